/*
 * Drives the daily challenge tab as a player would: it taps, drags and scrolls in a headless
 * session, then reads both the views and the Dc data behind them. Most tests start a session with
 * the guides marked as seen, open the tab from the home page's Daily button and let the book
 * finish opening before they measure or tap. Days are completed either by winning a game or
 * directly through Dc.UpdateDcData. Dc is shared state of the running session, so the session has
 * to be started before Dc is used. The layout tests repeat their checks over many screen shapes.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class DailyChallengeTabTests
{
    /// <summary>
    /// BookSeconds is simulated time run after the tab opens, so that the swinging cover is gone
    /// before anything is tapped or measured. PageSeconds is an upper limit for waiting, not a
    /// fixed delay.
    /// </summary>
    private const float BookSeconds = 1.5f, PageSeconds = 6;

    /// <summary>
    /// A Friday in the middle of a month, which leaves past days to choose, future days that must
    /// stay locked, and a finished month before it.
    /// </summary>
    private static readonly HeadlessOptions March = new() { Start = new(2024, 3, 15, 9, 0, 0) };

    private static DcDataManager Dc => DcDataManager.Inst;

    [Fact]
    public void The_tenth_stage_flies_the_coin_into_the_calendar_and_the_diary_face_replaces_it()
    {
        using var game = GameSession.Start(Seen);
        AbTestMgr.Inst.ResultSimple = 1;
        var tab = OpenTab(game);
        var today = Dc.CurrentDay;
        // The stored number is the stage to be played next, not the number won. At StageCount,
        // which the page shows as Stage 10, a single win completes the day and earns its coin.
        DcData.Data.DateTimeStages[today.TimestampDays()] = DcDataDefine.StageCount;
        game.Tap(tab.View.PlayButton);
        var info = game.WaitFor<DcInfoPage>();
        Assert.Equal("Stage 10", info.View.StageButonText.Text);
        game.Run(1);
        game.Tap(info.View.StageButton);
        game.Settle();
        Assert.Equal((GameType.DailyChallenge, 10), (GameData.Data.NowGameType, Dc.GameStage));

        var buttons = game.WinToVictoryPage().View.ButtonGroup;
        // With no way home from the victory page, Continue is the path back to the tab, and it is
        // what starts the coin's flight there.
        Assert.False(buttons.HomepageButton.Active);
        game.RunUntil(() => HeadlessHost.CanReach(buttons.ContinueButton), PageSeconds);
        game.Tap(buttons.ContinueButton);
        tab = game.WaitFor<BuffDcPage>();
        // While the coin is in the air the day's own item is hidden, so the coin isn't seen twice,
        // and the calendar takes no taps, so the month can't be turned away from under the
        // landing.
        game.RunUntil(() => tab.IsCoinFlying);
        var item = DayItem(tab, today);
        Assert.False(item.Active);
        Assert.False(HeadlessHost.CanReach(tab.View.SimpleCalendarView.PreBtn));

        // The next date is chosen only once the diary covers the tab, so the switch to Play never shows through its fade.
        game.RunUntil(() => game.Find<DcDiaryPage>() is not null, PageSeconds);
        Assert.Equal((today, true), (Dc.SelectDate, tab.View.DiaryButton.Active));

        // The coin's landing burst plays in the tab, dimmed under the diary, not over the diary's ribbon.
        var effects = PfxMgr.Inst.PfxRoot;
        // Only shown nodes without children count as something drawn. Containers may remain under
        // the effects root, and the root itself is left out because it would be a leaf once it is
        // empty.
        Assert.DoesNotContain(effects.GetAll<Node>(), part => part != effects && part.IsShown && part.Children.Count == 0);
        var diary = game.WaitFor<DcDiaryPage>(PageSeconds);
        // Today is complete now, so the selection has moved to the day before, which has no coin
        // yet, and Play takes the place of the diary button.
        Assert.Equal((today.AddDays(-1), true), (Dc.SelectDate, tab.View.PlayButton.Active));
        Assert.False(tab.IsCoinFlying);
        Assert.True(item.Active && item.Coin.Active);
        Assert.Equal($"<color=#fff7d8>1</color>/{DateTime.DaysInMonth(today.Year, today.Month)}", tab.View.TrophyInfo.TrophyProgress.CoinCountText.Text);
        game.Run(1);
        game.Tap(Emoji(diary, 3).Toggle);
        game.Tap(diary.View.SaveButton);
        game.WaitForClose<DcDiaryPage>();
        item = DayItem(tab, today);
        // A saved face takes the coin's place on the day: exactly one of the two is active.
        Assert.Equal((true, false), (item.Emoji.Active, item.Coin.Active));
        Assert.Equal(3, Dc.GetDiary(today));

        // The first face is also "no entry", so keeping it brings the coin back.
        Assert.Equal(today.AddDays(-1), Dc.SelectDate);
        // The selection moved to yesterday after the flight, so today has to be tapped first. The
        // diary button shows for a completed day only while that day is selected.
        game.Tap(tab.View.SimpleCalendarView.ShowingMonth!.CalendarDays[Cell(today)].DayButton);
        game.Tap(tab.View.DiaryButton);
        diary = game.WaitFor<DcDiaryPage>();
        game.Run(1);
        game.Tap(Emoji(diary, 0).Toggle);
        game.Tap(diary.View.SaveButton);
        game.WaitForClose<DcDiaryPage>();
        Assert.True(DayItem(tab, today).Coin.Active);
    }

    [Theory]
    [InlineData("day change")]
    [InlineData("tab closed")]
    [InlineData("no coin")]
    public void Every_end_of_the_coin_flight_frees_the_calendar_and_the_pointer(string end)
    {
        using var game = GameSession.Start(Seen);
        OpenTab(game);
        var today = Dc.CurrentDay;
        if (end != "no coin")
        {
            // Completing today gives the flight its coin. In the "no coin" case this is skipped,
            // so the request below finds nothing to fly and must not leave the calendar blocked.
            Dc.UpdateDcData(today);
        }

        // The tab is already open, so the home tab is shown first. Going back to the challenge tab
        // then opens it anew with the information that asks for the coin flight, as a return from
        // a won game does.
        HomeViewMgr.Inst.OpenHome(HomeType.Home, false, new UiInfo { Source = "dc_scr" });
        HomeViewMgr.Inst.OpenHome(HomeType.Dc, false, new BuffDcNodeInfo("result_scr", IsShowCoinFly: true));
        var tab = game.WaitFor<BuffDcPage>();
        // Two frames are enough for a flight to begin and far too few for it to end, so the
        // interruption below hits it midway.
        game.Step(2);
        Assert.Equal(end != "no coin", tab.IsCoinFlying);
        switch (end)
        {
            case "day change":
                game.Pass(TimeSpan.FromDays(1));
                break;
            case "tab closed":
                // Leaving and coming back by the ordinary Daily button carries no request for a
                // flight, so the old one must neither go on nor start again.
                HomeViewMgr.Inst.OpenHome(HomeType.Home, true, new UiInfo { Source = "dc_scr" });
                game.Run(1);
                game.Tap(game.WaitFor<HomeTapPage>().View.Daily);
                game.Run(BookSeconds);
                break;
        }

        // The extra time would let a leftover step of the cancelled flight open the diary or block
        // the calendar again, which the checks below would catch.
        game.Run(2);
        Assert.False(tab.IsCoinFlying);
        Assert.Null(game.Find<DcDiaryPage>());
        Assert.True(HeadlessHost.CanReach(tab.View.SimpleCalendarView.PreBtn));
        Assert.True(tab.View.SimpleCalendarView.MonthLoopList.CanScroll);
        if (end != "no coin")
        {
            // The flight hides the day's item, so a flight cut short has to show it again. Without
            // a coin there is no item to expect.
            Assert.True(DayItem(tab, today).Active);
        }
    }

    [Fact]
    public void In_March_2024_the_pager_holds_27_months_and_only_days_from_the_start_to_today_can_be_chosen()
    {
        using var game = GameSession.Start(Seen, options: March);
        var tab = OpenTab(game);
        var calendar = tab.View.SimpleCalendarView;
        // Months run from January 2022 to the current one: 12 for 2022, 12 for 2023 and 3 for 2024
        // make 27.
        Assert.Equal(27, calendar.MonthCount);
        // The newest month shows first, so there is an older month to go to and no newer one.
        Assert.Equal((true, false), (calendar.PreBtn.Interactable, calendar.NextBtn.Interactable));
        var march = calendar.ShowingMonth!;
        Assert.Equal("March 2024", calendar.DateText.Text);
        Assert.False(march.CalendarDays[Cell(new(2024, 3, 16))].DayButton.Interactable);

        // A dark day of the month before can be chosen, since it is in the past.
        game.Tap(march.CalendarDays[Cell(new(2024, 3, 1)) - 1].DayButton);
        Assert.Equal(new(2024, 2, 29), Dc.SelectDate);

        // Turning to February keeps the date tapped a moment ago, because it lies in the month
        // that now shows.
        game.Tap(calendar.PreBtn);
        game.Run(0.5f);
        Assert.Equal(("February 2024", new DateTime(2024, 2, 29)), (calendar.DateText.Text, Dc.SelectDate));
        // Only the month matters here, so the date is moved back to its first day: for the 29th,
        // AddDays(1 - 29) goes back 28 days to 1 February.
        Assert.Equal(new(2024, 2, 1), tab.View.TrophyInfo.ShowingMonthDate.AddDays(1 - tab.View.TrophyInfo.ShowingMonthDate.Day));
        // Rolling the wheel up goes to the left, to older months, and down to the right.
        game.Wheel(calendar.MonthLoopList, 1);
        game.Run(0.5f);
        Assert.Equal("January 2024", calendar.DateText.Text);
        // Dragging the content to the left brings in the month on the right, so this goes from
        // January to February.
        game.Drag(calendar.MonthLoopList, new Vector2(-400, 0));
        game.Run(0.5f);
        Assert.Equal("February 2024", calendar.DateText.Text);
        game.Wheel(calendar.MonthLoopList, -1);
        game.Run(0.5f);
        Assert.Equal("March 2024", calendar.DateText.Text);

        // Pages are numbered from the newest month: 0 is March 2024, and 26, the last of the 27,
        // is January 2022.
        calendar.MonthLoopList.SnapTo(26);
        game.Run(1);
        var january = calendar.ShowingMonth!;
        Assert.Equal(("January 2022", false), (calendar.DateText.Text, calendar.PreBtn.Interactable));
        // 1 January 2022 is the first day of the challenge. The cell before it is 31 December
        // 2021, which is in the past too but must stay locked.
        Assert.False(january.CalendarDays[Cell(new(2022, 1, 1)) - 1].DayButton.Interactable);
        Assert.True(january.CalendarDays[Cell(new(2022, 1, 1))].DayButton.Interactable);
    }

    [Fact]
    public void A_new_day_under_the_open_calendar_renews_it_in_place()
    {
        using var game = GameSession.Start(Seen, options: new() { Start = new(2024, 3, 31, 23, 0, 0) });
        var tab = OpenTab(game);
        var calendar = tab.View.SimpleCalendarView;
        Assert.Equal(27, calendar.MonthCount);

        // Two hours from 23:00 on 31 March lead to 01:00 on 1 April, so both the day and the month
        // change while the tab is open.
        game.Pass(TimeSpan.FromHours(2));
        Assert.Same(tab, game.Find<BuffDcPage>());
        // The calendar gains April as its 28th month but stays on March, so the player isn't moved
        // off the page being looked at. The next button, dead in the newest month until now, must
        // come alive.
        Assert.Equal((28, "March 2024", true), (calendar.MonthCount, calendar.DateText.Text, calendar.NextBtn.Interactable));
        game.Tap(calendar.NextBtn);
        game.Run(0.5f);
        // Turning to April also selects a day there. The 1st is the only one that has begun, so it
        // is the one chosen.
        Assert.Equal(("April 2024", new DateTime(2024, 4, 1)), (calendar.DateText.Text, Dc.SelectDate));
        Assert.True(calendar.ShowingMonth!.CalendarDays[Cell(new(2024, 4, 1))].DayButton.Interactable);
    }

    [Fact]
    public void The_tab_built_at_the_launch_listens_to_nothing_and_opens_on_the_day_and_the_coins_of_the_first_tap()
    {
        using var game = GameSession.Start(Seen, options: new() { Start = new(2024, 3, 31, 23, 0, 0) });
        // The page exists before it is ever opened. It is fetched here without being shown, to see
        // whether it reacts to data changes while hidden.
        var hidden = UIMgr.Inst.GetPage<BuffDcPage>(UIType.BuffDc)!;
        Dc.SetSelectDate(new(2024, 3, 2));
        // If the hidden page listened to the selection, the mark would have moved to 2 March and
        // its icon would be active.
        Assert.False(hidden.View.SimpleCalendarView.ShowingMonth!.SelectDay.SelectIcon.Active);

        game.Pass(TimeSpan.FromHours(2));
        Assert.Equal(new DateTime(2024, 4, 1), Dc.CurrentDay);
        // The month rolled over and a coin was earned while the tab was hidden. The first opening
        // must read both afresh: 28 months in the pager, and one coin out of March's 31 days.
        Dc.UpdateDcData(new(2024, 3, 30));
        var tab = OpenTab(game);
        var calendar = tab.View.SimpleCalendarView;
        Assert.Equal((28, "March 2024", true), (calendar.MonthCount, calendar.DateText.Text, calendar.NextBtn.Interactable));
        Assert.True(DayItem(tab, new(2024, 3, 30)).Coin.Active);
        Assert.Equal("<color=#fff7d8>1</color>/31", tab.View.TrophyInfo.TrophyProgress.CoinCountText.Text);
    }

    // A tall screen's book grows only as far as its page reads well: its days stay square, and the room between the trophy's
    // bar and the month is less than a day's height; the rest is desk.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_days_keep_their_square_and_leave_no_band_of_bare_page_on_a_tall_screen(int width, int height)
    {
        using var game = BookAt(width, height, out var tab);
        var day = tab.View.SimpleCalendarView.ShowingMonth!.CalendarDays[0].WorldRect;
        // The two per cent over the width leaves room for rounding in the layout. Only height is
        // limited, since a tall screen stretches the book upwards.
        Assert.True(day.Height <= day.Width * 1.02f, $"at {width}x{height} a day is {day.Size}");

        // Y grows upwards, so Min.Y of the trophy strip is its lower edge and Max.Y of the
        // calendar its upper one. Their difference is the bare strip between them.
        float band = tab.View.TrophyInfo.WorldRect.Min.Y - tab.View.SimpleCalendarView.WorldRect.Max.Y;
        Assert.True(band < day.Height, $"at {width}x{height} the page is bare for {band} between the trophy and the month, a day is {day.Height}");
    }

    // A day's stage marks stand inside its tile: clear of its rounded sides and of the raised lip along its foot.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_stage_marks_of_a_day_stand_inside_its_tile(int width, int height)
    {
        var day = new DateTime(2024, 3, 9);
        using var game = GameSession.Start(
            save =>
            {
                Seen(save);
                // A day that has been started but not completed shows its stage marks, so the
                // stage is put in the save before the session starts.
                save.Dc.DateTimeStages[day.TimestampDays()] = DcDataDefine.StageCount;
            },
            options: March with { ScreenSize = new(width, height) });
        var tab = OpenTab(game);
        var tile = tab.View.SimpleCalendarView.ShowingMonth!.CalendarDays[Cell(day)].WorldRect;
        var marks = DayItem(tab, day).ProgressGroup.WorldRect;
        // The margin is 8% of the tile's width and is used for the height of the foot as well: on
        // a tile 100 wide, the marks keep 8 from the left, the right and the bottom.
        float margin = tile.Width * 0.08f;
        Assert.True(
            marks.Min.X >= tile.Min.X + margin && marks.Max.X <= tile.Max.X - margin && marks.Min.Y >= tile.Min.Y + margin,
            $"at {width}x{height} the marks {marks} stand within {margin} of the edges of their day {tile}");
    }

    // A day on its last stage has won all but one pair of stages: it shows a mark still to earn, not a full row without
    // the coin that a completed day shows.
    [Fact]
    public void A_day_on_its_last_stage_shows_a_mark_still_to_earn()
    {
        var (day, done) = (new DateTime(2024, 3, 9), new DateTime(2024, 3, 8));
        using var game = GameSession.Start(
            save =>
            {
                Seen(save);
                // One day stands on its last stage and the other is complete. They are stored in
                // different places, the stage by day number and the finished day in a list, so
                // both can be written before the start.
                save.Dc.DateTimeStages[day.TimestampDays()] = DcDataDefine.StageCount;
                save.Dc.CompletedDateTimes.Add(done.TimestampDays());
            },
            options: March);
        var tab = OpenTab(game);
        var item = DayItem(tab, day);
        int lit = item.Marks.Count(mark => mark.IsShown);
        // At least one mark is lit for the stages won and at least one is dark for the stage left.
        // Both bounds are needed, as an empty row and a full row would each mislead.
        Assert.True(lit > 0 && lit < item.Marks.Count && !item.Coin.IsShown, $"{lit} of {item.Marks.Count} marks lit");
        Assert.True(DayItem(tab, done).Coin.IsShown && !DayItem(tab, done).ProgressGroup.IsShown);
    }

    // The desk that a tall screen leaves over and under the book, or a wide one beside it, is no bare band: things lie on it
    // there, each whole on the desk, clear of the book, its rings, the tabs and the screen's edges. Where the book leaves
    // hardly any desk, none squeezes in.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_desk_over_and_under_a_tall_screen_s_book_holds_things_clear_of_it(int width, int height)
    {
        using var game = BookAt(width, height, out var tab);
        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        var (book, rings) = (tab.View.Book.WorldRect, tab.View.Rings.WorldRect);
        var tabs = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect;
        // Shown holds the things placed for this screen shape. It may be empty, and then the loop
        // below checks nothing and the comparisons after it decide whether that is right.
        var things = tab.View.DeskThings.Shown.Select(thing => thing.WorldRect).ToList();
        foreach (var thing in things)
        {
            Assert.False(thing.Overlaps(book) || thing.Overlaps(rings) || thing.Overlaps(tabs), $"at {width}x{height} a thing {thing} lies over the book or the tabs");
            Assert.True(thing.Min.X >= screen.Min.X && thing.Max.X <= screen.Max.X && thing.Max.Y <= screen.Max.Y, $"at {width}x{height} a thing {thing} runs off the screen");
        }

        // Both bands are fractions of the screen's height. A band over 7% must hold something and
        // a smaller one must hold nothing: on a screen 2000 high, the line is at 140.
        float over = (screen.Max.Y - rings.Max.Y) / screen.Size.Y, under = (book.Min.Y - tabs.Max.Y) / screen.Size.Y;
        Assert.Equal((over > 0.07f, under > 0.07f), (things.Any(thing => thing.Min.Y >= rings.Max.Y), things.Any(thing => thing.Max.Y <= book.Min.Y)));

        // A wide screen leaves its desk beside the book, and things lie there where the bands over and under it hold none.
        float side = (book.Min.X - screen.Min.X) / screen.Size.Y;
        bool isBeside = things.Any(thing => thing.Max.X <= book.Min.X || thing.Min.X >= book.Max.X);
        Assert.True(isBeside == (side > 0.1f && !(over > 0.07f && under > 0.07f)), $"at {width}x{height} the desk is {side:P0} of the height wide beside the book, things lie beside it: {isBeside}");
    }

    // A room of many months scrolls within its well, which leaves the tabs under the dialog in sight on any screen.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_trophy_room_stands_clear_of_the_tabs(int width, int height)
    {
        using var game = BookAt(width, height, out var tab);
        game.Tap(tab.View.TrophyInfo.TrophyButton);
        var room = game.WaitFor<TotemRoomPage>();
        game.Run(1);
        var (dialog, tabs) = (room.View.Content!.WorldRect, game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect);
        // Upwards is positive, so the dialog's lower edge has to lie at or above the upper edge of
        // the tabs.
        Assert.True(dialog.Min.Y >= tabs.Max.Y, $"the room {dialog} covers the tabs {tabs}");

        // The hint under the shelves wraps into even lines rather than leaving a word or two alone on the last.
        var lines = room.View.Hint.Layout.Lines.Select(line => line.Box.Width).ToList();
        // A hint on one line is fine. With more, the last must reach 60% of the widest: for widths
        // of 500 and 320 the bound is 300, so it passes, while a last line of 120 would fail.
        Assert.True(lines.Count == 1 || lines[^1] >= lines.Max() * 0.6f, $"the hint's lines are [{string.Join(", ", lines)}] wide");
    }

    [Fact]
    public void The_trophy_room_lists_every_month_and_lights_march_at_its_seventh_coin()
    {
        using var game = GameSession.Start(Seen, options: March);
        var tab = OpenTab(game);
        // Six coins are one short of March's first trophy, so the tile must still show its shadow.
        foreach (int day in new[] { 1, 2, 3, 4, 5, 6 })
        {
            Dc.UpdateDcData(new(2024, 3, day));
        }

        game.Tap(tab.View.TrophyInfo.TrophyButton);
        var room = game.WaitFor<TotemRoomPage>();
        // One group for each year, oldest first, with the months of that year so far. The last
        // tile is therefore the current month, March.
        Assert.Equal([12, 12, 3], room.TrophyWidget.Data.Select(year => year.Trophies.Count));
        Assert.Equal(27, room.TrophyWidget.Items.Count);
        var tile = room.TrophyWidget.Items[^1];
        Assert.Equal((false, true, "6/31"), (tile.TrophyGo.Active, tile.TrophyShadow.Active, tile.Progress.Text));
        room.Close();
        game.WaitForClose<TotemRoomPage>();

        Dc.UpdateDcData(new(2024, 3, 7));
        game.Tap(tab.View.TrophyInfo.TrophyButton);
        game.WaitFor<TotemRoomPage>();
        // The room is the same page opened again, and it refreshes its tiles in place. That is why
        // the variable from the first visit can still be used here, and why the tile must be the
        // same object.
        Assert.Same(tile, room.TrophyWidget.Items[^1]);
        Assert.Equal((true, false, "7/31"), (tile.TrophyGo.Active, tile.TrophyShadow.Active, tile.Progress.Text));
        // The trophy was earned since the last visit, so its shine plays, and the corner of the
        // tab counts one of 27 months.
        Assert.True(tile.TrophyShiny.IsPlaying);
        Assert.Equal("1/27", tab.View.TrophyInfo.TrophyCountText.Text);
        room.Close();
        game.WaitForClose<TotemRoomPage>();

        // April adds its tile to the shelves that are there.
        game.Pass(TimeSpan.FromDays(17));
        game.Tap(tab.View.TrophyInfo.TrophyButton);
        game.WaitFor<TotemRoomPage>();
        Assert.Equal([12, 12, 4], room.TrophyWidget.Data.Select(year => year.Trophies.Count));
        Assert.Equal((28, 3), (room.TrophyWidget.Items.Count, room.TrophyWidget.Titles.Count));
        Assert.Same(tile, room.TrophyWidget.Items[^2]);
        Assert.Equal("0/30", room.TrophyWidget.Items[^1].Progress.Text);
    }

    // A first visit's lone month stands in a well as tall as its shelf, not in an empty room.
    [Fact]
    public void The_first_months_trophy_room_is_as_tall_as_its_one_shelf()
    {
        // January 2022 is the first month there is, so a player in that month has a single tile.
        using var game = GameSession.Start(Seen, options: new() { Start = new(2022, 1, 20, 9, 0, 0) });
        game.Tap(OpenTab(game).View.TrophyInfo.TrophyButton);
        var room = game.WaitFor<TotemRoomPage>();
        game.Run(1);
        var (well, shelves) = (room.View.ScrollView.Viewport.WorldRect, room.View.ScrollView.Content.WorldRect);
        Assert.Single(room.TrophyWidget.Items);
        // The well may be up to 5% taller than its content. A well of fixed height would leave
        // empty room under the one shelf and fail here.
        Assert.True(well.Height <= shelves.Height * 1.05f, $"a well {well.Height} tall round shelves {shelves.Height} tall");
    }

    [Fact]
    public void The_trophy_room_opens_on_the_current_month_with_no_row_cut_by_the_edge_of_its_well_and_names_the_top_row_s_year()
    {
        using var game = GameSession.Start(Seen, options: March);
        game.Tap(OpenTab(game).View.TrophyInfo.TrophyButton);
        var room = game.WaitFor<TotemRoomPage>();
        game.Run(1);

        // The band that names the year of the shelves above 2024's title is the well's top edge while it shows.
        var well = room.View.ScrollView.Viewport.WorldRect;
        Assert.Equal("2023", room.View.BandYear);
        // The band lies over the top of the well, so its lower edge is where tiles really begin to
        // show. Measuring from the well's own edge would count rows that the band covers.
        float top = room.View.YearBand.WorldRect.Min.Y;
        // A tile counts as shown if some part of it lies between the well's foot and the band. The
        // check below then wants it whole, with half a unit allowed for rounding.
        var shown = room.TrophyWidget.Items.Where(tile => tile.WorldRect.Max.Y > well.Min.Y && tile.WorldRect.Min.Y < top).ToList();
        Assert.Contains(room.TrophyWidget.Items[^1], shown);
        Assert.All(shown, tile => Assert.True(
            tile.WorldRect.Min.Y >= well.Min.Y - 0.5f && tile.WorldRect.Max.Y <= top + 0.5f,
            $"{tile.Month.Text} lies across the well's edge"));
        Assert.False(room.View.TopFade.Active);

        // Scrolled to the top, the first year's own title shows and the band gives way.
        room.View.ScrollView.ScrollToStart();
        game.Run(0.5f);
        // A null year means that the band is hidden: the title of the first year is in view, so
        // nothing needs to be named.
        Assert.Null(room.View.BandYear);
    }

    [Theory]
    [InlineData(UIType.DcInfo)]
    [InlineData(UIType.DcDiary)]
    [InlineData(UIType.TotemRoom)]
    public void The_pages_over_the_tab_keep_Escape_from_the_quit_prompt(UIType type)
    {
        using var game = GameSession.Start(Seen);
        var tab = OpenTab(game);
        // The diary button takes Play's place only on a completed day. The selected date is
        // therefore completed and then selected again, so that the button is there to be tapped.
        if (type == UIType.DcDiary)
        {
            Dc.UpdateDcData(Dc.SelectDate);
            Dc.SetSelectDate(Dc.SelectDate);
        }

        game.Tap(type switch
        {
            UIType.DcInfo => tab.View.PlayButton,
            UIType.DcDiary => tab.View.DiaryButton,
            _ => tab.View.TrophyInfo.TrophyButton,
        });
        // Escape is pressed as soon as the page counts as open, which also covers the moment while
        // it is still coming in.
        game.RunUntil(() => UIMgr.Inst.IsOpen(type));
        game.Press(Key.Escape);
        game.Step();
        Assert.Null(game.Find<QuitAppPage>());

        // With the page gone, the same key must bring up the prompt. This shows that Escape works
        // on the tab and that it was the page that held it back.
        UIMgr.Inst.ClosePage(type);
        game.Run(1);
        game.Press(Key.Escape);
        game.WaitFor<QuitAppPage>();
    }

    [Fact]
    public void The_first_visit_explains_the_tab_and_then_guides_to_the_play_button()
    {
        // The save is left untouched, so neither guide has been seen and the introduction comes up
        // by itself.
        using var game = GameSession.Start();
        OpenTab(game);
        game.WaitFor<VerticalFunctionInfoPage>(2);
        // The introduction counts as seen once it shows, not when it is closed. Closing it then
        // starts the guide to Play, which must be reported exactly once.
        Assert.True(Dc.HasShowBuffDcCompensateGuide);
        UIMgr.Inst.ClosePage(UIType.VerticalFunctionInfo);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        Assert.Single(game.Kit.Analytics.Named("guide_show"), report => $"{report["guide_name"]}" == "dc_play");
    }

    // However tall the screen makes the book, the corgi's words stand clear of the play button they point to.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_play_guide_leaves_the_lit_button_in_sight(int width, int height)
    {
        using var game = GameSession.Start(Seen, options: new() { ScreenSize = new(width, height) });
        OpenTab(game);
        // The save marks the guides as seen, so this one wouldn't start alone. Opening it directly
        // keeps the introduction out of the way.
        TutorMgr.Inst.Open(TutorType.DcPlayGuide);
        game.Run(1);
        var overlay = TutorMgr.Inst.ActionParent;
        // The mask holds the lit button as its child beside the hole's own overlay, so the one
        // child that isn't a HoleOverlay is the button. Single fails the test if there is more
        // than one mask or button.
        var button = overlay.GetAll<TutorBlackMaskPfx>().Single(mask => mask.IsShown).Children.Single(child => child is not HoleOverlay);
        var words = overlay.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble;
        Assert.False(words.WorldRect.Overlaps(button.WorldRect), $"{words.WorldRect} {button.WorldRect}");
        // Testing two opposite corners is enough to know that the whole bubble lies within the
        // overlay.
        Assert.True(overlay.WorldRect.Contains(words.WorldRect.Min) && overlay.WorldRect.Contains(words.WorldRect.Max));
    }

    // The ring marks the chosen day, which is today only until another is tapped, so Play says which day it plays.
    [Fact]
    public void Play_names_the_day_that_it_plays()
    {
        using var game = GameSession.Start(Seen, options: March);
        var tab = OpenTab(game);
        Assert.Equal("Today", tab.View.PlayDate.Text);
        var earlier = new DateTime(2024, 3, 13);
        game.Tap(tab.View.SimpleCalendarView.ShowingMonth!.CalendarDays[Cell(earlier)].DayButton);
        Assert.Equal((earlier, "March 13"), (Dc.SelectDate, tab.View.PlayDate.Text));
        // A date is longer than "Today", so the label is also checked for fitting its place.
        Assert.True(tab.View.PlayDate.IsShown && !tab.View.PlayDate.Layout.Overflows);
    }

    // The rules guide speaks of the rules box, so it stands right under it, where it is read as being about it, and clear
    // of the stage button, which must stay in sight to be tapped afterwards.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_rules_guide_stands_under_the_rules_and_leaves_the_stage_button_in_sight(int width, int height)
    {
        // Only the tab's introduction is marked as seen. The stage page's own flag stays unset, so
        // its rules guide starts on this first visit.
        using var game = GameSession.Start(
            save => save.Dc.HasShowBuffDcCompensateGuide = true, options: new() { ScreenSize = new(width, height) });
        game.Tap(OpenTab(game).View.PlayButton);
        var page = game.WaitFor<DcInfoPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(1);
        var words = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        var (button, rules) = (page.View.StageButton.WorldRect, page.View.Tutor.WorldRect);
        Assert.False(words.Overlaps(button), $"{words} {button}");
        // The distance from the rules' lower edge down to the bubble's upper edge: zero means
        // touching, a negative one overlapping. Beyond 30% of the box's height the words would no
        // longer read as belonging to it.
        Assert.InRange(rules.Min.Y - words.Max.Y, 0, rules.Height * 0.3f);

        // Then the sheet goes back to the middle, over the tab's own play button.
        game.AnswerTutor();
        game.Run(1);
        // The sheet may be moved while the guide is up to make room for the words. A Y of 0 is its
        // resting place, and it has to return there after the answer.
        Assert.Equal(0, page.View.Sheet.Y);
    }

    // The bar's own marks leave it too little room, so the count must stand clear of every trophy on any screen, and the
    // last trophy within the page.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_coin_count_keeps_clear_of_the_trophy_marks(int width, int height)
    {
        const float Gap = 8;
        using var game = GameSession.Start(Seen, options: March with { ScreenSize = new(width, height) });
        // Fourteen coins bring the end of the bar to the second trophy's mark, which is where the
        // count is most likely to run into one.
        for (int day = 1; day <= 14; day++)
        {
            Dc.UpdateDcData(new(2024, 3, day));
        }

        var view = OpenTab(game).View;
        var bar = view.TrophyInfo.TrophyProgress;
        game.Run(BookSeconds);
        var count = bar.CoinCountText;
        Assert.Equal("<color=#fff7d8>14</color>/31", count.Text);
        // The text node can be larger than its words, so a box of the preferred size is built
        // round its centre. Adding 2 * Gap to each dimension leaves 8 free on every side, and the
        // box is then carried into world space.
        var words = Rect.Around(count.Rect.Center, new Vector2(count.PreferredWidth, count.PreferredHeight) + new Vector2(2 * Gap))
            .Transform(count.WorldMatrix);
        // Trophy nodes are inactive until earned, so each mark is measured by its parent node, for
        // the lit and unlit ones alike.
        Assert.All(bar.Trophys, mark => Assert.False(words.Overlaps(mark.Parent!.WorldRect), $"{words} {mark.Parent!.WorldRect}"));

        // The month's last trophy, at the bar's end, stands whole on the page rather than over its edge.
        var (last, page) = (bar.Trophys[^1].Parent!.WorldRect, view.BookPageSize.WorldRect);
        // The margin is 3 * 8 = 24 in the page's own units. The ratio of world width to own width
        // converts it: on a page drawn at half size it is 12.
        float margin = 3 * Gap * page.Width / view.BookPageSize.Width;
        Assert.True(last.Max.X <= page.Max.X - margin, $"the last trophy {last} runs past the page {page}");
    }

    [Fact]
    public void During_the_flight_of_a_months_seventh_coin_its_trophy_is_not_counted_yet()
    {
        using var game = GameSession.Start(Seen, options: March);
        // Six coins from the start of the month and today's as the seventh, so the coin in flight
        // is the one that earns the trophy.
        foreach (int day in new[] { 1, 2, 3, 4, 5, 6, 15 })
        {
            Dc.UpdateDcData(new(2024, 3, day));
        }

        Dc.SetSelectDate(new(2024, 3, 15));
        // The tab is opened directly because the Daily button can't carry the request for a coin
        // flight. Today is selected first, so the flight belongs to its day.
        HomeViewMgr.Inst.OpenHome(HomeType.Dc, false, new BuffDcNodeInfo("result_scr", IsShowCoinFly: true));
        var corner = game.WaitFor<BuffDcPage>().View.TrophyInfo;
        game.Step(2);
        // The data already holds seven coins, but the display stays one behind: no month's trophy
        // counted out of 27, and the first mark unlit. Otherwise the reward would show before the
        // coin lands.
        Assert.Equal(("0/27", false), (corner.TrophyCountText.Text, corner.TrophyProgress.Trophys[0].Active));

        game.WaitFor<DcDiaryPage>(PageSeconds);
        game.Run(0.5f);
        // The diary follows the landing, so by now the count and the mark have caught up. The cup
        // must also have its plain colour back, with no tint left from the effect.
        Assert.Equal(("1/27", true), (corner.TrophyCountText.Text, corner.TrophyProgress.Trophys[0].Active));
        Assert.Equal(Color.White, corner.CupImage.Color);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(14, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    public void The_coin_bar_of_a_30_day_month_reaches_a_trophy_mark_at_7_14_and_30(int coins, int marks)
    {
        // The last day of April, so all 30 days have begun and can hold a coin.
        using var game = GameSession.Start(Seen, options: new() { Start = new(2024, 4, 30, 9, 0, 0) });
        for (int day = 1; day <= coins; day++)
        {
            Dc.UpdateDcData(new(2024, 4, day));
        }

        var bar = OpenTab(game).View.TrophyInfo.TrophyProgress;
        // Marks stand at 7, 14 and the month's length, so 29 coins still reach two and the 30th
        // brings the third.
        Assert.Equal(marks, bar.Trophys.Count(mark => mark.Active));
        // The bar is full only when the month is complete. The next check wants each coin to move
        // it, so the uneven spacing of the marks may not leave a flat stretch at these counts.
        Assert.Equal(coins == 30, bar.FillAmount == 1);
        Assert.True(bar.FillFor(coins - 1) < bar.FillFor(coins));
    }

    [Fact]
    public void The_stage_page_shows_the_boxes_won_and_explains_its_rules_only_the_first_time()
    {
        using var game = GameSession.Start(save => save.Dc.HasShowBuffDcCompensateGuide = true);
        var tab = OpenTab(game);
        // Stage 5 is next, so four stages are won. The boxes at 1 and 4 are therefore open, and
        // the one at 7 is still locked.
        DcData.Data.DateTimeStages[Dc.SelectDate.TimestampDays()] = 5;
        game.Tap(tab.View.PlayButton);
        var page = game.WaitFor<DcInfoPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        Assert.True(Dc.HasShowDcInfo);
        var boxes = page.View.ProgressItem.RewardItems;
        Assert.Equal(
            [TreasureBoxState.Open, TreasureBoxState.Open, TreasureBoxState.Lock],
            new[] { 1, 4, 7 }.Select(stage => ((BuffDcBoxItem)boxes[stage]).BoxSlot.Box!.CurrentTreasureBoxState));
        var bar = page.View.ProgressItem.Bar;
        // An item's X is measured from the middle of the bar, so half a bar is added to get a
        // fraction from its left end: on a bar 600 wide, X = -60 gives -0.1 + 0.5 = 0.4. The fill
        // must end at the last box opened.
        Assert.Equal((boxes[4].X / bar.Width) + 0.5f, bar.FillAmount, 3);
        Assert.Equal("Stage 5", page.View.StageButonText.Text);
        Assert.Equal(Dc.GetDateBuff(Dc.SelectDate).Length, page.View.BuffItems.Count(item => item.Active));

        // Each rule is named under its icon, within the rules' box and clear of the next rule's name.
        var names = page.View.BuffItems.Where(item => item.Active).Select(item => item.Caption).ToList();
        Assert.All(names, name => Assert.True(name.IsShown && name.Text.Length > 0 && !name.Layout.Overflows));
        var box = page.View.Tutor.WorldRect;
        // A caption may wrap, so its drawn lines are measured in world space instead of the whole
        // node, which may be wider than its words.
        Rect[] words = [.. names.SelectMany(name => name.Layout.Lines.Select(line => line.Box.Transform(name.WorldMatrix)))];
        Assert.All(words, line => Assert.True(box.Contains(line.Min) && box.Contains(line.Max), $"{line} runs out of {box}"));
        // A line always overlaps itself, so exactly one match means that it touches no other.
        Assert.All(words, line => Assert.Single(words, line.Overlaps));
        // The guide may have several steps and holds the pointer while it shows, so it is answered
        // to its end before a box is tapped.
        while (TutorMgr.Inst.IsShowing)
        {
            game.AnswerTutor();
        }

        // This box is still locked, and tapping it brings up a balloon with a tip.
        game.Tap(((BuffDcBoxItem)boxes[7]).BoxSlot.Box!);
        game.WaitFor<BalloonTipPage>();
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        game.Tap(page.View.Close);
        game.WaitForClose<DcInfoPage>();

        game.Tap(tab.View.PlayButton);
        game.WaitFor<DcInfoPage>();
        game.Run(1);
        Assert.False(TutorMgr.Inst.IsShowing);
        // The count is taken after the second visit, so a guide shown again would make it two.
        Assert.Single(game.Kit.Analytics.Named("guide_show"), report => $"{report["guide_name"]}" == "dc_rule");
    }

    [Fact]
    public void The_diary_opens_on_the_page_of_the_saved_face_and_keeps_nothing_until_save()
    {
        using var game = GameSession.Start(Seen);
        var date = Dc.CurrentDay;
        Dc.SaveDiary(date, 8);
        int closed = 0;
        var diary = game.Open<DcDiaryPage>(new DcDiaryInfo("dc_scr", date, () => closed++));
        game.Run(1);
        // Face 8 lies on the second page, which is number 1 and the last: there is a way back and
        // none forward.
        Assert.Equal((1, 8, false, true), (diary.CurrentGroup, diary.SelectEmojiId, diary.View.RightButton.Active, diary.View.LeftButton.Active));
        Assert.True(Emoji(diary, 8).Toggle.IsOn);
        // Choosing the saved face on opening sets a toggle just as a tap does, but it must not be
        // reported as a click by the player. The later tap on face 2 is the single one reported.
        Assert.DoesNotContain(game.Kit.Analytics.Named("btn_click"), click => $"{click["btn_name"]}" == "setstatus_btn");

        game.Tap(diary.View.LeftButton);
        game.Run(0.5f);
        Assert.Equal((0, false, true), (diary.CurrentGroup, diary.View.LeftButton.Active, diary.View.RightButton.Active));
        game.Tap(Emoji(diary, 2).Toggle);
        Assert.Equal(2, diary.SelectEmojiId);
        Assert.Single(game.Kit.Analytics.Named("btn_click"), click => $"{click["btn_name"]}" == "setstatus_btn");
        game.Tap(diary.View.Close);
        game.WaitForClose<DcDiaryPage>();
        // Closing without saving leaves face 8 in the data although 2 was selected, and the
        // callback has run once.
        Assert.Equal((8, 1), (Dc.GetDiary(date), closed));
    }

    // On either page of faces the arrow that shows stands clear of the faces beside it, and the dots under them say which
    // page of how many shows.
    [Fact]
    public void The_diary_s_arrows_stand_clear_of_the_faces_and_its_dots_name_the_page()
    {
        using var game = GameSession.Start(Seen);
        var diary = game.Open<DcDiaryPage>(new DcDiaryInfo("dc_scr", Dc.CurrentDay));
        game.Run(1);
        // Division rounded up, so that a page only partly filled still counts: with 6 faces to a
        // page, 7 faces give (7 + 5) / 6 = 2.
        int pages = (ConfDcEmoji.Data.Count + EmojiGroup.DefaultCount - 1) / EmojiGroup.DefaultCount;
        // The order matters: tapping the right arrow on page 0 at the end of the first round
        // brings up page 1, where the left arrow is the one to test.
        foreach (var (page, arrow) in new[] { (0, diary.View.RightButton), (1, diary.View.LeftButton) })
        {
            var window = diary.View.EmojiLoopList.WorldRect;
            // The list can also hold faces of the neighbouring page, so only those whose centre
            // lies inside its window count as visible.
            var faces = diary.View.EmojiLoopList.Shown.SelectMany(group => group.EmojiItems).Where(item => item.IsShown)
                .Select(item => item.WorldRect).Where(face => window.Contains(face.Center)).ToList();
            var (side, tile) = (arrow.WorldRect, faces[0].Width);
            // Of the two differences, the one for the side where the face lies is the real
            // distance and the other is negative. For an arrow from 100 to 140 and a face from 150
            // to 200 they are 10 and -100, so 10 counts. If the two overlap, both are negative and
            // the check fails.
            float gap = faces.Min(face => Math.Max(face.Min.X - side.Max.X, side.Min.X - face.Max.X));
            Assert.True(gap >= tile * 0.08f, $"on page {page} the arrow stands {gap} from a face {tile} wide");

            var dots = diary.View.PageDots.Children.Where(dot => dot.IsShown).Cast<Box>().ToList();
            float lit = dots.Max(dot => dot.Color.A);
            Assert.Equal(pages, dots.Count);
            // The lit dot is the one with the highest opacity. If all were equally opaque, each
            // index would be listed and the comparison would fail.
            Assert.Equal([page], dots.Index().Where(dot => dot.Item.Color.A == lit).Select(dot => dot.Index));
            game.Tap(arrow);
            game.Run(0.5f);
        }
    }

    // Nothing blank of the book shows under the swinging cover: in every frame of the opening, the month lies bare
    // below the cover's edge, and it shows whole from the first frame without the cover.
    [Fact]
    public void The_book_opens_onto_the_whole_month_at_once()
    {
        using var game = GameSession.Start(Seen);
        // OpenTab isn't used here, because it runs on until the book has opened, and the opening
        // itself is what is watched.
        game.Tap(game.WaitFor<HomeTapPage>().View.Daily);
        var tab = game.WaitFor<BuffDcPage>();
        var book = tab.View.BookSkeleton;
        var cover = book.Children[^1];
        game.RunUntil(() => book.IsShown && cover.IsShown, what: "the closed book");
        // The condition is evaluated as time runs, so the check inside it covers the whole swing,
        // not just its end. It stops when the cover is hidden, and a swing longer than a second
        // fails.
        game.RunUntil(
            () =>
            {
                var edge = cover.WorldRect.Min.Y;
                // Image parts that reach more than one unit below the cover's lower edge would
                // hide the month there.
                var below = book.GetAll<Image>().Where(part => part.IsShown && part.WorldRect.Min.Y < edge - 1).ToList();
                Assert.True(below.Count == 0, $"{below.Count} parts of the book below the cover's edge at {edge}");
                return !cover.IsShown;
            },
            1,
            "the cover to swing up");
        Assert.True(tab.View.SimpleCalendarView.DateText.IsShown);
    }

    // The closed book's week is the calendar's: its days named as the month's columns, in their order, and only the chosen
    // date's day starred.
    [Fact]
    public void The_closed_book_names_the_days_of_its_week_and_stars_the_chosen_one()
    {
        using var game = GameSession.Start(Seen, options: March);
        game.Tap(game.WaitFor<HomeTapPage>().View.Daily);
        var tab = game.WaitFor<BuffDcPage>();
        var book = tab.View.BookSkeleton;
        // The names can be compared only once both sides exist: the closed book on show and the
        // month built beneath it.
        game.RunUntil(() => book.IsShown && tab.View.SimpleCalendarView.ShowingMonth is not null, what: "the closed book");
        var cover = book.GetAll<LangText>().Where(text => text.IsShown).Select(text => text.Text).ToList();
        var weekdays = tab.View.SimpleCalendarView.ShowingMonth!.Weeks.Select(week => week.Text).ToList();
        // Other words on the cover are filtered out first. Comparing the sequences then checks the
        // order too, and that no day is missing or named twice.
        Assert.Equal(weekdays, cover.Where(weekdays.Contains));

        var starred = book.Week.Where(day => day.Star.IsShown).Select(day => day.Label.Text);
        // DayOfWeek counts from Sunday as 0, and the columns do as well, so Friday, 15 March, is
        // the name at index 5.
        Assert.Equal([weekdays[(int)Dc.SelectDate.DayOfWeek]], starred);
        Assert.Equal(DayOfWeek.Friday, Dc.SelectDate.DayOfWeek);
    }

    // A day's move limit is its key rule: the page names the limit the stage is then dealt, for a fresh layer and a
    // layer under way, and for a game of the stock turned three at a time.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_move_limit_rule_names_the_limit_that_the_stage_is_dealt(bool isUnderWay, bool isDraw3Mode)
    {
        using var game = GameSession.Start(save =>
        {
            Seen(save);
            save.Settings.IsDraw3Mode = isDraw3Mode;
        });
        // Not every day has a move limit, so the search goes back from today over 60 days and
        // takes the latest that does. If there were none, First would throw and the test would
        // fail rather than check nothing.
        var date = Enumerable.Range(0, 60).Select(day => Dc.CurrentDay.AddDays(-day))
            .First(date => Dc.GetDateBuff(date).Any(id => ConfBuff.Get(id)?.Target == BuffTarget.Move));
        if (isUnderWay)
        {
            // Stores map 1041 as the progress of the lowest layer, so the stage started below must
            // be dealt the one after it, 1042.
            NormalModeData.Data.DcDynamic.QLayerProcess[DynamicData.MinQLayer] = 1041;
        }

        OpenTab(game);
        Dc.SetSelectDate(date);
        var page = game.Open<DcInfoPage>(new DcInfoPageInfo(date));
        game.Run(1);
        // The caption is read before the stage starts, since it is a promise to be compared with
        // the limit the game really gets.
        var caption = page.View.BuffItems.Single(item => item.Active && item.Caption.Text.EndsWith(" moves", StringComparison.Ordinal)).Caption;

        game.Tap(page.View.StageButton);
        game.Settle();
        Assert.Equal(GameType.DailyChallenge, GameData.Data.NowGameType);
        Assert.Equal($"{GameData.Data.LimitValue} moves", caption.Text);
        // Turning one card at a time, the map comes from 1000 to 1099. Games with three cards
        // turned are left out of this range check, though not of the comparison of limits above.
        Assert.True(isDraw3Mode || GameData.Data.MapId is >= 1000 and < 1100, $"{GameData.Data.MapId}");
        Assert.True(!isUnderWay || GameData.Data.MapId == 1042, $"{GameData.Data.MapId}");
    }

    /// <summary>
    /// Turns off both the tab's introduction and the stage page's rules guide, either of which
    /// would otherwise cover the buttons that a test wants to tap.
    /// </summary>
    private static void Seen(StoreRoot save) => save.Dc.HasShowBuffDcCompensateGuide = save.Dc.HasShowDcInfo = true;

    /// <summary>A March player's book at that shape, opened and settled.</summary>
    private static GameSession BookAt(int width, int height, out BuffDcPage tab)
    {
        // The session is handed to the caller, who must dispose it. The page given out belongs to
        // it and is of use only while it runs.
        var game = GameSession.Start(Seen, options: March with { ScreenSize = new(width, height) });
        tab = OpenTab(game);
        game.Run(BookSeconds);
        return game;
    }

    /// <summary>
    /// Goes the player's way, from the home page's Daily button, and comes back only after the
    /// book's opening has had its time, so the caller can tap and measure at once.
    /// </summary>
    private static BuffDcPage OpenTab(GameSession game)
    {
        game.Tap(game.WaitFor<HomeTapPage>().View.Daily);
        var tab = game.WaitFor<BuffDcPage>();
        game.Run(BookSeconds);
        return tab;
    }

    private static int Cell(DateTime date) => SelectDayComponent.CellOf(date);

    /// <summary>
    /// Works only for a day of the month now showing that has an item there, such as stage marks, a
    /// coin or a face. Items are keyed by day number, so turn to the right month first.
    /// </summary>
    private static DcStageItem DayItem(BuffDcPage tab, DateTime date) =>
        tab.View.SimpleCalendarView.ShowingMonth!.DcStage.ActiveItems[date.TimestampDays()];

    /// <summary>
    /// Looks only through the groups of faces that the list currently shows, and First throws if
    /// the face isn't among them. Turn to its page before asking for it.
    /// </summary>
    private static EmojiItem Emoji(DcDiaryPage diary, int id) =>
        diary.View.EmojiLoopList.Shown.SelectMany(group => group.EmojiItems).First(item => item.EmojiId == id);
}
