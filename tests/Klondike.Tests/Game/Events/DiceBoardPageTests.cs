/*
 * Plays the weekly dice board through its page in a running game: throws, walks, energy pouring
 * in, the final box and the change of week. A typical test starts a session on a fixed Friday,
 * with a save that leaves the week to start itself or sets one under way, opens the page from its
 * home widget and moves time on by hand. It reads the view and the shared data behind Board,
 * because the data changes at the tap while the view follows with the walk. Other tests check
 * sums, cell lookup, layout and the dice.
 */
namespace Klondike.Tests.Game.Events;

public sealed class DiceBoardPageTests
{
    /// <summary>
    /// The weekday matters: the board is open on a Friday, shut four days later on Tuesday, and
    /// open with a new week seven days later. Another start day would upset the tests that advance
    /// the clock by those steps.
    /// </summary>
    private static readonly DateTime Friday = new(2026, 3, 6, 10, 0, 0);

    private static MonopolyDataMgr Board => MonopolyDataMgr.Inst;

    /// <summary>
    /// Marks the unlock guide, the explanation and the first-throw guide as seen, so that none of
    /// them stands in the way of a tap. Without a board action the launch begins the week itself;
    /// with one, the week's id is set first and the action then writes its own values over that
    /// save.
    /// </summary>
    private static GameSession Start(Action<MonopolyData>? board = null) => Collector.Start(Friday, save =>
    {
        save.MonthlyFestival.HasShowUnlockGuide = true;
        (save.Monopoly.HasShowInfo, save.Monopoly.HasShowFirstOpenTutor) = (true, true);
        if (board is not null)
        {
            // A week already under way, so that the launch does not start it afresh.
            (save.Monopoly.IsUnlock, save.Monopoly.CurFestivalId, save.Monopoly.JoinNum) = (true, (int)Friday.TimestampWeeks(), 1);
            board(save.Monopoly);
        }
    });

    /// <summary>
    /// Single makes this fail unless the home has exactly one widget for the board, so each test
    /// that comes in this way also checks that the event is on offer.
    /// </summary>
    private static MonopolyPage OpenFromHome(GameSession game)
    {
        var widgets = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>();
        game.Tap(widgets.Single(widget => widget.Face.Type == ActivityType.Monopoly).Button);
        return game.WaitFor<MonopolyPage>();
    }

    /// <summary>
    /// Waits on the page's own flag and not on the Throw button, which can wake while the pause
    /// after a walk still runs. The progress count and the Play button are to be read only after
    /// this wait.
    /// </summary>
    private static void WaitForWalk(GameSession game, MonopolyPage page) => game.RunUntil(() => !page.IsThrowing);

    [Fact]
    public void A_new_week_throws_once_walks_the_dice_total_and_then_wants_energy()
    {
        using var game = Start();
        var page = OpenFromHome(game);
        Assert.Equal(("0/40", "1", 1), (page.View.ProgressText.Text, page.View.DiceCount.Text, page.CurPlayerIndex));
        Assert.False(HomeViewMgr.Inst.ResponseEsc);
        Assert.False(page.View.Throw.IsMuted);

        // Wealth is taken before the tap and compared right after it, with no walk in between: the
        // prize is paid at the throw, and what follows is only show. An empty cell must leave
        // wealth as it was.
        long before = Collector.Wealth();
        game.Tap(page.View.Throw);
        Assert.False(page.View.Throw.Interactable);
        var buttons = page.View.GameButtonGroup.View;
        Assert.Equal((false, true, "Ready when the corgi stops"),
            (buttons.PlayGameButton.Interactable, buttons.PlayWaitText.Active, buttons.PlayWaitText.Text));
        int thrown = page.DicePoints.First + page.DicePoints.Second;
        Assert.InRange(thrown, 2, 12);
        Assert.Equal(ConfMonopolyGrid.Get(Board.CurGridIndex)!.GridType != MonopolyGridType.Empty, Collector.Wealth() > before);
        game.RunUntil(() => page.View.Throw.Interactable);
        Assert.Equal(Board.CurGridIndex, page.CurPlayerIndex);
        // The token starts on cell 1 of 22, and the sum counts from zero before it wraps: a throw
        // of 12 gives (1 + 12 - 1) % 22 + 1 = 13.
        Assert.Equal((1 + thrown - 1) % 22 + 1, page.CurPlayerIndex);
        Assert.Equal(page.DicePoints, (page.Dice!.Face1.FaceUp(), page.Dice.Face2.FaceUp()));
        WaitForWalk(game, page);
        Assert.Equal("1/40", page.View.ProgressText.Text);
        Assert.Equal((true, "A win adds energy for a throw"), (buttons.PlayGameButton.Interactable, buttons.PlayWaitText.Text));

        // With no throw ready the button and its count look spent, yet a tap still says why.
        Assert.True(page.View.Throw.IsMuted && page.View.Throw.Interactable);
        Assert.Equal(Tone.Grey.Bottom, page.View.ReadyPlate.Gradient!.Value.Bottom);
        game.Tap(page.View.Throw);
        var tip = game.WaitFor<BalloonTipPage>();
        game.Run(1);
        Assert.False(tip.View.Balloon.WorldRect.Overlaps(page.View.Throw.WorldRect), "the tip covers the button it speaks of");
        // The tap without energy brought only the tip: the count of throws still stands at the one
        // made above.
        Assert.Equal(1, Board.ThrowDiceCount);

        game.Tap(page.View.CloseButton);
        game.WaitForClose<MonopolyPage>();
        Assert.True(HomeViewMgr.Inst.ResponseEsc);
    }

    [Fact]
    public void Help_opened_while_the_energy_pours_in_puts_the_first_explanation_off_to_the_next_visit()
    {
        // Ten energy with only five shown so far leaves five to pour in, which gives the test its
        // moment to open the help by hand.
        using var game = Start(board => (board.TotalEnergyCount, board.LastShowEnergyCount) = (10, 5));
        (Board.HasShowInfo, Board.HasShowFirstOpenTutor) = (false, false);
        var page = OpenFromHome(game);
        game.Tap(page.View.InfoButton);
        // Four seconds leave time for the pour to end and for the first explanation to come up.
        // HasShowInfo must stay false, since the help the player opened does not count as that
        // explanation.
        game.Run(4);
        Assert.False(Board.HasShowInfo);

        // Taps for as long as a help page is found, so the test does not depend on how many taps
        // it takes to be rid of it.
        while (game.Find<VerticalFunctionInfoPage>() is { } help)
        {
            game.Tap(help.View.Button);
            game.Run(0.5f);
        }

        game.Tap(page.View.CloseButton);
        game.WaitForClose<MonopolyPage>();
        OpenFromHome(game);
        game.WaitFor<VerticalFunctionInfoPage>(4);
        Assert.True(Board.HasShowInfo);
    }

    /// <summary>
    /// A throw costs five energy. The 5 already shown make the count "1" while the bar fills, and
    /// the full 23 make it "4", with 3 left over. The first readings have to fall inside the pour,
    /// hence the 2.8 seconds, and the later ones wait for the button to wake.
    /// </summary>
    [Fact]
    public void While_energy_pours_in_the_roll_button_says_it_is_filling_and_rolls_once_full()
    {
        using var game = Start(board => (board.TotalEnergyCount, board.LastShowEnergyCount) = (23, 5));
        var page = OpenFromHome(game);
        game.Run(2.8f);
        var roll = page.View.Throw;
        // The throw already counted waits with the button: its tag neither calls for it nor calls it ready.
        Assert.Equal((false, "Filling…", "1", "to throw", Tone.Grey.Bottom), (roll.Interactable, roll.Label.Text, page.View.DiceCount.Text, page.View.ReadyWord.Text, page.View.ReadyPlate.Gradient!.Value.Bottom));
        // What it waits for is the energy bar under it: it bears the bar's sign until the bar has filled, then the dice.
        Assert.Equal(Sprites.Get(MonopolyUI.EnergyIcon), roll.Icon.Sprite);
        AssertLabelClearOfEdges(roll);
        game.RunUntil(() => roll.Interactable);
        Assert.Equal(("Roll", "4", "ready", Tone.Red.Bottom), (roll.Label.Text, page.View.DiceCount.Text, page.View.ReadyWord.Text, page.View.ReadyPlate.Gradient!.Value.Bottom));
        Assert.Equal(Sprites.Get(EventIcons.Dice), roll.Icon.Sprite);
        AssertLabelClearOfEdges(roll);
    }

    /// <summary>The icon and the words keep out of the button's rounded ends, whatever the words.</summary>
    private static void AssertLabelClearOfEdges(ToneButton button)
    {
        // The margin grows with the button: one 100 high keeps its icon and words 30 from either
        // end. Only the icon's left and the words' right are measured, which suffices as long as
        // the icon stands before the words.
        var (face, icon, words) = (button.Face.WorldRect, button.Icon.WorldRect, button.Label.WorldRect);
        float margin = face.Height * 0.3f;
        Assert.True(
            icon.Min.X >= face.Min.X + margin && words.Max.X <= face.Max.X - margin,
            $"the words reach the button's ends: {icon.Min.X}..{words.Max.X} in {face.Min.X}..{face.Max.X}");
    }

    [Fact]
    public void The_fortieth_throw_opens_the_box_after_its_walk_even_when_it_cut_the_last_pause_short()
    {
        // 200 energy is worth 40 throws and 38 are spent, so exactly two remain: the thirty-ninth,
        // and the fortieth that earns the box.
        using var game = Start(board => (board.TotalEnergyCount, board.LastShowEnergyCount, board.ThrowDiceCount, board.CurGridIndex)
            = (200, 200, 38, 5));
        var page = OpenFromHome(game);
        var play = page.View.GameButtonGroup.View.PlayGameButton;

        game.Tap(page.View.Throw);
        game.RunUntil(() => page.View.Throw.Interactable);
        // Tapped as soon as the button wakes, while the pause after the thirty-ninth walk still
        // runs. The final reward is booked in the data at this tap, well before the box may open
        // on screen.
        game.Tap(page.View.Throw);
        Assert.True(Board.HasReceiveFinalReward);

        // The thirty-ninth throw's pause would have ended during this walk; it must neither open the box nor wake Play.
        game.RunUntil(() => page.View.Throw.Interactable);
        Assert.False(play.Interactable);
        Assert.False(UIMgr.Inst.IsOpen(UIType.TreasureBoxAllReward));
        var box = game.WaitFor<TreasureBoxAllRewardPage>();
        Assert.True(play.Interactable);
        Assert.Equal(40, Board.ThrowDiceCount);

        box.Close();
        game.WaitForClose<TreasureBoxAllRewardPage>();
        // The page may already have gone along with the box, so it is closed only if it is still
        // open; either way the test goes on from the home.
        if (UIMgr.Inst.IsOpen(UIType.Monopoly))
        {
            page.Close();
        }

        game.WaitForClose<MonopolyPage>();
        // A fresh visit must build the finished look from the save alone: each cell ticked off
        // without its prize, the finish node in place of the play node, and the box standing open.
        page = OpenFromHome(game);
        Assert.True(page.View.GridList.All(cell => cell.IsShowingFinish && !cell.IsShowingPrize));
        Assert.True(page.View.FinishNode.Active);
        Assert.False(page.View.PlayNode.Active);
        Assert.Equal(TreasureBoxState.Open, page.View.BoxParent.GetAll<TreasureBox>().Single().CurrentTreasureBoxState);
    }

    [Fact]
    public void The_first_opening_explains_then_guides_the_first_throw_and_never_again()
    {
        using var game = Collector.Start(Friday, save => save.MonthlyFestival.HasShowUnlockGuide = true);
        var page = OpenFromHome(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        // Both flags are set while the help is still up, not once the guide is done, so a player
        // who leaves halfway is not shown it all again.
        Assert.True(Board.HasShowInfo && Board.HasShowFirstOpenTutor);
        game.Run(3);
        game.Tap(help.View.Button);
        game.WaitForClose<VerticalFunctionInfoPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        // Two answers carry the guide through, and by the second the first throw is booked.
        game.AnswerTutor();
        game.AnswerTutor();
        Assert.Equal(1, Board.ThrowDiceCount);
        WaitForWalk(game, page);

        page.Close();
        game.WaitForClose<MonopolyPage>();
        OpenFromHome(game);
        game.Run(1);
        Assert.False(UIMgr.Inst.IsOpen(UIType.VerticalFunctionInfo));
    }

    [Fact]
    public void A_new_week_that_closes_the_page_mid_guide_takes_the_guide_away_with_it()
    {
        using var game = Collector.Start(Friday, save => save.MonthlyFestival.HasShowUnlockGuide = true);
        OpenFromHome(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(3);
        game.Tap(help.View.Button);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);

        // Seven days on, the week under the open guide is over. The page has to close by itself,
        // and the guide, which points at that page, must not outlive it or return in the two
        // seconds after.
        game.Time.Advance(TimeSpan.FromDays(7));
        game.RunUntil(() => !UIMgr.Inst.IsOpen(UIType.Monopoly), seconds: 10);
        game.AnswerTutor();
        game.Run(2);
        Assert.False(TutorMgr.Inst.IsShowing);
        game.WaitFor<BaseHomePage>();
    }

    [Fact]
    public void A_new_week_closes_the_open_page_and_the_next_one_starts_on_cell_one()
    {
        using var game = Start(board => (board.ThrowDiceCount, board.CurGridIndex) = (12, 17));
        OpenFromHome(game);
        // Friday plus four days is Tuesday, when the board is shut; three more days reach the next
        // Friday and a new week. The 12 throws and cell 17 of the old week must then be gone.
        game.Time.Advance(TimeSpan.FromDays(4));
        game.RunUntil(() => !UIMgr.Inst.IsOpen(UIType.Monopoly), seconds: 10);
        Assert.False(Board.IsOpen);

        game.Time.Advance(TimeSpan.FromDays(3));
        game.Run(5);
        var page = OpenFromHome(game);
        Assert.Equal(("0/40", 1), (page.View.ProgressText.Text, page.CurPlayerIndex));
    }

    /// <summary>
    /// GetRandomPoint gives the first die, and the second is what remains of the sum, so both must
    /// lie in 1 to 6. A sum of 11 allows only 5 + 6 and 6 + 5, and one that two dice cannot make,
    /// such as 13 or 1, gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1 })]
    [InlineData(7, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(11, new[] { 5, 6 })]
    [InlineData(12, new[] { 6 })]
    [InlineData(13, new[] { 0 })]
    [InlineData(1, new[] { 0 })]
    public void A_total_splits_into_faces_that_exist(int sum, int[] firsts)
    {
        using var game = GameSession.Start();
        // The set drops repeats, and 200 draws are plenty for each possible face to turn up, so
        // the comparison catches a missing face as well as a wrong one.
        var seen = Enumerable.Range(0, 200).Select(_ => MonopolyPage.GetRandomPoint(sum)).ToHashSet();
        Assert.Equal(firsts.Order(), seen.Order());
    }

    /// <summary>
    /// Each segment runs to the next multiple of five: 8 to 15 is 2 up to 10, then 5 up to 15. A
    /// big gain is cut short: 5 to 36 is 31 energy, yet it plays three full bars and the odd 1.
    /// From 5 to 20 there are just three full bars, which is not yet big.
    /// </summary>
    [Theory]
    [InlineData(8, 15, new[] { 2, 5 }, false)]
    [InlineData(5, 9, new[] { 4 }, false)]
    [InlineData(5, 36, new[] { 5, 5, 5, 1 }, true)]
    [InlineData(7, 10, new[] { 3 }, false)]
    [InlineData(5, 20, new[] { 5, 5, 5 }, false)]
    public void Energy_pours_in_bars_of_five_and_a_big_gain_counts_up(int last, int now, int[] segments, bool isBig)
    {
        var (split, big) = MonopolyPage.SplitGain(last, now);
        Assert.Equal(segments, split);
        Assert.Equal(isBig, big);
    }

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_ready_count_stands_on_the_felt_clear_of_the_roll_button_and_the_dice(int width, int height)
    {
        // Goes round the Start helper, which takes no screen size. 195 energy at five a throw
        // makes 39, a count of two digits to try the tag's width.
        using var game = Collector.Start(Friday, save =>
        {
            (save.Monopoly.HasShowInfo, save.Monopoly.HasShowFirstOpenTutor) = (true, true);
            (save.Monopoly.IsUnlock, save.Monopoly.CurFestivalId, save.Monopoly.JoinNum) = (true, (int)Friday.TimestampWeeks(), 1);
            (save.Monopoly.TotalEnergyCount, save.Monopoly.LastShowEnergyCount) = (195, 195);
        }, new(width, height));
        var page = OpenFromHome(game);
        game.Run(1);
        var view = page.View;
        var badge = view.ReadyBadge.WorldRect;
        Assert.Equal("39", view.DiceCount.Text);
        Assert.False(badge.Overlaps(view.Throw.WorldRect), "the count covers the roll button");
        Assert.False(badge.Overlaps(page.Dice!.Face1.WorldRect) || badge.Overlaps(page.Dice.Face2.WorldRect), "the count touches a die");
        Assert.True(view.DiceCount.WorldRect.Width <= badge.Width, "the count spills out of its tag");
        Assert.DoesNotContain(view.GridList, cell => cell.WorldRect.Overlaps(badge));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(20)]
    public void The_token_leaves_the_prize_count_of_its_cell_and_of_the_cells_beside_it_readable(int cell)
    {
        using var game = Start(board => board.CurGridIndex = cell);
        var page = OpenFromHome(game);
        game.Run(1);
        var counts = page.View.GridList.Where(item => item.IsShowingPrize).Select(item => item.CountText.WorldRect).ToList();
        // Guards the test itself: if the chosen cell showed no prize count, the token could not
        // cover it and the loop below would prove nothing there.
        Assert.Contains(page.GetItemByGridIndex(cell).CountText.WorldRect, counts);
        foreach (var part in page.View.MonopolyCorgi.Parts)
        {
            Assert.False(counts.Any(count => count.Overlaps(part.WorldRect)), $"the token's {part.Sprite?.Name} covers a prize count");
        }
    }

    [Fact]
    public void The_cells_round_the_board_wrap_from_twenty_two_to_one()
    {
        using var game = Start();
        var page = OpenFromHome(game);
        int Cell(MonopolyGridItem item) => item.Index;
        // The lookup by index does not wrap but stops at the ends: 0 gives cell 1 and 23 gives
        // cell 22. Wrapping belongs to GetAroundItem.
        Assert.Equal((1, 22), (Cell(page.GetItemByGridIndex(0)), Cell(page.GetItemByGridIndex(23))));
        // The cell ahead comes first, then the one behind, each wrapped round 22: from 22 by 3, 25
        // becomes 3; from 2 by 3, -1 becomes 21. A distance of 0 gives the cell once, not twice.
        Assert.Equal([2, 22], page.GetAroundItem(1, 1).Select(Cell));
        Assert.Equal([3, 19], page.GetAroundItem(22, 3).Select(Cell));
        Assert.Equal([5, 21], page.GetAroundItem(2, 3).Select(Cell));
        Assert.Equal([9], page.GetAroundItem(9, 0).Select(Cell));
    }

    [Fact]
    public void Every_face_turns_up_by_its_angles_and_the_two_dice_never_share_a_roll()
    {
        using var game = Start();
        var dice = OpenFromHome(game).Dice!;
        for (int roll = 0; roll < 60; roll++)
        {
            int point = (roll % 6) + 1;
            dice.Play(point, 7 - point, animate: false);
            Assert.Equal((point, 7 - point), (dice.Face1.FaceUp(), dice.Face2.FaceUp()));
            Assert.InRange(dice.Face1.FaceAngles.Y, -10, 10);
            // No time runs inside the loop, so each Play also has to take over from a roll that
            // has not ended. The last pass has roll 59, and 59 % 6 + 1 = 6, which is the pair of
            // sixes expected after the loop.
            dice.Play(point, point, animate: true);
            Assert.NotEqual(dice.Rolls.First.Name, dice.Rolls.Second.Name);
        }

        game.Run(2);
        Assert.False(dice.IsRolling);
        Assert.Equal((6, 6), (dice.Face1.FaceUp(), dice.Face2.FaceUp()));
    }

    [Fact]
    public void Once_down_the_rolling_dice_bounce_on_the_felt_and_never_over_the_board_s_top_row()
    {
        const float FirstLanding = 0.45f;
        using var game = Start();
        var page = OpenFromHome(game);
        var dice = page.Dice!;
        // Y grows upwards, so the highest lower edge among the cells is the bottom of the top row,
        // the line that no die may cross once it has landed.
        float topRow = page.View.GridList.Max(cell => cell.WorldRect.Min.Y);
        HashSet<string> rolls = [];
        for (int throwCount = 0; throwCount < 12; throwCount++)
        {
            dice.Play(3, 4, animate: true);
            rolls.UnionWith([dice.Rolls.First.Name, dice.Rolls.Second.Name]);
            game.Run(FirstLanding);
            while (dice.IsRolling)
            {
                foreach (var die in new[] { dice.Face1, dice.Face2 })
                {
                    // Reach is in the die's own units, and the ratio of world height to own height
                    // scales it. With a reach of 60 on a die 100 high drawn 50 high, the top is 30
                    // above the centre.
                    float top = die.WorldRect.Center.Y + (die.Reach * die.WorldRect.Height / die.Height);
                    Assert.True(top <= topRow, $"{dice.Rolls.First.Name} lifts a die {top - topRow} over the top row");
                }

                game.Run(1 / 30f);
            }
        }

        // A throw uses two different rolls, so a third would go unseen only if the same pair came
        // up twelve times running. Fewer than three names would mean that some roll was never
        // measured.
        Assert.Equal(3, rolls.Count);
    }
}
