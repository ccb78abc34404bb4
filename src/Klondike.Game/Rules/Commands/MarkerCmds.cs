namespace Klondike.Game.Rules.Commands;

/// <summary>Which lane of the table's animations the commands after a marker go to.</summary>
public enum ThreadType
{
    None,
    Main,
    Child,
    GroupBegin,
    GroupEnd,
}

/// <summary>A lane marker: read by the table, never executed.</summary>
public sealed class ThreadCmd : BaseCmd
{
    public ThreadType ThreadType { get; set; }

    public override void Release()
    {
        base.Release();
        ThreadType = ThreadType.None;
    }
}

/// <summary>Opens a step of the undo record.</summary>
public sealed class UndoMarkCmd : BaseCmd
{
    public override void Init(CardOperateType operate, ChessDataMgr model)
    {
        base.Init(operate, model);
        IsSupportUndo = true;
    }
}
