namespace Klondike.Game.Rules.Commands;

/// <summary>How the table sequences a command's animation within its lane.</summary>
public enum CmdOrder
{
    None,

    /// <summary>Starts together with whatever is running.</summary>
    Normal,

    /// <summary>Holds back everything after it until the lane has finished.</summary>
    WaitDone,

    /// <summary>Starts only when everything before it has finished.</summary>
    WaitIdle,
}

/// <summary>One change of the table, or one thing to show. It runs at once and is animated later.</summary>
public abstract class BaseCmd : IPoolObject
{
    private ChessDataMgr? root;

    public bool InPool { get; set; }

    /// <summary>Queued for the table, and its animation has not finished.</summary>
    public bool IsPerforming { get; set; }

    public CardOperateType Operate { get; private set; }

    public CmdOrder Order { get; set; } = CmdOrder.Normal;

    /// <summary>The undo record keeps the command; the table must not recycle it.</summary>
    public bool IsSupportUndo { get; set; }

    /// <summary>The command runs and plays backwards.</summary>
    public bool IsUndoCmd { get; set; }

    protected ChessDataMgr Root => root ?? throw new InvalidOperationException("The command is not initialised.");

    public virtual void Init(CardOperateType operate, ChessDataMgr model) => (Operate, root) = (operate, model);

    public virtual void Release()
    {
        (root, Operate, Order) = (null, CardOperateType.None, CmdOrder.Normal);
        IsPerforming = IsSupportUndo = IsUndoCmd = false;
    }

    public virtual void DoCmd() { }

    public virtual void UndoCmd() { }
}

/// <summary>A command that is made from one number: a card id, a level or a count.</summary>
public abstract class BaseNumberCmd : BaseCmd
{
    protected int Number { get; private set; }

    public void Init(CardOperateType operate, ChessDataMgr model, int number)
    {
        Number = number;
        Init(operate, model);
    }

    public override void Release()
    {
        base.Release();
        Number = 0;
    }
}
