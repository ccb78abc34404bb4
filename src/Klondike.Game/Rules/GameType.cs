namespace Klondike.Game.Rules;

/// <summary>The mode a game is played in. The numbers are stored in saves.</summary>
public enum GameType
{
    Random = 0,
    DailyChallenge = 2,
    Journey = 7,
    Battle = 8,
}
