using Klondike.Tests.UI;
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
        using var shaped = OpenDecks(width, height, out var view);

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

    /// <summary>The jump is offered only where the themes run on past the drawer, and says where it goes: to the end from
    /// the top, and back to the top once the list has left it.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_jump_shows_only_where_the_list_scrolls_and_says_where_it_goes(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);

        var (list, drawer) = (view.DeckGroup, view.Drawer.WorldRect);
        var rows = list.Shown.Select(row => row.WorldRect).ToList();
        bool fits = list.Shown.Count() == list.Count && rows.Min(row => row.Min.Y) >= drawer.Min.Y && rows.Max(row => row.Max.Y) <= drawer.Max.Y;
        Assert.Equal(!fits, view.NavigationButton.IsShown);
        if (fits)
        {
            return;
        }

        Assert.Equal("To the end", view.JumpLabel.Text);
        shaped.Tap(view.NavigationButton);
        shaped.Run(0.5f);
        var last = list.ItemAt(list.Count - 1)?.WorldRect;
        Assert.True(last?.Min.Y >= drawer.Min.Y - 1, $"the last theme at {last} above the drawer's foot {drawer.Min.Y}");
        Assert.Equal("To the top", view.JumpLabel.Text);
        shaped.Tap(view.NavigationButton);
        shaped.Run(0.5f);
        Assert.Equal("To the end", view.JumpLabel.Text);
        shaped.Drag(list, new(0, height / 3f));
        shaped.Run(2);
        Assert.Equal("To the top", view.JumpLabel.Text);
        shaped.Tap(view.NavigationButton);
        shaped.Run(0.5f);
        Assert.Equal("To the end", view.JumpLabel.Text);
    }

    // On a screen wider than a phone's the themes grow with it, rather than stand in a phone's column on wide bare cloth;
    // a tap on a deck still opens it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_themes_take_the_width_of_the_screen(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);

        float share = ThemeCollectionItem.RowWidth / RootCanvas.ReferenceSize.X, drawer = view.Drawer.WorldRect.Width;
        Assert.All(view.DeckGroup.Shown, row => Assert.InRange(row.WorldRect.Width / drawer, share - 0.01f, share + 0.01f));
        shaped.Tap(view.DeckGroup.Shown.First().Decks[0].Button);
        shaped.WaitFor<DeckDetailPage>();
    }

    /// <summary>A tablet's drawer holds as many themes as a phone's, three or more, rather than two and a sliver: the rows
    /// widen with the screen, their slots spread along them and inside them.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_drawer_holds_three_themes_with_their_slots_inside_them(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);

        var (drawer, row) = (view.Drawer.WorldRect, view.DeckGroup.Shown.First());
        Assert.True(drawer.Height / row.WorldRect.Height >= 3, $"at {width}x{height} the drawer holds {drawer.Height / row.WorldRect.Height:F1} themes");
        var slots = row.Decks.Select(slot => slot.Button.WorldRect).ToList();
        float left = slots.Min(slot => slot.Min.X) - row.WorldRect.Min.X, right = row.WorldRect.Max.X - slots.Max(slot => slot.Max.X);
        Assert.True(left > 0 && Math.Abs(left - right) < 0.01f * row.WorldRect.Width, $"the slots stand {left} and {right} from the row's ends");
    }

    /// <summary>A deck's paper stands in the screen's middle, with its box's row or without it (the deck in use has none).</summary>
    [Theory]
    [InlineData(1080, 1920, 19)]
    [InlineData(1200, 1920, 19)]
    [InlineData(1080, 2640, 2)]
    [InlineData(1536, 2048, 2)]
    public void A_deck_s_paper_stands_in_the_middle_of_the_screen(int width, int height, int deck)
    {
        using var shaped = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        DeckScenes.OpenDetail(shaped, deck);
        var view = shaped.WaitFor<DeckDetailPage>().View;
        shaped.Run(2);

        var (paper, title, screen) = (view.Panel.WorldRect, view.TitleBg.WorldRect, view.WorldRect);
        float above = screen.Max.Y - Math.Max(paper.Max.Y, title.Max.Y), below = paper.Min.Y - screen.Min.Y;
        Assert.True(Math.Abs(above - below) < 0.05f * screen.Height, $"{above / screen.Height:P0} of the screen above the paper, {below / screen.Height:P0} below");
    }

    /// <summary>
    /// The page arrows stand on the deck's paper, inside its border, rather than across it at the screen's sides, and clear
    /// of the cards beside them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_deck_s_page_arrows_stand_on_its_paper(int width, int height)
    {
        using var shaped = OpenDetail(width, height, out var view);
        shaped.Run(2);

        var paper = view.Panel.WorldRect;
        foreach (var arrow in new[] { view.LeftButton, view.RightButton }.Select(button => button.WorldRect))
        {
            Assert.True(arrow.Min.X > paper.Min.X && arrow.Max.X < paper.Max.X, $"the arrow {arrow} on the paper {paper}");
            var cards = view.CardFaceGroupList.GetAll<DeckCardFace>().Where(card => card.IsShown).Select(card => card.WorldRect);
            float clear = cards.Min(card => Math.Max(card.Min.X - arrow.Max.X, arrow.Min.X - card.Max.X));
            Assert.True(clear >= 0.08f * arrow.Width, $"the arrow {arrow} {clear / arrow.Width:P0} of its width from a card");
        }
    }

    /// <summary>A new card's tag stands on the card itself, where no card beside it covers it, between its corner signs; and
    /// the deck's paper leaves the screen's sides to be seen.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_new_cards_tag_stands_whole_on_it_and_the_paper_leaves_the_screens_sides(int width, int height)
    {
        using var shaped = ScreenShapeTests.Staged("DeckDetail", width, height);
        var view = shaped.Find<DeckDetailPage>()!.View;
        var cards = view.CardFaceGroupList.GetAll<DeckCardFace>().Where(card => card.New.IsShown).ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card =>
        {
            // The corner signs reach this deep into a face of any deck.
            var (face, tag) = (card.WorldRect, card.New.WorldRect);
            float signs = face.Max.Y - (face.Height * CardFace.DeepestIndex(isLarge: false) / CardFace.Size.Y);
            Assert.True(
                tag.Min.X >= face.Min.X && tag.Max.X <= face.Max.X && tag.Max.Y <= signs && tag.Min.Y >= face.Min.Y,
                $"the tag {tag} on the card {face}, under its signs at {signs}");
        });

        var (paper, screen) = (view.Panel.WorldRect, view.WorldRect);
        float sides = Math.Min(paper.Min.X - screen.Min.X, screen.Max.X - paper.Max.X) / screen.Width;
        Assert.True(sides >= 0.05f, $"{sides:P1} of the screen's width beside the paper");
    }

    /// <summary>The box's tip opens above the box, on the deck's paper, and leaves the count of the cards beside the box and
    /// the buttons under it, the way back among them, in sight.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_box_s_tip_opens_above_it_and_leaves_the_count_and_the_way_back_in_sight(int width, int height)
    {
        using var shaped = OpenDetail(width, height, out var view);
        shaped.RunUntil(() => view.BoxParent.Box is { } shown && HeadlessHost.CanReach(shown.Button), 5);
        shaped.Tap(view.BoxParent.Box!.Button);
        var tip = shaped.WaitFor<BalloonTipPage>().View;
        shaped.Run(0.5f);

        var balloon = tip.Balloon.WorldRect;
        foreach (var part in new Node[] { view.ContentText, view.BoxProgress, view.QuitBt, view.UseButton })
        {
            Assert.False(balloon.Overlaps(part.WorldRect), $"at {width}x{height} the tip {balloon} covers {part.WorldRect}");
        }

        var paper = view.Panel.WorldRect;
        Assert.True(balloon.Min.X >= paper.Min.X && balloon.Max.X <= paper.Max.X, $"the tip {balloon} off the paper {paper}");
        Assert.True(balloon.Min.Y >= view.BoxParent.WorldRect.Center.Y, $"the tip {balloon} hangs below the box {view.BoxParent.WorldRect}");
    }

    /// <summary>The hint of how the deck is completed, on two lines, keeps a clear gap above the box's bar.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_hint_stands_clear_above_the_box_s_bar(int width, int height)
    {
        const float Gap = 12;
        using var shaped = OpenDetail(width, height, out var view);
        shaped.Run(1);
        Assert.True(view.ContentText.IsShown);
        var (ink, bar) = (ScreenShapeTests.Ink(view.ContentText), view.BoxProgress.WorldRect);
        float unit = view.BoxGroup.WorldRect.Width / view.BoxGroup.Width, gap = (ink.Min.Y - bar.Max.Y) / unit;
        Assert.True(gap >= Gap, $"at {width}x{height} the hint ends {gap:F0} units above the bar");
    }

    /// <summary>Where the drawer holds every theme, they stand further apart rather than leave a band of bare cloth between
    /// the shop and the tabs, and the gap between two themes stays narrower than a theme's title band.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void No_bare_band_lies_between_the_shop_and_the_tabs(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);

        float tabs = shaped.WaitFor<HomeTapPage>().View.Tabs.Min(tab => tab.WorldRect.Max.Y);
        float bare = view.Foot.WorldRect.Min.Y - tabs, foot = view.Foot.WorldRect.Height;
        Assert.True(bare <= foot / 4, $"at {width}x{height} {bare} of bare cloth lies between the shop's band {view.Foot.WorldRect} and the tabs at {tabs}");
        var rows = view.DeckGroup.Shown.Select(row => row.WorldRect).OrderByDescending(row => row.Max.Y).ToList();
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Min.Y - pair.Second.Max.Y < foot / 2, $"the themes stand {pair.First.Min.Y - pair.Second.Max.Y} apart"));
    }

    /// <summary>Where the themes run on past the drawer, they run on by more than the strip that its foot fades, so that
    /// the shop's band never hides just the counts and tags of a theme that all but stands whole: the jump to the end
    /// moves the list by at least half a card.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_list_that_scrolls_hides_more_than_its_last_theme_s_foot(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);
        if (!view.NavigationButton.IsShown)
        {
            return;
        }

        var first = view.DeckGroup.ItemAt(0)!;
        float top = first.WorldRect.Max.Y, card = first.Decks[0].Button.WorldRect.Height;
        shaped.Tap(view.NavigationButton);
        shaped.Run(0.5f);
        float moved = view.DeckGroup.ItemAt(0) is { } row ? row.WorldRect.Max.Y - top : float.MaxValue;
        Assert.True(moved >= card / 2, $"at {width}x{height} the list runs on past the drawer by only {moved / card:P0} of a card's height");
    }

    /// <summary>No bare strip of paper lies under a theme's cards: a deck's count and the in-use tag stand on its card's foot,
    /// and what the row leaves under its cards is no more than a fifth of a card's height.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void No_bare_strip_lies_under_a_theme_s_cards(int width, int height)
    {
        using var shaped = OpenDecks(width, height, out var view);

        foreach (var row in view.DeckGroup.Shown.Where(row => row.Decks.Count > 0))
        {
            var cards = row.Decks.Select(slot => slot.Button.WorldRect).ToList();
            float under = cards.Min(card => card.Min.Y) - row.WorldRect.Min.Y, card = cards[0].Height;
            Assert.True(under <= card / 5, $"at {width}x{height} {under / card:P0} of a card's height lies bare under the cards");
            foreach (var slot in row.Decks)
            {
                var marks = slot.GetAll<ProgressBar>().Where(bar => bar.IsShown).Select(bar => bar.WorldRect);
                Assert.All(marks, mark => Assert.True(mark.Min.Y >= slot.Button.WorldRect.Min.Y, $"a deck's count {mark} hangs under its card"));
            }
        }
    }

    /// <summary>A collector's unfinished deck, opened on a screen of that size.</summary>
    private static GameSession OpenDetail(int width, int height, out DeckDetailsUI view)
    {
        var shaped = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        DeckScenes.OpenDetail(shaped, 2);
        view = shaped.WaitFor<DeckDetailPage>().View;
        return shaped;
    }

    /// <summary>A collector's decks' tab, opened from the home on a screen of that size.</summary>
    private static GameSession OpenDecks(int width, int height, out DeckCollectionUI view)
    {
        var shaped = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        shaped.Tap(shaped.WaitFor<HomeTapPage>().View.Deck);
        view = shaped.WaitFor<DeckCollectionPage>().View;
        shaped.Run(1);
        return shaped;
    }
}
