namespace Klondike.LocalKit.Screens;

/// <summary>
/// What the banner and the video show without an ad network: the game's own features, each in a player's words, taken in
/// turn so that a player who sees many of them meets every one.
/// </summary>
internal static class GameShow
{
    public readonly record struct Feature(string Title, string Line);

    public static readonly IReadOnlyList<Feature> Features =
    [
        new("Daily Challenge", "A new deal every day, with rules of its own."),
        new("Deck Shop", "Draw cards and complete decks of your own."),
        new("Journey", "Win level after level, with gifts on the way."),
        new("Events", "Races, digs and adventures, each with prizes."),
        new("Battle", "Play a rival on the very same deal."),
    ];

    /// <summary>The feature for a showing, counted from the first of the run.</summary>
    public static Feature For(int showing) => Features[((showing % Features.Count) + Features.Count) % Features.Count];
}
