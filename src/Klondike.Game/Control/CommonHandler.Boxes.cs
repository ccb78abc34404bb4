namespace Klondike.Game.Control;

// Opening reward boxes and granting what they hold.
public static partial class CommonHandler
{
    /// <summary>Decides what a box gives, without granting it. An unknown or empty box is logged and gives nothing.</summary>
    public static TreasureBoxResult OpenTreasureBox(int boxId, ConfigIdCount?[]? rewards)
    {
        var present = CheckIdCount(rewards);
        if (ConfTreasureBox.Get(boxId) is not { } box || present.Length == 0)
        {
            D.Error("[CommonHandler] Box {0} is unknown or empty", boxId);
            return new();
        }

        return box.Type switch
        {
            TreasureBoxType.SingleReward => new()
            {
                BoxId = boxId,
                Multi = TreasureBoxResult.VideoMulti,
                Type = box.Type,
                Rewards = GetRandomSingleReward(present),
            },
            TreasureBoxType.AllReward => new() { BoxId = boxId, Type = box.Type, Rewards = present },
            _ => new(),
        };
    }

    /// <summary>Opens a box that was earned by playing, and grants it.</summary>
    public static TreasureBoxResult PayTreasureBox(
        int boxId, ConfigIdCount?[]? rewards, PropGet.SourceEnum getSource, PropGet.SourceTypeEnum? sourceType = null)
    {
        var result = OpenTreasureBox(boxId, rewards);
        AddTreasureBoxRewards(result, getSource, sourceType ?? PropGet.SourceTypeEnum.SourceTypeGameFree);
        return result;
    }

    /// <summary>The list without its empty slots. Always a copy: granting writes to it, and tables must not change.</summary>
    public static ConfigIdCount[] CheckIdCount(ConfigIdCount?[]? rewards) => [.. rewards?.Present() ?? []];

    public static ConfigIdCount[] GetRandomSingleReward(ConfigIdCount[] rewards) =>
        [rewards is [var only] ? only : Rng.Pick(rewards)];

    /// <summary>Grants an opened box, and notes in it the cards that were drawn.</summary>
    public static void AddTreasureBoxRewards(
        TreasureBoxResult result, PropGet.SourceEnum getSource, PropGet.SourceTypeEnum sourceType)
    {
        // Every claimed box pays here, so its claim reaches the disk in this frame even when what it holds is saved nowhere
        // else, such as experience or cards that the player had.
        DataMgr.MarkDirty();
        for (int i = 0; i < result.Rewards.Length; i++)
        {
            var reward = result.Rewards[i];
            if (reward.Type is PropType.DeckOne or PropType.DeckPkg)
            {
                int cards = reward.Type == PropType.DeckPkg ? DeckPacketDefine.CardsInPack : 1;
                DeckPacketHandler.LotteryFreeInRandomGroup(cards, out var draw);
                result.Rewards[i] = reward with { Count = result.DeckRewards.Count };
                result.DeckRewards.Add(draw);
            }
            else
            {
                PropHandler.AddReward(reward.Type, reward.Count, getSource, sourceType);
            }
        }
    }

    /// <summary>A widget of that box's kind. It has no skin until it is given the id.</summary>
    public static TreasureBox? GetTreasureBox(int boxId, Node parent) => ResManager.GetTreasureBox(
        ConfigMgr.IsAllRewardBox(boxId) ? TreasureBoxAllReward.AssetPath : ValmereTreasureBox.AssetPath, parent);

    /// <summary>Shows the rewards of which a box will give one.</summary>
    public static void ShowTreasureBoxTip(
        ConfigIdCount?[] rewards,
        TipTarget target,
        float space,
        BalloonTipHorizontalAlign horizontal,
        BalloonTipVerticalAlign vertical,
        Rect? within = null) =>
        UIMgr.Inst.ShowTip(new(BalloonTipContent.TreasureBoxTip, rewards, target, space, vertical, horizontal) { Within = within });

    /// <summary>Grants what a video adds to a reward that has been granted once already.</summary>
    public static void AddTreasureBoxExtraRewards(PropType type, int count, int multi, PropGet.SourceEnum getSource)
    {
        if (count * (multi - 1) is > 0 and int extra)
        {
            PropHandler.AddReward(type, extra, getSource, PropGet.SourceTypeEnum.SourceTypeGameAd);
        }
    }
}
