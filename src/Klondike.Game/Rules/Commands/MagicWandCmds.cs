namespace Klondike.Game.Rules.Commands;

/// <summary>Brings the wand out. The cards it frees are added while the command waits in the queue.</summary>
public sealed class MagicWandMainCmd : BaseCmd
{
    public List<int> CardIds { get; } = [];

    public override void Init(CardOperateType operate, ChessDataMgr model)
    {
        base.Init(operate, model);
        Order = CmdOrder.WaitDone;
    }

    public override void Release()
    {
        base.Release();
        CardIds.Clear();
    }
}

/// <summary>The pause before each card that the wand moves.</summary>
public sealed class MagicWandMaskCmd : BaseCmd
{
    public override void Init(CardOperateType operate, ChessDataMgr model)
    {
        base.Init(operate, model);
        Order = CmdOrder.WaitDone;
    }
}
