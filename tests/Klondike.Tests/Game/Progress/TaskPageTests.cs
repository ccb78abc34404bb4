using Klondike.LocalKit.Screens;

namespace Klondike.Tests.Game.Progress;

public sealed class TaskPageTests
{
    private static GameTaskDataManager Tasks => GameTaskDataManager.Inst;

    private static GameSession Unlocked(DateTime? start = null) => GameSession.Start(
        save => (save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (true, true),
        options: start is { } at ? new() { Start = at } : null);

    /// <summary>A player whose tasks are open and whose tasks' intro is seen, at that shape.</summary>
    private static GameSession StartAt(int width, int height) => GameSession.Start(
        save => (save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (true, true), options: new() { ScreenSize = new(width, height) });

    private static GameFixTaskPage Open(GameSession game, TaskContentType type = TaskContentType.Daily, Action<TaskSkipType>? callback = null)
    {
        return game.Open<GameFixTaskPage>(new GameFixTaskUIInfo(callback, "homepage_scr", type));
    }

    private static FixTaskItem Row(GameFixTaskPage page, int taskId) =>
        page.CurrentContent!.TaskList.Shown.Single(row => row.Task?.Id == taskId);

    // Three wins finish two tasks (10 + 15) and three pats a third (5): the first box, at 30, is reached.
    private static void FinishThree()
    {
        GameTaskHandler.TryAddWinGames(3, GameType.Random, PlayType.Normal);
        GameTaskHandler.AddPlayCorgiNum(3);
    }

    [Fact]
    public void News_flies_to_the_bar_which_fills_and_wakes_the_box_it_reached()
    {
        using var game = Unlocked();
        FinishThree();
        var page = Open(game);
        var content = page.CurrentContent!;
        Assert.Equal((0, "0"), (content.Progress.FillAmount, content.ActivityNum.Text));
        Assert.True(Row(page, 1).UnFinished.Active);

        game.Run(0.45f);
        Assert.True(Row(page, 1).UnFinished.Active);
        game.Run(0.1f);
        Assert.True(Row(page, 1).Finished.Active);

        // The bar takes half a second once the points have landed.
        float full = 30f / content.GetMaxExp();
        game.RunUntil(() => content.Progress.FillAmount > 0, seconds: 1.5f);
        game.Run(0.25f);
        Assert.InRange(content.Progress.FillAmount, 0.2f * full, 0.8f * full);
        game.Run(0.3f);
        Assert.Equal((full, "30"), (content.Progress.FillAmount, content.ActivityNum.Text));

        // Once the bar has filled, the box it reached shakes and opens to the first tap; the next one rests.
        var box = content.Boxes[0];
        Assert.Equal((true, false), (Sways(game, box.Box!), Sways(game, content.Boxes[1].Box!)));
        Assert.Equal((true, true, false), (box.Ready.IsShown, box.Light.IsShown, content.Boxes[1].Ready.IsShown));
        Assert.False(box.Num!.IsShown);
        Assert.False(page.View.WeeklyRedDot.Active);
        long before = Wallet.Total;
        game.Tap(box.Box!);
        ClaimBox(game);
        long paid = Wallet.Total - before;
        Assert.True(paid > 0);
        Assert.Equal(TreasureBoxState.Open, box.Box!.CurrentTreasureBoxState);
        Assert.False(box.Ready.IsShown);

        game.Tap(box.Box);
        game.Run(1);
        Assert.Null(game.Find<TreasureBoxPage>());
        Assert.Equal(paid, Wallet.Total - before);
    }

    // Boxes stand at their thresholds, however near two of them fall on a bar: shut, shaking or open, each keeps at least half
    // its width of bar bare on either side, so that none reads as leaning on the next.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_boxes_on_a_bar_stand_apart(int width, int height)
    {
        using var game = StartAt(width, height);
        FinishThree();
        var page = Open(game);
        var first = page.CurrentContent!.Boxes[0];
        game.RunUntil(() => first.Ready.IsShown, seconds: 5);
        AssertApart(page.CurrentContent);
        game.Tap(first.Box!);
        ClaimBox(game);
        AssertApart(page.CurrentContent);
        game.Tap(page.View.WeeklyToggle);
        game.Run(1);
        AssertApart(page.CurrentContent!);

        static void AssertApart(TaskContent content)
        {
            var drawn = content.Boxes.Values.OrderBy(box => box.Share).Select(box => Drawn(box.Box!)).ToList();
            foreach (var (left, right) in drawn.Zip(drawn.Skip(1)))
            {
                Assert.True(right.Min.X - left.Max.X >= Math.Max(left.Width, right.Width) / 2, $"the box at {left} crowds the one at {right}");
            }
        }

        static Rect Drawn(Node box)
        {
            var parts = box.GetAll<Image>().Where(image => image.IsShown).Select(image => image.WorldRect).ToList();
            return Rect.Between(
                new(parts.Min(part => part.Min.X), parts.Min(part => part.Min.Y)), new(parts.Max(part => part.Max.X), parts.Max(part => part.Max.Y)));
        }
    }

    // A row's amount stands under its star with air between them, on either tab, so that the digits never run into the
    // star's points.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_rows_amount_keeps_clear_of_its_star(int width, int height)
    {
        using var game = StartAt(width, height);
        var page = Open(game);
        AssertClear(page.CurrentContent!);
        game.Tap(page.View.WeeklyToggle);
        game.Run(1);
        AssertClear(page.CurrentContent!);

        static void AssertClear(TaskContent content)
        {
            foreach (var row in content.TaskList.Shown.Where(row => row.CollectedIcon.IsShown))
            {
                var star = row.CollectedIcon.GetAll<Image>().Single().WorldRect;
                var amount = Tests.UI.ScreenShapeTests.Ink(row.Experience);
                float air = row.WorldRect.Height * 0.03f;
                Assert.True(star.Min.Y - amount.Max.Y >= air, $"\"{row.Experience.Text}\" {amount} runs into its star {star}");
            }
        }
    }

    // The green word under a reached box reads as a button, so it opens the box as the box does.
    [Fact]
    public void The_open_word_under_a_reached_box_opens_it()
    {
        using var game = Unlocked();
        FinishThree();
        var box = Open(game).CurrentContent!.Boxes[0];
        game.RunUntil(() => box.Ready.IsShown, seconds: 5);
        long before = Wallet.Total;

        game.Tap(GameSession.PixelOf(box.Ready));
        ClaimBox(game);
        Assert.True(Wallet.Total > before);
        Assert.Equal(TreasureBoxState.Open, box.Box!.CurrentTreasureBoxState);
        Assert.False(box.Ready.IsShown);
    }

    // The points rise by the rows' stars and turn to the bar above the list: no task's words are hidden on the way, and
    // they fly over the bar's boxes, their amounts faded by then, so the thresholds and the title stay readable.
    [Fact]
    public void Flying_points_leave_the_tasks_words_in_sight_and_fly_over_the_boxes()
    {
        using var game = Unlocked();
        FinishThree();
        var page = Open(game);
        var content = page.CurrentContent!;
        Node[] marks = [content.ContentTitle, .. content.Boxes.Values.Select(box => box.Num!)];
        var chests = content.Boxes.Values.SelectMany(box => box.Box!.GetAll<Image>()).ToList();
        bool flew = false, crossed = false;
        for (float time = 0; time < 2.5f; time += Clock.Delta)
        {
            game.Step();
            var drawn = page.View.GetAll<Node>().Concat(UIMgr.Inst.GetPfxRoot().GetAll<Node>()).Distinct().Index()
                .ToDictionary(pair => pair.Item, pair => pair.Index);
            var flying = drawn.Keys.OfType<PfxBehaviour>().Where(effect => effect.IsShown && effect.GetAll<Label>().Any(label => label.Text.StartsWith('+')))
                .SelectMany(effect => effect.GetAll<Node>().Where(part => part is Label { Alpha: > 0.05f } or Image && part.IsShown)).ToList();
            flew |= flying.Count > 0;
            foreach (var words in content.TaskList.Shown.Where(row => row.IsShown).Select(row => row.Desc))
            {
                Assert.False(flying.Any(part => part.WorldRect.Overlaps(Written(words, fromLeft: true))), $"\"{words.Text}\" is covered after {time:0.00} s.");
            }

            foreach (var mark in marks.Where(mark => mark.IsShown))
            {
                // A fading amount no longer reads as a number of its own.
                var over = flying.OfType<Label>().Where(amount => amount.Alpha >= 0.5f && Written(amount).Overlaps(Written((Label)mark)));
                Assert.False(over.Any(), $"\"{((Label)mark).Text}\" is covered after {time:0.00} s.");
            }

            foreach (var (star, chest) in flying.OfType<Image>().SelectMany(star => chests.Where(chest => chest.IsShown && chest.WorldRect.Overlaps(star.WorldRect))
                .Select(chest => (star, chest))))
            {
                crossed = true;
                Assert.True(drawn[star] > drawn[chest], $"a flying star passes behind a box after {time:0.00} s.");
            }
        }

        Assert.True(flew && crossed);
    }

    /// <summary>The written part of a line: as wide as its words, without the room above and below the letters.</summary>
    private static Rect Written(Label words, bool fromLeft = false)
    {
        var line = words.WorldRect;
        float width = line.Width * Math.Min(1, words.PreferredWidth / words.Width);
        float left = fromLeft ? line.Min.X : line.Center.X - (width / 2);
        return new(new(left, line.Min.Y + (line.Height * 0.15f)), new(width, line.Height * 0.7f));
    }

    [Fact]
    public void News_is_played_once_and_a_tab_without_news_stands_still()
    {
        using var game = Unlocked();
        GameTaskHandler.TryAddWinGames(10, GameType.Random, PlayType.Normal);
        var page = Open(game);
        game.Run(3);
        page.Close();
        game.WaitForClose<GameFixTaskPage>();

        page = Open(game);
        string reached = $"{Tasks.Daily.Experience}";
        Assert.Equal(reached, page.CurrentContent!.ActivityNum.Text);
        game.Run(2);
        Assert.Equal(reached, page.CurrentContent.ActivityNum.Text);

        game.Tap(page.View.WeeklyToggle);
        var weekly = page.CurrentContent!;
        Assert.False(weekly.IsDaily);
        Assert.Equal(0, weekly.Progress.FillAmount);
        game.Run(2.5f);
        Assert.True(weekly.Progress.FillAmount > 0);
    }

    [Theory]
    [InlineData(true, TaskSkipType.Journey)]
    [InlineData(false, TaskSkipType.None)]
    public void Go_leaves_for_the_tasks_game_and_close_for_nowhere(bool isGo, TaskSkipType expected)
    {
        using var game = Unlocked();
        var heard = new List<TaskSkipType>();
        var page = Open(game, TaskContentType.Weekly, heard.Add);
        var journeyRow = page.CurrentContent!.TaskList.Shown.First(row => row.GoButton.IsShown);

        game.Tap(isGo ? journeyRow.GoButton : page.View.Close);
        game.WaitForClose<GameFixTaskPage>();
        Assert.Equal([expected], heard);
    }

    private const float RowLip = 6, EdgeRoom = 12, InfoRoom = 20, StarRoom = 28;

    // The corgi's info button keeps a clear gap from the words before it, before the pats and once they have finished it,
    // and the words keep the size of the other rows' rather than shrink for the button's room.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_corgis_info_button_keeps_clear_of_its_words_at_the_rows_size(int pats)
    {
        using var game = Unlocked();
        GameTaskHandler.AddPlayCorgiNum(pats);
        var page = Open(game);
        game.Run(3);
        var corgi = page.CurrentContent!.TaskList.Shown.Single(row => row.InfoButton.IsShown);
        Assert.Equal(pats > 0, corgi.Finished.IsShown);
        float unit = corgi.WorldRect.Width / FixTaskItem.RowWidth;
        float gap = (corgi.InfoButton.WorldRect.Min.X - Written(corgi.Desc, fromLeft: true).Max.X) / unit;
        Assert.True(gap >= InfoRoom, $"\"{corgi.Desc.Text}\" ends {gap:F0} units short of the info button");
        foreach (var row in page.CurrentContent.TaskList.Shown.Where(row => row is { IsShown: true, Task: not null }))
        {
            Assert.True(corgi.Desc.Layout.FontSize >= row.Desc.Layout.FontSize - 0.01f,
                $"\"{corgi.Desc.Text}\" is set at {corgi.Desc.Layout.FontSize:F1}, smaller than \"{row.Desc.Text}\" at {row.Desc.Layout.FontSize:F1}");
        }
    }

    // A list that mixes rows with a button, with a tick and with neither ends every row in its reward, with the stars in
    // one column and the buttons and ticks in another, so that no row ends in a bare slot that reads as something missing.
    [Fact]
    public void Rows_with_and_without_a_button_end_in_their_reward_and_keep_their_parts_in_line()
    {
        using var game = Unlocked();
        GameTaskHandler.TryAddWinGames(10, GameType.Random, PlayType.Normal);
        var page = Open(game, TaskContentType.Weekly);
        game.Run(4);
        var rows = page.CurrentContent!.TaskList.Shown.Where(row => row is { IsShown: true, Task: not null }).ToList();
        Assert.Contains(rows, row => row.GoButton.IsShown);
        Assert.Contains(rows, row => row.Finished.IsShown);
        Assert.Contains(rows, row => !row.GoButton.IsShown && !row.Finished.IsShown);

        float unit = rows[0].WorldRect.Width / FixTaskItem.RowWidth;
        foreach (var row in rows)
        {
            var shown = new[] { row.GoButton, row.Finished, row.CollectedIcon.GetAll<Image>().Single(), (Node)row.Experience }.Where(part => part.IsShown);
            float bare = row.WorldRect.Max.X - shown.Max(part => part is Label words ? Written(words).Max.X : part.WorldRect.Max.X);
            Assert.True(bare <= 50 * unit, $"\"{row.Desc.Text}\" ends in {bare / unit} bare units after its last part");
        }

        AssertColumn(rows.Select(row => row.CollectedIcon.WorldRect.Center.X), "stars");
        AssertColumn(rows.Where(row => row.GoButton.IsShown).Select(row => row.GoButton.WorldRect.Center.X)
            .Concat(rows.Where(row => row.Finished.IsShown).Select(row => row.Finished.WorldRect.Center.X)), "buttons and ticks");
        AssertColumn(rows.Where(row => row.UnFinished.IsShown).Select(row => row.UnFinished.WorldRect.Min.X), "bars' starts");

        static void AssertColumn(IEnumerable<float> places, string what) =>
            Assert.True(places.Max() - places.Min() < 0.5f, $"the {what} stand out of line: {string.Join(", ", places)}");
    }

    // Each row's words, bar, star, amount and button have room of their own, clear of the row's edges, and the button stays
    // inside its row.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void A_tasks_row_gives_its_button_star_and_amount_room_of_their_own(int width, int height)
    {
        using var game = GameSession.Start(
            save => (save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (true, true),
            options: new() { ScreenSize = new(width, height) });
        var page = Open(game);
        int buttons = 0;
        // The well shows a few rows at a time, so each tab is seen at its top and at its end.
        foreach (var (tab, scroll) in new[] { page.View.DailyToggle, page.View.WeeklyToggle }.SelectMany(tab => new[] { (tab, 0), (tab, -10) }))
        {
            if (scroll == 0)
            {
                game.Tap(tab);
            }
            else
            {
                game.Wheel(page.CurrentContent!.TaskList, scroll);
            }

            game.Run(1);
            foreach (var row in page.CurrentContent!.TaskList.Shown.Where(row => row is { IsShown: true, Task: not null }))
            {
                var parts = new Dictionary<string, Rect>
                {
                    ["words"] = Written(row.Desc, fromLeft: true),
                    ["bar"] = row.UnFinished.WorldRect,
                    ["star"] = row.CollectedIcon.GetAll<Image>().Single().WorldRect,
                    ["amount"] = Written(row.Experience),
                };
                if (row.GoButton.IsShown)
                {
                    (parts["button"], buttons) = (row.GoButton.WorldRect, buttons + 1);
                    var (inside, button) = (row.WorldRect, row.GoButton.WorldRect);
                    Assert.True(inside.Contains(button.Min) && inside.Contains(button.Max), $"\"{row.Desc.Text}\": the button leaves the row");
                }

                if (row.InfoButton.IsShown)
                {
                    parts["info"] = row.InfoButton.WorldRect;
                }

                if (row.Finished.IsShown)
                {
                    parts["tick"] = row.Finished.WorldRect;
                }

                var shown = parts.Where(part => row.UnFinished.IsShown || part.Key != "bar").ToList();
                // The face is the row less its lip; nothing is pressed against its top or its bottom.
                var face = row.WorldRect;
                float unit = face.Width / FixTaskItem.RowWidth;
                foreach (var (name, rect) in shown)
                {
                    Assert.True(rect.Min.Y - (face.Min.Y + (RowLip * unit)) >= EdgeRoom * unit && face.Max.Y - rect.Max.Y >= EdgeRoom * unit, $"\"{row.Desc.Text}\": the {name} is pressed against the row's edge: {rect} in {face}");
                }

                if (row.InfoButton.IsShown)
                {
                    Assert.True(row.InfoButton.WorldRect.Min.X - parts["words"].Max.X >= InfoRoom * unit, $"\"{row.Desc.Text}\": the info button is pressed against the words");
                }

                // The longest words stop a clear gap short of the reward's star, rather than run up to it.
                Assert.True(parts["star"].Min.X - parts["words"].Max.X >= StarRoom * unit, $"\"{row.Desc.Text}\" runs up to its star");

                foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
                {
                    Assert.False(one.Value.Overlaps(other.Value), $"\"{row.Desc.Text}\": the {one.Key} and the {other.Key} overlap");
                }
            }
        }

        Assert.True(buttons >= 2);
    }

    // The well ends on whole rows, at rest after a scroll too, and the mark under them says that more lie below.
    [Fact]
    public void The_well_shows_whole_rows_and_a_mark_below_them_until_the_last_is_in_sight()
    {
        using var game = Unlocked();
        var content = Open(game).CurrentContent!;
        game.Run(1);
        AssertWholeRows(content);
        Assert.True(content.TaskList.Count > content.TaskList.Shown.Count(row => row.WorldRect.Min.Y >= content.TaskList.Viewport.WorldRect.Min.Y));
        Assert.True(content.MoreBelow.IsShown);
        Assert.All(content.TaskList.Shown, row => Assert.False(row.WorldRect.Overlaps(content.MoreBelow.WorldRect), $"the mark over \"{row.Desc.Text}\""));

        game.Wheel(content.TaskList, -10);
        game.Run(1);
        AssertWholeRows(content);
        Assert.False(content.MoreBelow.IsShown);
        game.Wheel(content.TaskList, 3);
        game.Run(1);
        AssertWholeRows(content);
        Assert.True(content.MoreBelow.IsShown);
    }

    private static void AssertWholeRows(TaskContent content)
    {
        var view = content.TaskList.Viewport.WorldRect;
        foreach (var row in content.TaskList.Shown.Where(row => row.IsShown && row.WorldRect.Overlaps(view)))
        {
            var rect = row.WorldRect;
            Assert.True(rect.Min.Y >= view.Min.Y - 0.5f && rect.Max.Y <= view.Max.Y + 0.5f, $"\"{row.Desc.Text}\" is cut by the well's edge: {rect} in {view}");
        }
    }

    [Fact]
    public void The_corgis_tip_ignores_the_tap_that_opened_it_and_closes_on_the_next()
    {
        using var game = Unlocked();
        var page = Open(game);
        var corgi = page.CurrentContent!.TaskList.Shown.Single(row => row.InfoButton.IsShown);

        game.Tap(corgi.InfoButton);
        game.Run(0.2f);
        var tip = game.WaitFor<GameTaskTipPage>();
        Assert.True(Vector2.Distance(corgi.InfoButton.Position, tip.View.TipPos.Position) < 1e-3f);

        game.Tap(new Vector2(100, 100));
        game.WaitForClose<GameTaskTipPage>();
        Assert.NotNull(game.Find<GameFixTaskPage>());
    }

    // The corgi's info button has air around it, clear of the row's bar, and its tip lies under the row: the row's words,
    // bar, reward and button stay in sight and lit, the rest of the page under a shade.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_corgis_tip_lies_under_its_row_and_leaves_the_row_in_sight(int width, int height)
    {
        using var game = StartAt(width, height);
        var page = Open(game);
        var corgi = page.CurrentContent!.TaskList.Shown.Single(row => row.InfoButton.IsShown);
        float air = corgi.WorldRect.Height * 0.08f;
        var (info, bar) = (corgi.InfoButton.WorldRect, corgi.UnFinished.WorldRect);
        Assert.False(Rect.Around(info.Center, info.Size + new Vector2(2 * air)).Overlaps(bar), $"the info button {info} is crammed against the bar {bar}");

        game.Tap(corgi.InfoButton);
        var tip = game.WaitFor<GameTaskTipPage>();
        game.Run(0.2f);

        var (bubble, row) = (tip.View.TipContent.WorldRect, corgi.WorldRect);
        Assert.True(bubble.Min.X >= row.Min.X && bubble.Max.X <= row.Max.X, $"the tip {bubble} is wider than its row {row} at {width}x{height}");
        var parts = new[] { ("words", corgi.Desc.WorldRect), ("bar", bar), ("reward", corgi.CollectedIcon.WorldRect), ("button", info) };
        foreach (var (name, part) in parts)
        {
            Assert.False(bubble.Overlaps(part), $"the tip {bubble} covers the row's {name} {part}");
            var lit = tip.View.Lit.WorldRect;
            Assert.True(lit.Contains(part.Min) && lit.Contains(part.Max), $"the shade darkens the row's {name} {part} outside the lit band {lit}");
        }

        // It covers the next row whole, so that no end of that row's words or bar peeks out from under it.
        var next = page.CurrentContent.TaskList.Shown.Where(other => other.IsShown && other.WorldRect.Max.Y <= row.Min.Y).MaxBy(other => other.WorldRect.Max.Y)!.WorldRect;
        Assert.True(bubble.Min.Y <= next.Min.Y && bubble.Max.Y >= next.Max.Y && bubble.Min.X <= next.Min.X + (row.Width * 0.02f),
            $"the tip {bubble} cuts the next row {next}");

        var words = tip.View.Desc;
        Assert.True(words.PreferredHeight <= words.Height + 0.5f, $"the tip's words need {words.PreferredHeight} of {words.Height}");
        Assert.True(words.PreferredHeight <= 2.5f * words.FontSize, $"the tip's words take {words.PreferredHeight / words.FontSize} lines");

        // The tip reads at nearly the size of the task it explains, not as small print beside it.
        float tipSize = words.FontSize * words.WorldScale.Y, taskSize = corgi.Desc.FontSize * corgi.Desc.WorldScale.Y;
        Assert.True(tipSize >= 0.9f * taskSize, $"the tip's words are {tipSize} high beside the task's {taskSize}");
    }

    // The light round the corgi's row follows the row's rounded corners: just inside the lit band's corner the page lies in
    // the shade, while at the middle of the band's edge, over the same ground, it stays lit.
    [Fact]
    public void The_corgis_tip_lights_its_row_in_the_rows_rounded_shape()
    {
        using var game = Unlocked();
        var page = Open(game);
        game.Run(1);
        var corgi = page.CurrentContent!.TaskList.Shown.Single(row => row.InfoButton.IsShown);
        game.Tap(corgi.InfoButton);
        game.WaitFor<GameTaskTipPage>();
        game.Run(0.2f);

        float inside = (TaskContent.RowGap / 2) - 4, top = (FixTaskItem.RowHeight / 2) + inside, side = (FixTaskItem.RowWidth / 2) + inside;
        var (corner, edge) = (game.PixelAt(corgi, -side, top), game.PixelAt(corgi, 0, top));
        Assert.True(Light(corner) < 0.8f * Light(edge), $"the band's corner {corner} is as lit as its edge {edge}");

        static float Light(Color color) => color.R + color.G + color.B;
    }

    // The page stays open past midnight; the week turns only on Monday.
    [Theory]
    [InlineData(2026, 3, 7, true, false)]
    [InlineData(2026, 3, 8, true, true)]
    public void Midnight_renews_the_open_page_in_place(int year, int month, int day, bool isDayNew, bool isWeekNew)
    {
        using var game = Unlocked(new DateTime(year, month, day, 23, 50, 0));
        GameTaskHandler.TryAddWinGames(10, GameType.Random, PlayType.Normal);
        var page = Open(game);
        game.Run(4);
        game.Tap(page.CurrentContent!.Boxes[0].Box!);
        ClaimBox(game);
        int weekBefore = Tasks.Weekly.Experience;
        long paid = Wallet.Total;

        game.Pass(TimeSpan.FromMinutes(11));

        var content = page.CurrentContent!;
        Assert.Same(page, game.Find<GameFixTaskPage>());
        Assert.Equal(isDayNew, content.ActivityNum.Text == "0");
        Assert.Equal(isDayNew ? TreasureBoxState.Lock : TreasureBoxState.Open, content.Boxes[0].Box!.CurrentTreasureBoxState);
        Assert.Equal(isWeekNew, Tasks.Weekly.Experience == 0 && weekBefore > 0);
        Assert.Equal(paid, Wallet.Total);
        Assert.Contains("23h", content.LeftTime.Text);
    }

    // Tasks worth no points, unlocked by this win, and a letter round without words: bars over such totals stay empty.
    [Fact]
    public void A_zero_total_draws_an_empty_bar()
    {
        using var game = GameSession.Start(save => (save.NormalMode.WinCount, save.TaskStore.HasShowTaskIntro,
            save.ValmereLetter.IsUnlock, save.ValmereLetter.HasShowValmereLetterIntro) = (24, true, true, true));
        TestTables.Replace([.. ConfGameFixTask.Data.Values.Select(row => row with { Experience = 0, ExperienceTest = 0 })]);
        StoreRoot.Inst.ValmereLetter.ValmereWords.Clear();
        StoreRoot.Inst.ValmereLetter.GameSessionValmereWords.Clear();

        game.EnterGame();
        game.WinToVictoryPage();
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
        var icons = game.Find<ActivitiesResultPage>()!.View.Slots.Select(slot => slot.Icon)
            .Where(icon => icon.Face is TaskFace or ValmereLetterFace).ToList();
        Assert.Equal(2, icons.Count);
        game.Run(3);
        Assert.All(icons, icon => Assert.Equal(0, icon.Disc.Progress.FillAmount));

        var page = Open(game);
        game.Run(3);
        var content = page.CurrentContent!;
        Assert.Equal((0, 0), (content.GetMaxExp(), content.Progress.FillAmount));
        Assert.All(content.TaskList.Shown.Where(row => row.Task is not null), row => Assert.Equal(0, row.Progress.FillAmount));
        Assert.All(content.Boxes.Values, box => Assert.True(float.IsFinite(box.Position.X)));
    }

    private static bool Sways(GameSession game, Node box)
    {
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            if (box.GetAll<Node>().Any(part => part.Rotation != 0))
            {
                return true;
            }
        }

        return false;
    }

    private static void ClaimBox(GameSession game)
    {
        var box = game.WaitFor<TreasureBoxPage>();
        game.Run(3);
        game.Tap(box.View.SingleButton);
        game.WaitForClose<TreasureBoxPage>();
    }

    [Fact]
    public void The_win_that_unlocks_tasks_counts_for_none_and_a_later_finishing_win_opens_the_page()
    {
        using var game = GameSession.Start(save => (save.NormalMode.WinCount, save.TaskStore.HasShowTaskIntro) = (24, true));
        game.EnterGame();
        game.WinAtOnce();
        Assert.True(Tasks.IsUnlock);
        Assert.All(Tasks.Daily.Tasks, task => Assert.Equal(0, task.GetProcess()));
        game.PassWinFlow();
        Assert.Null(game.Find<GameFixTaskPage>());

        foreach (var page in UIMgr.Inst.OpenPages.Where(page => page.UIType is UIType.ValmereResult or UIType.ActivitiesResult).ToList())
        {
            UIMgr.Inst.ClosePage(page.UIType);
        }

        game.EnterGame();
        game.WinAtOnce();
        game.PassWinFlow(() => game.Find<GameFixTaskPage>() is not null);
        Assert.Equal(1, Tasks.Daily.Tasks.Single(task => task.Id == 1).GetProcess());
    }

    [Fact]
    public void The_results_hold_their_buttons_while_the_notification_prize_flies_and_the_win_then_opens_the_tasks_once()
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro, save.General.HasCheckPushOnLaunch,
                save.PushPermission.SessionCount, save.NormalMode.HasShowActivityResultGuide) = (30, true, true, true, 5, true),
            new { permission = "ask" });
        game.EnterGame();
        game.WinAtOnce();
        game.PassWinFlow(() => game.Find<PushPermissionGuidePage>() is not null);
        game.Tap(game.Find<PushPermissionGuidePage>()!.View.OK);
        game.Step();
        game.Tap(game.Kit.Overlay.Find<PermissionDialog>()!.AllowButton);
        game.RunUntil(() => game.Find<PushPermissionGuidePage>() is null);

        // The prize is still flying, and the win goes on only when it lands.
        var taskFace = game.Find<ActivitiesResultPage>()!.View.Slots.Single(slot => slot.Icon.Face is TaskFace).Button;
        Assert.False(HeadlessHost.CanReach(taskFace));
        game.PassWinFlow(() => game.Find<GameFixTaskPage>() is not null);
        game.Tap(game.WaitFor<GameFixTaskPage>().View.Close);
        game.WaitForClose<GameFixTaskPage>();
        game.PassWinFlow();
        Assert.Null(game.Find<GameFixTaskPage>());
        Assert.True(HeadlessHost.CanReach(taskFace));
    }

    // The icon takes taps in the moment that the win turns to its prompts. The prompts that are due wait for the tasks to
    // close and then come in turn; the tasks, which the player has seen, are not opened again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_task_icon_as_the_win_turns_to_its_prompts_opens_the_tasks_once_under_no_prompt(bool arePromptsDue)
    {
        using var game = GameSession.Start(save =>
            (save.NormalMode.WinCount, save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro, save.NormalMode.HasShowActivityResultGuide,
                save.General.HasShowRateUs, save.General.LiveDayCount) = (30, true, true, true, !arePromptsDue, arePromptsDue ? 9 : 0));
        UIType[] prompts = [UIType.GameSkinRateUs, UIType.QuestionnaireStart];
        game.EnterGame();
        game.WinAtOnce();
        game.PassWinFlow(() => game.Find<ActivitiesResultPage>() is not null);
        var taskFace = game.Find<ActivitiesResultPage>()!.View.Slots.Single(slot => slot.Icon.Face is TaskFace).Button;

        game.RunUntil(() => HeadlessHost.CanReach(taskFace) || UIMgr.Inst.IsOpen(UIType.GameFixTask), 10);
        Assert.False(UIMgr.Inst.IsOpen(UIType.GameFixTask));
        game.Tap(taskFace);
        var tasks = game.WaitFor<GameFixTaskPage>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.DoesNotContain(prompts, UIMgr.Inst.IsOpen);
        }

        game.Tap(tasks.View.Close);
        game.WaitForClose<GameFixTaskPage>();
        List<UIType> shown = [];
        game.PassWinFlow(() =>
        {
            Assert.False(UIMgr.Inst.IsOpen(UIType.GameFixTask));
            shown.AddRange(prompts.Where(UIMgr.Inst.IsOpen).Except(shown));
            return !WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>();
        });
        Assert.Equal(arePromptsDue ? prompts : [], shown);
    }
}
