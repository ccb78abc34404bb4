/*
 * Plays the digging event through its page: shovels fly in, taps uncover tiles, and a garden's
 * last find opens a box and brings in the next bed. Tests open the page from its home widget, then
 * compare what it shows with the shared data behind Dig, which they also use to hand out shovels.
 * The page refuses taps while shovels arrive, so the helpers let time run before they dig. Further
 * tests cover the finished event, pages closed early, the hour at which events change over, and
 * layout at several screen shapes.
 */
namespace Klondike.Tests.Game.Events;

public sealed class DigPageTests
{
    /// <summary>
    /// A Monday lies inside the event's days, which end on Thursday at noon; the changeover test
    /// passes its own start time instead.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);

    private static MinerDataMgr Dig => MinerDataMgr.Inst;

    private static GameSession Start(DateTime? at = null, Vector2? screen = null) =>
        Collector.Start(at ?? Monday, save => (save.Miner.HasShowGuide, save.MonthlyFestival.HasShowUnlockGuide) = (true, true), screen);

    private static MinerPage OpenFromHome(GameSession game)
    {
        game.Tap(Widget(game, ActivityType.Miner)!.Button);
        return game.WaitFor<MinerPage>();
    }

    /// <summary>
    /// Gives null when no such widget is active, which the changeover test relies on, and throws if
    /// there are two.
    /// </summary>
    private static HomeEventWidget? Widget(GameSession game, ActivityType type) => game.WaitFor<BaseHomePage>().View
        .GetAll<HomeEventWidget>().SingleOrDefault(widget => widget.Face.Type == type && widget.Active);

    private static MinerGridItem Tile(MinerPage page, int x, int y) =>
        page.View.GridItems.Single(tile => tile.Active && tile.Info.X == x && tile.Info.Y == y);

    /// <summary>Waits for the shovels to arrive, then taps every covered tile, those over finds last.</summary>
    private static void TapEveryTile(GameSession game, MinerPage page)
    {
        game.Run(3);
        // False sorts before true, so empty tiles go first. The round ends with its last find, and
        // digging that early would replace the bed while tiles were still to be tapped. ToList
        // fixes the order before the first tap changes anything.
        var tiles = page.View.GridItems.Where(tile => tile.Active && tile.IsActive)
            .OrderBy(tile => Dig.GetTile(tile.Info.X, tile.Info.Y)!.UnderItemId != MinerDefine.NoItem).ToList();
        foreach (var tile in tiles)
        {
            game.Tap(tile);
            game.Run(0.15f);
        }
    }

    /// <summary>Taps every covered tile, those over finds last, and takes the box that the round's last find opens.</summary>
    private static void DigRound(GameSession game, MinerPage page)
    {
        int round = Dig.CurRound;
        // One shovel for each covered tile, so the bed can be cleared whatever the player held
        // before.
        Dig.AddShovel(Dig.GetTileFilledCount());
        TapEveryTile(game, page);

        // The data moves to the next round at the last find, before the box is closed. After the
        // last garden there is no next round, so the finish flag stands in for it.
        Assert.True(Dig.CurRound > round || Dig.IsAllRoundFinish);
        var box = game.WaitFor<TreasureBoxAllRewardPage>();
        // This round's box is still showing its reward and does not yet stand open on the page. In
        // round 2 one box is open, and the one on show makes two.
        Assert.Equal(round, page.BoxItems.Count(item => item.Box?.CurrentTreasureBoxState == TreasureBoxState.Open) + 1);
        box.Close();
        game.WaitForClose<TreasureBoxAllRewardPage>();
        // One step first, so that the wait below does not end at once if the page takes up its
        // animation only on the next frame.
        game.Step();
        game.RunUntil(() => !page.IsAnimating);
    }

    [Fact]
    public void The_first_visit_gives_a_shovel_explains_and_guides_a_dig_that_finds_something()
    {
        using var game = Collector.Start(Monday, save => save.MonthlyFestival.HasShowUnlockGuide = true);
        var page = OpenFromHome(game);
        Assert.Equal("1", page.View.PropNum.Text);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(3);
        game.Tap(help.View.Button);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.AnswerTutor();

        // The guide's answer dug tile (1, 1) with the one shovel given. Tiles count from zero, so
        // this is the second along each way, and the dig must finish a find.
        Assert.Equal(DigState.UnFill, Dig.GetDigState(1, 1));
        Assert.Equal(0, Dig.ShovelCount);
        Assert.Contains(Dig.ItemList, item => item.HasCollect);
        game.RunUntil(() => !page.IsAnimating);
        Assert.Contains(page.GetGroup(0)!.Collections, picture => picture.Active && picture.Enabled);

        // No shovel is left, so this tap must bring only the tip and leave the tile covered.
        game.Tap(Tile(page, 0, 0));
        var tip = game.WaitFor<BalloonTipPage>().View.Balloon;
        game.Run(1);
        Assert.False(tip.WorldRect.Overlaps(page.View.PropGroup.WorldRect), "the tip covers the count it speaks of");
        Assert.True(tip.WorldRect.Max.X < page.View.WorldRect.Max.X * 0.98f, "the tip runs to the screen's edge");
        Assert.Equal(DigState.Fill, Dig.GetDigState(0, 0));
    }

    [Fact]
    public void Shovels_won_since_the_last_visit_fly_in_while_the_page_takes_no_taps()
    {
        using var game = Start();
        Dig.AddShovel(3);
        var page = OpenFromHome(game);
        Assert.Equal("1", page.View.PropNum.Text);
        // Tap throws when the press cannot reach its target, which here shows that the page blocks
        // taps until the shovels are in.
        Assert.Throws<InvalidOperationException>(() => game.Tap(Tile(page, 0, 0)));
        game.RunUntil(() => page.View.PropNum.Text == "4");
        game.Run(0.5f);
        game.Tap(Tile(page, 0, 0));
        // Comes straight after the first tap, while that dig is still playing. It must be dropped
        // without costing a shovel: 4 becomes 3, not 2.
        game.Tap(Tile(page, 0, 1));
        Assert.Equal((DigState.UnFill, DigState.Fill), (Dig.GetDigState(0, 0), Dig.GetDigState(0, 1)));
        Assert.Equal("3", page.View.PropNum.Text);
    }

    [Fact]
    public void Each_garden_opens_its_box_and_brings_in_the_next_bed()
    {
        using var game = Start();
        var page = OpenFromHome(game);
        for (int round = 1; round <= 3; round++)
        {
            DigRound(game, page);
            int rows = Dig.GetCurRoundGridYCount();
            Assert.Equal(rows * rows, page.View.GridItems.Count(tile => tile.Active && tile.IsActive));
            // The list index counts from zero and rounds from one, so after round 1 the index is
            // 1, the second garden. The same shift makes BoxItems[round] the box now being dug
            // for.
            Assert.Equal(round, page.CurrentLoopListItemIndex);
            Assert.False(page.View.ChessRaycast.Active);
            Assert.True(page.BoxItems[round].IsCurrent);
            Assert.Equal(Dig.ItemList.Count, page.View.Collections.Count(picture => picture.Active));
        }
    }

    [Fact]
    public void A_box_without_a_page_of_its_own_still_brings_in_the_next_bed_and_a_smaller_garden_hides_its_spare_picture()
    {
        using var game = Start();
        int box = ConfMinerRound.Get(1)!.BoxID;
        // Replace takes a whole table, so the other rows pass through unchanged. The first round's
        // box becomes one that opens no reward page, and the second garden keeps three finds.
        // DigRound cannot serve here, as it waits for that page.
        TestTables.Replace([.. ConfTreasureBox.Data.Values.Select(row => row.ID == box ? row with { Type = TreasureBoxType.SingleReward } : row)]);
        TestTables.Replace([.. ConfMinerRound.Data.Values.Select(row => row.ID == 2 ? row with { ItemList = row.ItemList[..3] } : row)]);
        var page = OpenFromHome(game);
        long before = Collector.Wealth();
        Dig.AddShovel(Dig.GetTileFilledCount());
        TapEveryTile(game, page);
        game.RunUntil(() => !page.IsAnimating);

        Assert.False(UIMgr.Inst.IsOpen(UIType.TreasureBoxAllReward));
        Assert.True(Collector.Wealth() > before);
        // The second bed is four by four, hence the 16 covered tiles.
        Assert.Equal((2, 16), (Dig.CurRound, page.View.GridItems.Count(tile => tile.Active && tile.IsActive)));
        Assert.False(page.View.ChessRaycast.Active);
        Assert.Equal([true, true, true, false], page.View.Collections.Select(picture => picture.Active));
    }

    [Fact]
    public void The_fifth_garden_leaves_five_open_boxes_and_the_finish_text()
    {
        using var game = Start();
        Dig.AddShovel(200);
        while (Dig.CurRound < MinerDefine.RoundCount)
        {
            // Digs the earlier gardens straight in the data, with no page to wait for. The running
            // number turns into a tile by division: with size 4, number 6 is tile (1, 2).
            int size = Dig.GetCurRoundGridYCount();
            Enumerable.Range(0, size * size).ToList().ForEach(at => Dig.Dig(at / size, at % size));
        }

        var page = OpenFromHome(game);
        var playLine = page.View.GameButtonGroup.View.PlayWaitText;
        game.Run(3);
        Assert.Equal((true, "Win it to earn a shovel"), (playLine.Active, playLine.Text));
        TapEveryTile(game, page);

        // The box holds a deck, whose draw takes the player home.
        game.WaitFor<TreasureBoxAllRewardPage>().Close();
        game.RunUntil(() => !UIMgr.Inst.IsOpen(UIType.Miner) && !UIMgr.Inst.IsOpen(UIType.TreasureBoxAllReward));
        Assert.True(Dig.IsAllRoundFinish);

        page = game.Open<MinerPage>(new MinerInfo("homepage_scr"));
        Assert.All(page.BoxItems, box => Assert.Equal(TreasureBoxState.Open, box.Box!.CurrentTreasureBoxState));
        Assert.Equal(1f, page.View.Progress.FillAmount);
        Assert.True(page.View.FinishDesc.Active && page.View.PreButton.Interactable);
        Assert.DoesNotContain(page.View.GridItems, tile => tile.Active);
        Assert.DoesNotContain(page.View.Collections, picture => picture.Active);

        // New Game is still offered, and says that a win no longer earns anything here.
        Assert.Equal((true, "Just for fun: all is dug up"), (playLine.Active, playLine.Text));
    }

    [Fact]
    public void A_page_closed_while_its_shovel_knocks_gives_the_shovel_back_so_visits_build_no_more()
    {
        using var game = Start();
        Dig.AddShovel(3);
        // The shovel each player starts with and the three added make four, enough for one dig on
        // each visit. The tile is an empty one, so that no find or box comes between the tap and
        // the close.
        for (int visit = 0; visit < 3; visit++)
        {
            var page = OpenFromHome(game);
            game.Run(3);
            game.Tap(page.View.GridItems.First(tile => tile.Active && tile.IsActive
                && Dig.GetTile(tile.Info.X, tile.Info.Y)!.UnderItemId == MinerDefine.NoItem));
            page.Close();
            game.WaitForClose<MinerPage>();
            // Looks in the view of the page just closed: an effect left there would not have gone
            // back for the next visit to use.
            Assert.Empty(page.View.GetAll<PfxBehaviour>());
        }
    }

    [Fact]
    public void Thursday_noon_closes_the_open_page_and_the_board_and_race_take_the_place_of_dig_and_balloon()
    {
        using var game = Start(new DateTime(2026, 3, 5, 11, 0, 0));
        Assert.NotNull(Widget(game, ActivityType.Balloon));
        Assert.Null(Widget(game, ActivityType.Race));
        OpenFromHome(game);
        Assert.Null(Widget(game, ActivityType.Monopoly));
        // From 11:00 this reaches 12:30, past the noon change. The page has to close by itself,
        // and the home must swap its widgets without a relaunch.
        game.Time.Advance(TimeSpan.FromHours(1.5));
        game.RunUntil(() => !UIMgr.Inst.IsOpen(UIType.Miner), seconds: 10);
        game.Run(1);
        Assert.Null(Widget(game, ActivityType.Miner));
        Assert.Null(Widget(game, ActivityType.Balloon));
        Assert.NotNull(Widget(game, ActivityType.Monopoly));
        Assert.NotNull(Widget(game, ActivityType.Race));
    }

    // Shovels won in a game pop up on the way into one, not over a covered tile of the bed: beside the button's words,
    // which they would otherwise hide while they swell in, and which say meanwhile what brought that many.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void Won_shovels_pop_up_beside_the_words_of_the_way_into_a_game(int width, int height)
    {
        using var game = Start(screen: new(width, height));
        var page = OpenFromHome(game);
        // The first visit only lets the starting shovel arrive. Those added afterwards are then
        // the sole news on the second visit, and the effect reads "+3".
        game.RunUntil(() => !page.IsAnimating);
        page.Close();
        game.WaitForClose<MinerPage>();
        Dig.AddShovel(3);
        page = OpenFromHome(game);
        // Early enough to catch the shovels while they pop up; by three seconds later the button's
        // line is back to its usual words.
        game.Run(0.6f);
        var shovel = game.App.Root.GetAll<PfxBehaviour>().Single(effect => effect.IsShown && effect.GetAll<Label>().Any(label => label.Text == "+3"));
        var button = page.View.GameButtonGroup.View.PlayGameButton;
        Rect bed = page.View.ChessBg.WorldRect, screen = Klondike.Tests.UI.ScreenShapeTests.ScreenRect();
        var spot = shovel.Position;
        Assert.True(spot.Y >= button.WorldRect.Min.Y && spot.Y <= button.WorldRect.Max.Y, $"the shovels at {spot} beside no part of the button {button.WorldRect}");
        Assert.False(bed.Contains(spot), $"the shovels at {spot} on the bed {bed}");
        // The shovel and its count; the glow behind them only warms what it lies over.
        var parts = shovel.GetAll<Node>().Where(node => node.IsShown && node is Label or Image { Sprite.Path: MinerAssets.Shovel })
            .Select(node => node.WorldRect).ToList();
        // Makes sure that both the shovel and its count were found, since the checks below would
        // pass on an empty list.
        Assert.Equal(2, parts.Count);
        foreach (var words in button.GetAll<Label>().Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.WorldRect))
        {
            Assert.All(parts, part => Assert.False(part.Overlaps(words), $"the shovels' {part} over the button's words {words}"));
        }

        Assert.All(parts, part => Assert.True(part.Min.X >= screen.Min.X && part.Max.X <= screen.Max.X, $"the shovels' {part} off the screen {screen}"));
        Assert.All(parts, part => Assert.False(part.Overlaps(bed), $"at {width}x{height} the shovels' {part} over the bed {bed}"));

        var line = page.View.GameButtonGroup.View.PlayWaitText;
        Assert.Equal("Here come your shovels!", line.Text);
        game.Run(3);
        Assert.Equal("Win it to earn a shovel", line.Text);
    }
}
