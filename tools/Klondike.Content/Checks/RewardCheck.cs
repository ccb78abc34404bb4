/*
 * Checks rewards in two passes that add to the same report. The first takes the marked cells that
 * hold a single reward and asks whether its id or amount can be paid; the second takes whole lists
 * of rewards and asks whether the kind of box that holds them can show the combination. Each pass
 * uses its own overload of FaultOf, which returns the message for the first fault, or null when
 * there is none.
 */
namespace Klondike.Content.Checks;

/// <summary>Every reward can be paid, and can be shown by the page of its kind of box.</summary>
public sealed class RewardCheck : IContentCheck
{
    private const int MostInOneBox = 6;

    public void Run(CheckReport report)
    {
        foreach (var cell in report.Tables.Marked<PropsAttribute>())
        {
            if (cell.Value is ConfigIdCount reward && FaultOf(reward) is { } fault)
            {
                report.Problems.Add(cell.Table.Problem(cell.Row, cell.Column, fault));
            }
        }

        // Most fields of the dice board pay nothing.
        foreach (var list in RewardLists.All().Where(list => list is not { Row: ConfMonopolyGrid, Slots: [] }))
        {
            if (FaultOf(list) is { } fault)
            {
                report.Require(false, list.Row, list.Column, fault);
            }
        }
    }

    /// <summary>
    /// For a Deck or CardBack, Count is an id and not an amount. The guide's deck must be tested
    /// before the general Deck case, which would accept it as an existing deck.
    /// </summary>
    private static string? FaultOf(ConfigIdCount reward) => reward.Type switch
    {
        PropType.None => "None is no reward",
        PropType.Deck when reward.Count == DeckPacketDefine.GuideDeckId => "the shop's guide needs this deck unowned",
        PropType.Deck => ConfDeckPacket.Get(reward.Count) is null ? $"there is no deck {reward.Count}" : null,
        PropType.CardBack => ConfDeskBack.Get(reward.Count) is null ? $"there is no card back {reward.Count}" : null,
        _ => reward.Count > 0 ? null : "an amount must be above 0",
    };

    private static string? FaultOf(RewardList list)
    {
        var types = list.Slots.Present().ConvertAll(reward => reward.Type);
        // The kind stays null when no box has this id, which is how rewards paid without a box are
        // recognised.
        var kind = list.Row is ConfDailyRewardBox ? TreasureBoxType.AllReward : ConfTreasureBox.Get(list.BoxId)?.Type;
        // The first matching case wins, so an empty list is reported whatever its kind. For the
        // order of draws, everything before the first draw is skipped and the rest must be draws:
        // Exp, DeckOne passes, while DeckOne, Exp fails.
        return kind switch
        {
            _ when types.Count == 0 => "there must be a reward",
            null when types.Any(type => type == PropType.Exp || IsDraw(type)) => "Exp, DeckOne and DeckPkg need a box",
            TreasureBoxType.SingleReward when types.Any(type => type is PropType.Deck or PropType.CardBack) =>
                "a video would multiply the id of a Deck or CardBack in a single-reward box",
            TreasureBoxType.AllReward when types.Count > MostInOneBox => $"a box shows at most {MostInOneBox} rewards",
            TreasureBoxType.AllReward when !types.SkipWhile(type => !IsDraw(type)).All(IsDraw) => "card draws must come last",
            _ => null,
        };
    }

    private static bool IsDraw(PropType type) => type is PropType.DeckOne or PropType.DeckPkg;
}
