namespace Klondike.Engine.Routines;

/// <summary>Resumes a run's routines once a frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopOwnedBy(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }
}
