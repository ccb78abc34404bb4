namespace Klondike.Game.Economy.Boxes;

/// <summary>The tip of a box: its one reward, or the whole list that a box of every reward gives.</summary>
public static class BoxTip
{
    /// <param name="allRewardWidth">How wide the list's tip aims, where it should span more than the box.</param>
    public static void Show(BalloonTipInfo tip, int boxId, float? allRewardWidth = null)
    {
        switch (ConfTreasureBox.Get(boxId)?.Type)
        {
            case TreasureBoxType.SingleReward:
                UIMgr.Inst.ShowTip(tip);
                break;
            case TreasureBoxType.AllReward:
                UIMgr.Inst.ShowTip(tip with
                {
                    Path = BalloonTipContent.TreasureBoxAllRewardTip,
                    Style = BalloonStyle.TreasureBoxAllReward,
                    Target = allRewardWidth is { } width ? tip.Target with { Size = tip.Target.Size with { X = width } } : tip.Target,
                });
                break;
        }
    }
}
