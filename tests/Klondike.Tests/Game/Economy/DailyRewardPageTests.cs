/*
 * Plays the daily gift boxes in a running game session, moving the clock by relaunching it with a
 * time span. Boxes are opened through the page's own buttons, and the outcome is read from the
 * views, the analytics log and the managers behind Inst. OpenBox taps a box and hands over to
 * Reveal, which sees the reveal page through to its close, so that the boxes can be tapped again.
 * xUnit builds a new instance for each test, so every test starts its own session and Dispose ends
 * it.
 */
namespace Klondike.Tests.Game.Economy;

public sealed class DailyRewardPageTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts again on every read, so a copy kept before an opening can be compared with the counts
    /// after it.
    /// </summary>
    private static long[] Holdings =>
        [.. new[] { PropType.Hint, PropType.Undo, PropType.MagicWand, PropType.Diamond }.Select(PropDataManager.Inst.GetPropCount)];

    [Fact]
    public void From_the_day_after_install_the_boxes_show_once_a_day_the_first_free_and_the_others_for_a_video()
    {
        Assert.Null(game.Find<DailyRewardPage>());

        game.Relaunch(TimeSpan.FromDays(1));
        var view = game.WaitFor<DailyRewardPage>().View;
        // Before the first opening no box carries the video mark, so whichever is tapped first is
        // the free one.
        Assert.All(view.Boxes, box => Assert.Equal((GiftBoxSkeleton.Waiting, false), (box.Skeleton.Current?.Clip.Name, box.VideoMark.Active)));

        long[] before = Holdings;
        OpenBox(view, 1);
        // Arrays compare element by element: a change in one of the four counts is enough.
        Assert.NotEqual(before, Holdings);
        Assert.Equal(GiftBoxSkeleton.Opened, view.Boxes[1].Skeleton.Current?.Clip.Name);
        Assert.Equal([true, false, true], view.Boxes.Select(box => box.VideoMark.Active));
        Assert.Equal([false, true, false], view.Boxes.Select(box => box.OpenedMark.IsShown));

        // An opened box does nothing; a video that is given up opens nothing, and the tap still counts as the second.
        int clicks = game.Kit.Analytics.Named("btn_click").Count;
        game.Tap(view.Boxes[1].Button);
        Assert.Equal(clicks, game.Kit.Analytics.Named("btn_click").Count);
        game.Tap(view.Boxes[2].Button);
        game.AbandonVideo();
        Assert.Null(game.Find<DailyBoxAllRewardPage>());
        // The abandoned tap is logged as "2" although only one box has been opened.
        Assert.Equal("2", game.Kit.Analytics.Named("btn_click")[^1]["info"]);

        game.Tap(view.Boxes[2].Button);
        game.WatchVideo();
        Reveal();
        // The ids match the boxes' indexes in the view and stand in the order of opening.
        Assert.Equal([1, 2], DailyRewardDataMgr.Inst.OpenBoxIdList);
        game.Tap(view.CloseButton);
        game.WaitForClose<DailyRewardPage>();

        game.Relaunch(TimeSpan.FromHours(1));
        // Find does not wait, so the page gets a second in which it could appear before its
        // absence is checked.
        game.Run(1);
        Assert.Null(game.Find<DailyRewardPage>());

        game.Relaunch(TimeSpan.FromDays(1));
        view = game.WaitFor<DailyRewardPage>().View;
        Assert.Empty(DailyRewardDataMgr.Inst.OpenBoxIdList);
        Assert.All(view.Boxes, box => Assert.False(box.VideoMark.Active || box.OpenedMark.Active));
    }

    /// <summary>An open box's tick stands over the middle of that box, not off to its side.</summary>
    [Fact]
    public void An_open_box_s_tick_stands_over_its_middle()
    {
        game.Relaunch(TimeSpan.FromDays(1));
        var view = game.WaitFor<DailyRewardPage>().View;
        OpenBox(view, 0);
        var (tick, box) = (view.Boxes[0].OpenedMark.WorldRect, view.Boxes[0].Skeleton.WorldRect);
        // Only the sideways offset counts: a tick 50 wide may stand 5 off the box's centre.
        Assert.True(Math.Abs(tick.Center.X - box.Center.X) <= tick.Width * 0.1f, $"the tick {tick} beside the box {box}");
    }

    [Fact]
    public void The_gift_box_says_it_is_opening_and_bursts_after_a_second_and_a_half_in_the_colour_of_the_box_that_was_tapped()
    {
        game.Relaunch(TimeSpan.FromDays(1));
        var view = game.WaitFor<DailyRewardPage>().View;
        // OpenBox would play the reveal to its end; here the page has to be examined midway.
        game.Tap(view.Boxes[2].Button);
        var reveal = game.WaitFor<DailyBoxAllRewardPage>();
        Assert.Equal("gift_purple", reveal.View.BoxSkeleton.Skin);
        // The boxes behind stand still while the reveal is up, and move again once it has closed.
        Assert.All(view.Boxes, box => Assert.Equal(0, box.Skeleton.TimeScale));

        // The two runs bracket the burst: one stops 0.2 seconds short of it, the next ends 0.1
        // past it.
        game.Run(GiftBoxSkeleton.BurstSeconds - 0.2f);
        Assert.Empty(reveal.View.GetAll<TreasureBoxRewardPfx>().Concat(PfxRewards()));
        Assert.Equal((1, 0), (reveal.View.Opening.Alpha, reveal.View.Continue.Alpha));
        game.Run(0.3f);
        Assert.NotEmpty(PfxRewards());

        game.RunUntil(() => reveal.View.ContinueButton.Active);
        Assert.Equal((0, 1), (reveal.View.Opening.Alpha, reveal.View.Continue.Alpha));
        game.Tap(reveal.View.ContinueButton);
        game.WaitForClose<DailyBoxAllRewardPage>();
        game.Step();
        Assert.All(view.Boxes, box => Assert.Equal(1, box.Skeleton.TimeScale));
    }

    [Fact]
    public void Away_from_the_home_a_box_with_cards_draws_on_its_own_page_and_leaves_the_screen_as_it_is()
    {
        game.EnterGame();
        // The deck package among the rewards is what leads on to the draw page after the continue
        // button.
        var result = CommonHandler.PayTreasureBox(12, [new(PropType.Hint, 2), new(PropType.DeckPkg, 1)], PropGet.SourceEnum.SourceDailyReward);
        var calls = new List<string>();
        var reveal = game.Open<DailyBoxAllRewardPage>(new DailyBoxAllRewardInfo
        {
            Result = result,
            IsLocalAnim = true,
            FinishCallBack = () => calls.Add("finished"),
        });
        game.RunUntil(() => reveal.View.ContinueButton.Active);
        game.Tap(reveal.View.ContinueButton);

        var draw = game.WaitFor<DeckDrawTenPage>();
        Assert.True(draw.View.DeckIcon.Active || draw.View.PropCount.Active);
        game.RunUntil(() => draw.View.CollectBtn.Interactable);
        game.Tap(draw.View.CollectBtn);
        game.WaitForClose<DailyBoxAllRewardPage>();
        // The extra time lets a late change of home page or a second callback show up; the exact
        // list below demands a single call.
        game.Run(2);

        Assert.Equal(HomeType.None, HomeViewMgr.Inst.CurrentType);
        Assert.Equal(["finished"], calls);
    }

    private static IEnumerable<TreasureBoxRewardPfx> PfxRewards() =>
        UIMgr.Inst.GetPfxRoot().GetAll<TreasureBoxRewardPfx>().Where(reward => reward.IsShown);

    /// <summary>
    /// Fits only the free box: one with a video mark needs the video watched between the tap and
    /// Reveal.
    /// </summary>
    private void OpenBox(DailyRewardUI view, int box)
    {
        game.Tap(view.Boxes[box].Button);
        Reveal();
    }

    private void Reveal()
    {
        var reveal = game.WaitFor<DailyBoxAllRewardPage>();
        // The page is found before its continue button is active, so the tap has to wait for it.
        game.RunUntil(() => reveal.View.ContinueButton.Active);
        game.Tap(reveal.View.ContinueButton);
        game.WaitForClose<DailyBoxAllRewardPage>();
        game.Run(2);
    }
}
