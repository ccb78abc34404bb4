namespace Klondike.Workbench;

// What the player holds, to compare across a kill.
public sealed partial class GameSession
{
    /// <summary>The kinds of <see cref="HoldingsByKind"/>, in its order.</summary>
    public static readonly string[] HoldingKinds = ["props", "diamonds", "the day's free diamonds", "gift boxes", "cards"];

    /// <summary>Props, diamonds, the day's free diamonds and opened gift boxes, and the cards of every deck, as text.</summary>
    public static string Holdings => string.Join(' ', HoldingsByKind);

    /// <summary>The same, one text a kind: each is granted wholly in one frame or not at all.</summary>
    public static string[] HoldingsByKind =>
    [
        string.Join(' ', new[] { PropType.Hint, PropType.Undo, PropType.MagicWand }.Select(PropDataManager.Inst.GetPropCount)),
        $"{PropDataManager.Inst.GetPropCount(PropType.Diamond)}",
        $"{PropDataManager.Inst.HasGetDailyFreeDiamond}",
        string.Join(',', DailyRewardDataMgr.Inst.OpenBoxIdList),
        string.Join('|', DeckPacketDataMgr.Inst.DeckPackets.Values.Select(deck => string.Concat(deck.Cards.Order()))),
    ];
}
