namespace Klondike.Workbench;

// What the player holds, to compare across a kill.
public sealed partial class GameSession
{
    /// <summary>Props, diamonds, the day's free diamonds and opened gift boxes, and the cards of every deck, as text.</summary>
    public static string Holdings
    {
        get
        {
            var props = new[] { PropType.Hint, PropType.Undo, PropType.MagicWand, PropType.Diamond }
                .Select(PropDataManager.Inst.GetPropCount);
            var cards = DeckPacketDataMgr.Inst.DeckPackets.Values.Select(deck => string.Concat(deck.Cards.Order()));
            return $"{string.Join(' ', props)} {PropDataManager.Inst.HasGetDailyFreeDiamond} " +
                $"{string.Join(',', DailyRewardDataMgr.Inst.OpenBoxIdList)} {string.Join('|', cards)}";
        }
    }
}
