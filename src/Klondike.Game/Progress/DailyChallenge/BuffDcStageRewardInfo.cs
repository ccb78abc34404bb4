namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>What winning a stage gives.</summary>
public enum BuffDcStageReward
{
    None,
    Coin,
    Treasure,
}

/// <summary>The reward of one stage of a date. The default value is no reward.</summary>
public readonly record struct BuffDcStageRewardInfo(int Stage, int BoxConfigID, BuffDcStageReward StageReward);
