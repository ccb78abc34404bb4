using Klondike.Workbench;
using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

public sealed class TallScreenTests
{
    /// <summary>A tall phone's extra height is shared out over a board page or the islands' map, above, between and below its parts, and
    /// none of it goes to the band between the board and the button at its foot, which reads as a hole. The islands' map is
    /// centred in its room, so it takes a larger share there.</summary>
    [Theory]
    [InlineData("Monopoly", 20)]
    [InlineData("Miner", 20)]
    [InlineData("Adventure", 240)]
    public void A_tall_screen_leaves_no_wide_band_under_a_board(string page, float growth)
    {
        // On screens 1080 across, the game's units are the screen's pixels.
        float usual = BandUnderBoard(page, new(1080, 1920)) * 1920, tall = BandUnderBoard(page, new(1080, 2640)) * 2640;
        Assert.True(tall - usual <= growth, $"{tall:0} units under the board on the tall screen, {usual:0} on the usual one");
    }

    /// <summary>The share of the screen's height between the board and the foot of the page.</summary>
    private static float BandUnderBoard(string page, Vector2 screen)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == page), screen);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(1);
        (Node board, Node foot) = UIMgr.Inst.OpenPages.Select(open => open.BaseUI).Last(view => view is MonopolyUI or MinerUI or AdventureUI) switch
        {
            MonopolyUI dice => (dice.TrackGroup, dice.PanelBottom),
            MinerUI dig => (dig.Chessboard, dig.PanelBottom),
            AdventureUI sea => (sea.Map, sea.PanelBottomTrans),
            var other => throw new ArgumentException(other.ToString()),
        };
        return (board.WorldRect.Min.Y - foot.WorldRect.Max.Y) / (2 * Screen.CameraHalfHeight);
    }

    /// <summary>What a tall phone adds to the home's height goes to the corgi's scene and the sky over it: the scene's foot
    /// stands over Classic Game and the mode buttons over the tab bar as on the usual screen, in units of the screen's width,
    /// so that the buttons read as one group at the foot and no bare field opens between them and the tab bar or the
    /// scene.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_tall_screen_gives_its_extra_height_to_the_home_s_sky(int width, int height)
    {
        var (usual, shape) = (HomeBands(new(1080, 1920)), HomeBands(new(width, height)));
        foreach (var (name, before, after) in new[] { ("room under the scene", usual.UnderScene, shape.UnderScene), ("field over the tab bar", usual.OverTabs, shape.OverTabs) })
        {
            Assert.True(after / shape.Page.X <= (before / usual.Page.X) + 0.002f, $"the {name} is {after:0} of {shape.Page.X:0} units across, {before:0} of {usual.Page.X:0} on the usual screen");
        }

        float extra = shape.Page.Y - usual.Page.Y;
        Assert.True(shape.OverScene - usual.OverScene >= extra - 2, $"the scene and the sky over it grow from {usual.OverScene:0} to {shape.OverScene:0} units, not by the {extra:0} that the screen adds");
    }

    /// <summary>The sky over the home's fan of cards is drawn, at every shape: between the top bar and the fan, in the
    /// middle between the columns of events, no band wider than a small share of the screen's height is left without
    /// a picture, so that a tall phone's sky reads as part of the scene rather than as a bare band over it. The soft light
    /// behind the fan and the sky's own colour count as bare.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_home_s_sky_leaves_no_bare_band_over_the_fan(int width, int height)
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        game.Run(1);
        var home = game.WaitFor<BaseHomePage>().View;
        game.Settle();
        float unit = home.WorldRect.Size.Y / home.Height;
        float top = home.WorldRect.Max.Y - (HomeUI.TopBarHeight * unit), fanTop = home.PreviewFan.GetAll<Image>().Where(card => card.IsShown).Max(card => card.WorldRect.Max.Y);
        float left = home.LeftWidgets.WorldRect.Max.X, right = home.RightWidgets.WorldRect.Min.X;
        var columns = home.LeftWidgets.GetAll<Image>().Concat(home.RightWidgets.GetAll<Image>()).ToHashSet();
        var drawn = home.GetAll<Image>()
            .Where(image => image.IsShown && image != home.BG && image != home.Sky && image.Sprite?.Name != "glow" && !columns.Contains(image))
            .Select(image => image.WorldRect)
            .Where(rect => rect.Max.X > left && rect.Min.X < right && rect.Max.Y > fanTop && rect.Min.Y < top)
            .OrderByDescending(rect => rect.Max.Y);

        // Down from the top bar, the widest stretch that no picture reaches into.
        float reached = top, widest = 0;
        foreach (var rect in drawn)
        {
            widest = Math.Max(widest, reached - rect.Max.Y);
            reached = Math.Min(reached, rect.Min.Y);
        }

        widest = Math.Max(widest, reached - fanTop) / unit;
        Assert.True(widest <= 0.12f * home.Height, $"a bare band {widest:0} units tall over the fan, on a page {home.Height:0} units tall");
    }

    /// <summary>The bands of the home in its page's units, and the page's size.</summary>
    private static (float OverScene, float UnderScene, float OverTabs, Vector2 Page) HomeBands(Vector2 screen)
    {
        using var game = GameSession.Start(options: new() { ScreenSize = screen });
        game.Run(1);
        var (home, tabs) = (game.WaitFor<BaseHomePage>().View, game.WaitFor<HomeTapPage>().View.HomeTaps);
        float unit = home.WorldRect.Size.Y / home.Height;
        return ((home.WorldRect.Max.Y - home.EventPreviewBtn.WorldRect.Min.Y) / unit, (home.EventPreviewBtn.WorldRect.Min.Y - home.ButtonNewGame.WorldRect.Max.Y) / unit,
            (home.ButtonNewDc.WorldRect.Min.Y - tabs.WorldRect.Max.Y) / unit, home.Size);
    }

    /// <summary>A tall phone grows the dig's boxes and bed and keeps them close under the gardens' bar, rather than opening
    /// even bands between them; what is left goes to the sky over the bar.</summary>
    [Fact]
    public void A_tall_screen_grows_the_dig_and_keeps_its_parts_together()
    {
        var (usual, tall) = (DigBands(new(1080, 1920)), DigBands(new(1080, 2640)));
        Assert.True(tall.BoardWidth > usual.BoardWidth * 1.1f, $"the bed {tall.BoardWidth:0} across on the tall screen, {usual.BoardWidth:0} on the usual one");
        Assert.True(tall.BoardWidth < 1080 - 40, $"the bed {tall.BoardWidth:0} across reaches the screen's sides");
        foreach (var (name, before, after) in new[] { ("bar and boxes", usual.UnderBar, tall.UnderBar), ("boxes and bed", usual.UnderBoxes, tall.UnderBoxes) })
        {
            Assert.True(after - before <= 80, $"{after:0} units between the {name} on the tall screen, {before:0} on the usual one");
        }
    }

    private static (float UnderBar, float UnderBoxes, float BoardWidth) DigBands(Vector2 screen)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == "Miner"), screen);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(1);
        var view = game.WaitFor<MinerPage>().View;
        float unit = 2 * Screen.CameraHalfHeight / screen.Y;
        Rect bar = view.CollectionGroupList.WorldRect, boxes = view.BoxRow.WorldRect, board = view.Chessboard.WorldRect;
        return ((bar.Min.Y - boxes.Max.Y) / unit, (boxes.Min.Y - board.Max.Y) / unit, board.Width / unit);
    }

    /// <summary>The sky that a tall phone opens over the dig's gardens and the dice board's box is filled with scenery from
    /// the room's top down to the part under it, rather than a small picture adrift in a bare band; the usual screen, which
    /// has no such sky, shows none.</summary>
    [Theory]
    [InlineData("Miner")]
    [InlineData("Monopoly")]
    public void A_tall_screen_fills_its_open_sky_with_scenery(string page)
    {
        Assert.Null(OpenSky(page, new(1080, 1920)).Sky);
        var (scenery, room, firstPart) = OpenSky(page, new(1080, 2640));
        var sky = scenery ?? throw new InvalidOperationException("no scenery on the tall screen");
        Assert.True(sky.Height > 300, $"the sky {sky.Height:0} units tall");
        Assert.True(Math.Abs(sky.Max.Y - room) <= 1 && Math.Abs(sky.Min.Y - firstPart) <= 1, $"the scenery {sky} in a sky from {room:0} to {firstPart:0}");
    }

    /// <summary>A phone a little taller than the usual one, too short for the sky's scenery, opens no bare band of sky
    /// over the first part: it takes no more of the extra height than the gaps between the parts.</summary>
    [Theory]
    [InlineData("Miner", 2160)]
    [InlineData("Miner", 2280)]
    [InlineData("Monopoly", 2280)]
    public void A_phone_too_short_for_the_sky_scenery_leaves_no_bare_sky(string page, int height)
    {
        var (sky, room, firstPart) = OpenSky(page, new(1080, height));
        var (_, usualRoom, usualFirstPart) = OpenSky(page, new(1080, 1920));
        float opened = room - firstPart - (usualRoom - usualFirstPart);
        Assert.True(sky is not null || opened <= (height - 1920) / 3f, $"{opened:0} more units of bare sky over the first part at 1080x{height}");
    }

    /// <summary>A tablet grows the dig's bed and the dice board past a phone's width, rather than showing a phone's page in
    /// a frame of bare lawn; the room under them is laid out over the shorter foot that such a screen gives. The dig's rooms
    /// take nearly all of a phone's height, so its bed grows by little more than what that foot spares.</summary>
    [Theory]
    [InlineData("Miner", 1536, 2048, 1.02f)]
    [InlineData("Miner", 1200, 1920, 1.02f)]
    [InlineData("Monopoly", 1536, 2048, 1.06f)]
    [InlineData("Monopoly", 1200, 1920, 1.06f)]
    public void A_tablet_grows_the_event_board(string page, int width, int height, float growth)
    {
        float phone = BoardWidth(page, new(1080, 1920)), tablet = BoardWidth(page, new(width, height));
        Assert.True(tablet >= phone * growth, $"the board {tablet:0} units across at {width}x{height}, {phone:0} on a phone");
    }

    /// <summary>The dig's and the dice board's way into a game stands as high over the screen's foot as every event's, and
    /// over a device's bar along it, with room over it to the bed's or the board's frame, on a phone as on a tablet: a
    /// board that would meet it gives way, not the button's margin.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    [InlineData(1440, 1920)]
    [InlineData(1200, 1920, 120)]
    [InlineData(1080, 1920, 120)]
    public void An_event_board_keeps_its_button_at_the_common_rise_and_clear_of_the_board(int width, int height, int bar = 0)
    {
        foreach (string page in new[] { "Miner", "Monopoly" })
        {
            var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == page), new(width, height));
            using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options! with { SafeInsets = (0, bar) });
            shot.Stage(game);
            game.Run(1);
            (BaseUI view, Node frame, GameButtonGroup group) = UIMgr.Inst.OpenPages.Select(open => open.BaseUI).Last(view => view is MonopolyUI or MinerUI) switch
            {
                MonopolyUI dice => (dice, dice.TrackGroup, dice.GameButtonGroup),
                MinerUI dig => ((BaseUI)dig, (Node)dig.ChessBg, dig.GameButtonGroup),
                var other => throw new ArgumentException(other.ToString()),
            };
            Rect board = frame.WorldRect, button = group.View.PlayGameButton.WorldRect;
            float unit = view.Content!.WorldRect.Height / view.Content.Height;
            float rise = (button.Min.Y - ScreenShapeTests.ScreenRect().Min.Y) / unit;
            float wanted = GameButtonGroupUI.FootMargin + (bar * view.Content.Height / height);
            Assert.True(Math.Abs(rise - wanted) <= 1, $"{page} at {width}x{height} with a bar of {bar}: the button {rise:0} units over the foot, not {wanted:0}");
            float over = (board.Min.Y - button.Max.Y) / unit;
            Assert.True(over >= GameButtonGroupUI.OverButton - 1, $"{page} at {width}x{height} with a bar of {bar}: {over:0} units between the board and the button");
        }
    }

    /// <summary>The lawn that a 4:3 tablet leaves beside the dig's bed has a tree on each side, clear of the bed and of the
    /// screen's sides; a phone, with no such lawn, shows none.</summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 2)]
    public void A_tablet_plants_a_tree_beside_the_dig_s_bed(int width, int height, int trees)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == "Miner"), new(width, height));
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(1);
        var view = game.WaitFor<MinerPage>().View;
        var shown = view.SideTrees.Where(tree => tree.IsShown).Select(tree => tree.WorldRect).ToList();
        Assert.Equal(trees, shown.Count);
        var (bed, screen) = (view.Chessboard.WorldRect, ScreenShapeTests.ScreenRect());
        Assert.All(shown, tree => Assert.True(!tree.Overlaps(bed) && tree.Min.X >= screen.Min.X && tree.Max.X <= screen.Max.X,
            $"the tree {tree} stands on the bed {bed} or off the screen {screen}"));
    }

    private static float BoardWidth(string page, Vector2 screen)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == page), screen);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(1);
        var board = UIMgr.Inst.OpenPages.Select(open => open.BaseUI).Last(view => view is MonopolyUI or MinerUI) switch
        {
            MonopolyUI dice => dice.TrackGroup,
            MinerUI dig => dig.Chessboard,
            var other => throw new ArgumentException(other.ToString()),
        };
        return board.WorldRect.Width / (2 * Screen.CameraHalfHeight / Math.Max(1920, 1080 * screen.Y / screen.X));
    }

    /// <summary>The scenery's rectangle in units, or none when it is not shown, the room's top and the first part's top.</summary>
    private static (Rect? Sky, float Room, float FirstPart) OpenSky(string page, Vector2 screen)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == page), screen);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(1);
        (Node sky, Node first) = UIMgr.Inst.OpenPages.Select(open => open.BaseUI).Last(view => view is MonopolyUI or MinerUI) switch
        {
            MonopolyUI dice => (dice.Sky, dice.TopBg),
            MinerUI dig => (dig.Sky, dig.CollectionGroupList),
            var other => throw new ArgumentException(other.ToString()),
        };
        float unit = 2 * Screen.CameraHalfHeight / screen.Y;
        Rect rect = sky.WorldRect;
        Rect? shown = sky.IsShown ? new(rect.Min / unit, rect.Size / unit) : null;
        return (shown, sky.Parent!.WorldRect.Max.Y / unit, first.WorldRect.Max.Y / unit);
    }

    /// <summary>A tall phone's daily book grows as far as its page reads well, and the desk left over stands as much more
    /// above it as under it, down to the tab bar, so that the book lies in the middle of the desk; its month still stands
    /// clear of the button under it.</summary>
    [Fact]
    public void A_tall_screen_grows_the_daily_book_and_lays_it_in_the_middle_of_the_desk()
    {
        var (usualBook, usualAbove, usualBelow) = Desk(new(1080, 1920));
        var (tallBook, above, below) = Desk(new(1080, 2640));
        Assert.True(tallBook > usualBook, $"the book is {tallBook:0} units tall on the tall screen, {usualBook:0} on the usual one");
        Assert.True(
            Math.Abs(above - usualAbove - (below - usualBelow)) < 2,
            $"the desk shows {above:0} over the book and {below:0} under it on the tall screen, {usualAbove:0} and {usualBelow:0} on the usual one");
    }

    private static (float Book, float Above, float Below) Desk(Vector2 screen)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == "BuffDc"), screen);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(2);
        var view = game.WaitFor<BuffDcPage>().View;
        var lastDay = view.SimpleCalendarView.ShowingMonth!.CalendarDays[^1];
        Assert.True(lastDay.WorldRect.Min.Y > view.PlayButton.WorldRect.Max.Y, $"{lastDay.WorldRect} over {view.PlayButton.WorldRect}");
        Assert.True(view.SimpleCalendarView.WorldRect.Max.Y < view.TrophyInfo.WorldRect.Min.Y + 1, "the month over the trophy corner");
        float unit = 2 * Screen.CameraHalfHeight / screen.Y;
        Rect page = view.Content!.WorldRect, book = view.Book.WorldRect, tabs = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect;
        return (book.Height / unit, (page.Max.Y - book.Max.Y) / unit, (book.Min.Y - tabs.Max.Y) / unit);
    }
}
