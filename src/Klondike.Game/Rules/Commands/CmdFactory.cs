/*
 * Pops commands from one pool, fills them in and returns them; Recycle is the way back. The pool
 * is looked up through PerRun on each use instead of being held in a static field, which would
 * outlast the run.
 */
namespace Klondike.Game.Rules.Commands;

/// <summary>Hands out commands from the run's pool and takes them back.</summary>
public static class CmdFactory
{
    private static TypePool<BaseCmd> Pool => PerRun.State<State>().Pool;

    public static T Create<T>(CardOperateType operate, ChessDataMgr root) where T : BaseCmd, new()
    {
        var cmd = Pool.Pop<T>();
        cmd.Init(operate, root);
        return cmd;
    }

    public static T Create<T>(CardOperateType operate, ChessDataMgr root, int num) where T : BaseNumberCmd, new()
    {
        var cmd = Pool.Pop<T>();
        cmd.Init(operate, root, num);
        return cmd;
    }

    /// <summary>
    /// Use this for card commands: the Init that takes a CardCmdInfo also sets IsSupportUndo, which
    /// the plain Create would not do.
    /// </summary>
    public static T CreateForCard<T>(CardOperateType operate, ChessDataMgr root, CardCmdInfo info) where T : BaseCardCmd, new()
    {
        var cmd = Pool.Pop<T>();
        cmd.Init(operate, root, info);
        return cmd;
    }

    /// <summary>
    /// Init is not called, so the command has no model and reading its Root would throw.
    /// </summary>
    public static ThreadCmd CreateThread(ThreadType threadType)
    {
        var cmd = Pool.Pop<ThreadCmd>();
        cmd.ThreadType = threadType;
        return cmd;
    }

    public static AddScoreCmd CreatForScore(CardOperateType operate, ChessDataMgr root, ScoreInfo info)
    {
        var cmd = Pool.Pop<AddScoreCmd>();
        cmd.Init(operate, root, info);
        return cmd;
    }

    public static CollectValmereLetterCmd CreatForValmereLetter(CardOperateType operate, ChessDataMgr root, LetterAnimInfo info)
    {
        var cmd = Create<CollectValmereLetterCmd>(operate, root);
        cmd.Info = info;
        return cmd;
    }

    /// <summary>
    /// The caller must first make sure that no queue, record or animation still uses the command.
    /// </summary>
    public static void Recycle(BaseCmd cmd) => Pool.Push(cmd);

    private sealed class State
    {
        public TypePool<BaseCmd> Pool { get; } = new(capacity: 40, stackCapacity: 8);
    }
}
