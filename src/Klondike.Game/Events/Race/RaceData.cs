namespace Klondike.Game.Events.Race;

/// <summary>The saved state of the race.</summary>
public sealed class RaceData : RacingData
{
    public RaceDifficulty Difficulty;
    public RaceDressUpLevel DressUpLevelV2; // unused; kept for the format
    public DateTime HasShownRaceStartDate; // when the home last offered a round
    public DateTime LastRaceEndDate; // when the last round was closed
    public Dictionary<int, bool> HasShowDressPreviewDict = []; // unused; kept for the format
    public bool HasShowSkinGuide; // unused; kept for the format
    public RaceRoundStage RoundStage;
    public List<RacePlayer> RacePlayers = []; // the contestants of the round, the player first
    public int RewardRound; // how often all the boxes have been won this week
}
