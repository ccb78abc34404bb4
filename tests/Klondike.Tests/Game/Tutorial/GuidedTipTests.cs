/*
 * Checks the layout of the guided first deal at each screen shape in Screens.Shapes. Both tests
 * start a session at the given size, reach the tutorial page through StartGuidedDeal and then
 * compare world rectangles. Card rectangles are found by the card's index, from ChessDataMgr's
 * list to ChessViewMgr's views, so the deal must be laid out before anything is measured.
 */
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
            // The node for a move is looked up only once the table rests, so it is found on the
            // table as the move before left it.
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
            // The query is lazy and runs once for Any and again for the message, so nothing may
            // move the table between the two.
            var covered = ChessDataMgr.Inst.PlayData.AllCards
                .Select(card => (card, rect: ChessViewMgr.Inst.CardViews[card.Index].Node.WorldRect))
                .Where(pair => pair.rect.Overlaps(box))
                .Select(pair => $"{pair.card} at {pair.rect}");
            Assert.True(!covered.Any(), $"At {width}x{height} {which} tip at {box} covers {string.Join(", ", covered)}");
        }
    }

    // The header's corgi stands whole under a phone's status bar, as the table's does, and its cushion clear of the cards'
    // top row.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_header_s_corgi_stands_under_the_status_bar_and_its_cushion_over_the_cards(int width, int height)
    {
        using var game = GameSession.Start(kit: new { country = "DE" }, options: new() { ScreenSize = new(width, height) });
        var page = StartGuidedDeal(game);
        var screen = page.View.WorldRect;
        // World size of one layout unit, which turns a world gap into the units of
        // StatusBarHeight: a page 1000 units high that spans 10 gives 0.01, and a gap of 0.5 is 50
        // units.
        float unit = screen.Height / page.View.Height;
        float ears = page.View.CorgiParent.GetAll<Image>().Where(part => part.IsShown && part.Sprite is not null).Max(part => part.WorldRect.Max.Y);
        float headroom = (screen.Max.Y - ears) / unit;
        Assert.True(headroom >= TutorDialogPfx.StatusBarHeight, $"at {width}x{height} the corgi's ears stand {headroom:0} units under the screen's top");

        var cushion = page.View.CorgiParent.Get<CorgiPodium>()!.Podium.WorldRect;
        float cards = ChessDataMgr.Inst.PlayData.AllCards.Max(card => ChessViewMgr.Inst.CardViews[card.Index].Node.WorldRect.Max.Y);
        Assert.True(cushion.Min.Y >= cards, $"at {width}x{height} the cushion {cushion} lies on the cards under {cards}");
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
