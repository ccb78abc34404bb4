/*
 * Checks that one click has one effect, in two places where a second target lies under or follows
 * the first. Both tests work with real screen pixels, so hit testing and input blocking take part,
 * and then compare the game's state with its click counters or analytics.
 */
namespace Klondike.Tests.Game.Core;

public sealed class OneClickTests
{
    [Fact]
    public void A_dialog_over_the_first_guide_takes_the_whole_click_where_it_covers_the_lit_button()
    {
        using var game = GameSession.Start(offersTutors: true);
        var home = game.WaitFor<BaseHomePage>().View;
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(2);
        game.Press(Key.Escape);
        var quit = game.WaitFor<QuitAppPage>().View;

        // The part of Cancel that lies over the lit button.
        var overlap = Rect.Between(
            Vector2.Max(quit.CancelButton.WorldRect.Min, home.ButtonNewGame.WorldRect.Min),
            Vector2.Min(quit.CancelButton.WorldRect.Max, home.ButtonNewGame.WorldRect.Max));
        // Without an overlap the tap would prove nothing, so a changed layout fails here with both
        // rectangles named.
        Assert.True(overlap.Width > 0 && overlap.Height > 0, $"{quit.CancelButton.WorldRect} misses {home.ButtonNewGame.WorldRect}");
        game.Tap(Screen.FromWorld(overlap.Center));
        game.WaitForClose<QuitAppPage>();
        game.Run(1);

        Assert.Equal((HomeType.Home, true), (HomeViewMgr.Inst.CurrentType, TutorMgr.Inst.IsShowing));
        Assert.DoesNotContain(game.Kit.Analytics.Named("btn_click"), sent => $"{sent["btn_name"]}" == "newgame_btn");
    }

    [Fact]
    public void A_card_turned_up_by_a_tap_takes_no_tap_until_the_player_has_seen_its_face()
    {
        using var game = GameSession.Start();
        var model = ChessDataMgr.Inst;
        CardData? moved = null;
        // Deals differ, so up to 20 are tried until some pile has a face-up run that can move.
        for (int deal = 0; moved is null; deal++)
        {
            Assert.True(deal < 20, "No deal lets a tap turn a card up.");
            game.EnterGame();
            moved = Enumerable.Range(0, PlayZoneData.PileCount)
                .Select(pile => model.PlayData.GetCoveringBase((HolderId)pile))
                .FirstOrDefault(card => card is not null && model.CheckNextTarget(card) is not null);
        }

        // Looked up before the tap, because the tap unlocks this card and the search would then
        // miss it.
        var turned = model.PlayData.GetCardsById(moved.HolderId).Last(card => !card.IsUnlock);
        var pixel = HeadlessHost.PixelOf(GameSession.NodeOf(moved));
        int clicks = GameData.Data.ClickCount;
        game.Tap(pixel);
        game.Tap(HeadlessHost.FindReachablePixel(GameSession.NodeOf(turned)) ?? pixel);
        game.Settle();

        // Two taps count as one click, and the second is not taken for a wrong move that shakes
        // the card either.
        Assert.Equal((Zone.Play, clicks + 1, 0), (turned.ZoneType, GameData.Data.ClickCount, GameData.Data.ShakeNum));
        Assert.True(turned.IsUnlock);
        Assert.Same(turned, model.GetLastCard(Zone.Play, turned.HolderId));
    }
}
