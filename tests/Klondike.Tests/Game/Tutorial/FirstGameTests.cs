/*
 * Plays the guided deal the way a newcomer meets it: the offer, the stages, the skip and the
 * return to the real game. The moves come from the shared list of stages, and Make taps them one
 * at a time once the table rests. The stages must be played in order, since the page's words,
 * hints and marks follow them. Snapshots of the table and the analytics records show what the
 * guided deal left behind.
 */
using static Klondike.Game.Rules.CardStyle;
using static Klondike.Game.Rules.CardValue;

namespace Klondike.Tests.Game.Tutorial;

public sealed class FirstGameTests : IDisposable
{
    /// <summary>
    /// Each stage is a list of moves in the order they are asked for. Those of stages 0, 1 and 3
    /// are pairs of suit and value, which the tests cast to; other moves go to Make as they are.
    /// </summary>
    private static IReadOnlyList<object[]> Stages => GuidedDeal.Stages;

    // The guided deal is not offered in some countries, the desktop kit's own among them.
    private readonly GameSession game = GameSession.Start(kit: new { country = "DE" });

    /// <summary>
    /// The test runner makes a new instance for each test, so each has its own session, ended here.
    /// </summary>
    public void Dispose() => game.Dispose();

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    [Fact]
    public void The_offer_of_the_guided_deal_leaves_the_top_row_and_the_tool_bar_in_sight()
    {
        game.EnterGame();
        var page = game.Open<TutorialStartPage>();
        game.Run(1);
        var table = ChessViewMgr.Inst;
        // Half a card below the holder's position is the foot of the top row: a holder at 5 with
        // cards 2 high gives 4.
        float rowFoot = table.GetDefaultHolderPosition(Zone.Result, HolderId.A).Y - (table.CardViews[0].Node.WorldRect.Height / 2);
        float barTop = game.Find<UIBehavioursPage>()!.View.PropBar.WorldRect.Max.Y;
        var dialog = page.View.Content!;
        // The dialog's shown children are measured besides the dialog itself, since a child may
        // reach past its parent's edge.
        var parts = dialog.Children.Where(part => part.IsShown).Select(part => part.WorldRect).Append(dialog.WorldRect).ToList();
        Assert.All(parts, part => Assert.True(part.Max.Y < rowFoot && part.Min.Y > barTop,
            $"A part spans {part.Min.Y:0.00} to {part.Max.Y:0.00}, between {barTop:0.00} and {rowFoot:0.00}."));
    }

    [Fact]
    public void A_struggling_newcomer_is_offered_the_guided_deal_once_and_plays_it_stage_by_stage()
    {
        game.EnterGame();
        // Taken before the guided deal replaces the table, to prove at the end that the player's
        // own game came back.
        string stored = Table();
        // An unlocked card with nowhere to go: three taps on it are what brings up the offer.
        var stuck = Model.PlayData.AllCards.First(card => card.IsUnlock && Model.CheckNextTarget(card) is null);
        Enumerable.Range(0, 3).ToList().ForEach(_ => game.Tap(GameSession.NodeOf(stuck)));
        game.Tap(game.WaitFor<TutorialStartPage>().View.StartButton);
        game.WaitForClose<TutorialStartPage>();
        var page = game.WaitFor<TutorialBehavioursPage>();
        long wands = PropDataManager.Inst.GetPropCount(PropType.MagicWand);

        // The heart ace, two and three are each shown gliding up before they are asked for.
        foreach (var (suit, value) in Stages[0].Cast<(CardStyle, CardValue)>())
        {
            var card = Model.GetCardData(suit, value)!;
            game.RunUntil(() => Hinted() is not null, what: $"a hint of the {value} of {suit}s");
            Assert.Equal(ChessViewMgr.Inst.GetCardSprite(card, true), Hinted());
            Make((suit, value));
        }

        // The foot counts the stages as they come, with a lit mark for each one reached.
        foreach (var (index, stage) in Stages.Index().Skip(1))
        {
            // The index is taken before the first stage is skipped, so the second stage has index
            // 1 and must read "Step 2 of 8" with two marks lit.
            game.RunUntil(() => page.View.Progress.Text == $"Step {index + 1} of 8", what: $"stage {index + 1} counted");
            Assert.Equal(index + 1, page.View.Steps.Count(step => step.Alpha == 1));
            Array.ForEach(stage, Make);
        }

        Assert.Equal((Color)new(0.9098039f, 1, 0.8745098f), page.View.TipTitle.Color);
        Assert.Equal(935, page.View.ContentArea.Width, 1);
        // The stages do not finish the deal; the remaining moves are played until it is won.
        while (!Model.IsGameWin())
        {
            game.PlayNextMove();
        }

        game.Tap(game.WaitFor<WinContinuePage>().View.Button);
        game.Tap(game.WaitFor<TutorialResultPage>(10).View.ContinueButton);
        game.RunUntil(() => !ChessMgr.Inst.IsInTutorialGame);

        string[] steps =
        [
            "tutorial_goal", "step_goal", "tutorial_move_card1", "step_move_card1", "tutorial_move_card2", "tutorial_place_k",
            "tutorial_stock",
        ];
        // Seven steps and the closing one each report a start and then a complete, sixteen records
        // in this exact order with nothing between them.
        Assert.Equal(
            [.. steps.SelectMany(step => new[] { $"{step} start", $"{step} complete" }), "step_end start", "step_end complete"],
            Records());
        // The wands were counted during the guided deal, which shows 2, and are counted again
        // after it, when the player's own 5 must be back.
        Assert.Equal((stored, 2, 5), (Table(), wands, PropDataManager.Inst.GetPropCount(PropType.MagicWand)));
        Assert.True(NormalModeData.Data.HasShowTutorial);
    }

    [Fact]
    public void A_skip_reports_its_stage_and_leaves_no_hint_running_over_the_real_game()
    {
        game.EnterGame();
        string stored = Table();
        ChessMgr.Inst.StartTutorial();
        game.Run(1);
        // With the first stage done, the skip falls in the second, so the last record must name
        // step_goal.
        Array.ForEach(Stages[0], Make);
        // Starts a hint right before the skip, so that there is one to be cleared away. The six
        // seconds after it give a leftover hint time to show.
        TutorialHandler.ShowDrawResetHint();
        game.Tap(game.WaitFor<TutorialBehavioursPage>().View.SkipButton);
        game.Run(6);

        Assert.Equal("step_goal skip", Records()[^1]);
        Assert.False(ChessViewMgr.Inst.CardTable.TipEffect.IsShowing);
        Assert.Equal(stored, Table());
        Assert.True(game.Find<UIBehavioursPage>() is { IsVisible: true });
    }

    // After every move of a goal of several, the words ask only for what is left, with no word alone on their last line,
    // and an arrow stands under the next card.
    [Fact]
    public void A_goal_of_several_moves_says_what_is_left_after_each_and_points_at_the_next_card()
    {
        game.EnterGame();
        ChessMgr.Inst.StartTutorial();
        var page = game.WaitFor<TutorialBehavioursPage>();
        game.Run(1);
        Array.ForEach(Stages[0], Make);
        PlayAsked(1, "Ace", "Two", "Three");
        // This stage is played just to reach the next goal of several moves.
        Array.ForEach(Stages[2], Make);
        PlayAsked(3, "Nine", "Eight", "Seven");

        void PlayAsked(int stage, params string[] asked)
        {
            foreach (var (index, (suit, value)) in Stages[stage].Cast<(CardStyle, CardValue)>().Index())
            {
                game.Run(1);
                string words = page.View.TipContent.Text;
                // At the third card of the first goal, "the Ace" and "the Two" must be gone and
                // "the Three" still asked for.
                Assert.All(asked[..index], played => Assert.DoesNotContain($"the {played}", words, StringComparison.Ordinal));
                Assert.Contains($"the {asked[index]}", words, StringComparison.Ordinal);
                Assert.False(EndsOnAWordAlone(page.View.TipContent.Layout), words);
                var card = GameSession.NodeOf(Model.GetCardData(suit, value)!).WorldRect;
                // A hidden arrow passes; a shown one must have its centre within the card's width.
                Assert.True(!page.View.ArrowParent.IsShown || card.Min.X <= page.View.ArrowParent.WorldRect.Center.X && page.View.ArrowParent.WorldRect.Center.X <= card.Max.X);
                Make((suit, value));
            }
        }
    }

    /// <summary>
    /// A single line never counts. The last line is trimmed first, so that a space at its end does
    /// not pass for a gap between two words.
    /// </summary>
    private static bool EndsOnAWordAlone(TextLayout layout) =>
        layout.Lines.Count > 1 && !layout.Text[layout.Lines[^1].Start..layout.Lines[^1].End].Trim().Contains(' ');

    /// <summary>
    /// The face on the first shown copy in the running hint, or null while there is none, which
    /// lets a test wait for it.
    /// </summary>
    private static Sprite? Hinted() =>
        ChessViewMgr.Inst.CardTable.TipEffect is { IsShowing: true } hint
            ? hint.GetAll<CardViewUI>().FirstOrDefault(copy => copy.IsShown)?.FaceImage.Sprite
            : null;

    /// <summary>
    /// Lists the zone, holder and lock of each card in the model's order, so two equal strings mean
    /// that the cards lie in the same places.
    /// </summary>
    private static string Table() => string.Join(' ', Model.CacheCards.Select(card => $"{card.ZoneType}{card.HolderId}{card.IsUnlock}"));

    private string[] Records() =>
        [.. game.Kit.Analytics.Named("tutorial_record").Select(sent => $"{sent["step"]} {sent["type"]}")];

    /// <summary>
    /// Waits for the player's turn and an enabled pointer before it looks up the node, so that the
    /// tap lands where the card has come to rest, then lets the move settle.
    /// </summary>
    private void Make(object move)
    {
        game.RunUntil(() => GameSession.IsPlayersTurn && Pointer.Enabled, what: "the table to rest");
        game.Tap(GuidedDeal.NodeOf(move));
        game.Settle();
    }
}
