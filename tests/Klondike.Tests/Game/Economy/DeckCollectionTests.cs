/*
 * Walks a collector's saved game through the decks' tab, a deck's detail page and the deck shop,
 * checking what is shown against what is owned. OpenCollection goes from the home to the tab, Slot
 * finds a deck's place in the list, and OpenDetail taps it and waits until the page can be used.
 * The deck ids and counts in the tests, such as 7 of 12 for deck 2, rest on the state that
 * DeckScenes.Collector sets up. Each test has its own session, so a box opened or a deck put to
 * use in one does not reach another.
 */
using Klondike.Workbench;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckCollectionTests : IDisposable
{
    private readonly GameSession game = GameSession.Start(DeckScenes.Collector);

    public void Dispose() => game.Dispose();

    private DeckCollectionPage OpenCollection()
    {
        game.Tap(game.WaitFor<HomeTapPage>().View.Deck);
        var page = game.WaitFor<DeckCollectionPage>();
        game.Run(1);
        return page;
    }

    /// <summary>
    /// Searches only the rows now shown, and Single throws if the deck is not among them, so a deck
    /// further down must be scrolled to first. The slot is looked up anew on each call.
    /// </summary>
    private static DeckCollectionItem Slot(DeckCollectionPage page, int deckId) =>
        page.View.DeckGroup.Shown.SelectMany(row => row.Decks).Single(slot => slot.DeckId == deckId);

    [Fact]
    public void Slots_show_what_is_owned_and_what_is_new()
    {
        var page = OpenCollection();

        var begun = Slot(page, 2);
        Assert.Equal("7/12", begun.GetAll<ProgressBar>().Single().Label.Text);
        Assert.True(begun.RedDot.Active);
        // Deck 3 is the case of a slot that shows no card back and takes no tap.
        Assert.False(Slot(page, 3).CardBack.Active);
        Assert.False(Slot(page, 3).Button.Interactable);

        // Complete with an unopened box, complete and opened, in use.
        Assert.Equal((true, false), (Slot(page, 1).RedDot.Active, Slot(page, 0).RedDot.Active));
    }

    [Fact]
    public void A_drag_that_starts_on_a_deck_scrolls_the_list_and_opens_nothing()
    {
        var page = OpenCollection();
        var list = page.View.DeckGroup;
        // The resting offset, to which the wheel must bring the list back at the end.
        float top = list.Offset;

        game.Drag(Slot(page, 0).Button, new Vector2(0, 300), restFrames: 5);
        game.Run(1);

        // A drag of 300 has to move the list by more than 100, so the check does not hang on the
        // exact distance.
        Assert.True(list.Offset > top + 100, $"{list.Offset}");
        Assert.False(UIMgr.Inst.IsOpen(UIType.DeckDetail));
        // The arrow is turned half round once the list has left the top, and stands at 0 again
        // when it is back there.
        Assert.Equal(180, page.View.Arrow.Rotation);
        game.Wheel(list, 10);
        game.Run(1);
        Assert.Equal((top, 0f), (list.Offset, page.View.Arrow.Rotation));
    }

    [Fact]
    public void An_incomplete_deck_shows_its_grey_cards_and_leads_to_its_shop_tab()
    {
        var detail = OpenDetail(OpenCollection(), 2);

        // The pager holds a group of cards for more than one deck, so the group is picked by its
        // deck id.
        var faces = detail.View.CardFaceGroupList.Shown.Single(group => group.DeckId == 2).CardFaces;
        // Seven collected and five grey make up the twelve on the progress bar.
        Assert.Equal((7, 5), (faces.Count(face => face.IsCollected), faces.Count(face => !face.IsCollected)));
        Assert.Equal(("7/12", "Deck Shop"), (detail.View.BoxProgress.Label.Text, detail.View.UseButton.Label.Text));
        Assert.True(detail.View.ContentText.Active);

        // A new card's tag is on that card, not on the one above it, and clear of its figure: the middle three fifths
        // across, from the strip that only the index is drawn in down to the foot.
        var tagged = faces.Where(face => face.New.IsShown).ToList();
        Assert.Equal(2, tagged.Count);
        Assert.All(tagged, face =>
        {
            var (tag, card) = (face.New.WorldRect, face.WorldRect);
            Assert.True(card.Contains(tag.Center), $"{tag} is not on {card}");
            // On a card 100 wide the figure spans 20 to 80. The index strip is scaled from the
            // face's design height to the card's height on screen and taken off the top, where Y
            // is greatest.
            var figure = Rect.Between(
                new(card.Min.X + (card.Width * 0.2f), card.Min.Y),
                new(card.Max.X - (card.Width * 0.2f), card.Max.Y - (card.Height * CardFace.IndexStrip / CardFace.Size.Y)));
            Assert.False(figure.Overlaps(tag), $"{tag} covers the figure {figure}");
        });

        game.Tap(detail.View.UseButton);
        var shop = game.WaitFor<DeckIapPage>();
        game.WaitForClose<DeckDetailPage>();
        Assert.True(shop.View.TypeGroup.Children.OfType<DeckIapTopItem>().ElementAt(1).IsOn);
        // Deck 2 had new cards when its page was opened; after the visit none counts as new.
        Assert.False(DeckPacketHandler.HasNewCard(2));
    }

    [Fact]
    public void A_complete_deck_opens_its_box_once_and_its_use_lasts_through_a_restart()
    {
        var detail = OpenDetail(OpenCollection(), 1);
        // Read before the tap, since opening the box adds 100.
        long diamonds = Diamonds;
        var box = detail.View.BoxParent.Box!;

        game.Tap(box);
        game.WaitFor<TreasureBoxAllRewardPage>();
        // Checked while the reward page is still open: the box is marked and the diamonds are paid
        // without waiting for it to close.
        Assert.True(DeckPacketHandler.IsDeckBoxOpened(1));
        Assert.Equal(diamonds + 100, Diamonds);
        Assert.False(detail.View.BoxGroup.Active);
        // A second opening is refused, which is what keeps the reward from being paid twice.
        Assert.False(DeckPacketHandler.OpenDeckBox(1).Opened);
        UIMgr.Inst.ClosePage(UIType.TreasureBoxAllReward);
        game.Run(1);

        game.Tap(detail.View.UseButton);
        game.WaitForClose<DeckDetailPage>();
        var deck = ConfDeckPacket.Get(1)!;
        Assert.True(DeckPacketHandler.IsDeckInUsing(1));
        game.Relaunch();
        // Asked again after the relaunch, so the choice must have been saved and not just held in
        // memory.
        Assert.True(DeckPacketHandler.IsDeckInUsing(1));
        game.EnterGame();
        var table = ChessViewMgr.Inst;
        // The table must draw with both the face and the back that the deck's configuration names.
        Assert.Equal((ConfDeskFace.Get(deck.FaceId)!.AtlasInUse, ConfDeskBack.Get(deck.BackId)!.Atlas), (table.DeskFaceAtlas, table.CardBackAtlas));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(19, false)]
    public void A_deck_lies_on_its_own_paper_with_the_buttons_right_under_its_cards(int deckId, bool hasBox)
    {
        var collection = OpenCollection();
        if (!collection.View.DeckGroup.Shown.SelectMany(row => row.Decks).Any(slot => slot.DeckId == deckId))
        {
            // Slot would throw for a deck whose row is not shown, so the list goes to its end and
            // a step lets the rows there appear.
            collection.View.DeckGroup.ScrollToEnd();
            game.Step();
        }

        var view = OpenDetail(collection, deckId).View;
        Assert.Equal(hasBox, view.BoxGroup.Active);
        var cards = view.CardFaceGroupList.Shown.Single(group => group.DeckId == deckId).CardFaces.Select(face => face.WorldRect).ToList();
        var buttons = view.QuitBt.WorldRect;
        var paper = view.Panel.WorldRect;
        // Only centres are tested, so a part may reach over the paper's edge.
        Assert.All([.. cards, buttons, view.BoxGroup.WorldRect], part => Assert.True(paper.Contains(part.Center), $"{part} is off {paper}"));

        // What stands between the last row of cards and the buttons is the box's row, or nothing.
        float gap = cards.Min(card => card.Min.Y) - buttons.Max.Y - (hasBox ? view.BoxGroup.WorldRect.Height : 0);
        // Gaps are measured in card heights: with cards ending at 500, buttons topping out at 380
        // and a box row of 100, the 20 left over is 0.25 of a card 80 high. A negative value would
        // mean an overlap.
        Assert.InRange(gap / cards[0].Height, 0, 0.5f);
        Assert.InRange((buttons.Min.Y - paper.Min.Y) / cards[0].Height, 0, 0.5f);
    }

    [Fact]
    public void The_arrows_and_a_drag_step_through_the_decks_in_step()
    {
        var detail = OpenDetail(OpenCollection(), 0);
        var view = detail.View;
        string first = view.Title.Text;

        // From the first deck the left arrow wraps round to another one, and the drag to the left
        // then steps forward to the first again.
        game.Tap(view.LeftButton);
        game.Run(1);
        string last = view.Title.Text;
        Assert.NotEqual(first, last);

        game.Drag(view.CardFaceGroupList, new Vector2(-500, 0), restFrames: 5);
        game.Run(1);
        Assert.Equal(first, view.Title.Text);
        // The title and the pager's index are checked together, as the two must move in step.
        Assert.Equal(0, view.CardFaceGroupList.NearestIndex);
        game.Tap(view.RightButton);
        game.Run(1);
        Assert.Equal(1, view.CardFaceGroupList.NearestIndex);
    }

    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    private DeckDetailPage OpenDetail(DeckCollectionPage page, int deckId)
    {
        game.Tap(Slot(page, deckId).Button);
        var detail = game.WaitFor<DeckDetailPage>();
        // The page is found before its buttons can be reached, so a tap made at once could miss;
        // the wait is bounded by 5.
        game.RunUntil(() => HeadlessHost.CanReach(detail.View.QuitBt), 5);
        return detail;
    }
}
