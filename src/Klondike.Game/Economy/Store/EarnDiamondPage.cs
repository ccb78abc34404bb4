/*
 * Runs the diamond store: it keeps the counter at the top, hands out the daily gift or the reward
 * for a video, and wires the buttons that lead elsewhere. Prepare fills the page and AddEvent
 * connects messages and clicks. Both claim buttons go to GetDiamondsFromVideo, which stops the
 * counter from following the balance, asks for the diamonds and passes Fly as the callback; Fly
 * plays the animation, counts up and lets FollowCount resume.
 */
namespace Klondike.Game.Economy.Store;

/// <summary>The diamond store. This file has the counter and the row that hands out diamonds.</summary>
public sealed partial class EarnDiamondPage : GamePage<EarnDiamondsUI, EarnDiamondNodeInfo>
{
    protected override string ScreenName => "diamond_scr";

    private const string Position = AdDefine.PositionId.FreeDiamond;
    private const float FlySeconds = 1.45f, OneDiamondSeconds = 0.45f;
    private const float CountDelay = 1.15f, CountStep = 0.05f, CountSeconds = 0.3f;

    /// <summary>
    /// The balance last put on the counter by FollowCount, from which the count-up in Fly starts.
    /// </summary>
    private long shownCount;

    /// <summary>Off from a claim until its diamonds have landed, so that the count grows with the animation.</summary>
    private bool isFollowingCount;

    private static long HeldDiamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    private static string ShowId => AdMgr.Inst.GetShowId(Position);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.DiamondLabel.Enter(canClick: false, needRedDot: true, showsAdd: true);
        // While the gift is unclaimed there is no video to offer yet; GetDiamondsFromVideo offers
        // it right after the claim.
        if (PropDataManager.Inst.HasGetDailyFreeDiamond)
        {
            OfferVideo();
        }

        FollowCount();
        ShowPlaces();
        View.DiamondItem.Refresh();
        SendScreenShow(Arg.Source);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen<PropUpdateInfo>(MessageCmd.PropUpdate, update =>
        {
            if (update.Type == PropType.Diamond && isFollowingCount)
            {
                FollowCount();
            }
        });
        Listen(MessageCmd.OnGetDailyFreeDiamond, View.DiamondItem.Refresh);
        Listen<int>(MessageCmd.OnCrossDay, _ => View.DiamondItem.Refresh());
        OnClick(View.DiamondItem.FreeButton, GetDiamondsFromVideo);
        OnClick(View.DiamondItem.VideoButton, GetDiamondsFromVideo);
        OnClick(View.GoDeckBtn, OnClickGoDeckBtn);
        OnClick(View.JourneyItem, OnClickGoJourneyQuestBtn);
        OnClick(View.DailyChallengeItem, OnClickDailyChallengeBtn);
        OnClick(View.MonthlyFestivalItem, OnClickMonthlyFestivalBtn);
        OnClick(View.CloseButton, "close_btn", Close);
    }

    protected override void Clear()
    {
        View.DiamondLabel.Exit();
        base.Clear();
    }

    private static void OfferVideo()
    {
        AdMgr.Inst.RefreshShowId(Position);
        SendShowTiming();
    }

    private static void SendShowTiming() => AnalyzeMgr.SendRewardAdShowTiming(ShowId, Position);

    private void FollowCount()
    {
        isFollowingCount = true;
        View.DiamondLabel.Show(shownCount = HeldDiamonds);
    }

    private void GetDiamondsFromVideo()
    {
        // Switched off before the diamonds are requested, so that a PropUpdate for them does not
        // move the counter ahead of the animation.
        isFollowingCount = false;
        if (PropDataManager.Inst.HasGetDailyFreeDiamond)
        {
            // Read before the video is requested, because onShow refreshes the id and the click
            // has to be reported with the one that was on offer.
            string showId = ShowId;
            DeckPacketHandler.AddDiamondFromVideo(Fly, onShow: () => AdMgr.Inst.RefreshShowId(Position), onClose: SendShowTiming);
            AnalyzeMgr.SendBtnClick("diamond_ad_btn", ScreenName, adExtra: new(showId, Position));
        }
        else
        {
            PropHandler.MarkHasGetDailyFreeDiamond();
            DeckPacketHandler.AddDiamondFromFree(Fly);
            AnalyzeMgr.SendBtnClick("diamond_free_btn", ScreenName);
            OfferVideo();
        }
    }

    private void Fly(bool isPaid)
    {
        // Without a reward, or once the page is no longer open, there is nothing to animate.
        if (!isPaid || !IsOpening)
        {
            return;
        }

        PfxMgr.Inst.Show(new(PfxType.DiamondGroupFly)
        {
            OriginPos = View.DiamondItem.GetDiamondPos(),
            TargetPos = View.DiamondLabel.GetPropFlyTargetAfterTrans().WorldRect.Center,
            Duration = FlySeconds,
            Arg1 = OneDiamondSeconds,
        });
        // The count starts at 1.15 s, shortly before the 1.45 s flight is over. The balance is
        // read only then: with 300 shown and 320 held, the label runs from 300 to 320.
        After(CountDelay, () => View.DiamondLabel.Show(shownCount, HeldDiamonds, CountStep, CountSeconds, FollowCount));
    }
}
