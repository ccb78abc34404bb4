/*
 * Covers the home screen's event entries and the pages reached from them: which events are open,
 * how their buttons, tags and countdowns sit, the preview, the help page and the connection
 * notice. The tests start a headless game with a chosen number of wins, and often a chosen time,
 * then read the home's widgets or open a page. Several of them watch the home's answer to Escape,
 * a shared flag that pages switch off while they are open and must hand back when they close.
 */
namespace Klondike.Tests.Game.Home;

public sealed class EventEntryTests
{
    [Fact]
    public void The_home_shows_the_open_events_and_follows_the_thursday_change()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        var widgets = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().ToDictionary(widget => widget.Face.Type);
        ActivityType[] rotating = [ActivityType.Race, ActivityType.Monopoly, ActivityType.Balloon, ActivityType.Miner];
        // The array is ordered so that its last two events are open when the game starts and its
        // first two after the change. Comparing whole slices also proves that the other pair is
        // hidden.
        Assert.Equal(rotating[2..], rotating.Where(type => widgets[type].Active));

        var balloon = widgets[ActivityType.Balloon];
        // A tap on the entry swaps the new tag for the ordinary mark, so the two are checked as a
        // pair before and after it.
        Assert.Equal((true, false), (balloon.Disc.NewTag.Active, balloon.Disc.Mark.Active));
        game.Tap(balloon.Button);
        Assert.Equal((false, true), (balloon.Disc.NewTag.Active, balloon.Disc.Mark.Active));

        game.SetClock(new DateTime(2026, 3, 5, 12, 0, 0));
        Assert.Equal(rotating[..2], rotating.Where(type => widgets[type].Active));
    }

    // Ninety-five wins open the tasks, the buff, the letters and the festival; the cells after the five locked events name
    // those four, each once, rather than a bare "Unlocked".
    [Fact]
    public void The_preview_names_every_feature_locked_ones_first()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 95, kit: new { experiments = new { EventAdjustV3 = 1 } });
        var cells = game.Open<EventPreviewPage>().View.Items;
        var names = cells.Select(cell => cell.Desc.Text).ToList();
        // Five locked events and four open features make nine cells, and a repeated name would
        // lower the distinct count.
        Assert.Equal(9, names.Distinct().Count());
        Assert.Equal([true, true, true, true, true, false, false, false, false], cells.Select(cell => cell.Progress.Active));
        Assert.All(cells.Skip(5), cell => Assert.True(cell.Opened.Active));
        Assert.Contains(LocaleMgr.Translate("EventFestivalTtitle"), names[5..]);
    }

    // A new player's cells all show a name over a bar, the longer names among them: each stands in its cell with room to
    // spare under the icon and over the bar, rather than pressed against them.
    [Fact]
    public void The_preview_s_names_keep_clear_of_their_icons_and_bars()
    {
        using var game = GameSession.Start();
        var cells = game.Open<EventPreviewPage>().View.Items;
        game.Run(1);
        foreach (var cell in cells)
        {
            // The room asked for grows with the cell: one 200 units high needs 8 units above and
            // below the words.
            float clear = 0.04f * cell.WorldRect.Height;
            var icon = cell.Icon.WorldRect;
            // The drawn lines are measured in world space rather than the label's own box, which
            // can be larger or smaller than the words in it.
            var lines = cell.Desc.Layout.Lines.Select(line => line.Box.Transform(cell.Desc.WorldMatrix)).ToList();
            float underIcon = icon.Min.Y - lines.Max(line => line.Max.Y), overBar = lines.Min(line => line.Min.Y) - cell.Progress.WorldRect.Max.Y;
            Assert.True(underIcon >= clear && overBar >= clear, $"\"{cell.Desc.Text}\" stands {underIcon:F1} under its icon and {overBar:F1} over its bar");
        }
    }

    [Fact]
    public void A_new_tag_stays_clear_of_the_timer_under_the_button_above_it()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        var shown = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Where(widget => widget.IsShown).ToList();
        // The check below would pass on a home without tags, so at least six have to be in sight
        // first.
        Assert.True(shown.Count(widget => widget.Disc.NewTag.IsShown) >= 6, "Too few tags to look at.");
        foreach (var tag in shown.Where(widget => widget.Disc.NewTag.IsShown).Select(widget => widget.Disc.NewTag.WorldRect))
        {
            // The caption's parent is the pill behind the countdown. A tag is held against the
            // pills of all shown widgets, its own included.
            var pills = shown.Select(widget => widget.Caption.Parent!.WorldRect);
            Assert.DoesNotContain(pills, pill => pill.Overlaps(tag));
        }
    }

    // On a screen of the usual height a column of five events runs down beside the mode buttons, and there it must not read
    // as one crowded block with them.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_event_columns_stand_clear_of_the_mode_buttons_beside_them(int width, int height)
    {
        using var game = GameSession.Start(
            save => save.NormalMode.WinCount = 120, options: new() { ScreenSize = new(width, height) });
        var view = game.WaitFor<BaseHomePage>().View;
        game.Run(1);
        var buttons = view.ButtonAnim.Children.OfType<Button>().Where(button => button.IsShown).Select(button => button.WorldRect).ToList();
        var events = view.GetAll<HomeEventWidget>().Where(widget => widget.IsShown).Select(widget => widget.Button.WorldRect).ToList();
        // The room is 15 percent of the first button's height, so a button 200 high asks for 30.
        float room = buttons[0].Height * 0.15f;
        foreach (var (place, button) in events.SelectMany(place => buttons.Select(button => (place, button))))
        {
            // The sideways gap matters where the two share some height; an event wholly above or
            // below a button is let through.
            bool isBeside = button.Min.Y < place.Max.Y && place.Min.Y < button.Max.Y;
            // One of the two differences is negative when the pair stands apart, so the larger is
            // the true gap. A button from 100 to 300 and an event from 330 to 400 give -300 and
            // 30, hence 30. If they overlap, both are negative and the check fails.
            float gap = Math.Max(button.Min.X - place.Max.X, place.Min.X - button.Max.X);
            Assert.True(!isBeside || gap >= room, $"at {width}x{height} an event at {place} stands {gap} beside a button at {button}");
        }
    }

    [Fact]
    public void A_countdown_left_on_screen_while_the_computer_sleeps_wakes_to_the_time_really_left()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        game.SetClock(new DateTime(2026, 3, 2, 10, 30, 0));
        var dig = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Single(widget => widget.Face.Type == ActivityType.Miner);
        // The event closes on Thursday at noon. From Monday 10:30 that is 3 days and an hour and a
        // half, and the caption drops the minutes.
        Assert.Equal("03d 01h", dig.Caption.Text);

        // The clock moves on while no frame runs, as it does for a window on a computer that was asleep.
        game.Time.Advance(TimeSpan.FromDays(2).Add(TimeSpan.FromHours(4)));
        // It is now Wednesday 14:30, with 21 h 30 min left, and the frames that run take off
        // another second or so, hence 21h 29m. A caption that counted its own ticks would still
        // show days.
        game.Run(1.5f);
        Assert.Equal("21h 29m", dig.Caption.Text);
    }

    [Fact]
    public void Escape_offers_no_quit_over_the_competitions_and_the_home_answers_it_again_once_they_have_all_closed()
    {
        // The start falls on a Friday, after the Thursday change, when the race is open. The
        // introductions are marked as seen so that the taps lead straight to the pages named
        // below.
        using var game = GameSession.Start(save =>
        {
            save.NormalMode.WinCount = 160;
            (save.Race.HasShowInfo, save.Race.HasShowFirstOpenTutor) = (true, true);
            (save.Adventure.HasShowInfo, save.Adventure.HasShowFirstOpenTutor) = (true, true);
        }, options: new() { Start = new(2026, 3, 6, 9, 0, 0) });
        // Escape would take the player back from each page; what is held here is the home's own answer to it.
        void EscapeIsKept() => Assert.False(EscapeManager.IsCanShowQuitApp);

        var widgets = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().ToDictionary(widget => widget.Face.Type);
        game.Tap(widgets[ActivityType.Adventure].Button);
        var start = game.WaitFor<AdventureStartPage>();
        EscapeIsKept();
        game.Tap(start.View.StartButton);
        var show = game.WaitFor<AdventureOpenPage>();
        EscapeIsKept();
        // The continue button cannot be tapped as soon as its page opens, so frames run until a
        // tap would reach it.
        game.RunUntil(() => HeadlessHost.CanReach(show.View.ContinueButton), 3);
        game.Tap(show.View.ContinueButton);
        var islands = game.WaitFor<AdventurePage>();
        EscapeIsKept();
        game.Tap(islands.View.CloseButtonBtn);
        game.WaitForClose<AdventurePage>();

        // A page that opens the next before it closes must not leave the home deaf when the two close out of order.
        var race = game.Open<RaceStartPage>(new RaceStartInfo("homepage_scr"));
        EscapeIsKept();
        var other = game.Open<AdventureStartPage>(new AdventureStartInfo("homepage_scr"));
        // The race page opened first and closes first, while the adventure page is still up.
        // Escape must stay held until that one has gone too.
        race.Close();
        game.Run(1);
        EscapeIsKept();
        other.Close();
        game.Run(1);
        Assert.True(HomeViewMgr.Inst.ResponseEsc);
        // The flag alone does not prove that the key works again, so a real press has to bring the
        // quit page.
        game.Press(Key.Escape);
        game.WaitFor<QuitAppPage>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Help_takes_one_tap_to_skip_and_one_to_close_and_leaves_the_back_key_as_it_was(bool answersBackKey)
    {
        using var game = GameSession.Start();
        int closings = 0;
        // Both values are tried, since a page that simply switched the flag on when closing would
        // pass with true and fail with false.
        HomeViewMgr.Inst.ResponseEsc = answersBackKey;
        var page = game.Open<VerticalFunctionInfoPage>(FunctionInfoUIInfo.Of(FunctionInfoType.Race, "race_scr", () => closings++));
        game.Tap(page.View.Button);
        // The first tap skips the explanation and leaves the page open, so its closing callback
        // has not run and the flag is still held off.
        Assert.Equal((0, false), (closings, HomeViewMgr.Inst.ResponseEsc));
        game.Tap(page.View.Button);
        Assert.Equal((1, answersBackKey), (closings, HomeViewMgr.Inst.ResponseEsc));
    }

    [Fact]
    public void The_twentieth_game_tags_the_connection_and_the_notice_closes_when_it_returns()
    {
        // Nineteen games are already counted, so entering one makes the twentieth, and the
        // connection is down from the start.
        using var game = GameSession.Start(save => save.NetState.StartGameCount = 19, kit: new { reachable = false });
        game.EnterGame();
        Assert.Equal("0,0.01", UserTagMgr.Inst.StaticNetworkRate);

        int closings = 0;
        game.Open<NetworkStatePage>(new NetworkStateInfo(() => closings++));
        // With no connection the notice must stay up by itself. Two seconds give a notice that
        // closes too early the time to show it.
        game.Run(2);
        Assert.Equal(0, closings);
        // Nothing is tapped from here on: the page has to notice the returned connection, close,
        // and run its callback once.
        game.Kit.Settings.Reachable = true;
        game.WaitForClose<NetworkStatePage>();
        Assert.Equal(1, closings);
    }
}
