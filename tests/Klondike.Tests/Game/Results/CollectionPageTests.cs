using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Results;

public sealed class CollectionPageTests
{
    public static TheoryData<string, int, int> Boards => Screens.AtEachShape("ActivitiesResult-Gift", "ActivitiesResult-Gains");

    private static bool IsFlowRunning => WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>();

    [Fact]
    public void A_first_win_ends_on_the_guide_and_continue_deals_again()
    {
        using var game = GameSession.Start();
        var page = Win(game);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        Assert.True(IsFlowRunning);
        game.Run(2);

        // The buttons, which the guide's dark would only show as dead, come in once it is answered.
        Assert.False(page.View.ButtonGroup.IsShown);
        game.AnswerTutor();
        game.RunUntil(() => !IsFlowRunning && !TutorMgr.Inst.IsShowing);
        game.RunUntil(() => page.View.ButtonGroup is { IsShown: true, Scale.X: 1 });

        game.Tap(page.View.ButtonGroup.ContinueButton);
        game.Settle();
        Assert.True(GameSession.IsPlayersTurn);
    }

    // The buttons grow in under the sliding board, before the gains appear, drawn from one picture of themselves at their
    // size. Drawn as ever, each step of the growth rasterised their boxes and outlined words anew on the frame's thread:
    // some thirty rasters in the frames before the first gain.
    [Fact]
    public void The_buttons_grow_in_without_rasterising_each_step()
    {
        using var game = GameSession.Start();
        game.DrawsFrames = true;
        var buttons = Win(game).View.ButtonGroup;
        var rasters = PerRun.State<Palette>().Rasters;
        game.RunUntil(() => buttons.Scale.X > 0);
        (int made, int frames) = (0, 0);
        for (game.Step(); !game.App.Root.GetAll<IconNumPfx>().Any(gain => gain.IsShown); game.Step())
        {
            (made, frames) = (made + rasters.MadeHere, frames + 1);
        }

        Assert.True(frames >= 3, $"the gains appeared {frames} frames after the buttons began to grow");
        Assert.Equal(0, made);
    }

    // While the first-run guide speaks of the events, the next event's slot only shows that it is locked; once the guide has
    // been answered, the offer comes in beside the event's name rather than over it, and a tap on it leads to the video
    // that unlocks the event.
    [Fact]
    public void The_first_runs_guide_holds_the_unlock_offer_until_it_is_answered()
    {
        using var game = GameSession.Start(save => save.General.HasShowRateUs = true);
        var preview = Win(game).View.Slots.Select(slot => slot.Preview).Single(preview => preview.Active);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(1);
        Assert.False(preview.UnlockAdBtn.IsShown);

        game.AnswerTutor();
        game.RunUntil(() => preview.UnlockAdBtn is { IsShown: true, Alpha: 1 }, seconds: 3);
        Assert.True(preview.EventName.IsShown);
        Assert.False(preview.EventName.WorldRect.Overlaps(preview.UnlockAdBtn.WorldRect), $"{preview.EventName.WorldRect} under the offer");
        game.Tap(preview.UnlockAdBtn);
        Assert.Contains($"{preview.UnlockCount}", game.WaitFor<EventUnlockTipPage>().View.Desc.Text);
    }

    [Theory]
    [InlineData(49, 0f)]
    [InlineData(50, 0.05f)]
    public void Only_a_win_that_counted_flies_to_the_buff_event(int earlierWins, float progress)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = earlierWins);
        var icons = Win(game).View.Slots.Select(slot => slot.Icon).ToList();
        var buff = icons.Single(icon => icon.Face is ValmereBuffFace);
        Assert.Equal((0, progress > 0), (buff.Disc.Progress.FillAmount, buff.Face!.Gain.Count > 0));

        // What flies in shows the picture of an event on the board, so that a player sees where it goes.
        game.Run(1);
        var tiles = icons.Where(icon => icon.Face is not null).Select(icon => icon.Disc.Icon.Sprite).ToHashSet();
        var flying = game.App.Root.GetAll<IconNumPfx>().Where(pfx => pfx.IsShown).Select(pfx => ((IconNumInfo)pfx.Info.Arg1!).Icon);
        Assert.All(flying, sprite => Assert.Contains(sprite, tiles));
        game.Run(4);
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

    /// <summary>Once the gains have landed, the sky over the corgi, the gap over the buttons and the foot under them stay
    /// about as deep as on the usual screen (525, 62 and 82 units), whatever its height, with room in that sky for both rows
    /// of gains; and the first-run guide's words stand clear of the board's title and the events.</summary>
    // A player reads on the board which event each picture stands for, and sees every gain whole on its way there.
    [Fact]
    public void Each_open_event_is_named_and_its_gains_fly_within_the_screen()
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (150, true, true));
        BalloonDataMgr.Inst.StartRound();
        AdventureDataMgr.Inst.StartRound();
        var view = Win(game).View;
        game.Step();
        var open = view.Slots.Where(slot => slot.Icon.Face is not null).ToList();
        Assert.Equal(8, open.Count);
        Assert.All(open, slot =>
        {
            var name = LocaleMgr.Translate(slot.Icon.Face!.TitleKey);
            var label = slot.GetAll<LangText>().SingleOrDefault(text => text.IsShown && text.Text == name);
            Assert.True(label is not null, $"no {name} under its picture");
            Assert.True(slot.WorldRect.Contains(label!.WorldRect.Min) && slot.WorldRect.Contains(label.WorldRect.Max), name);
            Assert.False(label.WorldRect.Overlaps(slot.Icon.Disc.Icon.WorldRect), name);
            Assert.False(label.Layout.Overflows, name);
        });

        // The treats are named by the week, and the longest of those names fits as well.
        var treats = open.Single(slot => slot.Icon.Face is GemFace).Title;
        treats.Lang("TreatStrawberryName");
        game.Step();
        Assert.False(treats.Layout.Overflows, treats.Text);

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        int flights = 0, trails = 0;
        for (float time = 0; time < 3; time += game.FrameSeconds)
        {
            game.Step();

            // While the gains fly, a bar's count stands for as much as the bar shows, neither ahead of it nor blank, a bar
            // that fills more than once (the treats', the festival's) counting each lap in its own steps.
            bool isFlying = game.App.Root.GetAll<IconNumPfx>().Any(pfx => pfx.IsShown);
            foreach (var slot in open.Where(slot => isFlying && slot.Icon.Face!.Steps is not null))
            {
                var bar = slot.Icon.Disc.Progress;
                string[] count = bar.Label.Text.Split('/');
                Assert.True(bar.Label.IsShown && count.Length == 2, $"{slot.Title.Text}: \"{bar.Label.Text}\" on its bar in flight");
                Assert.Equal(EventFace.Share(int.Parse(count[0]), int.Parse(count[1])), bar.FillAmount, 0.5f / int.Parse(count[1]) + 0.001f);
            }

            // A gain's trail passes behind the corgi, which it would otherwise streak across.
            var drawn = view.Content!.GetAll<Node>().ToList();
            foreach (var trail in drawn.OfType<Trail>().Where(trail => trail.IsShown))
            {
                Assert.True(drawn.IndexOf(trail) < drawn.IndexOf(view.CorgiSlot), "a trail drawn over the corgi");
                trails++;
            }

            foreach (var flying in game.App.Root.GetAll<IconNumPfx>().Where(pfx => pfx.IsShown))
            {
                flights++;
                var picture = flying.GetAll<Image>().Where(image => image.IsShown).Select(image => image.WorldRect).ToList();
                Assert.All(picture, part => Assert.True(part.Max.Y <= screen.Max.Y, $"a gain reaches {part.Max.Y} over {screen.Max.Y}"));
            }
        }

        Assert.True(flights > 0 && trails > 0, $"{flights} frames of flights, {trails} of trails");

        // Once the bars have filled, each says in numbers how far its event has come, as far as its fill shows, over the
        // picture rather than the name.
        game.Run(2);
        var counted = open.Where(slot => slot.Icon.Face!.Steps is not null).ToList();
        Assert.True(counted.Count >= 6, $"{counted.Count} events count their steps");
        Assert.All(counted, slot =>
        {
            var bar = slot.Icon.Disc.Progress;
            string[] count = bar.Label.Text.Split('/');
            Assert.True(count.Length == 2, $"{slot.Title.Text}: \"{bar.Label.Text}\" on its bar");
            Assert.Equal(EventFace.Share(int.Parse(count[0]), int.Parse(count[1])), bar.FillAmount, 0.01f);

            // The fill is as long as its share of the groove, a small one short rather than a whole round end.
            var (groove, fill) = (bar.WorldRect, bar.Fill.WorldRect);
            float inside = groove.Width - (2 * (fill.Min.X - groove.Min.X));
            Assert.Equal(bar.FillAmount, fill.Width / inside, 0.01f);
            Assert.False(bar.Label.WorldRect.Overlaps(slot.Title.WorldRect), $"{slot.Title.Text}: the count over the name");
            Assert.False(bar.Label.Layout.Overflows, bar.Label.Text);
        });
    }

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_tall_screen_keeps_the_corgi_board_and_buttons_together_and_the_guide_off_the_board(int width, int height)
    {
        var screenSize = new HeadlessOptions { ScreenSize = new(width, height) };
        using (var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (150, true, true),
            options: screenSize))
        {
            BalloonDataMgr.Inst.StartRound();
            AdventureDataMgr.Inst.StartRound();
            var view = Win(game).View;
            var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
            float unit = view.Content!.Size.Y / screen.Size.Y;

            // While the gains stand in the sky, their counts keep clear of the corgi's ears, and the gains a status bar's depth under
            // the screen's top.
            game.Run(1.4f);
            var ears = view.CorgiSlot.GetAll<Image>().Where(part => part.IsShown && part.Sprite is not null).Max(part => part.WorldRect.Max.Y);
            var standing = game.App.Root.GetAll<IconNumPfx>().Where(pfx => pfx.IsShown).SelectMany(pfx => pfx.GetAll<Node>())
                .Where(part => part.IsShown && part is Label or Image).Select(part => part.WorldRect).ToList();
            Assert.NotEmpty(standing);
            float clear = (standing.Min(part => part.Min.Y) - ears) * unit, headroom = (screen.Max.Y - standing.Max(part => part.Max.Y)) * unit;
            Assert.True(clear >= 8 && headroom >= 46, $"the gains stand {clear:F0} units over the corgi, {headroom:F0} under the top");

            // Each gain keeps apart from its neighbours in the two rows, its picture clear of the next one's count.
            var shown = game.App.Root.GetAll<IconNumPfx>().Where(pfx => pfx.IsShown).Select(pfx => pfx.GetAll<Node>()
                .Where(part => part.IsShown && part is Label or Image).Select(part => part is Label count ? ScreenShapeTests.Ink(count) : part.WorldRect)
                .ToList()).ToList();
            var apart = (from one in shown.Index()
                         from other in shown.Skip(one.Index + 1)
                         from a in one.Item
                         from b in other
                         select Math.Max(Math.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), Math.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y)) * unit)
                .Min();
            Assert.True(apart >= 20, $"two gains stand {apart:F0} units apart: {string.Join(" | ", shown.Select(parts => string.Join(", ", parts.Select(part => $"{part.Min.X:F2},{part.Min.Y:F2}..{part.Max.X:F2},{part.Max.Y:F2}"))))}");
            game.Run(3.6f);

            var (corgi, board) = (view.CorgiSlot.GetAll<CorgiController>().Single().WorldRect, view.Board.WorldRect);
            var (buttons, gains) = (view.ButtonGroup.WorldRect, view.OriginGroup.WorldRect);
            float sky = (screen.Max.Y - corgi.Max.Y) * unit, gap = (board.Min.Y - buttons.Max.Y) * unit;
            float foot = (buttons.Min.Y - screen.Min.Y) * unit;
            Assert.True(sky is > 0 and <= 600, $"{sky:F0} units of bare sky over the corgi");
            Assert.True(gap is > 0 and <= 130, $"{gap:F0} units between the board and the buttons");
            Assert.True(foot is > 0 and <= 160, $"{foot:F0} units bare under the buttons");
            Assert.True(corgi.Min.Y <= view.Ribbon.WorldRect.Max.Y, "the corgi stands off the board's ribbon");
            Assert.Equal(view.FlyOrigins.Count, view.FlyOrigins.Count(origin => origin.Active));
            Assert.True(gains.Min.Y >= corgi.Max.Y && gains.Max.Y <= screen.Max.Y, $"the gains span {gains}, the sky {corgi.Max.Y}..{screen.Max.Y}");
        }

        using (var game = GameSession.Start(options: screenSize))
        {
            var view = Win(game).View;
            game.RunUntil(() => TutorMgr.Inst.IsShowing);
            game.Run(1);

            var bubble = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
            var board = new Node[] { view.Ribbon, view.IconGroup }.Select(part => part.WorldRect).ToList();
            float unit = view.Content!.Size.Y / UIMgr.Inst.GetPfxRoot().WorldRect.Size.Y, gap = (bubble.Min.Y - board.Max(part => part.Max.Y)) * unit;
            Assert.True(gap >= 20, $"the words stand {gap:F0} units over the title");

            // The light keeps to the panel's rounded outline, leaving none of the bright sky beside the ribbon or at the
            // corners undimmed, and takes in the events; the title rises over the dark whole, where it stands.
            var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(pfx => pfx.IsShown);
            var (lit, panel, title) = (light.WorldRect, view.Board.WorldRect, view.Ribbon.WorldRect);
            Assert.True(Inside(lit, panel) && Inside(view.IconGroup.WorldRect, lit), $"the light {lit}, the panel {panel}");
            Assert.True(light.Rim.Radius >= Look.PanelRadius, $"the light's corners round by {light.Rim.Radius}");
            var raised = TutorMgr.Inst.ActionParent.GetAll<TutorBlackMaskPfx>().Single().GetAll<Image>()
                .Where(image => image.Sprite == view.Ribbon.Sprite).Select(image => image.WorldRect).ToList();
            Assert.True(raised is [var copy] && Inside(copy, title) && Inside(title, copy), $"the title over the dark: {string.Join(", ", raised)}");
        }
    }

    /// <summary>Each event's count reads whole inside its bar, clear of the bar's round ends and of the disc that a little
    /// progress fills at the left.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void Each_count_keeps_clear_of_its_bars_ends(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("ActivitiesResult-Gift", width, height);
        game.Run(3);
        var bars = game.Find<ActivitiesResultPage>()!.View.Slots.Where(slot => slot.Icon.IsShown).Select(slot => slot.Icon.Disc.Progress)
            .Where(bar => bar.Label.Text.Length > 0).ToList();
        Assert.Contains(bars, bar => bar.Label.Text == "10/190");
        Assert.All(bars, bar =>
        {
            var (ink, groove) = (ScreenShapeTests.Ink(bar.Label), bar.WorldRect);
            float end = groove.Height * 0.75f;
            Assert.True(
                ink.Min.X - groove.Min.X >= end && groove.Max.X - ink.Max.X >= end && !bar.Label.Layout.Overflows,
                $"{bar.Label.Text} spans {ink.Min.X - groove.Min.X:F2}..{groove.Max.X - ink.Max.X:F2} from its bar's ends, {end:F2} high");
        });
    }

    /// <summary>The day's reward, popped in beside the corgi, keeps clear of the corgi however tall the screen makes it.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_daily_reward_stands_clear_of_the_corgi(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("ActivitiesResult-Gift", width, height);
        game.Run(1);
        var view = game.Find<ActivitiesResultPage>()!.View;
        Assert.True(view.DailyReward.IsShown);
        // The ears' tilted pictures are mostly bare corners, so the figure's bulk is its head, body and tail.
        string[] bulk = ["head", "body", "tail"];
        var corgi = view.CorgiSlot.GetAll<Image>().Where(part => part.IsShown && bulk.Contains(part.Sprite?.Name))
            .Select(part => part.WorldRect).ToList();
        Assert.Equal(bulk.Length, corgi.Count);
        var reward = view.DailyReward.GetAll<Graphic>().Where(part => part.IsShown && part is Image { Sprite: not null } or Box)
            .Select(part => part.WorldRect).ToList();
        var touching = reward.SelectMany(part => corgi.Where(part.Overlaps), (part, figure) => $"{part} on {figure}").ToList();
        Assert.True(touching.Count == 0, string.Join("; ", touching));
    }

    /// <summary>Every name stands inside its cell with a margin at the sides and the foot, on one line or two, and the next
    /// event's Unlock button leaves its cell's edges to be seen.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_cells_name_and_button_keep_a_margin_inside_it(string shot, int width, int height)
    {
        const float Margin = 14;
        using var game = ScreenShapeTests.Staged(shot, width, height);
        game.Run(1);
        var view = game.Find<ActivitiesResultPage>()!.View;
        var parts = view.Slots.Where(slot => slot.Title.IsShown).Select(slot => (slot, ScreenShapeTests.Ink(slot.Title), slot.Title.Text))
            .Concat(view.Slots.Where(slot => slot.Preview.IsShown).Select(slot => (slot, ScreenShapeTests.Ink(slot.Preview.EventName), slot.Preview.EventName.Text)))
            .Concat(view.Slots.Where(slot => slot.Preview.UnlockAdBtn.IsShown).Select(slot => (slot, slot.Preview.UnlockAdBtn.WorldRect, "Unlock")))
            .ToList();
        Assert.True(parts.Count >= 6, $"{parts.Count} names and buttons");
        Assert.All(parts, part =>
        {
            var (cell, unit) = (part.slot.WorldRect, part.slot.WorldRect.Size.X / ActivityResultButton.Side);
            float sides = Math.Min(part.Item2.Min.X - cell.Min.X, cell.Max.X - part.Item2.Max.X) / unit;
            float foot = (part.Item2.Min.Y - cell.Min.Y) / unit;
            Assert.True(sides >= Margin && foot >= Margin, $"{part.Item3}: {sides:F0} units from the cell's sides, {foot:F0} from its foot");
        });
    }

    /// <summary>Every cell keeps a phone's shape at every shape, and an open event's and a locked one's cells stand their
    /// pictures at one height and start their names on one line, the locked one dimmed but for its lock.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void Open_and_locked_cells_keep_one_shape_and_line_up(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("ActivitiesResult-First", width, height);
        game.Run(1);
        var slots = game.Find<ActivitiesResultPage>()!.View.Slots;
        Assert.All(slots, slot => Assert.Equal(ActivityResultButton.Tall / ActivityResultButton.Side, slot.WorldRect.Height / slot.WorldRect.Width, 0.01f));

        var open = slots.First(slot => slot.Icon.IsShown);
        var locked = slots.First(slot => slot.Preview.IsShown);
        float unit = open.WorldRect.Width / ActivityResultButton.Side;
        var picture = locked.Preview.GetAll<Image>().First(image => image.IsShown).WorldRect;
        float apart = Math.Abs(open.Icon.Disc.Icon.WorldRect.Center.Y - picture.Center.Y) / unit;
        float names = Math.Abs(ScreenShapeTests.Ink(open.Title).Max.Y - ScreenShapeTests.Ink(locked.Preview.EventName).Max.Y) / unit;
        Assert.True(apart <= 2 && names <= 2, $"the pictures stand {apart:F0} units apart in height, the names' first lines {names:F0}");
        Assert.True(locked.Preview.Picture.Alpha < 0.7f, $"the locked picture shows at {locked.Preview.Picture.Alpha:P0}");
    }

    /// <summary>Each open event's round picture reads whole: its "New" tag sits at the cell's corner and its count under
    /// it, so that neither reaches past the outer tenth of the picture's circle, where the round pictures end.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_events_picture_stays_clear_of_its_tag_and_count(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        game.Run(1);
        var discs = game.Find<ActivitiesResultPage>()!.View.Slots.Where(slot => slot.Icon.IsShown).Select(slot => slot.Icon.Disc).ToList();
        Assert.Contains(discs, disc => disc.NewTag.IsShown);
        var covers = discs.SelectMany(disc => new Node[] { disc.NewTag, disc.Progress }.Where(part => part.IsShown),
            (disc, part) => (disc.Icon.Sprite?.Name, part, Reach(disc.Icon.WorldRect, part.WorldRect))).ToList();
        Assert.All(covers, cover => Assert.True(
            cover.Item3 <= 0.1f, $"{cover.part.GetType().Name} reaches {cover.Item3:P0} of its radius into {cover.Name}"));
    }

    /// <summary>How far a part reaches into the circle that fills a picture's box, as a share of the circle's radius.</summary>
    private static float Reach(Rect picture, Rect part)
    {
        var nearest = Vector2.Clamp(picture.Center, part.Min, part.Max);
        return 1 - (Vector2.Distance(nearest, picture.Center) / (picture.Width / 2));
    }

    private static bool Inside(Rect part, Rect whole, float slack = 0.5f) =>
        Vector2.Min(part.Min - whole.Min, whole.Max - part.Max) is var room && room.X >= -slack && room.Y >= -slack;

    private static ActivitiesResultPage Win(GameSession game)
    {
        game.EnterGame();
        game.WinToVictoryPage();
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
        return game.Find<ActivitiesResultPage>()!;
    }
}
