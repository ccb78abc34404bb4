namespace Klondike.Game.Table.Performance;

/// <summary>One lane of animations. Its commands start in order, each as soon as the order marks allow.</summary>
public sealed class PerformanceThread(ChessViewMgr root)
{
    private readonly Queue<BaseCmd> waitCmds = new(10);
    private readonly List<BasePerformance> playing = new(10);
    private CmdOrder lastOrder;

    public bool IsIdle => waitCmds.Count == 0 && playing.Count == 0;

    /// <summary>Commands that are held back until this lane is idle.</summary>
    public List<BaseCmd> Group { get; } = [];

    private bool MustWait =>
        lastOrder == CmdOrder.WaitDone || (waitCmds.TryPeek(out var next) && next.Order == CmdOrder.WaitIdle);

    public void Load(BaseCmd cmd) => waitCmds.Enqueue(cmd);

    public void Tick(float delta)
    {
        StartDue();

        // In the order of the commands, so that the latest has the last word on a card. A tick may clean the table up.
        for (int i = 0; i < playing.Count; i++)
        {
            var performance = playing[i];
            try
            {
                performance.Tick(delta);
            }
            catch (Exception error)
            {
                D.Error("[PerformanceThread] {0} tick error, {1}", performance.GetType().Name, error);
                performance.Break();
            }
        }

        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i] is { IsDone: true } finished)
            {
                playing.RemoveAt(i);
                LetGo(finished.BaseCmd);
                PerformanceFactory.Recycle(finished);
            }
        }
    }

    public void Cleanup()
    {
        BasePerformance[] broken = [.. playing];
        BaseCmd[] dropped = [.. waitCmds, .. Group, .. playing.Select(performance => performance.BaseCmd)];
        playing.Clear();
        waitCmds.Clear();
        Group.Clear();
        foreach (var performance in broken)
        {
            performance.Break();
            PerformanceFactory.Recycle(performance);
        }

        Array.ForEach(dropped, LetGo);
    }

    private static void LetGo(BaseCmd cmd)
    {
        if (cmd.IsSupportUndo)
        {
            cmd.IsPerforming = false;
        }
        else
        {
            CmdFactory.Recycle(cmd);
        }
    }

    private void StartDue()
    {
        bool isHeld = playing.Count > 0 && MustWait;
        while (!isHeld && waitCmds.TryDequeue(out var cmd))
        {
            if (PerformanceFactory.Create(root, cmd) is { } performance)
            {
                playing.Add(performance);
                lastOrder = cmd.Order;
                isHeld = MustWait;
            }
            else
            {
                LetGo(cmd);
            }
        }
    }
}
