/*
 * Shows the last random reward result on a bar that leads either to a box or to a single reward's
 * icon. ShowReward chooses between them by the box id and leaves the choice in BoxSlot.Active,
 * which LightUp reads, so ShowReward has to run first. Exit returns the glow that LightUp may have
 * started on the icon.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>The classic wins towards the round's box, or towards its single reward when it has no box.</summary>
public sealed class RandomProgressItem : BoxProgressItem
{
    private const float IconGlowScale = 0.3f;

    private readonly Image rewardIcon = new Image().Fitted(130);
    private readonly LangText rewardCount = Look.Plain("", Styles.Outlined).At(0, -74);
    private readonly Node reward;
    private PfxInfo glow;

    public RandomProgressItem() : base("ResultRandomBox", "random_reward") =>
        reward = Add(Look.Area(0, 0, rewardIcon, rewardCount).At(BoxSlot.X, 14));

    protected override Round LastWin
    {
        get
        {
            var won = RandomRewardDataMgr.Inst.GetResult();
            return new(won.CurrentProgress, won.ArriveProgress, won.TotalProgress, won.HasReward, won.Result);
        }
    }

    protected override TreasureBoxUIInfo BoxPage => new()
    {
        PropSource = PropGet.SourceEnum.SourceRandomReward,
        ScrShowInfo = "random_reward",
        BtnClickInfo = "random",
        IsFromRandomReward = true,
    };

    public override void Exit()
    {
        // Only the icon branch of LightUp sets this; a box's glow is added to the box itself.
        if (glow.PfxType != PfxType.None)
        {
            PfxMgr.Inst.RecyclePfx(glow);
            glow = default;
        }

        base.Exit();
    }

    protected override void ShowReward(TreasureBoxResult box)
    {
        (BoxSlot.Active, reward.Active) = (box.BoxId >= 0, box.BoxId < 0);
        // Id 0 or above takes a box; a negative id, such as -1, shows the first reward alone.
        if (BoxSlot.Active)
        {
            BoxSlot.Take(box.BoxId, TreasureBoxState.Lock, () => BoxSlot.ShowTip(box.Rewards));
        }
        else if (box.Rewards is [var first, ..])
        {
            rewardIcon.Sprite = ResManager.GetPropSprite(first.Type);
            rewardCount.SetText(Numbers.Times(RewardTile.ShownCount(first)));
        }
        else
        {
            D.Error("[RandomProgressItem]: cur rewards = null");
        }
    }

    protected override void LightUp(Action finished)
    {
        if (BoxSlot.Active)
        {
            base.LightUp(finished);
        }
        else
        {
            // The info is kept so that Exit can recycle it, and its parent makes the glow follow
            // the icon.
            glow = ResultBoxSlot.Glow(rewardIcon.Position, IconGlowScale, finished) with { Parent = rewardIcon };
            PfxMgr.Inst.Show(glow);
        }
    }
}
