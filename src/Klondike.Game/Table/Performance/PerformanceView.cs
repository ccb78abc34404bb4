/*
 * Routes queued commands into lanes and moves the lanes forward on each Tick. Dispatch sorts the
 * commands by their markers, then every lane ticks once. When a lane is idle, the commands in its
 * Group go back into waitCmds, and the pass repeats until none are left there. waitCmds is
 * therefore empty between ticks, and IsIdle need not look at it.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>Takes the commands that the rules have queued and routes them, by the markers among them, into lanes.</summary>
public sealed class PerformanceView(ChessViewMgr root)
{
    // The main lane comes first; child lanes are added when all others are busy, and kept.
    private readonly List<PerformanceThread> lanes = [new(root)];
    private readonly List<BaseCmd> waitCmds = new(10);

    public bool IsIdle => !root.Model.CmdData.HasQueued && lanes.TrueForAll(static lane => lane.IsIdle && lane.Group.Count == 0);

    public void Tick(float delta)
    {
        do
        {
            Dispatch();
            foreach (var lane in lanes)
            {
                lane.Tick(delta);
                if (lane.IsIdle)
                {
                    waitCmds.AddRange(lane.Group);
                    lane.Group.Clear();
                }
            }

            // A released group starts in this same frame, without the others moving on.
            delta = 0;
        }
        while (waitCmds.Count > 0);
    }

    public void Cleanup()
    {
        // A lane's tick can clean the table up after an earlier lane has released its group. Those
        // commands are in no lane, so the main one takes them and its Cleanup lets them go.
        waitCmds.ForEach(lanes[0].Load);
        waitCmds.Clear();
        lanes.ForEach(lane => lane.Cleanup());
    }

    private void Dispatch()
    {
        root.Model.CmdData.Dispatch(waitCmds);
        var lane = lanes[0];
        List<BaseCmd>? group = null;
        foreach (var cmd in waitCmds)
        {
            var marker = (cmd as ThreadCmd)?.ThreadType;
            // An open group takes even Main and Child markers unread; they choose lanes once the
            // group is released, in a pass that starts on the main lane.
            if (group is not null && marker is not (ThreadType.GroupBegin or ThreadType.GroupEnd))
            {
                group.Add(cmd);
            }
            else if (marker is null)
            {
                lane.Load(cmd);
            }
            else
            {
                (lane, group) = marker switch
                {
                    ThreadType.GroupBegin => (lane, group ?? GetGroup(lane)),
                    ThreadType.Child => (GetIdleThread(), null),
                    ThreadType.Main => (lanes[0], null),
                    _ => (lane, null),
                };
                CmdFactory.Recycle(cmd);
            }
        }

        waitCmds.Clear();
    }

    private static List<BaseCmd> GetGroup(PerformanceThread lane)
    {
        if (lane.Group.Count > 0)
        {
            D.Error("[PerformanceView] The thread already has group waiting");
        }

        return lane.Group;
    }

    private PerformanceThread GetIdleThread()
    {
        // Searching from index 1 keeps the main lane from being handed out as a child.
        if (lanes.FindIndex(1, static lane => lane.IsIdle) is >= 0 and int index)
        {
            return lanes[index];
        }

        lanes.Add(new(root));
        return lanes[^1];
    }
}
