namespace Klondike.Tests.Game.Results;

public sealed class CollectionPageTests
{
    private static bool IsFlowRunning => WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>();

    [Fact]
    public void A_first_win_ends_on_the_guide_and_continue_deals_again()
    {
        using var game = GameSession.Start();
        var page = Win(game);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        Assert.True(IsFlowRunning);
        game.Run(2);
        game.AnswerTutor();
        game.RunUntil(() => !IsFlowRunning && !TutorMgr.Inst.IsShowing);

        game.Tap(page.View.ButtonGroup.ContinueButton);
        game.Settle();
        Assert.True(GameSession.IsPlayersTurn);
    }

    [Theory]
    [InlineData(49, 0f)]
    [InlineData(50, 0.05f)]
    public void Only_a_win_that_counted_flies_to_the_buff_event(int earlierWins, float progress)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = earlierWins);
        var buff = Win(game).View.Slots.Select(slot => slot.Icon).Single(icon => icon.Face is ValmereBuffFace);
        Assert.Equal((0, progress > 0), (buff.Disc.Progress.FillAmount, buff.Face!.Gain.Count > 0));
        game.Run(5);
        Assert.Equal(progress, buff.Disc.Progress.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_video_unlocks_the_previewed_event_and_the_next_one_takes_its_place(int variant)
    {
        using var game = GameSession.Start(save => (save.NormalMode.WinCount, save.General.HasShowRateUs) = (10, true));
        CommonHandler.MarkHasShowActivityResultGuide();
        AbTestMgr.Inst.EventFeatureUnlockAD = variant;
        var slots = Win(game).View.Slots;
        game.RunUntil(() => !IsFlowRunning);
        Assert.Equal(14, slots[1].Preview.UnlockCount);

        game.Tap(slots[1].Preview.UnlockAdBtn);
        if (variant == 2)
        {
            game.Tap(game.WaitFor<EventUnlockTipPage>().View.ConfirmBtn);
        }

        game.WatchVideo();
        Assert.True(GameTaskDataManager.Inst.IsUnlock);
        Assert.Equal((ActivityType.Task, 39), (slots[1].Icon.Face?.Type, slots[2].Preview.UnlockCount));
    }

    private static ActivitiesResultPage Win(GameSession game)
    {
        game.EnterGame();
        game.WinToVictoryPage();
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
        return game.Find<ActivitiesResultPage>()!;
    }
}
