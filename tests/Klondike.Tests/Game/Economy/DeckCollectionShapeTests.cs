using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

/// <summary>The decks' tab on screens of every shape.</summary>
public sealed class DeckCollectionShapeTests
{
    // A list that its window cuts runs on under the shop's band; one that the window holds whole has the shop right under it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_shop_follows_the_themes_where_they_end_above_its_band(int width, int height)
    {
        using var shaped = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        shaped.Tap(shaped.WaitFor<HomeTapPage>().View.Deck);
        var view = shaped.WaitFor<DeckCollectionPage>().View;
        shaped.Run(1);

        var shop = view.DeckShopButton.WorldRect;
        var rows = view.DeckGroup.Shown.Select(row => row.WorldRect).ToList();
        var last = rows.MinBy(row => row.Min.Y);
        Assert.DoesNotContain(rows, row => row.Overlaps(shop) && row.Min.Y >= view.Drawer.WorldRect.Min.Y);
        if (view.DeckGroup.Shown.Count() == view.DeckGroup.Count && last.Min.Y > view.Drawer.WorldRect.Min.Y)
        {
            Assert.InRange(last.Min.Y - shop.Max.Y, 0, shop.Height);
        }
        else
        {
            Assert.True(shop.Max.Y <= view.Drawer.WorldRect.Min.Y + 0.001f, $"The shop at {shop} stands in the cut list");
        }
    }
}
