using Klondike.Workbench;
using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

/// <summary>
/// The pages follow one rule from a 4:3 tablet to a 20:9 phone, not one layout for each of a few shapes: between and beyond
/// those, nothing leaves the screen, falls under the tab bar or covers what it stands beside, and no bare band opens.
/// </summary>
public sealed class ScreenShapeTests
{
    /// <summary>About a pixel, in the world's units.</summary>
    private const float Slack = 0.02f;

    /// <summary>The border round a help page's note.</summary>
    private const float NoteBorder = 8;

    /// <summary>4:3 and 16:10 tablets, the design's 16:9, and phones of 18:9, 19.5:9 and 20:9.</summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 1440, 1920 }, { 1200, 1920 }, { 1080, 1920 }, { 1080, 2160 }, { 1080, 2340 }, { 1080, 2400 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_race_fills_the_screen_and_its_tracks_reach_the_foot(int width, int height)
    {
        foreach (string name in new[] { "Balloon", "Race" })
        {
            using var game = Staged(name, width, height);
            var view = UIMgr.Inst.OpenPages.Select(page => page.BaseUI).OfType<RoundUI>().Single();
            Rect screen = ScreenRect(), panel = view.Panel.WorldRect;
            Assert.True(
                Math.Abs(panel.Min.Y - screen.Min.Y) < Slack && Math.Abs(panel.Max.Y - screen.Max.Y) < Slack,
                $"{name} at {width}x{height}: the panel {panel} on the screen {screen}");
            Assert.True(
                view.TrackGroup.WorldRect.Min.Y - view.PanelBottom.WorldRect.Max.Y < Slack,
                $"{name} at {width}x{height}: a band between the tracks and the foot");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_daily_book_stands_whole_above_the_tab_bar_and_the_dig_keeps_its_button_off_the_garden(int width, int height)
    {
        using (var game = Staged("BuffDc", width, height))
        {
            Rect book = game.WaitFor<BuffDcPage>().View.Book.WorldRect, bar = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect;
            Assert.True(book.Max.Y <= ScreenRect().Max.Y + Slack, $"at {width}x{height} the book {book} runs off the top");
            Assert.True(book.Min.Y >= bar.Max.Y - Slack, $"at {width}x{height} the book {book} runs under the tab bar {bar}");

            // Its rings keep about the room from the top edge that the book keeps from the bar, so they touch no edge.
            float above = ScreenRect().Max.Y - game.WaitFor<BuffDcPage>().View.Rings.WorldRect.Max.Y, below = book.Min.Y - bar.Max.Y;
            Assert.True(above >= 0.75f * below, $"at {width}x{height} the rings stand {above} under the top, the book {below} over the bar");
        }

        using (var game = Staged("Miner", width, height))
        {
            var view = game.WaitFor<MinerPage>().View;
            Rect garden = view.ChessBg.WorldRect, button = view.GameButtonGroup.View.PlayGameButton.WorldRect;
            Assert.False(garden.Overlaps(button), $"at {width}x{height} the button {button} covers the garden {garden}");
            // Nor does it sit on the screen's foot, where it would look cut off.
            Assert.True(button.Min.Y - ScreenRect().Min.Y >= button.Height / 4, $"at {width}x{height} the button {button} sits on the screen's foot");
            Assert.True(view.TitleText.WorldRect.Max.Y <= ScreenRect().Max.Y + Slack, $"at {width}x{height} the title runs off the top");

            // The counters hang between the title's ribbon, clear of its tail, and the gardens' bar, with lawn between.
            Rect ribbon = view.TitleText.Parent!.WorldRect, icon = view.Icon.WorldRect;
            var bar = view.CollectionGroupList.Shown.First().WorldRect;
            float unit = bar.Height / MinerCollectionGroup.GroupHeight;
            Assert.True(icon.Max.Y <= ribbon.Min.Y + Slack, $"at {width}x{height} the shovel {icon} reaches into the ribbon {ribbon}");
            foreach (var counter in new[] { view.TimerCounter.WorldRect, view.PropGroup.WorldRect })
            {
                Assert.True(counter.Min.Y - bar.Max.Y >= 20 * unit,
                    $"at {width}x{height} the counter stands {(counter.Min.Y - bar.Max.Y) / unit} units over the gardens' bar");
            }
        }
    }

    // The boxes' row stands under the gardens' bar with a band of lawn between, which an opened box's lid, rising over
    // its box, leaves showing.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_dig_s_boxes_stand_clear_under_the_gardens_bar(int width, int height)
    {
        foreach (string name in new[] { "Miner", "Miner-LastGarden", "Miner-Finished" })
        {
            using var game = Staged(name, width, height);
            var view = game.WaitFor<MinerPage>().View;
            var bar = view.CollectionGroupList.Shown.First().WorldRect;
            float unit = bar.Height / MinerCollectionGroup.GroupHeight;
            float top = view.BoxGroup.Children.OfType<MinerBoxCollectionItem>().Where(box => box.IsShown).Max(box => box.WorldRect.Max.Y);
            Assert.True(bar.Min.Y - top >= 22 * unit, $"{name} at {width}x{height}: the boxes reach {(top - bar.Min.Y) / unit} units into the gardens' bar");
            float foot = view.BoxGroup.GetAll<Node>().Where(node => node.IsShown && node is MinerBoxCollectionItem or Box).Min(node => node.WorldRect.Min.Y);
            Assert.True(foot >= view.ChessBg.WorldRect.Max.Y, $"{name} at {width}x{height}: the boxes' numbers reach {(view.ChessBg.WorldRect.Max.Y - foot) / unit} units into the bed");
        }
    }

    // The guide's words over the dig and the tip that says the shovels are spent lie over the gardens' bar whole or leave
    // it whole, and leave the arrows beside it and the boxes under it whole, rather than leave cut parts peeking out. The
    // guide's corgi would leave a sliver of the bar between it and its words, so the bar steps out under them.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_dig_s_guide_and_shovel_tip_cover_the_gardens_bar_whole_or_not_at_all(int width, int height)
    {
        foreach (string name in new[] { "Miner-Guide", "Miner-NoShovel" })
        {
            using var game = Staged(name, width, height);
            var view = game.WaitFor<MinerPage>().View;
            Rect cover = name == "Miner-Guide"
                ? game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect
                : game.WaitFor<BalloonTipPage>().View.Balloon.WorldRect;
            Assert.Equal(name == "Miner-NoShovel", view.CollectionGroupList.IsShown);
            var garden = view.CollectionGroupList.Shown.MinBy(garden => Math.Abs(garden.WorldRect.Center.X - view.CollectionGroupList.WorldRect.Center.X))!;
            // The tip also leaves whole the counter that it points at and the clock beside it, and the guide's words leave
            // them whole or out of sight.
            var parts = new Node[] { garden, view.PreButton, view.NextButton, view.TimerCounter, view.PropGroup }
                .Concat(view.BoxGroup.Children.OfType<MinerBoxCollectionItem>().SelectMany(box => box.GetAll<Image>()))
                .Where(part => part.IsShown && part.Alpha > 0);
            foreach (var part in parts.Select(part => part.WorldRect))
            {
                bool isWhole = part.Min.X >= cover.Min.X - Slack && part.Max.X <= cover.Max.X + Slack
                    && part.Min.Y >= cover.Min.Y - Slack && part.Max.Y <= cover.Max.Y + Slack;
                Assert.True(!cover.Overlaps(part) || isWhole, $"{name} at {width}x{height}: {cover} over a part of {part}");
            }

            // Nor do the bar's arrows flank a tip that lies over it, as if they paged the tip; they come back as it closes.
            if (name == "Miner-NoShovel" && cover.Overlaps(garden.WorldRect))
            {
                Assert.False(view.PreButton.IsShown || view.NextButton.IsShown, $"at {width}x{height} the arrows flank the tip");
                game.Tap(new Vector2(Screen.Size.X / 2, Screen.Size.Y * 0.02f));
                game.WaitForClose<BalloonTipPage>();
                game.Step();
                Assert.True(view.PreButton.IsShown && view.NextButton.IsShown, $"at {width}x{height} the arrows stay away");
            }
        }
    }

    // The first words about the dice board stand just over the lit board at every shape, not up in a tall phone's sky with
    // the dimmed box and bar between, and leave the board, its clock and its throws left whole.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_dice_board_s_guide_speaks_from_just_over_the_board(int width, int height)
    {
        using var game = Staged("Monopoly-Guide", width, height);
        var view = game.WaitFor<MonopolyPage>().View;
        var bubble = game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        Rect board = view.TrackGroup.WorldRect;
        float unit = board.Height / view.TrackGroup.Height / view.TrackGroup.Scale.Y;
        float over = (bubble.Min.Y - board.Max.Y) / unit;
        Assert.True(over is >= 0 and <= 80, $"at {width}x{height} the words stand {over:0} units over the board");
        foreach (var kept in new[] { view.TimerCounter.WorldRect, view.DescPlate.WorldRect })
        {
            Assert.False(bubble.Overlaps(kept), $"at {width}x{height} the words {bubble} over {kept}");
        }
    }

    // The modes' tray unfolded over the race covers each racer's row whole or leaves it whole, across as well as up, and its
    // modes' names keep off their faces' edges.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_modes_tray_covers_whole_rows_of_the_race_or_none(int width, int height)
    {
        using var game = Staged("PlayButtons-Race", width, height);
        var view = game.WaitFor<RacePage>().View;
        var tray = view.GameButtonGroup.View.PlayGameGroup.WorldRect;
        foreach (var row in view.TrackItems.Where(row => row.IsShown).Select(row => row.WorldRect))
        {
            Assert.True(row.Max.Y <= tray.Max.Y + Slack || row.Min.Y >= tray.Max.Y - Slack, $"at {width}x{height} the tray's top {tray.Max.Y} cuts the row {row}");
            Assert.True(row.Min.Y >= tray.Max.Y - Slack || (row.Min.X >= tray.Min.X && row.Max.X <= tray.Max.X), $"at {width}x{height} the row {row} peeks out beside the tray {tray}");
        }

        // Nor does it hold more paper than a band over its title and under its modes.
        var buttons = view.GameButtonGroup.View;
        float unit = tray.Height / buttons.PlayGameGroup.Height;
        float over = (tray.Max.Y - buttons.TrayTitle.WorldRect.Max.Y) / unit;
        float under = (buttons.Modes.Where(mode => mode.IsShown).Min(mode => mode.WorldRect.Min.Y) - tray.Min.Y) / unit;
        Assert.True(over <= 64 && under <= 64, $"at {width}x{height} the tray holds {over:0} units over its title, {under:0} under its modes");

        foreach (var face in view.GameButtonGroup.View.Modes.Where(mode => mode.IsShown).Select(mode => mode.Children.OfType<Box>().Single()))
        {
            var (edge, name) = (face.WorldRect, Ink(face.Children.OfType<LangText>().Single()));
            float margin = 16 * face.WorldScale.X;
            Assert.True(name.Min.X - edge.Min.X >= margin && edge.Max.X - name.Max.X >= margin && name.Min.Y - edge.Min.Y >= margin,
                $"at {width}x{height} the name {name} on its face {edge}");
        }
    }

    // A tall phone's header leaves room for the guide's words beside the prize's box, so they leave it whole.
    [Fact]
    public void On_a_tall_phone_the_race_s_guide_leaves_the_prize_whole()
    {
        using var game = Staged("Race-Guide", 1080, 2640);
        var prize = game.WaitFor<RacePage>().View.BoxParent;
        var bubble = game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        var box = prize.GetAll<Image>().Where(part => part.IsShown).Select(part => part.WorldRect)
            .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        Assert.True(prize.Alpha > 0 && !bubble.Overlaps(box), $"the bubble {bubble} cuts the box {box}");
    }

    // The racers' rows span the screen less a margin at any width, and the guide's light, which takes them in, as much more.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_race_s_rows_span_the_screen_and_its_guide_s_light_spans_them(int width, int height)
    {
        using var game = Staged("Race-Guide", width, height);
        var view = game.WaitFor<RacePage>().View;
        var screen = ScreenRect();
        float unit = screen.Width / UIMgr.Inst.GetPageSize().X;
        var light = view.Tutor.WorldRect;
        foreach (var row in view.TrackItems.Select(row => row.WorldRect))
        {
            Assert.InRange((row.Min.X - screen.Min.X) / unit, 30, 50);
            Assert.InRange((screen.Max.X - row.Max.X) / unit, 30, 50);
            Assert.InRange((row.Min.X - light.Min.X) / unit, 0, 30);
            Assert.InRange((light.Max.X - row.Max.X) / unit, 0, 30);
        }

        // Its words stand clear over the light's top edge, and leave the clock over them to be read.
        var bubble = game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        Assert.True(bubble.Min.Y - light.Max.Y >= 16 * unit, $"at {width}x{height} the bubble {bubble} on the light {light}");
        Assert.False(bubble.Overlaps(view.Clock.WorldRect), $"at {width}x{height} the bubble {bubble} covers the clock {view.Clock.WorldRect}");
    }

    // A tip slid in from the screen's side keeps its border clear of the edge.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_tip_keeps_clear_of_the_screen_s_sides(int width, int height)
    {
        using var game = Staged("BalloonTip", width, height);
        var (balloon, screen) = (game.WaitFor<BalloonTipPage>().View.Balloon.WorldRect, ScreenRect());
        float unit = screen.Width / UIMgr.Inst.GetPageSize().X;
        Assert.True(Math.Min(balloon.Min.X - screen.Min.X, screen.Max.X - balloon.Max.X) >= 20 * unit, $"at {width}x{height} the tip {balloon} on the screen {screen}");
    }

    // A box's tip over the balloon race leaves no medal over a lane half hidden under its edge, nor one medal alone without
    // the places above it: they step aside together, and come back as it closes.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_balloon_box_s_tip_leaves_no_medal_cut(int width, int height)
    {
        using var game = Staged("BalloonTip", width, height);
        var balloon = game.WaitFor<BalloonTipPage>().View.Balloon.WorldRect;
        var medals = game.WaitFor<BalloonPage>().View.TrackItems.Select(track => track.RankIcon).Where(medal => medal.IsShown).ToList();
        Assert.All(medals.Where(medal => medal.Alpha > 0), medal => Assert.False(
            medal.WorldRect.Overlaps(balloon), $"at {width}x{height} the tip {balloon} over the medal {medal.WorldRect}"));
        Assert.Single(medals.Select(medal => medal.Alpha > 0).Distinct());
        game.Tap(new Vector2(Screen.Size.X / 2, Screen.Size.Y * 0.02f));
        game.WaitForClose<BalloonTipPage>();
        game.Step();
        Assert.All(medals, medal => Assert.Equal(1, medal.Alpha));
    }

    // The tip of the player's balloon points at the balloon's crown from just over it, clear of every lane's goal line and
    // the medals over the lanes, and leaves the gift waiting over the balloon in sight, rather than on it or hidden under it;
    // once the tip closes the gift is back at its place.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_balloon_s_tip_points_at_it_and_leaves_the_gift_over_it_in_sight(int width, int height)
    {
        using var game = Staged("Balloon", width, height);
        var view = game.WaitFor<BalloonPage>().View;
        var lane = view.TrackItems.Single(lane => lane.Info.IsPlayer);
        var (gift, home) = (lane.MidReward!, lane.MidReward!.WorldRect);
        game.Tap(lane.BalloonButton);
        var balloon = game.WaitFor<BalloonTipPage>().View.Balloon.WorldRect;
        game.Run(0.5f);
        balloon = game.WaitFor<BalloonTipPage>().View.Balloon.WorldRect;
        var crown = lane.Balloon.GetAll<Image>().First().WorldRect;
        Assert.True(balloon.Min.Y >= crown.Max.Y && balloon.Min.Y - crown.Max.Y <= crown.Height / 2, $"at {width}x{height} the tip {balloon} stands far over the balloon {crown}");
        Assert.All(view.TrackItems, track => Assert.False(track.FinishLine.WorldRect.Overlaps(balloon), $"at {width}x{height} the tip {balloon} over a goal line {track.FinishLine.WorldRect}"));
        Assert.True(gift is { IsShown: true, Alpha: 1 } && !gift.WorldRect.Overlaps(balloon), $"at {width}x{height} the tip {balloon} over the gift {gift.WorldRect}, seen {gift.Alpha}");
        var medals = view.TrackItems.Select(track => track.RankIcon).Where(medal => medal.IsShown);
        Assert.All(medals, medal => Assert.False(medal.WorldRect.Overlaps(balloon) || medal.WorldRect.Overlaps(gift.WorldRect), $"at {width}x{height} the tip {balloon} or the gift {gift.WorldRect} over a medal {medal.WorldRect}"));
        game.Tap(new Vector2(Screen.Size.X / 2, Screen.Size.Y * 0.02f));
        game.WaitForClose<BalloonTipPage>();
        game.Step();
        Assert.Equal((1f, home), (gift.Alpha, gift.WorldRect));
    }

    // However short the lanes, a balloon with more wins floats clearly higher than one with fewer, whatever its float.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_balloon_with_more_wins_floats_clearly_higher(int width, int height)
    {
        using var game = Staged("BalloonTip-Text", width, height);
        var lanes = game.WaitFor<BalloonPage>().View.TrackItems.Where(lane => lane.Balloon.IsShown)
            .Select(lane => (Wins: lane.Info.CurWinCount, Picture: lane.Balloon.GetAll<Image>().First().WorldRect))
            .OrderBy(lane => lane.Wins).ToList();
        var steps = lanes.Zip(lanes.Skip(1)).Where(pair => pair.First.Wins < pair.Second.Wins)
            .Select(pair => (pair.Second.Picture.Max.Y - pair.First.Picture.Max.Y) / pair.First.Picture.Height).ToList();
        Assert.True(steps.All(step => step >= 0.25f), $"at {width}x{height} each win raises the balloon by {string.Join(", ", steps)} of its height");
    }

    // The guide's corgi and bubble over the balloon race leave the goal's words whole, rather than cut them in half.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_balloon_guide_leaves_the_goal_s_words_whole(int width, int height)
    {
        using var game = Staged("Balloon-Guide", width, height);
        var words = game.WaitFor<BalloonPage>().View.Desc.WorldRect;
        var bubble = game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        Assert.False(bubble.Overlaps(words), $"at {width}x{height} the guide's bubble {bubble} covers a part of the goal's words {words}");

        // Nor do bits of the clock or the prize chests behind the corgi and its words show between the two or over them.
        var dialog = game.App.Root.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
        var reach = Rect.Between(dialog.ToWorld(dialog.ReachAtRest.Min), dialog.ToWorld(dialog.ReachAtRest.Max));
        var view = game.WaitFor<BalloonPage>().View;
        var parts = view.BoxButtons.Append<Node>(view.Clock).SelectMany(part => part.GetAll<Graphic>())
            .Where(picture => picture.IsShown && Seen(picture)).Select(picture => picture.WorldRect);
        Assert.All(parts, part => Assert.False(part.Overlaps(reach), $"at {width}x{height} {part} peeks out under the guide {reach}"));
    }

    private static bool Seen(Node node) => node.Alpha > 0 && (node.Parent is null || Seen(node.Parent));

    // A help page keeps its title under the status bar with room to spare and clear of its first note, and hides the page under it at the top,
    // where that page's own title would peek out beside its ribbon, and at the foot, whose buttons would seem to carry its words.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_help_stands_its_title_clear_of_the_edge_and_hides_the_page_s_title_and_buttons(int width, int height)
    {
        foreach (string name in new[] { "FunctionInfo", "Miner-Help", "Monopoly-Help", "MonthlyFestival-Info", "Journey-Help", "Adventure-FirstVisit" })
        {
            using var game = Staged(name, width, height);
            var help = UIMgr.Inst.OpenPages.Select(page => page.BaseUI).OfType<HelpUI>().Single();
            Rect screen = ScreenRect(), ribbon = help.Ribbon.WorldRect, top = help.TopShade.WorldRect, foot = help.FootShade.WorldRect;
            float unit = ribbon.Height / help.Ribbon.Height, margin = HelpUI.TitleMargin * unit, fade = HelpUI.ShadeFade * unit;
            float note = help.Slots[0].GetAll<Box>().First().WorldRect.Max.Y;
            Assert.True(screen.Max.Y - ribbon.Max.Y >= (HelpUI.TopMargin * unit) - Slack, $"{name} at {width}x{height}: the ribbon {ribbon} on the screen {screen}");
            Assert.True(ribbon.Min.Y - note >= margin - Slack, $"{name} at {width}x{height}: the first note's top {note} under the ribbon {ribbon}");

            var titles = UIMgr.Inst.OpenPages.Select(page => page.BaseUI).Where(view => view != help).SelectMany(view => view.GetAll<LangText>())
                .Where(text => text.IsShown && text.Text == help.Title.Text && text.WorldRect.Center.Y > screen.Center.Y);
            Assert.All(titles, title => Assert.True(
                title.WorldRect.Min.Y >= top.Min.Y + fade - Slack, $"{name} at {width}x{height}: the page's title {title.WorldRect} out of the shade {top}"));
            var words = Ink(help.ContinueText);
            Assert.True(words.Max.Y <= foot.Max.Y - fade + Slack, $"{name} at {width}x{height}: the words {words} out of the shade {foot}");

            // However large a tall screen stands the pictures, the glow behind one stays inside its note's border.
            foreach (var slot in help.Slots)
            {
                var card = slot.GetAll<Box>().First().WorldRect;
                var inside = Rect.Between(card.Min + new Vector2((NoteBorder * unit) - Slack), card.Max - new Vector2((NoteBorder * unit) - Slack));
                var glows = slot.GetAll<Image>().Where(image => image.IsShown && image.Sprite?.Name == "glow").Select(image => image.WorldRect);
                Assert.All(glows, glow => Assert.True(
                    inside.Contains(glow.Min) && inside.Contains(glow.Max), $"{name} at {width}x{height}: a glow {glow} spills out of its note {inside}"));
            }
        }
    }

    // A tall screen's help spreads its notes down the screen: its words stay as close under the last note as on the
    // usual screen, and the bare foot under them grows no more than the room over the ribbon does.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_help_s_foot_grows_no_deeper_than_its_top_on_a_tall_screen(int width, int height)
    {
        const float Near = 2;
        var (usual, here) = (HelpRooms(1080, 1920), HelpRooms(width, height));
        Assert.True(MathF.Abs(here.NoteToWords - usual.NoteToWords) <= Near,
            $"at {width}x{height} the words lie {here.NoteToWords} under the last note, {usual.NoteToWords} on the usual screen");
        Assert.True(here.Under - usual.Under <= here.Top - usual.Top + Near,
            $"at {width}x{height} the foot under the words is {here.Under} and the room over the ribbon {here.Top}, {usual.Under} and {usual.Top} on the usual screen");
    }

    // Two events count beside the treat bar: its prize keeps clear of their discs, and their counts clear of the cards.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_event_counters_leave_room_to_the_treat_bar_s_prize_and_over_the_cards(int width, int height)
    {
        using var game = Staged("UIBehaviour-Events", width, height);
        var hud = game.WaitFor<UIBehavioursPage>().View;
        Rect[] discs = [.. new Node[] { hud.Festival, hud.Letters }.Select(counter => counter.GetAll<Image>().First(image => image.IsShown).WorldRect)];
        float gap = discs[0].Width / 4;
        var bar = hud.TreatBar;
        float prize = bar.GetAll<Image>().Where(image => image.IsShown).Select(image => image.WorldRect.Max.X)
            .Concat(bar.GetAll<LangText>().Where(label => label.IsShown).Select(label => Ink(label).Max.X)).Max();
        Assert.All(discs, disc => Assert.True(disc.Min.X - prize >= gap, $"at {width}x{height} the prize ends at {prize}, a counter begins at {disc.Min.X}"));

        float cards = ChessViewMgr.Inst.CardViews.Where(card => card.Node.IsShown).Max(card => card.Node.WorldRect.Max.Y);
        Assert.All(
            new[] { hud.Festival.ShardsProgress, hud.Letters.LettersProgress },
            count => Assert.True(Ink(count).Min.Y - cards >= gap, $"at {width}x{height} {count.Text} reaches {Ink(count).Min.Y}, the cards {cards}, {gap}"));
    }

    // A help's rooms over its ribbon, between its last note and its words, and under its words, in the design's units.
    private static (float Top, float NoteToWords, float Under) HelpRooms(int width, int height)
    {
        using var game = Staged("VerticalFunctionInfo-Dc", width, height);
        var help = UIMgr.Inst.OpenPages.Select(page => page.BaseUI).OfType<HelpUI>().Single();
        Rect screen = ScreenRect(), ribbon = help.Ribbon.WorldRect;
        float unit = ribbon.Height / help.Ribbon.Height, last = help.Slots[^1].GetAll<Box>().First().WorldRect.Min.Y;
        var words = Ink(help.ContinueText);
        return ((screen.Max.Y - ribbon.Max.Y) / unit, (last - words.Max.Y) / unit, (words.Min.Y - screen.Min.Y) / unit);
    }

    internal static Rect Ink(Label label)
    {
        var boxes = label.Layout.Lines.Select(line => line.Box.Transform(label.WorldMatrix)).ToList();
        return Rect.Between(
            new(boxes.Min(box => box.Min.X), boxes.Min(box => box.Min.Y)), new(boxes.Max(box => box.Max.X), boxes.Max(box => box.Max.Y)));
    }

    internal static GameSession Staged(string name, int width, int height, Action<StoreRoot>? andSave = null)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == name), new(width, height));
        var game = GameSession.Start(andSave is null ? shot.Save : save => (shot.Save + andSave)(save), shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(2);
        return game;
    }

    internal static Rect ScreenRect()
    {
        var (low, high) = (Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size));
        return new(low, high - low);
    }
}
