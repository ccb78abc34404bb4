/*
 * Presents the treat event to the pages that list events, and leads the player into it. What it
 * shows is read from GemDataManager on each access, so it holds no state of its own. Open passes
 * through up to three pages in turn: the help on the first visit, then an unclaimed reward, then
 * the contest.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>The treats and their contest on the home and on the collection page.</summary>
public sealed class GemFace() : EventFace(
    ActivityType.Gem, MessageCmd.OnTreatContestProgressChange)
{
    public override string TitleKey => Treats.Title;

    public override string Picture => EventIcons.Treat;

    public override bool IsOpen => Treats.IsGemOpen;

    public override EventTags Tags => Treats.IsOpenTreatContest ? new(Treats.HasUnlockTip, Rank: Treats.PlayerRank) : default;

    public override float Progress => PermanentRewardWidget.ShareOf(Treats.GetRewardProgress(isInGame: false));

    /// <summary>
    /// A target of 0 means that there is no bar to show, hence null.
    /// </summary>
    public override (int Done, int Goal)? Steps => Treats.GetRewardProgress(isInGame: false) is { Target: > 0 } progress ? progress : null;

    /// <summary>
    /// Describes the latest won game: the share is the progress recorded before its treats were
    /// added, and the goals are those of the bars they passed through.
    /// </summary>
    public override EventGain Gain => new(
        Treats.GemCollectCountInOneSession,
        PermanentRewardWidget.ShareOf((Treats.LastCurrentCount, Treats.LastTotalCount)),
        Treats.LevelUpCount)
    {
        Item = Treats.Theme is { } theme ? $"{theme.CollectionIconAtlas}/{theme.CollectionIconName}" : null,
        Goals = Treats.LastGameGoals(),
    };

    public override EventCaption Caption =>
        Treats.HasReward(isInGame: false) ? EventCaption.Word("ContinueBtn") : new(Treats.GemExpiredTime);

    private static GemDataManager Treats => GemDataManager.Instance;

    public override void Open(EventVisit visit)
    {
        visit.Report("event_btn", EventOn.TypeEnum.TypeTreat);
        if (Treats.IsOpenTreatContest)
        {
            GemHandler.MarkHasUnlockTip();
            GemHandler.MarkHasShownRankDescendInfo();
        }

        if (Treats.HasShowFunctionInfo)
        {
            OfferUnclaimedReward(visit.Source);
            return;
        }

        // Marked before the help opens, so the next visit goes straight on. The rest of the way is
        // handed to the help as its callback.
        Treats.SetHasShowFunctionInfo();
        CloseContest();
        var help = GemHandler.Help(visit.Source, () => OfferUnclaimedReward(visit.Source));
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, help);
    }

    /// <summary>Also brings the contest's ranking up to date, which is otherwise only counted when somebody looks.</summary>
    public override void Listen(Subscriptions subscriptions, Action changed)
    {
        // Runs before the subscriptions below are added, as it dispatches a progress message
        // itself.
        Treats.UpdatePlayerProgress();
        base.Listen(subscriptions, changed);
        subscriptions.Add<int>(MessageCmd.StartRewardGemActivity, _ => changed());
        subscriptions.Add<int>(MessageCmd.EndRewardGemActivity, _ => changed());
        subscriptions.Add<bool>(MessageCmd.GemRewardStateChange, _ => changed());
    }

    private static void CloseContest()
    {
        if (UIMgr.Inst.IsOpen(UIType.TreatContest))
        {
            UIMgr.Inst.ClosePage(UIType.TreatContest);
        }
    }

    private static void OfferUnclaimedReward(ScrShow.SourceEnum source)
    {
        if (Treats.TipUnclaimedReward)
        {
            CloseContest();
            var info = new TreatContestUnclaimedRewardInfo(source, () => OpenContest(source));
            // The tip is cleared only if the page did open; otherwise the contest opens at once
            // and the reward is offered again on the next visit.
            if (UIMgr.Inst.TryOpenPage(UIType.TreatContestUnclaimedReward, info))
            {
                Treats.MarkHasShowUnclaimedReward();
                return;
            }
        }

        OpenContest(source);
    }

    private static void OpenContest(ScrShow.SourceEnum source)
    {
        // Must precede the update: with the rise marked as shown, the update takes the current
        // rank as its new baseline. After a rise from 7 to 4, later changes are measured from 4.
        GemHandler.MarkHasShowRankingUp();
        Treats.UpdatePlayerProgress();
        UIMgr.Inst.TryOpenPage(UIType.TreatContest, new TreatContestInfo(Treats.GetContentTypeWithGuide(), source));
    }
}
