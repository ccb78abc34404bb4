namespace Klondike.Game.Analytics;

/// <summary>What the player is looking at, for the frame statistics.</summary>
public enum GameScence
{
    None,
    Home,
    Deal,
    Play,
    Result,
}
