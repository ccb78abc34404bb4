using Klondike.Tests.UI;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckShopShapeTests
{
    /// <summary>
    /// At rest the shop's list ends on whole decks, never a deck cut at the dialog's foot, and a sign under it points down
    /// while more lie below; scrolled to the end, the sign goes. At any shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_shop_s_list_at_rest_ends_on_whole_decks_with_a_sign_for_more(int width, int height)
    {
        using var game = ShopAt(DeckScenes.Collector, 1, width, height, out var shop);

        var window = shop.View.CardFaces.Viewport.WorldRect;
        var rows = shop.View.CardFaces.Shown.Select(row => row.WorldRect).Where(row => row.Overlaps(window)).ToList();
        Assert.True(rows.Count >= 3, $"{rows.Count} rows in sight");
        Assert.All(rows, row => Assert.True(row.Min.Y >= window.Min.Y - 0.5f, $"a deck is cut at {row.Min.Y} by the list's foot at {window.Min.Y}"));
        Assert.True(shop.View.MoreBelow.IsShown);
        Assert.True(shop.View.MoreBelow.WorldRect.Max.Y <= window.Min.Y + 0.5f, "the sign lies over the list");

        shop.View.CardFaces.ScrollToEnd();
        game.Run(0.5f);
        Assert.False(shop.View.MoreBelow.IsShown);
    }

    /// <summary>Over the decks' tab, the shop's diamonds take the place of the page's title rather than lie over its letters.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_shop_s_diamonds_over_the_decks_hide_the_title_that_they_would_cover(int width, int height)
    {
        using var game = ShopOverDecks(width, height, out var decks, out var shop);
        bool covers = shop.View.DiamondLabel.Node.WorldRect.Overlaps(decks.View.Title.WorldRect);
        Assert.True(!covers || decks.View.Title.Alpha == 0, "the diamonds lie over the decks' title");

        game.Tap(shop.View.Close);
        game.WaitForClose<DeckIapPage>();
        game.Run(0.5f);
        Assert.Equal(1, decks.View.Title.Alpha);
    }

    /// <summary>
    /// A sold-out theme's fan of decks and its words fill the well between them, however tall the screen makes it: the fan
    /// spans most of its width, and no band of bare paper, above the fan, between it and the words or under them, takes
    /// more than a quarter of its height.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_sold_out_theme_s_fan_and_words_share_the_well_at_any_shape(int width, int height)
    {
        using var game = ShopAt(DeckScenes.SoldOut, 0, width, height, out var shop);
        game.Tap(shop.View.TypeGroup.Children.OfType<DeckIapTopItem>().First());
        game.Run(1);

        Assert.True(shop.View.EmptyGroup.IsShown);
        var well = shop.View.EmptyGroup.WorldRect;
        var fan = shop.View.CompleteBacks.Where(card => card.Active).Select(card => card.WorldRect)
            .Aggregate((all, card) => Rect.Between(Vector2.Min(all.Min, card.Min), Vector2.Max(all.Max, card.Max)));
        float wordsTop = shop.View.EmptyText.Parent!.WorldRect.Max.Y, wordsFoot = ScreenShapeTests.Ink(shop.View.EmptyText).Min.Y;
        Assert.True(fan.Width >= 0.75f * well.Width, $"the fan spans {fan.Width / well.Width:P0} of the well's width");
        var bands = new[] { ("above the fan", well.Max.Y - fan.Max.Y), ("under the fan", fan.Min.Y - wordsTop), ("under the words", wordsFoot - well.Min.Y) };
        Assert.All(bands, band => Assert.True(band.Item2 <= 0.25f * well.Height, $"the paper {band.Item1} takes {band.Item2 / well.Height:P0} of the well"));
    }

    /// <summary>Over the decks' tab, the shop's diamonds stand in the page's top band, not on a row of decks under the dimming.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_shop_s_diamonds_over_the_decks_lie_on_no_row_of_decks(int width, int height)
    {
        using var game = ShopOverDecks(width, height, out var decks, out var shop);
        var counter = shop.View.DiamondLabel.Node.WorldRect;
        var rows = decks.View.DeckGroup.Shown.Where(row => row.IsShown).Select(row => row.WorldRect).ToList();
        Assert.All(rows, row => Assert.False(row.Overlaps(counter), $"the diamonds {counter} lie on the row {row}"));
    }

    /// <summary>Over the home, no button of its side columns, nor its clock, peeks out cut beside the shop's dialog: what
    /// the dialog's frame lies partly over steps out while it shows, and is back once the shop has closed.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_home_s_side_buttons_show_whole_or_not_at_all_beside_the_shop(int width, int height)
    {
        using var game = ShopAt(DeckScenes.Collector, 1, width, height, out var shop);

        var dialog = shop.View.Dialog.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect).Aggregate(Both);
        var home = game.WaitFor<BaseHomePage>().View;
        var widgets = home.LeftWidgets.Children.Concat(home.RightWidgets.Children).Where(widget => widget.IsShown).ToList();
        foreach (var widget in widgets.Where(widget => widget.Alpha > 0))
        {
            var drawn = widget.GetAll<Graphic>().Where(part => part.IsShown && part.Alpha > 0).Select(part => part.WorldRect).Aggregate(Both);
            bool isCut = drawn.Overlaps(dialog) && !(dialog.Contains(drawn.Min) && dialog.Contains(drawn.Max));
            Assert.False(isCut, $"at {width}x{height} a side button {drawn} peeks out beside the shop {dialog}");
        }

        game.Tap(shop.View.Close);
        game.WaitForClose<DeckIapPage>();
        game.Run(0.5f);
        Assert.All(widgets, widget => Assert.Equal(1, widget.Alpha));

        static Rect Both(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
    }

    /// <summary>The shop opened on a theme over the player that the scene stages, at that shape, a second on.</summary>
    private static GameSession ShopAt(Action<StoreRoot> scene, int theme, int width, int height, out DeckIapPage shop)
    {
        var game = GameSession.Start(scene, options: new() { ScreenSize = new(width, height) });
        shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = theme });
        game.Run(1);
        return game;
    }

    private static GameSession ShopOverDecks(int width, int height, out DeckCollectionPage decks, out DeckIapPage shop)
    {
        var game = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: true, new DeckCollectionUIInfo("homepage_scr"));
        decks = game.WaitFor<DeckCollectionPage>();
        game.Run(1);
        game.Tap(decks.View.DeckShopButton);
        shop = game.WaitFor<DeckIapPage>();
        game.Run(1.5f);
        return game;
    }
}
