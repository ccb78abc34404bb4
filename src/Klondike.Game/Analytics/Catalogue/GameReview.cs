namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The player's standing, once a day.</summary>
public struct GameReview : IAnalyticsBundle
{
    public int Day, Lt, Face, Back, Coin, DeckCount;

    public readonly string Name => "game_review";
}
