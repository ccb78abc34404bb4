namespace Klondike.Game.Rules;

/// <summary>Counts the seconds of the game while its clock runs, and the player's total time always.</summary>
public sealed class TimerData
{
    public TimerData() => Routine.Start(Tick());

    public bool IsCounting { get; private set; }

    public void Pause() => IsCounting = false;

    public void Resume() => IsCounting = true;

    public void Reset()
    {
        GameData.Data.Time = 0;
        Pause();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            NormalModeData.Data.TotalTime++;
            if (IsCounting)
            {
                // The new time is announced on the bus, and a failing listener must not stop the clock for good.
                Guard.Run(static () => GameData.Data.Time++);
            }
        }
    }
}
