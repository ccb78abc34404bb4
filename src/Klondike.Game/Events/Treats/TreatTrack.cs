namespace Klondike.Game.Events.Treats;

/// <summary>One stop of the reward track: its level, and <paramref name="Desc"/> props of a type.</summary>
public readonly record struct GemRewardInfo(int Index, PropType Type, int Desc, bool IsRepeat);

/// <summary>The arithmetic of a reward track, for any total of treats.</summary>
internal readonly struct TreatTrack(ConfGameRewardInfo row, bool isOpen)
{
    /// <summary>Stands in for a row that is missing or too short; it never pays.</summary>
    public static readonly ConfGameRewardInfo Empty = new(-1, [0], [0], [0], 0, 0, 0, 0);

    public int MaxLevel => isOpen ? row.MaxLevel : Math.Min(row.MaxLevel, 1);

    public bool Repeats => isOpen && row.RepeatCount > 0;

    public GemRewardInfo RepeatReward =>
        new(row.MaxLevel + 1, Repeats ? (PropType)row.RepeatReward : PropType.None, row.RepeatRCount, IsRepeat: true);

    public List<GemRewardInfo> Rewards =>
        [.. Enumerable.Range(1, row.MaxLevel).Select(RewardOf), .. Repeats ? [RepeatReward] : Array.Empty<GemRewardInfo>()];

    private int LastThreshold => row.Collects[row.MaxLevel];

    public static bool IsUsable(ConfGameRewardInfo row) =>
        row.MaxLevel >= 0 && row.MaxLevel < Math.Min(row.Collects.Length, Math.Min(row.Rewards.Length, row.RewardsDesc.Length));

    public int LevelAt(int count) => Math.Min(Reached(count), MaxLevel);

    /// <summary>How far the bar to the next reward is filled; (-1, -1) when there is none.</summary>
    public (int Current, int Target) ProgressAt(int count)
    {
        int level = LevelAt(count);
        int beyond = count - row.Collects[level];
        int target = row.Collects[Math.Min(level + 1, MaxLevel)] - row.Collects[level];
        return target > 0 ? (beyond, target) : Repeats ? (beyond % row.RepeatCount, row.RepeatCount) : (-1, -1);
    }

    public GemRewardInfo NextAfter(int count) => Reached(count) < row.MaxLevel ? RewardOf(Reached(count) + 1) : RepeatReward;

    public bool IsRepeatAt(int count) => Repeats && count > LastThreshold;

    public bool IsRepeatDueAt(int count) => IsRepeatAt(count) && (count - LastThreshold) % row.RepeatCount == 0;

    private int Reached(int count)
    {
        int level = 0;
        while (level < row.MaxLevel && row.Collects[level + 1] <= count)
        {
            level++;
        }

        return level;
    }

    private GemRewardInfo RewardOf(int level) =>
        new(level, (PropType)row.Rewards[level], row.RewardsDesc[level], IsRepeat: false);
}
