namespace Klondike.Workbench;

public sealed partial class GameSession
{
    private const float TutorReadingSeconds = 2;

    /// <summary>The corgis on screen, the guide's included.</summary>
    public static int ShownCorgis()
    {
        var root = TutorMgr.Inst.ActionParent;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root.GetAll<CorgiSkeleton>().Count(corgi => corgi.IsShown);
    }

    /// <summary>Reads the guided overlay's step, then taps where its finger points, or anywhere.</summary>
    public void AnswerTutor()
    {
        Run(TutorReadingSeconds);
        var finger = TutorMgr.Inst.ActionParent.GetAll<GuideFinger>().FirstOrDefault(finger => finger.IsShown);
        Tap(Screen.FromWorld(finger?.Position ?? default));
        Step();
        Step();
    }
}
