/*
 * Drives the weekly treat contest's page through a headless game and checks its layout, standings,
 * countdown and payouts. A test starts a session on a Monday with a prepared save, wins treats or
 * moves the clock, opens the page on the board or the reward track, and then reads the nodes'
 * world rectangles and texts. World Y grows upwards, so Min.Y is a node's foot. The treat manager
 * and the stored save are reached through static instances, so the session must be started before
 * either is touched. Frames have to run between opening a page and measuring it.
 */
using Klondike.Tests.UI;
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class TreatContestPageTests
{
    /// <summary>
    /// Sunday at 22:30. The contest closes at 22:00 and the week ends at midnight, so this moment
    /// lies half an hour into the two hours in which boxes are claimed.
    /// </summary>
    private static readonly DateTime RewardStage = Monday.Date.AddDays(6).AddHours(22.5);

    /// <summary>
    /// Read afresh at each use rather than kept in a field, so no test holds on to a manager from
    /// before its own session.
    /// </summary>
    private static GemDataManager Treats => GemDataManager.Instance;

    /// <summary>
    /// The default of 120 wins is well past the eightieth, which opens the contest tab; a test of
    /// the locked tab passes 79 instead.
    /// </summary>
    private static GameSession Start(int wins = 120, Vector2? screen = null) => Collector.Start(Monday, save =>
    {
        save.NormalMode.WinCount = wins;
        // With these marked as seen, no guide comes up over the page to take the taps or hide what
        // is measured.
        save.Gem.HasShowFunctionInfo = save.Gem.HasShowGemRewardGuide = save.Gem.HasShowTreatContestGuide = true;
    }, screen);

    /// <summary>
    /// The list can hold inactive rows, so those are left out first. Single also fails the test
    /// when the player has no row or two. Call it again after the board changes, since a row found
    /// earlier may no longer be the player's.
    /// </summary>
    private static TreatRankItem PlayersRow(TreatRankContent board) => board.Rows.Single(row => row.Active && row.Info.IsUser);

    /// <summary>Two days in, the player collects past the leader; answers the place before.</summary>
    private static int Overtake(GameSession game)
    {
        // Two days let the rivals collect, so that there is a leader with treats to overtake.
        game.Pass(TimeSpan.FromDays(2));
        Treats.UpdatePlayerProgress();
        // Settles the present place as already seen. The climb that the board plays later then
        // starts from the rank read on the next line.
        GemHandler.MarkHasShowRankingUp();
        int old = Treats.PlayerRank;
        // The list runs from the highest count down, so one treat more than its first entry is
        // enough for first place.
        WinTreats(Treats.PlayerList[0].GemNum + 1);
        return old;
    }

    /// <summary>
    /// The rank type opens the page straight on the board, so the cast holds without a tap on the
    /// tab; on any other content it would throw and fail the test.
    /// </summary>
    private static TreatRankContent OpenBoard(GameSession game) =>
        (TreatRankContent)game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr")).Current!;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1536, 2048)]
    [InlineData(1080, 2640)]
    public void The_page_leaves_the_home_top_bar_in_sight_and_its_close_button_clear_of_the_settings(int width, int height)
    {
        using var game = Collector.Start(Monday, save =>
        {
            save.NormalMode.WinCount = 120;
            save.Gem.HasShowFunctionInfo = save.Gem.HasShowGemRewardGuide = save.Gem.HasShowTreatContestGuide = true;
        }, new(width, height));
        // The home's view is taken before the page opens over it, because its counters are
        // compared with the page's parts afterwards.
        var home = game.WaitFor<BaseHomePage>().View;
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr"));
        game.Run(1);
        // The title's parent is measured rather than its label, so that the ribbon behind the
        // words counts as well.
        var (title, close) = (page.View.Title.Parent!.WorldRect, page.View.Close.WorldRect);
        foreach (var counter in new[] { home.DiamondLabel.Node.WorldRect, home.Setting.WorldRect })
        {
            Assert.False(title.Overlaps(counter), $"The title {title} covers {counter}.");
            Assert.False(close.Overlaps(counter), $"The close button {close} covers {counter}.");
        }
    }

    // The contest's guide speaks of the board, over the page's title: its words lie over the ribbon and the close button at
    // any shape, which step out of sight under them, leaving no cut half or end of either beside them; the corgi's paws leave
    // the help button some air; and the dark above them reaches the screen's top, leaving no lit band, and fades out behind
    // them, so that the page's top, its clock and its help under the words, is not dimmed half away.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_guides_words_stand_over_the_title_and_the_close_button_and_its_corgi_clear_of_the_help(int width, int height)
    {
        // The contest guide's own flag is left unset here, unlike in the other tests, and that is
        // what makes the guide appear when the page opens.
        using var game = Collector.Start(Monday, save =>
        {
            save.NormalMode.WinCount = 120;
            save.Gem.HasShowFunctionInfo = save.Gem.HasShowGemRewardGuide = true;
        }, new(width, height));
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr"));
        game.RunUntil(() => TutorMgr.Inst.IsShowing, 5);
        // The guide counts as showing before it has come to rest, so two more seconds pass before
        // anything is measured.
        game.Run(2);
        var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
        var bubble = dialog.Bubble.WorldRect;
        foreach (var node in new[] { page.View.Title.Parent!, page.View.Close })
        {
            var part = node.WorldRect;
            // A part that is switched off or wholly transparent cannot show a cut edge, so it is
            // let off the two covering checks below. The overlap is asked of it all the same,
            // since the words must stand where the title and button were.
            bool isHidden = !node.IsShown || node.Alpha == 0;
            Assert.True(bubble.Overlaps(part), $"At {width}x{height} the words {bubble} stand off {part}.");
            Assert.True(isHidden || (bubble.Min.Y <= part.Min.Y && bubble.Max.Y >= part.Max.Y), $"At {width}x{height} the words {bubble} cut {part}.");
            Assert.True(
                isHidden || (bubble.Min.X <= part.Min.X && bubble.Max.X >= part.Max.X),
                $"At {width}x{height} an end of {part} peeks out beside the words {bubble}.");
        }

        // The corgi beside the words sits over the page's help button with air between its paws and the button.
        var (corgi, help) = (dialog.GetAll<CorgiSkeleton>().Single(figure => figure.IsShown).WorldRect, page.View.InfoButton.WorldRect);
        // When the corgi and the button share no horizontal stretch, the height between them does
        // not matter. Otherwise the paws must end at least 16 dialog units above the button, and
        // the dialog's scale turns those into world units: at a scale of 0.5 that is 8.
        bool isAside = corgi.Max.X <= help.Min.X || corgi.Min.X >= help.Max.X;
        Assert.True(isAside || corgi.Min.Y >= help.Max.Y + (16 * dialog.WorldScale.Y), $"At {width}x{height} the corgi {corgi} sits on the help button {help}.");

        // The top is taken from the effects' root, and the comparison allows a hundredth of a unit
        // for rounding in the transforms.
        var (dark, top) = (dialog.Darkness.WorldRect, UIMgr.Inst.GetPfxRoot().WorldRect.Max.Y);
        Assert.True(dialog.Darkness.IsShown && dark.Max.Y >= top - 0.01f, $"At {width}x{height} the dark {dark} stops short of the top {top}.");
        Assert.All<Node>([page.View.Clock, page.View.InfoButton], part => Assert.False(
            dark.Overlaps(part.WorldRect), $"At {width}x{height} the dark {dark} dims {part} {part.WorldRect}."));
    }

    // A player far down the board meets its own row whole, above the list's faded foot, and the tabs right under the clock
    // once the contest is open, with no band kept there for the locked tab's tip; a taller screen shows more rows.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_board_shows_the_players_own_row_whole_under_the_clock(int width, int height)
    {
        using var game = Collector.Start(Monday, save =>
        {
            save.NormalMode.WinCount = 120;
            save.Gem.HasShowFunctionInfo = save.Gem.HasShowGemRewardGuide = save.Gem.HasShowTreatContestGuide = true;
        }, new(width, height));
        // The rivals collect for two days while the player ends with 20 treats, which puts the
        // player's row far enough down that the list has to scroll to it.
        game.Pass(TimeSpan.FromDays(2));
        WinTreats(20);
        // Without this the board would open on a climb, and the row would be measured in flight
        // instead of at rest.
        GemHandler.MarkHasShowRankingUp();
        // Guards the test's premise: a player among the first eight could be in view without any
        // scrolling, and the check would prove little.
        Assert.True(Treats.PlayerRank > 8, $"The player stands {Treats.PlayerRank}th, too high to look at.");
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr"));
        game.Run(1);
        var board = (TreatRankContent)page.Current!;
        var list = board.GetAll<ScrollView>().Single().WorldRect;
        var mine = PlayersRow(board).WorldRect;
        // The fade is given in page units and the rectangles are in world units, so it is scaled
        // first. The row must clear the faded strip at both the head and the foot of the list.
        float fade = TreatContestUI.EdgeFade * page.View.PageGroup.WorldScale.Y;
        Assert.True(mine.Max.Y <= list.Max.Y - fade && mine.Min.Y >= list.Min.Y + fade, $"The player's row at {mine}, the list at {list}.");

        float band = page.View.Clock.WorldRect.Min.Y - page.View.RankToggle.WorldRect.Max.Y;
        Assert.True(band < 80 * page.View.PageGroup.WorldScale.Y, $"{band} bare under the clock.");
        // One page unit of slack, so that a row flush with the list's edge still counts as whole
        // after rounding.
        float unit = page.View.PageGroup.WorldScale.Y;
        int shown = board.Rows.Count(row => row.Active && row.WorldRect.Min.Y >= list.Min.Y - unit && row.WorldRect.Max.Y <= list.Max.Y + unit);
        // The height is first brought to a screen 1080 wide, then each full 200 units beyond 1920
        // asks for one more row than five. At 1080x2640 that is 720 / 200 = 3, so eight rows. At
        // 1536x2048 the height becomes 1440, and -480 / 200 cuts to -2, so three rows do.
        Assert.True(shown >= 5 + (((height * 1080 / width) - 1920) / 200), $"{shown} rows whole at {width}x{height}.");
    }

    [Fact]
    public void The_open_board_hears_the_reward_stage_and_pays_the_players_place_once()
    {
        using var game = Start();
        // Enough treats to lead the field, so that there is a prize to claim once the contest
        // closes.
        WinTreats(600);
        GemHandler.MarkHasShowRankingUp();
        var board = OpenBoard(game);
        Assert.False(board.ClaimGroup.Active);

        // The clock moves while the board stays open, so the claim button has to appear without
        // the page being opened again.
        game.SetClock(RewardStage);
        var mine = Assert.Single(board.Rows, row => row.Active && row.Info.IsUser);
        Assert.Equal((Treats.PlayerRank, StatisticsHandler.GetPlayerName()), (mine.Info.Ranking, mine.Info.PlayerName));
        Assert.True(board.ClaimGroup.Active);
        // The claim group is a single node that moves into the row of the player, so its parent
        // shows whether it landed in the right one.
        Assert.Same(mine.ClaimParent, board.ClaimGroup.Parent);

        // The row grows to hold the button whole, clear of its box and treats, and the rows below make room.
        var (button, row) = (board.ClaimButton.WorldRect, mine.WorldRect);
        Assert.True(button.Min.Y >= row.Min.Y && button.Max.Y <= row.Max.Y);
        Assert.False(button.Overlaps(mine.BoxParent.WorldRect) || button.Overlaps(mine.TipButton.WorldRect));
        Assert.All(board.Rows.Where(other => other.Active && other != mine), other => Assert.False(other.WorldRect.Overlaps(row)));

        long before = Collector.Wealth();
        game.Tap(board.ClaimButton);
        Assert.True(Collector.Wealth() > before);
        Assert.False(board.ClaimGroup.Active);
        // The row is looked up again after the claim. Its box must now be open and its height back
        // to the usual one, as the button it had grown for is gone.
        var claimed = board.Rows.Single(row => row.Active && row.Info.IsUser);
        Assert.Equal((TreasureBoxState.Open, TreatRankItem.RowHeight), (claimed.Info.BoxState, claimed.Height));
        long paid = Collector.Wealth();
        // A second claim made straight through the handler must answer null and leave the wealth
        // as it was, so the guard does not rest on the hidden button.
        Assert.Null(GemHandler.OpenContestBox());
        Assert.Equal(paid, Collector.Wealth());
    }

    [Fact]
    public void The_week_has_one_name_and_the_board_counts_down_to_the_contests_close()
    {
        using var game = Start();
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Rank, "homepage_scr"));
        var board = (TreatRankContent)page.Current!;
        string name = page.View.Title.Layout.Text;
        // The home's entry, the page and the help page at the end of this test must agree on the
        // name, which changes with the week's theme.
        Assert.Equal(name, LocaleMgr.Translate(new GemFace().TitleKey));

        // Sunday evening: the page's clock runs to the week's end, the contest closes two hours sooner.
        game.SetClock(Monday.Date.AddDays(6).AddHours(20.5).AddSeconds(-30));
        game.Run(1.5f);
        Assert.Equal("03h 30m", page.View.Timer.Node.Get<Label>()!.Text);
        Assert.Equal(
            "The contest closes in 01h 30m. The top three then have until the clock above runs out to claim a box!",
            board.Desc.Layout.Text);
        // Now about 22:29:30, past the contest's close but still before the week's end.
        game.Pass(TimeSpan.FromHours(2));
        Assert.StartsWith("The contest is over.", board.Desc.Layout.Text);

        game.Tap(page.View.InfoButton);
        Assert.Equal(name, game.WaitFor<VerticalFunctionInfoPage>().View.Title.Layout.Text);
    }

    // The track opens on the reward that the treats are filling now, with the last one reached above it.
    [Fact]
    public void The_reward_track_opens_on_the_reward_being_filled()
    {
        using var game = Start();
        WinTreats(46);
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Reward, "homepage_scr"));
        game.Run(1);

        var track = Assert.IsType<TreatRewardContent>(page.Current);
        var rows = track.GetAll<GemRewardUiItem>().Where(row => row.Active).ToList();
        // Exactly one row may be in the current state, and it must lie whole inside the scroll
        // window without the test scrolling to it.
        var current = rows.Single(row => row.Param.State == GemRewardItemState.Current).WorldRect;
        var window = track.GetAll<ScrollView>().Single().WorldRect;
        Assert.True(current.Min.Y >= window.Min.Y && current.Max.Y <= window.Max.Y, $"The reward being filled at {current}, the list at {window}.");
    }

    [Fact]
    public void A_place_below_the_paid_ones_is_offered_nothing()
    {
        using var game = Start();
        game.SetClock(RewardStage);
        // The clock has jumped, so the standings are brought up to date before the rank is read.
        // The player has won nothing and should stand below the paid places, which the next line
        // makes sure of.
        Treats.UpdatePlayerProgress();
        Assert.True(Treats.PlayerRank > GemDataManager.PaidPlaces);
        var board = OpenBoard(game);
        Assert.False(board.ClaimGroup.Active);
        Assert.Null(GemHandler.OpenContestBox());
    }

    [Fact]
    public void Overtaking_plays_the_flight_once_and_ends_on_the_new_standings()
    {
        using var game = Start();
        int old = Overtake(game);
        Assert.True(Treats.IsShowRankUp());
        var board = OpenBoard(game);
        Assert.True(board.IsRankingUp);
        // The data already has the player first, but the row must still show the old place, since
        // the flight starts from there.
        Assert.Equal(old, PlayersRow(board).Info.Ranking);

        // Lifted for its flight, the row keeps its rounded ends inside the list rather than cut square at its sides.
        game.Run(0.9f);
        // At 0.9 seconds the row is in mid-flight. The scale check proves that, as a row at rest
        // would pass the width check trivially.
        var (lifted, window) = (PlayersRow(board).WorldRect, board.GetAll<ScrollView>().Single().WorldRect);
        Assert.True(PlayersRow(board).Scale.X > 1, "the row is not lifted");
        Assert.True(lifted.Min.X >= window.Min.X && lifted.Max.X <= window.Max.X, $"the lifted row {lifted} in the list {window}");
        game.Run(3);
        Assert.False(board.IsRankingUp || Treats.IsShowRankUp());
        Assert.Equal(1, PlayersRow(board).Info.Ranking);
        // Compares the whole order and not just the player's row: the visible rows, from the top,
        // must carry the same counts as the standings.
        Assert.Equal(Treats.PlayerList.Select(entry => entry.GemNum), board.Rows.Where(row => row.Active).Select(row => row.Info.TreatNum));
    }

    [Fact]
    public void A_remembered_place_below_the_field_climbs_from_the_last_row()
    {
        using var game = Start();
        Overtake(game);
        // A place 30 beyond the end of the list has no row to start from, so the climb must begin
        // at the last row instead of failing on the index.
        StoreRoot.Inst.Gem.LastPlayerRank = Treats.PlayerList.Count + 30;
        var board = OpenBoard(game);
        game.Run(3);
        Assert.False(board.IsRankingUp);
        Assert.Equal(1, PlayersRow(board).Info.Ranking);
    }

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_contest_tab_explains_the_missing_win_until_the_eightieth(int width, int height)
    {
        // One win short of the eightieth, so the tip has exactly one win left to name.
        using var game = Start(wins: 79, new(width, height));
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Reward, "homepage_scr"));
        game.Tap(page.View.RankToggle);
        var tip = game.WaitFor<BalloonTipPage>().View;
        Assert.Equal("Wins needed to unlock: 1", tip.GetAll<LangText>().Last().Text);
        Assert.True(page.View.RewardToggle.IsSelected && page.View.RankToggle.IsLocked);
        // The tip leaves the cookie bar of the list, the page's clock and its info button still in view whole.
        game.Run(0.5f);
        var bar = Assert.IsType<TreatRewardContent>(page.Current).Widget;
        Node[] clear = [bar, page.View.Clock, page.View.InfoButton];
        Assert.All(clear, node => Assert.False(tip.Balloon.WorldRect.Overlaps(node.WorldRect), $"the tip on {node}"));
        var end = TipArrow.End(tip);
        Assert.True(page.View.RankToggle.WorldRect.Contains(end), $"the tip points at {end}, off its tab {page.View.RankToggle.WorldRect}");
        // This is the eightieth win. The page is still open, so the tab has to unlock in place.
        Win();
        Assert.True(Treats.IsOpenTreatContest);
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        game.Run(1);
        game.Tap(page.View.RankToggle);
        Assert.IsType<TreatRankContent>(page.Current);
        Assert.False(page.View.RankToggle.IsLocked);
    }

    [Fact]
    public void Last_weeks_second_place_is_offered_once_with_its_medal()
    {
        using var game = Start();
        var gem = StoreRoot.Inst.Gem;
        (gem.LastRank, gem.LastGemNum, gem.UnclaimedRewardId, gem.TipUnclaimedReward) = (2, 300, 1, true);
        var face = new GemFace();
        face.Open(EventVisit.FromHome);
        var offer = game.WaitFor<TreatContestUnclaimedRewardPage>();
        Assert.Equal("icon_medal_2", offer.View.RankIcon.Sprite?.Name);
        Assert.Contains("2", offer.View.RewardDesc.Text);
        long before = Collector.Wealth();
        game.Tap(offer.View.ClaimButton);
        Assert.True(Collector.Wealth() > before);
        Assert.False(offer.View.ClaimButton.Interactable);
        // Claiming opened the treasure box page, and the contest page lies open as well. Both are
        // closed so that the second visit starts from the bare home, where it must lead to the
        // contest without the offer.
        UIMgr.Inst.ClosePage(UIType.TreasureBox);
        game.Run(2);
        UIMgr.Inst.ClosePage(UIType.TreatContest);
        game.Run(1);
        face.Open(EventVisit.FromHome);
        game.Run(1);
        Assert.Null(game.Find<TreatContestUnclaimedRewardPage>());
        Assert.NotNull(game.Find<TreatContestPage>());
    }

    /// <summary>The count of the next reward hangs under its picture at the bar's end, clear of the bar, so that it reads
    /// as the reward's and not as a mark on the bar.</summary>
    [Fact]
    public void The_next_reward_s_count_hangs_clear_of_the_bar()
    {
        using var game = Start();
        var page = game.Open<TreatContestPage>(new TreatContestInfo(TreatContestContentType.Reward, "homepage_scr"));
        game.Run(1);
        var widget = Assert.IsType<TreatRewardContent>(page.Current).Widget;
        var (bar, count) = (widget.GetAll<ProgressBar>().Single().WorldRect, widget.RewardCount.WorldRect);
        Assert.True(widget.RewardCount.IsShown && widget.RewardCount.Text.StartsWith('x'), widget.RewardCount.Text);
        // From the bar's foot down to the count's top, divided by the scale to give the widget's
        // own units. A foot at 100, a top at 94 and a scale of 1.5 give 4, which just passes; an
        // overlap gives a negative gap.
        float gap = (bar.Min.Y - count.Max.Y) / widget.WorldScale.Y;
        Assert.True(gap >= 4, $"the count {widget.RewardCount.Text} ends {gap:0} units under the bar");
    }
}
