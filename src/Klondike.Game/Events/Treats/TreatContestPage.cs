/*
 * Runs the two tabs over one page: Prepare sets the header, the contest's lock and the first tab,
 * Choose swaps tabs, and Clear leaves the one showing. The tabs' contents are built when first
 * needed and then reused, and the field current holds the one that was entered last. Activity
 * messages and the end of the opening animation go to that content alone, so a tab has to catch up
 * with changes when it is entered.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>The week's treat event in two tabs: its reward track, and its contest once that is unlocked.</summary>
public sealed class TreatContestPage : GamePage<TreatContestUI, TreatContestInfo>
{
    private const float TabTipHeightShare = 0.5f;

    private TreatRewardContent? rewardContent;
    private TreatRankContent? rankContent;
    private ITreatContestContent? current;

    protected override string ScreenName => "event_scr";

    /// <summary>The tab showing now.</summary>
    public ITreatContestContent? Current => current;

    private static GemDataManager Treats => GemDataManager.Instance;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        ShowTopInfo();
        // The height has to be set before ShowContent, because the standings use the height of
        // their view to work out how far to scroll.
        View.FitPages(hasTipRoom: !Treats.IsOpenTreatContest);
        View.RankToggle.SetLocked(!Treats.IsOpenTreatContest);
        ShowContent();
        SendScreenShow("homepage_scr");
        GemHandler.MarkTreatContestContentType(Arg.OpenType);
        HoldEscape();
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        current?.AfterInAnim();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen<int>(MessageCmd.EndRewardGemActivity, _ => current?.OnActivityEnd());
        Listen<int>(MessageCmd.StartRewardGemActivity, _ =>
        {
            // The name and the expiry time are read again here, since the header was filled for
            // the activity that was running when the page opened.
            ShowTopInfo();
            current?.OnActivityStart();
        });
        OnClick(View.Close, Close);
        Register(TutorDefine.TreatContestTitle, View.Title.Parent!);
        Register(TutorDefine.TreatContestClose, View.Close);
        Register(TutorDefine.TreatContestHelp, View.InfoButton);
        OnClick(View.InfoButton, OnClickInfo);
        // The default click sound is turned off because Choose plays its own feedback; otherwise a
        // tap would sound twice.
        OnClick(View.RewardToggle, () => Choose(TreatContestContentType.Reward), SoundIndex.None);
        OnClick(View.RankToggle, OnClickRankTab, SoundIndex.None);
    }

    protected override void Clear()
    {
        // The content leaves before the opener's callback runs, so its listeners and routines are
        // not left working behind whatever the callback opens.
        current?.Exit();
        current = null;
        View.Timer.Pause();
        Arg.Callback?.Invoke();
        base.Clear();
    }

    private void ShowTopInfo()
    {
        View.Title.Lang(Treats.PermanentName);
        View.Timer.SetTime(Treats.GemExpiredTime - Clock.Now);
        View.Timer.StartCountDown();
    }

    private void ShowContent()
    {
        // Rank is honoured just when the contest is open. None, or Rank while it is locked, falls
        // back to the reward track.
        var type = Arg.OpenType == TreatContestContentType.Rank && Treats.IsOpenTreatContest
            ? TreatContestContentType.Rank
            : TreatContestContentType.Reward;
        View.RewardToggle.SetSelected(type == TreatContestContentType.Reward);
        View.RankToggle.SetSelected(type == TreatContestContentType.Rank);
        current = GetContent(type);
        current.Enter(isPrepare: true);
    }

    private ITreatContestContent GetContent(TreatContestContentType type) => type == TreatContestContentType.Rank
        ? rankContent ??= View.PageGroup.Add(new TreatRankContent())
        : rewardContent ??= View.PageGroup.Add(new TreatRewardContent());

    private void ChangeContent(TreatContestContentType type)
    {
        // The old content leaves before the new one enters; the standings hide themselves in Exit,
        // and both contents share PageGroup.
        current?.Exit();
        current = GetContent(type);
        current.Enter(isPrepare: false);
    }

    private void Choose(TreatContestContentType type)
    {
        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        var tab = type == TreatContestContentType.Rank ? View.RankToggle : View.RewardToggle;
        // A tap on the tab already showing gives feedback but neither enters the content again nor
        // reports a click.
        if (!tab.IsSelected)
        {
            ChangeContent(type);
            AnalyzeMgr.SendBtnClick(type == TreatContestContentType.Rank ? "treatcontest_btn" : "treatlevel_btn", ScreenName);
            GemHandler.MarkTreatContestContentType(type);
        }

        View.RewardToggle.SetSelected(type == TreatContestContentType.Reward);
        View.RankToggle.SetSelected(type == TreatContestContentType.Rank);
    }

    private void OnClickRankTab()
    {
        // The lock is checked anew at each tap, as the contest can open while the page is showing;
        // the tab then unlocks and opens at once.
        if (Treats.IsOpenTreatContest)
        {
            View.RankToggle.SetLocked(false);
            Choose(TreatContestContentType.Rank);
            return;
        }

        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        // One test variant names both the days and the number still missing, the other just the
        // number.
        var text = AbTestMgr.Inst.EventAdjustV3
            ? new DescTipContentArg("TreatContestUnlockTipText2", $"{Treats.GetUnlockTreatContestRemainDays()}", $"{Treats.GetUnlockTreatContestRemainNum()}")
            : new DescTipContentArg("UnlockTitle", $"{Treats.GetUnlockTreatContestRemainNum()}");
        // Above the tab, so the cookie bar and the list under it stay in view whole. The target is the tab as the screen
        // shows it, its upper half, so that the arrow ends on the tab however the page is scaled.
        var tab = View.RankToggle.WorldRect;
        // Converting the corners before subtracting gives the tab's size in the page's own units.
        // A tab 300 by 100 there makes a target size of 300 by 50.
        var (low, high) = (View.ToLocal(tab.Min), View.ToLocal(tab.Max));
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.DescTip,
            text,
            new(tab.Center, (high - low) * new Vector2(1, TabTipHeightShare)),
            Space: 0,
            Vertical: BalloonTipVerticalAlign.Up,
            Horizontal: BalloonTipHorizontalAlign.RightAligning));
    }

    private void OnClickInfo()
    {
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new(info: "event"));
        Close();
        // The callback recounts progress before the page is built again, and the IsOpen check
        // keeps a second copy from opening. The new page starts on the tab type the manager holds
        // and carries no callback of its own.
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, GemHandler.Help(ScreenName, () =>
        {
            Treats.UpdatePlayerProgress();
            if (!UIMgr.Inst.IsOpen(UIType.TreatContest))
            {
                UIMgr.Inst.OpenPage(UIType.TreatContest, new TreatContestInfo(Treats.TreatContestContentType, "help_scr"));
            }
        }));
    }
}
