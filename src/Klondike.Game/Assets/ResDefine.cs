/*
 * Builds its name lists once, when the class is initialised. The three gift box lists share one
 * colour order, so an index means the same colour in each.
 */
namespace Klondike.Game.Assets;

/// <summary>Lists of sprite names that features index by number.</summary>
public static class ResDefine
{
    /// <summary>
    /// Must stay above the lists, because static initialisers run in textual order and GiftBoxes
    /// reads it; GiftBoxes(1) starts with "giftbox_brown_1".
    /// </summary>
    private static readonly string[] BoxColours = ["brown", "blue", "purple", "red"];

    public static IReadOnlyList<string> BoxLidSprites { get; } = GiftBoxes(1);

    public static IReadOnlyList<string> BoxOutsideSprites { get; } = GiftBoxes(2);

    public static IReadOnlyList<string> BoxInsideSprites { get; } = GiftBoxes(3);

    public static IReadOnlyList<string> RaceCorgiIcon { get; } =
        ["competition_img_talvi01", "competition_img_talvi02", "competition_img_talvi03"];

    public static IReadOnlyList<string> RaceStartIcon { get; } = ["race_avatar_1", "race_avatar_2", "race_avatar_3"];

    public static IReadOnlyList<string> AdventurePlayerNames { get; } =
        [.. Enumerable.Range('a', 26).Select(letter => $"adventure_name_{(char)letter}")];

    private static string[] GiftBoxes(int piece) => [.. BoxColours.Select(colour => $"giftbox_{colour}_{piece}")];
}
