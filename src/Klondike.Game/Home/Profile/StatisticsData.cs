namespace Klondike.Game.Home.Profile;

/// <summary>The player's records, name and avatar.</summary>
public sealed class StatisticsData : SaveRecord
{
    public int TotalWins;
    public long TotalWinningMoves;
    public int BestWinningMoves; // fewest moves of a won game
    public long TotalWinningTime;
    public int BestWinningTime; // shortest time of a won game
    public int BestScore;
    public int CurrentWinningStreak;
    public int BestWinningStreak; // longest winning streak
    public string? PlayerName; // the player's chosen name
    public int PlayerHeadId = 1; // chosen avatar
    public bool HasShowPlayerInfoGuide;
}
