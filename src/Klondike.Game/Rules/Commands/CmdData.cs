/*
 * AddCmd queues a command in performanceCmds, runs it on the model and records it if it can be
 * undone. Dispatch passes the queue to the table and watches operateCardCmds until the animations
 * have ended. Undo sends recorded commands through AddCmd again with IsUndoCmd set. A command can
 * be in all three lists at once, so check IsPerforming and IsSupportUndo before recycling one.
 */
namespace Klondike.Game.Rules.Commands;

/// <summary>
/// Runs each command against the model at once, queues it for the table to animate, and keeps those that can be undone.
/// </summary>
public sealed partial class CmdData
{
    private readonly ChessDataMgr root;
    private readonly List<BaseCmd> performanceCmds = new(26);
    private readonly List<BaseCmd> operateCardCmds = new(26);
    private readonly List<BaseCmd> undoRecord = new(100);

    public CmdData(ChessDataMgr root)
    {
        this.root = root;
        // Runs inside the constructor of ChessDataMgr, when later members such as TipData,
        // ScoreData and CacheCards are not yet set on root.
        InitUpgradeUndo();
    }

    /// <summary>The table has shown every card command but the undone ones: the moment to judge the game.</summary>
    public event Action? CameToRest;

    /// <summary>Commands are waiting for the table to take them.</summary>
    public bool HasQueued => performanceCmds.Count > 0;

    public bool IsEnableUndo => undoRecord.Count > 0;

    public void AddCmd(BaseCmd? cmd, bool isSupportUndo)
    {
        if (cmd is null)
        {
            D.Error("[CmdData] Skip null cmd");
            return;
        }

        // The caller can withdraw undo support here but cannot grant it to a command that lacks
        // it.
        cmd.IsSupportUndo &= isSupportUndo;
        // Queued before it runs, so that commands added by its own run land behind it and are
        // dropped with it on failure.
        Enqueue(cmd);
        if (TryExecute(cmd) && cmd is { IsSupportUndo: true, IsUndoCmd: false })
        {
            undoRecord.Add(cmd);
            if (cmd is UndoMarkCmd)
            {
                Messager.Dispatch(MessageCmd.OnUndoCountChange);
            }
        }
    }

    public void TurnThread(ThreadType threadType)
    {
        if (threadType != ThreadType.None)
        {
            Enqueue(CmdFactory.CreateThread(threadType));
        }
    }

    public void GroupBegin() => TurnThread(ThreadType.GroupBegin);

    public void GroupEnd() => TurnThread(ThreadType.GroupEnd);

    /// <summary>Hands the queued commands to the table, which calls this once a frame.</summary>
    public void Dispatch(List<BaseCmd>? waiting)
    {
        if (waiting is not null)
        {
            waiting.AddRange(performanceCmds);
            performanceCmds.Clear();
        }

        // Requiring a removal raises the event only in the call that clears the last command, not
        // in each frame with an empty list. If two of three commands have finished, one remains
        // and nothing is raised.
        if (operateCardCmds.RemoveAll(static cmd => !cmd.IsPerforming) > 0 && operateCardCmds.Count == 0)
        {
            CameToRest?.Invoke();
        }
    }

    /// <summary>Undoes the newest step that did something.</summary>
    public void Undo()
    {
        if (!IsEnableUndo)
        {
            return;
        }

        bool hasUndone = false;
        // A step is undone from its end back to its mark. With [mark, move, flip, mark], the last
        // mark is passed over because nothing has been undone yet; then the flip and the move are
        // reversed, and the first mark ends the loop.
        while (undoRecord is [.., var entry])
        {
            undoRecord.RemoveAt(undoRecord.Count - 1);
            if (entry.IsPerforming)
            {
                // The table still needs the original for its forward animation, and recycles it afterwards.
                entry.IsSupportUndo = false;
                entry = entry is BaseCardCmd card ? card.Copy() : CmdFactory.Create<UndoMarkCmd>(entry.Operate, root);
            }

            entry.IsUndoCmd = true;
            AddCmd(entry, isSupportUndo: false);
            if (entry is UndoMarkCmd && hasUndone)
            {
                break;
            }

            hasUndone |= entry is not UndoMarkCmd;
        }

        Messager.Dispatch(MessageCmd.OnUndoCountChange);
    }

    public void CleanupUndo()
    {
        UndoToken.Clear();
        foreach (var cmd in undoRecord)
        {
            // A performing command is still in the queue or with the table, so the pool must not
            // hand it out again yet.
            if (!cmd.IsPerforming)
            {
                CmdFactory.Recycle(cmd);
            }
        }

        undoRecord.Clear();
        Messager.Dispatch(MessageCmd.OnUndoCountChange);
    }

    public void Cleanup()
    {
        // The record goes first: its queued commands still have IsPerforming set, so CleanupUndo
        // passes over them and leaves their recycling to DropQueued.
        CleanupUndo();
        DropQueued(from: 0);
        operateCardCmds.Clear();
    }

    private void Enqueue(BaseCmd cmd)
    {
        cmd.IsPerforming = true;
        performanceCmds.Add(cmd);
        // Undo commands are not tracked, so an undo alone does not raise CameToRest.
        if (cmd is BaseCardCmd { IsUndoCmd: false })
        {
            operateCardCmds.Add(cmd);
        }
    }

    private bool TryExecute(BaseCmd cmd)
    {
        try
        {
            if (cmd.IsUndoCmd)
            {
                cmd.UndoCmd();
            }
            else
            {
                cmd.DoCmd();
            }

            return true;
        }
        catch (Exception error)
        {
            D.Error("[CmdData] Failed to execute {0}, IsUndo: {1}, {2}", cmd.GetType().Name, cmd.IsUndoCmd, error);
            // Everything behind the failed command was queued by its own run, so it goes too;
            // earlier commands stay.
            if (performanceCmds.IndexOf(cmd) is >= 0 and var index)
            {
                DropQueued(index);
            }

            return false;
        }
    }

    private void DropQueued(int from)
    {
        foreach (var cmd in performanceCmds[from..])
        {
            operateCardCmds.Remove(cmd);
            CmdFactory.Recycle(cmd);
        }

        performanceCmds.RemoveRange(from, performanceCmds.Count - from);
    }
}
