/*
 * Fixed lists of props and their counts for the journey's guides. The full lists come from Gifts,
 * always as wands, hints and undos in that order, while the test lists hold wands alone.
 */
namespace Klondike.Game.Progress.Journey;

/// <summary>The gifts of the guides at levels 1, 5 and 10. The test lists hold while hints and undos are free.</summary>
public static class JourneyDefine
{
    public static IReadOnlyList<ConfigIdCount> JourneyQuest1GuideRewards { get; } = Gifts(wands: 3, hints: 3, undos: 2);

    public static IReadOnlyList<ConfigIdCount> JourneyQuest5GuideRewards { get; } = Gifts(wands: 5, hints: 4, undos: 2);

    public static IReadOnlyList<ConfigIdCount> JourneyQuest10GuideRewards { get; } = Gifts(wands: 5, hints: 5, undos: 5);

    /// <summary>
    /// The test lists repeat the wand counts of the full ones, 3, 5 and 5, as separate numbers, so
    /// a change to one does not carry over.
    /// </summary>
    public static IReadOnlyList<ConfigIdCount> JourneyQuest1GuideRewardsTest { get; } = [new(PropType.MagicWand, 3)];

    public static IReadOnlyList<ConfigIdCount> JourneyQuest5GuideRewardsTest { get; } = [new(PropType.MagicWand, 5)];

    public static IReadOnlyList<ConfigIdCount> JourneyQuest10GuideRewardsTest { get; } = [new(PropType.MagicWand, 5)];

    private static ConfigIdCount[] Gifts(int wands, int hints, int undos) =>
        [new(PropType.MagicWand, wands), new(PropType.Hint, hints), new(PropType.Undo, undos)];
}
