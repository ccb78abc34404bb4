namespace Klondike.LocalKit.Screens;

/// <summary>
/// What the banner and the video show without an ad network: the game's own features, each in a player's words, taken in
/// turn so that a player who sees many of them meets every one.
/// </summary>
internal static class GameShow
{
    /// <param name="Picture">The name of its picture among the kit's own.</param>
    public readonly record struct Feature(string Title, string Line, string Picture);

    public static readonly IReadOnlyList<Feature> Features =
    [
        new("Daily Challenge", "A new deal and new rules every day.", "Calendar"),
        new("Deck Shop", "Draw cards and complete your decks.", "Shop"),
        new("Journey", "Win level after level, with gifts.", "Path"),
        new("Events", "Races, digs and adventures to win.", "Trophy"),
        new("Battle", "Play a rival on the very same deal.", "Rivals"),
    ];

    /// <summary>The feature for a showing, counted from the first of the run.</summary>
    public static Feature For(int showing) => Features[((showing % Features.Count) + Features.Count) % Features.Count];
}
