namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The treat page's two tabs through the week, the rank-up, the claim, and last week's unclaimed box.</summary>
public sealed class TreatContestScenes : IScenes
{
    /// <summary>Thursday of the first week, with half a week of rivals' progress.</summary>
    private static readonly HeadlessOptions Thursday = new() { Start = new(2026, 3, 5, 15, 0, 0) };

    /// <summary>The last two hours of the week, when the paid places can claim.</summary>
    private static readonly HeadlessOptions SundayNight = new() { Start = new(2026, 3, 8, 22, 30, 0) };

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.TreatContest, game => Open(game, TreatContestContentType.Rank, treats: 160)) { Save = Seasoned, Options = Thursday },
        new(UIType.TreatContest, "Rewards", game => Open(game, TreatContestContentType.Reward, treats: 46))
        {
            Save = Seasoned, Options = Thursday,
        },
        new(UIType.TreatContest, "Guide", game => Open(game, TreatContestContentType.Rank, treats: 20))
        {
            Save = save =>
            {
                Seasoned(save);
                save.Gem.HasShowTreatContestGuide = false;
            },
            Options = Thursday,
            Seconds = 2,
        },
        // Lifted from its old place before it climbs: the row shows its new score with its old rank among its old neighbours.
        new(UIType.TreatContest, "RankUp", game => RankUp(game)) { Save = Seasoned, Options = Thursday, Seconds = 0.4f },
        new(UIType.TreatContest, "Claim", game => Open(game, TreatContestContentType.Rank, treats: 900))
        {
            Save = Seasoned, Options = SundayNight, Seconds = 1.5f,
        },
        new(UIType.TreatContest, "Locked", game =>
        {
            var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Reward, "homepage_scr"));
            game.Run(0.5f);
            game.Tap(page.View.RankToggle);
        }) { Save = save => (save.NormalMode.WinCount, save.Gem.HasShowGemRewardGuide) = (40, true), Options = Thursday },
        new(UIType.TreatContestUnclaimedReward, game =>
        {
            (StoreRoot.Inst.Gem.LastRank, StoreRoot.Inst.Gem.LastGemNum, StoreRoot.Inst.Gem.UnclaimedRewardId) = (2, 412, 1);
            StoreRoot.Inst.Gem.LastEventId = GemDataManager.Instance.RewardMethodEventId;
            game.Open<TreatContestUnclaimedRewardPage>(new TreatContestUnclaimedRewardInfo("homepage_scr", null));
        }) { Save = Seasoned, Options = Thursday },
    ];

    private static void Seasoned(StoreRoot save)
    {
        RaceScenes.Seasoned(save);
        save.Gem.IsUnlockTreatContest = save.Gem.HasShowTreatContestGuide = save.Gem.HasShowGemRewardGuide = true;
        save.Gem.HasShowFunctionInfo = true;
        (save.Gem.AverageGamePerDay, save.Gem.UnlockTreatContestDateTime) = (8, new(2026, 3, 1));
    }

    private static void Give(int treats)
    {
        (StoreRoot.Inst.Gem.TreatContestGemNum, StoreRoot.Inst.Gem.RewardMethodGemCount) = (treats, treats);
        GemDataManager.Instance.UpdatePlayerProgress();
        // The bar in play opens and pays each reward as its treats come in, so every level reached is so already.
        int reached = GemDataManager.Instance.GetRewardCurLevel(isInGame: false);
        GemHandler.SyncGemReward(reached, reached, isInGame: false);
    }

    private static void Open(GameSession game, TreatContestContentType tab, int treats)
    {
        Give(treats);
        GemHandler.MarkHasShowRankingUp();
        game.Open<TreatContestPage>(new TreatContestInfo(tab, "homepage_scr"));
    }

    private static void RankUp(GameSession game)
    {
        Give(20);
        GemHandler.MarkHasShowRankingUp();
        Give(20);
        Give(170);
        game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr"));
    }
}
