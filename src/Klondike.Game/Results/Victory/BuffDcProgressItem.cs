/*
 * Shows a date's stages as a bar with a reward standing at each stage that has one. Enter places
 * the rewards and, if the win is still to be shown, sets the bar one stage back. ShowExtraAnim
 * then fills it to the stage just finished and has the reward there show its collection, which
 * takes over the finish callback.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>The stages of a date and their rewards. Its argument is a <see cref="BuffDcProgressItemInfo"/>.</summary>
public sealed class BuffDcProgressItem : ExtraGroupItem
{
    private const float StartDelay = 0.2f;
    private const float LeftTipShare = 0.3f, RightTipShare = 0.7f;

    /// <summary>
    /// Keyed by stage and kept from one Enter to the next, so that a stage doesn't get a second
    /// node on the bar.
    /// </summary>
    private readonly Dictionary<int, BuffDcRewardItemBase> rewardItems = [];
    private BuffDcProgressItemInfo info;
    private Tween? filling;

    /// <summary>The bar's middle and height on the strip.</summary>
    public const float BarY = -78, BarHeight = 44;

    public BuffDcProgressItem() => Bar = Add(Groove(700, BarHeight).At(0, BarY));

    public ProgressBar Bar { get; }

    public IReadOnlyDictionary<int, BuffDcRewardItemBase> RewardItems => rewardItems;

    public override void Enter(object? arg)
    {
        info = (BuffDcProgressItemInfo)arg!;
        CheckAd("journey_reward");
        // With stage 3 just finished and its animation to come, the bar and the ticks first stand
        // at stage 2.
        int shownStage = info.IsPreAnim ? info.LastFinishedStage - 1 : info.LastFinishedStage;
        // If the stage just finished is the lowest, one back would give a share below 0.
        Bar.FillAmount = Share(Math.Max(info.MinStage, shownStage));
        foreach (var reward in info.BuffDcRewardInfos ?? [])
        {
            if (reward.StageReward == BuffDcStageReward.None)
            {
                continue;
            }

            if (!rewardItems.TryGetValue(reward.Stage, out var item))
            {
                item = reward.StageReward == BuffDcStageReward.Coin ? new BuffDcCoinItem() : new BuffDcBoxItem();
                rewardItems[reward.Stage] = Bar.Add(item);
            }

            float share = Share(reward.Stage);
            // For stages 1 to 5 on the bar of 700, stage 2 has a share of 0.25 and stands at -175
            // from the middle, with its tip aligned left.
            item.X = (share - 0.5f) * Bar.Width;
            // HasAd goes in as a function, so that a box asks for it when its page opens and not
            // now.
            item.Enter(new(reward, reward.Stage <= shownStage, info, () => HasAd, TipAlignAt(share)));
        }
    }

    public override float ShowExtraAnim()
    {
        if (!info.IsPreAnim)
        {
            return 0;
        }

        var reached = rewardItems.GetValueOrDefault(info.LastFinishedStage);
        StartRoutine(Advance(reached));
        return reached is null ? 0 : ProgressUpDuration + reached.GetCollectionAnimDuration();
    }

    public override void Exit()
    {
        StopRoutines();
        filling?.Kill();
        foreach (var item in rewardItems.Values)
        {
            item.Exit();
        }
    }

    /// <summary>Where the date's coin is, in the world.</summary>
    public Vector2 GetCoinPos() => rewardItems.Values.OfType<BuffDcCoinItem>().FirstOrDefault()?.GetCoinPos() ?? default;

    private static BalloonTipHorizontalAlign TipAlignAt(float share) => share switch
    {
        <= LeftTipShare => BalloonTipHorizontalAlign.LeftAligning,
        >= RightTipShare => BalloonTipHorizontalAlign.RightAligning,
        _ => BalloonTipHorizontalAlign.Center,
    };

    private IEnumerator<Wait> Advance(BuffDcRewardItemBase? reached)
    {
        yield return Wait.Seconds(StartDelay);
        filling = Fill(Bar, Share(info.LastFinishedStage));
        // The bar already stands at the lowest stage, so there is no fill to wait for.
        yield return Wait.Seconds(info.LastFinishedStage == info.MinStage ? 0 : ProgressUpDuration);
        if (reached is null)
        {
            info.FinishCallback?.Invoke();
        }
        else
        {
            reached.ShowCollection();
        }
    }

    /// <summary>
    /// The divisor is at least 1, so a date with a single stage gives 0 instead of dividing by
    /// zero.
    /// </summary>
    private float Share(int stage) => (float)(stage - info.MinStage) / Math.Max(1, info.MaxStage - info.MinStage);
}
