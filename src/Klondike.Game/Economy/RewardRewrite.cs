namespace Klondike.Game.Economy;

/// <summary>Applies the experiments on rewards to the loaded tables, once, so that no feature has to know of them.</summary>
public static class RewardRewrite
{
    private const string ControlGroup = "0101";
    private const int ExactUpTo = 10;
    private const int RoundingStep = 5;

    /// <summary>The groups of the prop-count experiment, in the order of their rows.</summary>
    public static IReadOnlyList<string?> Groups { get; } = [ControlGroup, "0102", "0103", "0104", "0105"];

    public static void Run()
    {
        string? group = AbTestMgr.Inst.PropNumConfig;
        if (group != ControlGroup && ConfPropMulti.Get(Math.Max(0, Groups.ToList().IndexOf(group))) is { } factors)
        {
            ReplaceAll(reward => CalculatePropCount(reward, factors));
        }

        if (PropHandler.IsFree(PropType.Hint) || PropHandler.IsFree(PropType.Undo))
        {
            ReplaceAll(TransHintUndoToDiamond);
            RewardLists.All().FindAll(list => list.IsPaidTogether).ForEach(list => MergeDiamonds(list.Slots));
        }
    }

    /// <summary>Scales an amount to a round number. The counts of other types may be ids, and stay.</summary>
    private static ConfigIdCount CalculatePropCount(ConfigIdCount reward, ConfPropMulti factors)
    {
        return reward.Type switch
        {
            PropType.Hint => Scaled(factors.HintMulti),
            PropType.Undo => Scaled(factors.UndoMulti),
            PropType.MagicWand => Scaled(factors.WandMulti),
            PropType.Diamond => Scaled(factors.DiamondMulti),
            _ => reward,
        };

        ConfigIdCount Scaled(float factor)
        {
            int count = Math.Max(1, (int)(factor * reward.Count));
            return reward with { Count = count > ExactUpTo ? count - (count % RoundingStep) : count };
        }
    }

    private static ConfigIdCount TransHintUndoToDiamond(ConfigIdCount reward) => reward.Type switch
    {
        _ when !PropHandler.IsFree(reward.Type) => reward,
        PropType.Hint => new(PropType.Diamond, reward.Count * PropDefine.HintTransDiamondCount),
        _ => new(PropType.Diamond, reward.Count * PropDefine.UndoTransDiamondCount),
    };

    private static void ReplaceAll(Func<ConfigIdCount, ConfigIdCount> replace)
    {
        foreach (var slots in RewardLists.All().Select(list => list.Slots))
        {
            for (int i = 0; i < slots.Length; i++)
            {
                slots[i] = slots[i] is { } reward ? replace(reward) : null;
            }
        }

        foreach (var track in ConfGameRewardInfo.Data.Values)
        {
            for (int i = 0; i < Math.Min(track.Rewards.Length, track.RewardsDesc.Length); i++)
            {
                (track.Rewards[i], track.RewardsDesc[i]) = replace(new(track.Rewards[i], track.RewardsDesc[i]));
            }
        }
    }

    /// <summary>Puts the sum in the place of the first diamonds and empties the others.</summary>
    private static void MergeDiamonds(ConfigIdCount?[] slots)
    {
        int first = Array.FindIndex(slots, slot => slot?.Type == PropType.Diamond);
        for (int i = first + 1; i < slots.Length; i++)
        {
            if (slots[i] is { Type: PropType.Diamond } more)
            {
                slots[first] = new(PropType.Diamond, slots[first]!.Count + more.Count);
                slots[i] = null;
            }
        }
    }
}
