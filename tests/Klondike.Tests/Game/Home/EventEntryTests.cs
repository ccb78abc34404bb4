namespace Klondike.Tests.Game.Home;

public sealed class EventEntryTests
{
    [Fact]
    public void The_home_shows_the_open_events_and_follows_the_thursday_change()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        var widgets = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().ToDictionary(widget => widget.Face.Type);
        ActivityType[] rotating = [ActivityType.Race, ActivityType.Monopoly, ActivityType.Balloon, ActivityType.Miner];
        Assert.Equal(rotating[2..], rotating.Where(type => widgets[type].Active));

        var balloon = widgets[ActivityType.Balloon];
        Assert.Equal((true, false), (balloon.Disc.NewTag.Active, balloon.Disc.Mark.Active));
        game.Tap(balloon.Button);
        Assert.Equal((false, true), (balloon.Disc.NewTag.Active, balloon.Disc.Mark.Active));

        game.SetClock(new DateTime(2026, 3, 5, 12, 0, 0));
        Assert.Equal(rotating[..2], rotating.Where(type => widgets[type].Active));
    }

    [Fact]
    public void A_countdown_left_on_screen_while_the_computer_sleeps_wakes_to_the_time_really_left()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        game.SetClock(new DateTime(2026, 3, 2, 10, 30, 0));
        var dig = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Single(widget => widget.Face.Type == ActivityType.Miner);
        Assert.Equal("03d 01h", dig.Caption.Text);

        // The clock moves on while no frame runs, as it does for a window on a computer that was asleep.
        game.Time.Advance(TimeSpan.FromDays(2).Add(TimeSpan.FromHours(4)));
        game.Run(1.5f);
        Assert.Equal("21h 29m", dig.Caption.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Help_takes_one_tap_to_skip_and_one_to_close_and_leaves_the_back_key_as_it_was(bool answersBackKey)
    {
        using var game = GameSession.Start();
        int closings = 0;
        HomeViewMgr.Inst.ResponseEsc = answersBackKey;
        var page = game.Open<VerticalFunctionInfoPage>(FunctionInfoUIInfo.Of(FunctionInfoType.Race, "race_scr", () => closings++));
        game.Tap(page.View.Button);
        Assert.Equal((0, false), (closings, HomeViewMgr.Inst.ResponseEsc));
        game.Tap(page.View.Button);
        Assert.Equal((1, answersBackKey), (closings, HomeViewMgr.Inst.ResponseEsc));
    }

    [Fact]
    public void The_twentieth_game_tags_the_connection_and_the_notice_closes_when_it_returns()
    {
        using var game = GameSession.Start(save => save.NetState.StartGameCount = 19, kit: new { reachable = false });
        game.EnterGame();
        Assert.Equal("0,0.01", UserTagMgr.Inst.StaticNetworkRate);

        int closings = 0;
        game.Open<NetworkStatePage>(new NetworkStateInfo(() => closings++));
        game.Run(2);
        Assert.Equal(0, closings);
        game.Kit.Settings.Reachable = true;
        game.WaitForClose<NetworkStatePage>();
        Assert.Equal(1, closings);
    }
}
