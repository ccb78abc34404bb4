namespace Klondike.Game.Rules.Commands;

/// <summary>Announces the buff's gift of aces at the start of a game.</summary>
public sealed class ValmereBuffMainCmd : BaseNumberCmd
{
    public int Level => Number;

    public override void Init(CardOperateType operate, ChessDataMgr model)
    {
        base.Init(operate, model);
        Order = CmdOrder.WaitDone;
    }
}

/// <summary>The flight from the buff to one ace, just before that ace moves.</summary>
public sealed class ValmereBuffFlyCmd : BaseNumberCmd
{
    public int CardId => Number;

    public CardStyle CardStyle => Root.CacheCards[CardId].CardStyle;

    /// <summary>The place of the suit in the buff's order, from 1.</summary>
    public int Index { get; set; }

    /// <summary>The ace lay in the stock, whose count it leaves as the gift takes it.</summary>
    public bool IsFromStock { get; set; }

    public override void Init(CardOperateType operate, ChessDataMgr model)
    {
        base.Init(operate, model);
        Order = CmdOrder.WaitDone;
    }

    public override void Release()
    {
        base.Release();
        Index = 0;
        IsFromStock = false;
    }
}
