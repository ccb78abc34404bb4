namespace Klondike.Tests.Game.Tutorial;

public sealed class GuidedTipTests
{
    // The tips that hang under the table, of the first goal and of the next, cover none of the columns' cards, the last
    // column's included, whose hidden cards reach lowest.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_tips_under_the_table_cover_no_card_of_the_columns(int width, int height)
    {
        using var game = GameSession.Start(kit: new { country = "DE" }, options: new() { ScreenSize = new(width, height) });
        var page = StartGuidedDeal(game);
        AssertClear("the first goal's");
        foreach (var move in GuidedDeal.Stages[0])
        {
            game.RunUntil(() => GameSession.IsPlayersTurn && Pointer.Enabled, what: "the table to rest");
            game.Tap(GuidedDeal.NodeOf(move));
            game.Settle();
        }

        game.RunUntil(() => page.View.Progress.Text == "Step 2 of 8");
        game.Run(1);
        AssertClear("the second goal's");

        void AssertClear(string which)
        {
            var box = page.View.ContentArea.WorldRect;
            var covered = ChessDataMgr.Inst.PlayData.AllCards
                .Select(card => (card, rect: ChessViewMgr.Inst.CardViews[card.Index].Node.WorldRect))
                .Where(pair => pair.rect.Overlaps(box))
                .Select(pair => $"{pair.card} at {pair.rect}");
            Assert.True(!covered.Any(), $"At {width}x{height} {which} tip at {box} covers {string.Join(", ", covered)}");
        }
    }

    private static TutorialBehavioursPage StartGuidedDeal(GameSession game)
    {
        game.EnterGame();
        ChessMgr.Inst.StartTutorial();
        var page = game.WaitFor<TutorialBehavioursPage>();
        game.Run(1);
        return page;
    }
}
