using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckShopShapeTests
{
    /// <summary>
    /// At rest the shop shows its draw and whole decks, and of the next deck only a strip under the fade that says more lies
    /// below: never a deck cut through its middle at the dialog's foot, at any shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_shop_s_list_at_rest_ends_on_whole_decks_and_a_strip_of_the_next(int width, int height)
    {
        using var game = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = 1 });
        game.Run(1);

        var window = shop.View.CardFaces.Viewport.WorldRect;
        var rows = shop.View.CardFaces.Shown.Select(row => row.WorldRect).Where(row => row.Overlaps(window)).ToList();
        var cut = rows.Where(row => row.Min.Y < window.Min.Y).ToList();
        Assert.True(rows.Count >= 3, $"{rows.Count} rows in sight");
        Assert.All(cut, row =>
        {
            float inSight = (row.Max.Y - window.Min.Y) / row.Height;
            Assert.True(inSight < 0.25f, $"{inSight:P0} of the last deck in sight at the list's foot");
        });
    }
}
