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

    private static DeckCollectionItem Slot(DeckCollectionPage page, int deckId) =>
        page.View.DeckGroup.Shown.SelectMany(row => row.Decks).Single(slot => slot.DeckId == deckId);

    [Fact]
    public void Slots_show_what_is_owned_and_what_is_new()
    {
        var page = OpenCollection();

        var begun = Slot(page, 2);
        Assert.Equal("7/12", begun.GetAll<ProgressBar>().Single().Label.Text);
        Assert.True(begun.RedDot.Active);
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
        float top = list.Offset;

        game.Drag(Slot(page, 0).Button, new Vector2(0, 300), restFrames: 5);
        game.Run(1);

        Assert.True(list.Offset > top + 100, $"{list.Offset}");
        Assert.False(UIMgr.Inst.IsOpen(UIType.DeckDetail));
        Assert.Equal(180, page.View.Arrow.Rotation);
        game.Wheel(list, 10);
        game.Run(1);
        Assert.Equal((top, 0f), (list.Offset, page.View.Arrow.Rotation));
    }
}
