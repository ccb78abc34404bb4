using System.Globalization;
using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Progress;

public sealed class JourneyPageTests
{
    private static Action<StoreRoot> At(int level) => save => (save.Journey.JourneyLevel, save.Journey.HasShowFunctionInfo) = (level, true);

    private static JourneyPage OpenMap(GameSession game)
    {
        game.Tap(game.WaitFor<HomeTapPage>().View.Journey);
        var page = game.WaitFor<JourneyPage>();
        game.Run(1);
        return page;
    }

    private static IEnumerable<NodeItem> Nodes(JourneyPage page) =>
        page.View.Map.Shown.SelectMany(section => section.GetAll<NodeItem>()).Where(node => node.IsShown);

    // A level's stone, its banner, its box and the corgi over it when it is the current one.
    private static IEnumerable<Rect> Drawn(NodeItem node) => new[]
    {
        node.WorldRect, node.Banner.IsShown ? node.Banner.WorldRect : null, (node as BoxNodeItem)?.Treasure?.WorldRect,
    }.OfType<Rect>().Concat(node.AnimTop.GetAll<Image>().Where(corgi => corgi.IsShown).Select(corgi => corgi.WorldRect));

    [Fact]
    public void A_new_player_is_shown_the_way_before_the_first_level()
    {
        using var game = GameSession.Start();
        game.Tap(game.WaitFor<BaseHomePage>().View.ButtonNewJourney);
        game.WaitFor<JourneyPage>();
        Assert.Equal(StateGame.None, GameData.Data.GameState);

        var help = game.WaitFor<VerticalFunctionInfoPage>();
        Assert.True(JourneyDataManager.Inst.HasShowFunctionInfo);
        game.Tap(help.View.Button);
        game.Tap(help.View.Button);
        game.WaitForClose<VerticalFunctionInfoPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.AnswerTutor();

        game.Settle();
        Assert.Equal((GameType.Journey, StateGame.Playing), (GameData.Data.NowGameType, GameData.Data.GameState));
    }

    // Levels in the map's first section, at the turn between sections, and far on.
    public static TheoryData<int> Levels => [9, 15, 16, 2000];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_help_button_and_the_map_s_pictures_leave_every_level_in_sight(int level)
    {
        using var game = GameSession.Start(At(level));
        var page = OpenMap(game);
        var levels = Nodes(page).SelectMany(Drawn).ToList();
        var badges = page.View.Map.Shown.SelectMany(section => section.Badges).Where(badge => badge.IsShown).Select(badge => badge.WorldRect);
        Assert.NotEmpty(levels);
        Assert.DoesNotContain(levels, drawn => drawn.Overlaps(page.View.InfoButton.WorldRect));
        Assert.DoesNotContain(levels, drawn => badges.Any(badge => badge.Overlaps(drawn)));
    }

    // Each level's stone with its crown, banner, plate, box and the stand under the box keeps clear of its neighbours', at a
    // level below a hard level and a box, and at that box once the hard level is won; and the path begins at the first level.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void The_levels_stand_apart_and_the_path_starts_at_the_first(int level)
    {
        using var game = GameSession.Start(At(level));
        var page = OpenMap(game);
        var section = page.View.Map.Shown.Single(section => section.ItemIndex == 0);
        var parts = section.GetAll<NodeItem>().Where(node => node.IsShown).Select(node => (node, Parts: Drawn(node)
            .Concat(new Node[] { node.Crown, (node as BoxNodeItem)?.Plate! }.Where(part => part?.IsShown == true).Select(part => part.WorldRect))
            .Concat(section.BoxNodeBases.Where(stand => node is BoxNodeItem && stand.IsShown && node.WorldRect.Contains(stand.WorldRect.Center))
                .Select(stand => stand.WorldRect)).ToList())).ToList();
        foreach (var (one, mine) in parts)
        {
            foreach (var (other, theirs) in parts.Where(pair => pair.node != one))
            {
                var overlap = mine.SelectMany(part => theirs.Where(their => Inset(part).Overlaps(their)).Select(their => (part, their))).ToList();
                Assert.True(overlap.Count == 0, $"at level {level}, {string.Join("; ", overlap)} overlap");
            }
        }

        // Edges that meet are not an overlap.
        static Rect Inset(Rect rect) => Rect.Around(rect.Center, rect.Size - new Vector2(0.02f));

        float first = section.GetAll<NodeItem>().Single(node => node.IsShown && node is not NormalNodeItem and not BoxNodeItem).WorldRect.Center.Y;
        var dots = section.GetAll<Box>().Where(dot => dot.IsShown && dot.WorldRect.Width < 40 * section.WorldScale.X);
        Assert.DoesNotContain(dots, dot => dot.WorldRect.Center.Y < first);
    }

    // A hard level's banner on a box keeps clear of the levels beside it on the path, all that a tall phone's window shows of
    // the map, and the current box level's plate leaves no banner half hidden under it.
    [Theory]
    [InlineData(15)]
    [InlineData(2000)]
    public void A_box_s_banner_keeps_clear_of_the_levels_beside_it(int level)
    {
        using var game = GameSession.Start(At(level), options: new() { ScreenSize = new(1080, 2640) });
        var page = OpenMap(game);
        var window = page.View.Map.Viewport.WorldRect;
        var nodes = Nodes(page).Where(node => node.WorldRect.Overlaps(window)).ToList();
        Assert.Contains(nodes.OfType<BoxNodeItem>(), box => box.Banner.IsShown || box.Plate.IsShown);
        foreach (var box in nodes.OfType<BoxNodeItem>().Where(box => box.Banner.IsShown))
        {
            var banner = box.Banner.WorldRect;
            Assert.DoesNotContain(nodes, other => other != box && other.WorldRect.Overlaps(banner));
            Assert.False(box.Plate.IsShown && box.Plate.WorldRect.Overlaps(banner), $"at level {level} the plate lies on the banner");
        }
    }

    // The current hard level's ribbon hangs whole below its stone: neither the stone nor the rings pulsing round it lie on it.
    [Theory]
    [InlineData(9)]
    [InlineData(15)]
    public void The_current_hard_level_s_ribbon_shows_whole_below_its_stone(int level)
    {
        using var game = GameSession.Start(At(level));
        var node = Nodes(OpenMap(game)).Single(node => node.GetAll<LangText>().Any(text => text.IsShown && text.Text == $"{level}"));
        var drawn = game.App.Root.GetAll<Node>().ToList();
        Assert.True(node.Banner.IsShown);
        var banner = node.Banner.WorldRect;
        Assert.False(node.Panel.WorldRect.Overlaps(banner), $"the ribbon {banner} lies on the stone {node.Panel.WorldRect}");
        var covers = drawn.Skip(drawn.IndexOf(node.Banner) + 1).Where(later => later is Image or Box)
            .Where(later => later.IsShown && !later.IsWithin(node.Banner) && later.WorldRect.Overlaps(banner)).ToList();
        Assert.Empty(covers);
    }

    [Fact]
    public void A_save_at_the_highest_level_still_opens_the_map()
    {
        using var game = GameSession.Start(At(int.MaxValue));
        Assert.NotEmpty(Nodes(OpenMap(game)));
    }

    [Fact]
    public void The_map_marks_hard_levels_and_boxes_along_the_way()
    {
        using var game = GameSession.Start(At(3));
        var section = new MapItem();
        var nodes = new List<(int Level, string? Banner, bool HasBox)>();
        for (int index = 0; index < 2; index++)
        {
            section.Enter(new(index, _ => { }));
            nodes.AddRange(section.GetAll<NodeItem>().Where(node => node.Active && node.Parent!.Active).Select(node => (
                Level: node is BoxNodeItem box ? box.Level : node is NormalNodeItem normal ? int.Parse(normal.Stage.Text, CultureInfo.InvariantCulture) : 1,
                Banner: node.Banner.Active ? node.Banner.Sprite?.Name : null,
                HasBox: node is BoxNodeItem)));
            section.Exit();
        }

        Assert.Equal([(5, "banner_hard"), (9, "banner_superhard"), (10, "banner_bonus"), (15, "banner_hard")],
            nodes.Where(node => node.Banner is not null).Select(node => (node.Level, node.Banner)).Order());
        Assert.Equal([4, 6, 8, 10, 13, 16], nodes.Where(node => node.HasBox).Select(node => node.Level).Order());
        Assert.Equal(Enumerable.Range(1, 16), nodes.Select(node => node.Level).Order());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_map_opens_on_the_current_level(int level)
    {
        using var game = GameSession.Start(At(level));
        var page = OpenMap(game);

        var current = Nodes(page).Single(node => node.Panel.IsShown && node.LockMark.Active == false && IsCurrent(node, level));
        // A section's first level stands higher, where its bridge leaves the level passed before it far below.
        float lift = current.Position.Y - page.View.MapCenter.Position.Y;
        Assert.True(level % MapItem.SlotCount == 1 ? lift >= -1 : Math.Abs(lift) <= 1, $"level {level} stands {lift} over the centre mark");
        Assert.NotEmpty(current.AnimBottom.Children);
        Assert.NotEmpty(current.AnimTop.Children);
        Assert.Equal("Level " + level, page.View.JourneyLevelDecorate.Main.Text);
    }

    [Fact]
    public void The_map_scrolls_by_drag_and_wheel_and_has_no_end_above()
    {
        using var game = GameSession.Start(At(1));
        var map = OpenMap(game).View.Map;
        float start = map.Offset;

        // As on any page of a desktop, rolling the wheel up shows what lies above: here the levels to come.
        game.Wheel(map, 3);
        game.Run(1);
        Assert.True(map.Offset > start);
        game.Wheel(map, -3);
        game.Run(1);
        Assert.Equal(start, map.Offset, 1f);

        game.Drag(map, new Vector2(0, -1500));
        game.Run(2);
        float later = map.Offset;
        Assert.True(later > start + 1000);
        Assert.True(map.Shown.Max(section => section.ItemIndex) >= 2);

        game.Drag(map, new Vector2(0, 30000));
        game.Run(3);
        Assert.Equal(0, map.Shown.Min(section => section.ItemIndex));
        Assert.Equal(start, map.Offset, 1f);
    }

    // The tip points at its box, so it stays while the map rests and goes once the map moves from under it.
    [Fact]
    public void A_locked_box_tells_what_is_inside_until_the_map_moves()
    {
        using var game = GameSession.Start(At(3));
        var page = OpenMap(game);
        var box = Nodes(page).OfType<BoxNodeItem>().Single(node => node.Level == 4);
        game.Tap(box.Treasure!);
        Assert.NotNull(game.WaitFor<BalloonTipPage>());
        game.Run(1);
        Assert.NotNull(game.Find<BalloonTipPage>());

        game.Wheel(page.View.Map, 2);
        game.WaitForClose<BalloonTipPage>(seconds: 1);
    }

    // Near the map's foot, the map rests on it rather than leaving a sliver of the first level at the window's lower edge.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void Near_its_foot_the_map_shows_the_first_level_whole_or_not_at_all(int level)
    {
        using var game = GameSession.Start(At(level));
        var page = OpenMap(game);
        var window = page.View.Map.Viewport.WorldRect;
        var first = Nodes(page).Single(node => node is not NormalNodeItem and not BoxNodeItem).WorldRect;
        Assert.True(first.Min.Y >= window.Min.Y || first.Max.Y <= window.Min.Y, $"the first level {first} is cut by the window {window}");
    }

    // The way into the next level and the level named on it stand clear of the book's frame, and a box's tip stays on the
    // map's paper rather than running over the frame to the screen's edge, clear of the level to play.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_play_button_and_a_boxs_tip_keep_off_the_books_frame(int width, int height)
    {
        using var game = GameSession.Start(At(6), options: new() { ScreenSize = new(width, height) });
        var page = OpenMap(game);
        var (book, paper) = (page.View.Book.WorldRect, page.View.Map.WorldRect);
        foreach (var (name, part) in new[] { ("play button", page.View.PlayButton.WorldRect), ("level", page.View.JourneyLevelDecorate.WorldRect) })
        {
            Assert.True(part.Max.Y < book.Min.Y, $"the {name} {part} reaches the book {book}");
        }

        var box = Nodes(page).OfType<BoxNodeItem>().Where(node => node.Level > 6).MinBy(node => node.Level)!;
        game.Tap(box.Treasure!);
        var view = game.WaitFor<BalloonTipPage>().View;
        game.Run(0.5f);
        var tip = view.Balloon.WorldRect;
        Assert.True(tip.Min.X >= paper.Min.X - 0.5f && tip.Max.X <= paper.Max.X + 0.5f, $"the tip {tip} leaves the paper {paper}");

        // It opens away from the level to play, leaving that level's box and the corgi over it in sight.
        var current = Nodes(page).OfType<BoxNodeItem>().Single(node => node.Level == 6);
        foreach (var part in current.AnimTop.GetAll<Image>().Where(corgi => corgi.IsShown).Append<Node>(current.Treasure!))
        {
            Assert.False(tip.Overlaps(part.WorldRect), $"the tip {tip} covers {part.WorldRect} of the level to play");
        }

        // The tip stands by its box, which stands in the map's window, so that its arrow points at what it tells of.
        var (chest, window) = (box.Treasure!.WorldRect, page.View.Map.Viewport.WorldRect);
        Assert.True(window.Contains(chest.Center), $"the box {chest} that the tip tells of stands outside the window {window}");
        // Its arrow ends on the box's foot, not short of it nor over the chest's body, where it would read as a notch in the
        // box rather than a pointer.
        var drawn = box.Treasure.GetViewRect() is var look ? Rect.Around(look.Position, look.Size * box.Treasure.WorldScale) : default;
        var body = Rect.Around(drawn.Center, drawn.Size * new Vector2(1, 0.6f));
        var end = TipArrow.End(view);
        Assert.True(drawn.Contains(end) && !body.Contains(end), $"the tip's arrow ends at {end}, off its box's foot: {drawn} less its body {body}");
    }

    // A wider screen widens the book rather than zooming in on it, so a tablet shows as much of the journey ahead as a phone
    // and its play button is no larger on the screen than a phone's.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_wide_screen_shows_as_many_levels_as_a_phone(int width, int height)
    {
        var (phone, phoneButton) = Shown(1080, 1920);
        var (shown, button) = Shown(width, height);
        Assert.True(shown >= phone, $"{shown} levels show at {width}x{height}, against {phone} on a phone");
        Assert.True(button <= phoneButton * 1.01f, $"the play button is {button} of the screen's width, against {phoneButton}");

        static (int Levels, float Button) Shown(int width, int height)
        {
            using var game = GameSession.Start(At(9), options: new() { ScreenSize = new(width, height) });
            var page = OpenMap(game);
            var window = page.View.Map.Viewport.WorldRect;
            var screen = page.View.Content!.WorldRect;
            return (Nodes(page).Count(node => window.Contains(node.WorldRect.Center)),
                page.View.PlayButton.WorldRect.Width / screen.Width);
        }
    }

    // The current level, with its banner and the corgi over it, stands whole inside the map's window and clear of the fade at
    // its cut ends, at the map's foot as much as further on, on a phone and on a wide screen where the page grows.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_current_level_stands_clear_of_the_maps_faded_ends(int width, int height)
    {
        foreach (int level in new[] { 2, 4, 5, 9 })
        {
            using var game = GameSession.Start(At(level), options: new() { ScreenSize = new(width, height) });
            var page = OpenMap(game);
            var node = Nodes(page).Single(node => IsCurrent(node, level));
            var drawn = new Rect?[] { node.WorldRect, node.Banner.IsShown ? node.Banner.WorldRect : null }
                .Concat(node.AnimTop.GetAll<Image>().Where(picture => picture.IsShown).Select(picture => (Rect?)picture.WorldRect))
                .OfType<Rect>().ToList();
            var viewport = page.View.Map.Viewport;
            var fade = viewport.Get<EdgeFade>()!;
            var (window, scale) = (viewport.WorldRect, viewport.WorldScale.Y);
            float top = window.Max.Y - (fade.Top * scale), bottom = window.Min.Y + (fade.Bottom * scale);
            var (high, low) = (drawn.Max(rect => rect.Max.Y), drawn.Min(rect => rect.Min.Y));
            Assert.True(high <= top + 0.5f && low >= bottom - 0.5f, $"level {level} spans {low}..{high} beyond the clear {bottom}..{top} of {window}");
        }
    }

    // Past the first levels the map shows the way behind the current level as well as ahead: the level passed last stands
    // in the window under it, above the deeper half of the fade at the window's foot, though a bridge lies between them.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_level_passed_last_shows_under_the_current_one(int width, int height)
    {
        foreach (int level in new[] { 9, 15, 2000 })
        {
            using var game = GameSession.Start(At(level), options: new() { ScreenSize = new(width, height) });
            var page = OpenMap(game);
            var current = Nodes(page).Single(node => IsCurrent(node, level)).WorldRect;
            var passed = Nodes(page).SingleOrDefault(node => Stands(node, level - 1))?.WorldRect;
            var viewport = page.View.Map.Viewport;
            float foot = viewport.WorldRect.Min.Y + (viewport.Get<EdgeFade>()!.Bottom * viewport.WorldScale.Y / 2);
            Assert.True(
                passed is { } shown && shown.Center.Y >= foot && shown.Center.Y < current.Center.Y,
                $"level {level - 1} stands at {passed?.Center.Y}, not between the fade's deeper half under {foot} and level {level} at {current.Center.Y}");
        }
    }

    // The river between two sections runs clear of every level, of a box and its banner and of the corgi over the current
    // level, and a level's number keeps room to the rim of its stone or of its box's plate, four digits as well.
    [Theory]
    [InlineData(16)]
    [InlineData(25)]
    [InlineData(1999)]
    [InlineData(2000)]
    public void The_river_and_the_levels_numbers_keep_clear_of_the_levels(int level)
    {
        using var game = GameSession.Start(At(level));
        var page = OpenMap(game);
        var rivers = page.View.Map.Shown.SelectMany(section => section.WaterMaskGroup.GetAll<Image>()).Where(river => river.IsShown)
            .Select(river => river.WorldRect).ToList();
        Assert.NotEmpty(rivers);
        foreach (var node in Nodes(page))
        {
            foreach (var part in Drawn(node))
            {
                Assert.DoesNotContain(rivers, river => river.Overlaps(part));
            }

            var (number, rim) = node is BoxNodeItem box ? (box.Stage, box.Plate.WorldRect) : (node.GetAll<LangText>().Single(), node.Panel.WorldRect);
            if (number.IsShown && number.Text.Length > 0)
            {
                float width = number.Layout.Lines[0].Box.Size.X * number.WorldScale.X;
                Assert.True(width <= rim.Size.X * 0.7f, $"level {number.Text}'s number is {width} wide on a face {rim.Size.X} wide");
            }
        }
    }

    // The box of the current level stands on its stone; the level's number, its banner and the corgi over it stay whole.
    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(2000)]
    public void The_current_box_level_keeps_its_number_banner_and_corgi_in_sight(int level)
    {
        using var game = GameSession.Start(At(level));
        var node = Nodes(OpenMap(game)).OfType<BoxNodeItem>().Single(node => node.Level == level);
        var drawn = game.App.Root.GetAll<Node>().ToList();

        // What the level's own pictures lay over a piece of it, drawn later and not part of that piece; the glow's faint rings
        // pass over everything.
        IEnumerable<Node> Covers(Node piece) => drawn.Skip(drawn.IndexOf(piece) + 1).Where(later => later is Image or Box)
            .Where(later => later.IsShown && !later.IsWithin(piece) && !later.IsWithin(node.AnimBottom))
            .Where(later => later.WorldRect.Overlaps(piece.WorldRect) && later.GetInParents<BoxNodeItem>() == node);
        var number = node.GetAll<LangText>().Single(text => text.IsShown && text.Text == $"{level}");
        var corgi = node.AnimTop.GetAll<Image>().Single(picture => picture.IsShown);
        Assert.Empty(Covers(number));
        Assert.Empty(Covers(corgi));
        Assert.Contains(node.Treasure!.GetAll<Image>(), picture => picture.IsShown && picture.WorldRect.Overlaps(node.WorldRect));
        if (node.Banner.IsShown)
        {
            Assert.Empty(Covers(node.Banner));
        }
    }

    [Fact]
    public void Winning_from_the_map_moves_the_mark_on()
    {
        using var game = GameSession.Start(At(1));
        game.Tap(OpenMap(game).View.PlayButton);
        game.Settle();
        Assert.Equal(GameType.Journey, GameData.Data.NowGameType);
        game.WinAtOnce();

        GameLeaving.GoHome("game_scr");
        var page = game.WaitFor<JourneyPage>();
        game.Run(1);
        Assert.Equal(2, JourneyDataManager.Inst.Level);
        Assert.Single(Nodes(page), node => node.Panel.IsShown && IsCurrent(node, 2));
    }

    [Fact]
    public void The_last_game_before_a_launch_chooses_its_tab_once()
    {
        using var game = GameSession.Start(save =>
            (save.NormalMode.WinCount, save.NormalMode.NextSessionHomeType, save.Journey.HasShowFunctionInfo) = (50, GameType.Journey, true));
        Assert.Equal(HomeType.Journey, HomeViewMgr.Inst.CurrentType);

        game.Relaunch();
        Assert.Equal(HomeType.Home, HomeViewMgr.Inst.CurrentType);
    }

    [Theory]
    [InlineData("journey", HomeType.Journey)]
    [InlineData("dc", HomeType.Dc)]
    [InlineData("random", HomeType.Home)]
    public void The_players_favourite_mode_opens_its_tab(string favourite, HomeType tab)
    {
        using var game = GameSession.Start(
            save => save.Journey.HasShowFunctionInfo = true, kit: new { remoteTags = new { game_type_perf = favourite } });

        Assert.Equal(tab, HomeViewMgr.Inst.CurrentType);
    }

    private static bool Stands(NodeItem node, int level) => node switch
    {
        NormalNodeItem normal => normal.Stage.Text == $"{level}",
        BoxNodeItem box => box.Level == level,
        _ => level == 1,
    };

    private static bool IsCurrent(NodeItem node, int level) => node switch
    {
        NormalNodeItem normal => normal.Stage.Text == $"{level}" && node.AnimBottom.Children.Any(),
        BoxNodeItem box => box.Level == level && node.AnimBottom.Children.Any(),
        _ => level == 1,
    };
}
