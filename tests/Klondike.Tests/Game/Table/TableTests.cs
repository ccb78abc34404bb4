/*
 * Plays whole games of solitaire through a running session and checks that what the table shows
 * agrees with what the model holds, in place, timing and pixels. A test lays out columns, acts by
 * pointer or by a call on a manager, lets frames pass, then compares card views with card data. In
 * a layout string each argument is one column from its base to its uncovered card, and a leading
 * minus lays a card face down. Time advances only as a test steps or runs the session, so a check
 * can fall in the middle of a flight. Rest marks the point from which settled positions may be
 * compared.
 */
using static Klondike.Workbench.TableStage;
using Klondike.Game.Table.Decks;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Table;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// session, entered in the constructor and ended in Dispose.
    /// </summary>
    private readonly GameSession game = GameSession.Start();

    public TableTests() => game.EnterGame();

    /// <summary>
    /// Reads the singleton at each use instead of keeping it, so a test follows whichever instance
    /// is current.
    /// </summary>
    private static ChessViewMgr Table => ChessViewMgr.Inst;

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Taking the ace off its column scores twice, once for the flip and once for the landing. The
    /// handler notes how far the ace is from its foundation at each score, so the first distance
    /// must be large and the last almost nothing.
    /// </summary>
    [Fact]
    public void A_move_uncovers_a_card_scores_on_landing_and_can_be_undone_in_flight()
    {
        Lay("-2c -3c Ah", "-4c 9s");
        var start = View("Ah").Position;
        List<float> distances = [];
        var home = Table.GetDefaultHolderPosition(Zone.Result, HolderId.A);
        Messager.Add<int>(MessageCmd.OnRefreshTopScore, _ => distances.Add(Vector2.Distance(View("Ah").Position, home)));

        game.Tap(Grip("Ah"));
        Rest();
        Assert.True(View("3c").IsFaceUp);
        Assert.True(distances[0] > 1 && distances[^1] < 0.01f, "The flip scores at once and the move as it lands.");

        ChessMgr.Inst.DoClickUndo();
        Rest();
        // The second tap is undone after only four frames, while the ace is still flying. The undo
        // must turn the three face down again and bring the ace to the exact place it left.
        game.Tap(Grip("Ah"));
        game.Step(4);
        ChessMgr.Inst.DoClickUndo();
        Rest();
        Assert.False(View("3c").IsFaceUp);
        Assert.True(Vector2.Distance(start, View("Ah").Position) < 0.01f);
    }

    /// <summary>
    /// The first column holds six face-down cards and a full run from king to ace, nineteen in all,
    /// and its last card must lie at the limit offset. Tapping the ten sends ten cards to the jack
    /// of diamonds. Nine remain, few enough for the full face-up step of 0.85 to return.
    /// </summary>
    [Fact]
    public void A_long_column_is_squeezed_to_end_at_the_bar_and_relaxes_when_it_shrinks()
    {
        Lay("-2c -3c -4c -5c -6c -7c Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h 2s Ad", "-8c Td", "-9c Jd");
        Assert.Equal(Table.PlayView.GetLimitOffset(), View("Ad").Position.Y, 0.01f);

        game.Tap(Grip("Ts"));
        Rest();
        Assert.Equal(0.85f, View("Kh").Position.Y - View("Qs").Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(19, 0.85f)]
    [InlineData(0, 0.96f)]
    public void A_fanned_column_shows_of_a_covered_card_no_more_than_its_index_strip(int deck, float step)
    {
        // The deck is chosen before the cards are laid, since the expected step depends on it.
        DeckPacketHandler.UsingDeck(deck);
        Lay("Kh Qs Jh");
        var (king, queen) = (View("Kh").Node, View("Qs").Node);
        // Dividing the world distance by the king's world scale gives the uncovered strip in the
        // face's own units, the ones IndexStrip is compared in.
        float shown = (king.Position.Y - queen.Position.Y) / king.WorldScale.Y;

        Assert.Equal(step, king.Position.Y - queen.Position.Y, 0.01f);
        Assert.True(shown <= CardFace.IndexStrip, $"A column shows {shown:0} of the face.");
    }

    // The corgi says the wand finds no card to free; the board must not show a move that would turn one over all the same.
    [Fact]
    public void Where_the_wand_finds_no_card_no_move_on_the_board_turns_one_over()
    {
        LayPlayed(HudScenes.NothingToFree);
        LayHome(HudScenes.NothingToFreeHome);

        Assert.False(Model.IsMagicWandAvailable());
        // Takes the covering base of each holder, lets OfType drop the holders that have none, and
        // keeps the cards with somewhere to go. Any card left would be a move that turns a card
        // over, and its name then appears in the failure message.
        var freeing = Model.PlayData.Holders.ToArray()
            .Select(Model.PlayData.GetCoveringBase)
            .OfType<CardData>()
            .Where(card => Model.CheckNextTargets(card).Count > 0)
            .Select(card => $"{card.CardValue} of {card.CardStyle}");
        Assert.Empty(freeing);
    }

    [Fact]
    public void The_scores_of_an_auto_complete_rise_one_at_a_time_over_each_foundation_clear_of_its_index_and_the_corgi()
    {
        Lay(TableScenes.NearlyWon);
        var corgi = game.Find<UIBehavioursPage>()!.Corgi!.WorldRect;
        float card = View("Ah").Node.WorldRect.Width;
        game.Tap(Grip("Ah"));
        int most = 0;
        // The assertions sit inside the condition, so they run each time it is tested while the
        // cards fly, not just once at the end. It ends the run only when the game is won and the
        // table has come to rest.
        game.RunUntil(() =>
        {
            // A label is read once it has popped up and until it is half faded; meanwhile it must stand clear.
            Rect[] labels = [.. game.App.Root.GetAll<ScoreGainPfx>().SelectMany(pfx => pfx.GetAll<Label>())
                .Where(label => label.IsShown && label.Scale.X > 0.9f && Opacity(label) > 0.5f).Select(label => label.WorldRect)];
            // A label overlaps itself, so exactly one match means that it touches no other.
            Assert.All(labels, label => Assert.Single(labels, label.Overlaps));

            // Side by side, the scores of neighbouring foundations read as two numbers, a quarter of a card apart.
            Assert.All(labels, label => Assert.All(labels.Where(other => other.Min.X > label.Max.X), other =>
                Assert.True(other.Min.X - label.Max.X >= card / 4, $"Scores at {label} and {other} run into each other.")));
            Assert.All(labels, label => Assert.False(label.Overlaps(corgi), $"A score at {label} covers the corgi."));
            // The index of each card that has come to rest on a foundation.
            Rect[] indexes = [.. Enumerable.Range(0, ResultZoneData.PileCount)
                .Select(pile => (Home: Table.GetDefaultHolderPosition(Zone.Result, (HolderId)pile),
                    Top: Model.ResultData.GetCardsById(pile).LastOrDefault()))
                .Where(pile => pile.Top is { } top && Vector2.Distance(Table.CardViews[top.Index].Position, pile.Home) < 0.01f)
                .Select(pile => Table.CardViews[pile.Top!.Index].Node.WorldRect)
                .Select(card => Rect.Between(
                    card.Max with { X = card.Min.X, Y = card.Max.Y - (card.Height * CardFace.IndexStrip / CardFace.Size.Y) }, card.Max))];
            Assert.All(labels, label => Assert.DoesNotContain(indexes, label.Overlaps));
            most = Math.Max(most, labels.Length);
            return Model.IsGameWin() && Table.IsAtRest;
        });
        // Without this, a run in which few or no labels ever showed would pass the checks above
        // with nothing to compare.
        Assert.True(most >= 3, "The foundations score side by side.");

        // Multiplies alpha up through the parents, because a fading parent fades its children too.
        // A label at 0.8 under a parent at 0.5 comes to 0.4 and is no longer read.
        static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);
    }

    // The lit copies glide towards a fainter frame that stands where the run will lie once the player makes the move, so
    // both ends of the move show; a turn of the stock has nowhere to mark.
    [Fact]
    public void A_hint_marks_where_its_cards_will_lie()
    {
        var hint = game.Find<UIBehavioursPage>()!.View.PropBar.Hint;
        var goal = Table.CardTable.TipEffect.Goal;
        Lay("Jd", "-3c -2c Tc 9h");
        game.Tap(hint);
        game.Run(0.3f);
        Assert.True(goal.IsShown && Table.CardTable.TipEffect.Alpha > 0.9f);
        // The position is kept before the move is made, then compared with where the ten really
        // comes to lie on the jack.
        var mark = goal.Position;
        Assert.True(Vector2.Distance(mark, View("Tc").Position) > 1, "The mark stands apart from where the run lies.");

        game.Tap(Grip("Tc"));
        Rest();
        Assert.True(Vector2.Distance(mark, View("Tc").Position) < 0.01f, $"The run lies at {View("Tc").Position}, not {mark}.");

        Lay("Kh");
        game.Tap(hint);
        game.Run(0.3f);
        Assert.False(goal.IsShown);
    }

    // While the copies lie on the jack, the run they copy still lies in its column, framed where it lies. A copy's face shows
    // only itself: neither the copy under it nor the jack it lies on shows through.
    [Fact]
    public void A_hints_copies_read_as_a_hint_beside_the_cards_they_copy()
    {
        Lay("Jd", "-3c -2c Tc 9h");
        game.Tap(game.Find<UIBehavioursPage>()!.View.PropBar.Hint);
        game.Run(1.35f);
        var effect = Table.CardTable.TipEffect;
        var copies = effect.GetAll<CardViewUI>().Where(copy => copy.IsShown).ToList();
        Assert.Equal(2, copies.Count);
        var run = new[] { View("Tc"), View("9h") };
        Assert.All(run, card => Assert.True(card.Node.IsShown));
        // Leaves out the images inside the copies, so the frame found must be the effect's own. It
        // has to contain the centres of both cards of the run.
        Assert.Contains(
            effect.GetAll<Image>().Except(copies.SelectMany(copy => copy.GetAll<Image>())),
            frame => frame.IsShown && run.All(card => frame.WorldRect.Contains(card.Node.WorldRect.Center)));

        // The samples are offsets from the card's centre, reaching 35 percent of its size each
        // way. The second copy is compared with the nine at the same spots, and the differences in
        // red, green and blue together must stay under 0.1.
        var face = CardViewUI.CardSize * 0.35f;
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (0, -0.6f), (-0.7f, 0.25f), (0, 0.25f), (0.7f, 0.25f) })
        {
            var copied = game.PixelAt(copies[1], x * face.X, y * face.Y);
            var card = game.PixelAt(View("9h").Node, x * face.X, y * face.Y);
            float off = Math.Abs(copied.R - card.R) + Math.Abs(copied.G - card.G) + Math.Abs(copied.B - card.B);
            Assert.True(off < 0.1f, $"The copy shows {copied} at ({x}, {y}) where the nine of hearts shows {card}.");
        }
    }

    [Fact]
    public void The_waste_shows_of_a_covered_card_only_its_rank_and_suit_until_the_card_above_is_lifted()
    {
        Lay("Kh");
        for (int i = 0; i < 4; i++)
        {
            game.Tap(Table.CardTable.View.DrawBtn);
            Rest();
        }

        // The last three waste cards run from the lowest to the top one, so only the last entry is
        // expected to lack a strip cover.
        var fan = Model.HideData.Waste.TakeLast(3).Select(card => Table.CardViews[card.Index].Node).ToArray();
        Assert.Equal([true, true, false], fan.Select(card => card.StripCover.Enabled));

        // The index's own suit lies under the card above, so the suit shows again under the rank, in ink on the paper.
        var underRank = new Vector2(28 - (CardFace.Size.X / 2), (CardFace.Size.Y / 2) - 70);
        foreach (var covered in fan[..2])
        {
            var ink = game.PixelAt(covered, underRank.X, underRank.Y);
            // Red and black ink both hold little green while pale paper holds much, so one
            // threshold tells ink from paper for either colour.
            Assert.True(ink.G < 0.5f, $"The covered {covered.Name} shows {ink} under its rank, not its suit.");
        }

        // Grips the top card above its centre and pulls it away. The card beneath is then the
        // uncovered one and must show its whole face, until the release brings the top card back
        // over it.
        var grip = Screen.FromWorld(fan[2].ToWorld(new(0, 80)));
        game.PointerDown(grip);
        game.PointerMove(grip + new Vector2(0, -300));
        game.Step();
        Assert.Equal([true, false, false], fan.Select(card => card.StripCover.Enabled));

        game.PointerUp(grip + new Vector2(0, -300));
        Rest();
        Assert.Equal([true, true, false], fan.Select(card => card.StripCover.Enabled));
    }

    [Fact]
    public void A_release_ends_the_drag_of_a_card_that_was_set_moving_meanwhile()
    {
        Lay("-2c Ah");
        var grip = Grip("Ah");
        game.PointerDown(grip);
        game.PointerMove(grip + new Vector2(500, -500));
        // Starts another movement while the pointer still holds the card. The release must end the
        // drag even so, or the later tap would not play the ace.
        View("Ah").Moving(Vector2.Zero);
        game.PointerUp(grip + new Vector2(500, -500));
        Rest();

        game.Tap(Grip("Ah"));
        // No rest is needed before this check: the model puts the ace in its new zone at the tap,
        // ahead of the flight.
        Assert.Equal(Zone.Result, Card("Ah").ZoneType);
    }

    [Fact]
    public void A_stray_card_is_brought_back_and_reported()
    {
        Lay("-2c 9s");
        var place = View("9s").Position;
        // Moves only the view; the model still has the nine in its column. Coming to rest must
        // restore the place and leave a record in LastStray.
        View("9s").Moving(Vector2.Zero);
        Rest();
        Assert.True(Vector2.Distance(place, View("9s").Position) < 0.01f);
        Assert.NotNull(Table.LastStray);
    }

    /// <summary>
    /// Acts at random without waiting for earlier flights to end, so that moves, undos and draws
    /// overlap. The fixed seed repeats the same choices on each run, which lets a failure be
    /// reproduced.
    /// </summary>
    [Fact]
    public void Hasty_play_leaves_every_card_where_the_rules_have_it()
    {
        var random = new Random(5);
        for (int i = 0; i < 300 && Model.IsPlaying(); i++)
        {
            int action = random.Next(5);
            // Of the five values, 0 undoes, 3 and 4 play the first hinted move, and 1 and 2 draw.
            // A 3 or 4 with no card to play falls through to the draw, which resets when the stock
            // is empty.
            if (action == 0)
            {
                ChessMgr.Inst.DoClickUndo();
            }
            else if (action > 2 && Model.TipData.CheckResults is [{ ToZone: not Zone.Hide, Target: { } card }, ..])
            {
                ChessMgr.Inst.DoClickCard(card.Index);
            }
            else if (Model.HideData.GetCardsCount() > 0)
            {
                ChessMgr.Inst.DoClickDrawCard(isReset: Model.HideData.Stock.Count == 0);
            }

            // Passes between 0 and 7 frames, so some actions follow each other within the same
            // frame.
            game.Step(random.Next(8));
        }

        Rest();
        Assert.Null(Table.LastStray);
        Assert.All(Model.CacheCards, card =>
        {
            var view = Table.CardViews[card.Index];
            Assert.True(Vector2.Distance(Table.GetRestPosition(card), view.Position) < 0.01f);
            Assert.Equal(card.IsUnlock, view.IsFaceUp);
            // A covered card may be hidden, but the last card of each holder must be shown.
            Assert.True(view.IsShownWithOverdraw || card != Model.GetLastCard(card.ZoneType, card.HolderId));
        });
    }

    [Theory]
    [InlineData(PlayType.Normal, 0.3f)]
    [InlineData(PlayType.PaddingOne, 1.65f)]
    [InlineData(PlayType.PaddingTwo, 2.72f)]
    public void A_deal_takes_the_same_time_at_any_frame_rate(PlayType playType, float seconds)
    {
        foreach (int rate in new[] { 30, 144 })
        {
            game.FrameSeconds = 1f / rate;
            ChessMgr.Inst.GameCleanup();
            Model.Load(GameType.Random, playType, PassLimitType.None, false, isNewGame: true, default);
            double start = Clock.Time;
            Routine.Start(Table.StartGame());
            Assert.False(Pointer.Enabled);
            game.RunUntil(() => !Table.IsDealing);
            // The tolerance of 0.07 s is about two frames at 30 a second, since a deal can only be
            // seen to end on a frame.
            Assert.Equal(seconds, Clock.Time - start, 0.07);
            Assert.True(Pointer.Enabled);
            Rest();
        }
    }

    /// <summary>
    /// The three moments fall at different stages of the wand, and input is still off at each.
    /// Leaving must turn it on again and undo whatever scale and offset the cards had by then.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(3f)]
    public void Leaving_during_the_wand_gives_input_back_and_the_cards_their_size(float seconds)
    {
        Lay("-Ah -Ad 9s", "-2c 9c");
        Model.DoMagicWand(2);
        game.Run(seconds);
        Assert.False(Pointer.Enabled);

        ChessMgr.Inst.GameCleanup();
        game.Run(1);
        Assert.True(Pointer.Enabled);
        Assert.All(Table.CardViews, view =>
            Assert.Equal((Vector2.One, Vector2.Zero), (view.Node.Scale, view.Node.AnchoredPosition)));
    }

    [Fact]
    public void A_performance_that_throws_does_not_hold_up_the_table()
    {
        Lay("-2c Ah");
        // The handler throws inside the performance that adds the score. Reaching rest shows that
        // the table goes on, and the logged error is then expected by name.
        Messager.Add<int>(MessageCmd.OnRefreshTopScore, _ => throw new InvalidOperationException());
        game.Tap(Grip("Ah"));
        Rest();
        game.ExpectError("[PerformanceThread] PerformAddScore tick error");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_buff_closes_its_page_and_reports_its_end_even_when_the_game_is_left(bool isLeft)
    {
        Lay("-Ah 9s");
        var start = View("Ah").Position;
        int ends = 0;
        // Counts the reports instead of setting a flag, so a second report fails the test just as
        // a missing one does.
        Messager.Add(MessageCmd.OnValmereBuffAnimFinish, () => ends++);
        Model.DoValmereBuff(1, [CardStyle.None, CardStyle.Heart]);
        game.Run(2.4f);
        Assert.Equal(start, View("Ah").Position);

        if (isLeft)
        {
            ChessMgr.Inst.GameCleanup();
        }

        // The suit's flight has 1.4 s after the box opens, and its landing sends the ace off.
        game.Run(1.2f);
        // Only a game that goes on must have sent the ace away by now, 3.6 s after the start.
        // After leaving, only the single report and the closed page are checked.
        Assert.True(isLeft || View("Ah").Position != start);
        game.Run(0.8f);
        Assert.Equal(1, ends);
        Assert.False(UIMgr.Inst.IsOpen(UIType.ValmereBuffStart));
    }

    // The rays behind the lifted cards shine on none of the cards left lying, however low the columns reach.
    [Fact]
    public void The_wands_lifted_cards_and_their_glow_lie_clear_of_the_columns_and_their_word_clear_of_the_bar()
    {
        Lay("-Ah -Ad 9s", "-2c 9c", "-3d Kh Qs Jh Ts 9h 8s");
        Model.DoMagicWand(2);
        game.Run(3.3f);

        // Scale tells the groups apart: above 1.5 a card is lifted, below 1.01 it lies in place. A
        // card between the two belongs to neither list.
        var lifted = Table.CardViews.Where(view => view.Node.IsShown && view.Node.Scale.X > 1.5f).Select(view => view.Node.WorldRect).ToList();
        var lying = Table.CardViews.Where(view => view.Node.IsShown && view.Node.Scale.X < 1.01f).Select(view => view.Node.WorldRect).ToList();
        Assert.NotEmpty(lifted);
        Assert.All(lifted, card => Assert.DoesNotContain(lying, card.Overlaps));
        var ui = Table.MagicWandView.UI;
        foreach (var halo in ui.CardMaskList.Where(slot => slot.IsShown).Select(MagicWandViewUI.HaloOf).Select(halo => halo.WorldRect))
        {
            // The rays fill an ellipse within their square.
            var lit = lying.Where(card => ((Vector2.Clamp(halo.Center, card.Min, card.Max) - halo.Center) / (halo.Size / 2)).Length() < 1);
            Assert.True(!lit.Any(), $"The glow about {halo.Center}, {halo.Size} across, shines on {string.Join(", ", lit)}");
        }

        var word = Table.MagicWandView.UI.FreedText.WorldRect;
        var bar = game.Find<UIBehavioursPage>()!.View.PropBar.WorldRect;
        Assert.True(word.Min.Y > bar.Max.Y, $"The word ends at {word.Min.Y:0.00}, the bar's top is {bar.Max.Y:0.00}.");
    }

    [Fact]
    public void The_wand_waits_hidden_in_its_button_until_it_takes_off()
    {
        Lay("-Ah -Ad 9s", "-2c 9c");
        var wand = Table.MagicWandView;
        Model.DoMagicWand(1);
        game.RunUntil(() => wand.IsTouring);
        var button = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.GetPropPos(PropType.MagicWand);

        // At 0.15 s into the tour the wand is still hidden at the button; at 0.3 s it must be both
        // visible and on its way.
        game.Run(0.15f);
        Assert.False(wand.UI.MagicPfx.IsShown);
        Assert.True(Vector2.Distance(button, wand.UI.MagicPfx.Position) < 0.01f);

        game.Run(0.15f);
        Assert.True(wand.UI.MagicPfx.IsShown);
        Assert.True(Vector2.Distance(button, wand.UI.MagicPfx.Position) > 0.01f, "It has set off.");
    }

    [Fact]
    public void The_wands_clips_outlast_their_cues_and_each_outline_has_a_point_for_every_card()
    {
        var wand = new MagicWandViewUI();
        Assert.True(wand.MoveClipTest.Length > 0.208f && wand.HitClipTest.Length >= MagicWandViewUI.TouchTime);
        Assert.All(Enum.GetValues<WinEffectPathType>(), path =>
            Assert.Equal(Table.CardViews.Count, WinEffectManager.GetPathData(path).WayPoints.Count));
    }

    [Fact]
    public void Every_victory_animation_completes_and_gives_the_cards_back()
    {
        var manager = game.App.Root.Attach(new WinEffectManager());
        // The first lambda names WinEffectBase as its return type so that the path effects can be
        // joined in one sequence with the other kinds.
        foreach (var effect in Enum.GetValues<WinEffectPathType>()
            .Select(WinEffectBase (path) => new WinEffectPath(WinEffectManager.GetPathData(path)))
            .Concat([new WinEffectAnim(WinEffectAnimType.CorgiJump), new WinEffectAnim(WinEffectAnimType.CorgiFrisbee)])
            .Append(new WinEffectDrop()))
        {
            // Each effect starts from a freshly won table, as the one before it has moved the
            // cards about.
            LayWon();
            bool isComplete = false;
            manager.Play(effect, () => isComplete = true);
            // Completion must come from frames passing, not from within Play itself. The run then
            // allows each effect at most 11 seconds.
            Assert.False(isComplete);
            game.RunUntil(() => isComplete, seconds: 11);
            manager.Stop();
            Assert.All(Table.CardViews, view =>
                Assert.True(view.Node.IsLive && view.Node.IsWithin(Table.CardTable.GetCardPool())));
        }
    }

    [Fact]
    public void A_table_that_nobody_touches_neither_draws_nor_allocates_for_its_cards()
    {
        game.Tap(Table.CardTable.View.DrawBtn);
        game.Run(3);
        game.Picture();
        // One update goes by uncounted, so that anything allocated on first use does not enter the
        // measure. The sixty that follow must together allocate not a single byte.
        Messager.Dispatch(MessageCmd.OnUpdate);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            Messager.Dispatch(MessageCmd.OnUpdate);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(game.App.NeedsRedraw);
    }

    [Fact]
    public void A_carried_run_is_held_up_off_the_table_and_laid_flat_where_it_lands()
    {
        Lay("-2c 8h", "-3c 7s 6h");
        string[] held = ["7s", "6h"];
        // Index 2 is the third place in the first column, just below the two and the eight.
        var goal = Table.PlayView.GetRestPosition(HolderId.A, 2);
        var from = Grip("7s");
        game.PointerDown(from);
        game.PointerMove(from + new Vector2(0, 30));
        // Turns the distance from the seven to its goal into screen units and adds it to the grip,
        // so that the card, not the pointer, arrives at the goal.
        var to = from + (Screen.FromWorld(goal) - Screen.FromWorld(View("7s").Position));
        game.PointerMove(to);
        game.Step();

        Assert.All(held, name => Assert.True(View(name).IsLifted && View(name).Node.ScaleTrans.Scale.X > 1.1f, name));
        Assert.False(View("8h").IsLifted);

        game.PointerUp(to);
        Rest();
        Assert.Equal(HolderId.A, Card("7s").HolderId);
        Assert.All(held, name => Assert.True(!View(name).IsLifted && View(name).Node.ScaleTrans.Scale == Vector2.One, name));
        Assert.True(Vector2.Distance(goal, View("7s").Position) < 0.01f);
    }

    /// <summary>
    /// One frame passes before the first check, so that a move just asked for can begin before the
    /// table is judged to be at rest.
    /// </summary>
    private void Rest()
    {
        game.Step();
        game.RunUntil(() => Table.IsAtRest);
    }
}
