namespace Klondike.Game.Economy;

/// <summary>A draw for the one-card or the ten-card page to reveal.</summary>
/// <param name="Callback">Gets <see cref="Index"/> when the page has closed.</param>
public sealed record DrawCardUIInfo(Vector2 DeckOriginPos, DeckPacketLotteryResult Result, Action<int>? Callback)
{
    public int Index { get; init; }

    public ScrShow.SourceEnum Source { get; init; }

    /// <summary>What is collected flies to the home's counter and deck tab.</summary>
    public bool IsShowAnimAtHome { get; init; }

    /// <summary>What is collected flies to the page's own counter and deck icon.</summary>
    public bool IsShowLocalAnim { get; init; }

    public long NewDiamond { get; init; }

    public long OldDiamond { get; init; }

    /// <summary>Opens the page for that kind of reward; false when it did not open.</summary>
    public bool TryOpen(PropType type) =>
        UIMgr.Inst.TryOpenPage(type == PropType.DeckPkg ? UIType.DeckDrawTen : UIType.DeckDrawOne, this);
}
