using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Tutorial;

/// <summary>
/// A guide's words lie neither on the lit part that they speak of nor on the page's title, the clock and the names beside
/// it, and what they speak of is lit, at every shape of screen.
/// </summary>
public sealed class GuideWordsTests
{
    /// <summary>About a pixel, in the world's units.</summary>
    private const float Slack = 0.02f;

    /// <summary>A guide as its shot stages it: what must be lit, and what the words leave to be read besides.</summary>
    private sealed record Guide(Func<Node[]> Lit, Func<Node[]> Read);

    private static readonly Dictionary<string, Guide> Guides = new()
    {
        ["MonthlyFestival-Guide"] = new(
            () => View<MonthlyFestivalUI>() is var view ? [view.Title.Parent!, view.ProgressGroup] : [],
            () => View<MonthlyFestivalUI>() is var view ? [view.AdTrackLabel, view.FreeTrackLabel, FirstLevel(view)] : []),
        ["MonthlyFestival-GuideClaim"] = new(
            () => [FirstLevel(View<MonthlyFestivalUI>())],
            () => View<MonthlyFestivalUI>() is var view ? [view.Title.Parent!, view.Clock, view.AdTrackLabel, view.FreeTrackLabel] : []),
        ["ValmereLetter-Guide"] = new(
            // The ribbon and the close button rise over the card's edge, drawn over the dark rather than lit.
            () => [View<ValmereLetterUI>().Content!],
            () => View<ValmereLetterUI>() is var view ? [Ribbon(view), view.Close] : []),
        ["Monopoly-Guide"] = new(
            () => [View<MonopolyUI>().Tutor],
            () => View<MonopolyUI>() is var view ? [view.TimerCounter, view.DescPlate] : []),
        ["DeckIap-Guide"] = new(
            // The counter's add sign and the dot on it reach over its pill: they are lit with it.
            () => View<DeckIapUI>().DiamondLabel is var diamonds ? [diamonds.Node, diamonds.AddIcon, diamonds.RedDot] : [],
            () => [View<DeckIapUI>().Title.Parent!, View<DeckIapUI>().TypeGroup, .. DeckNames(), .. DrawPicture()]),
        ["DeckIap-GuidePrice"] = new(
            () => [View<DeckIapUI>().CardFaces.Shown.OfType<DeckIapItem>().First().NameText],
            () => [View<DeckIapUI>().Title.Parent!, .. DeckNames()]),
        ["Adventure-Guide"] = new(
            // Over the treasure island, the clear sky above its palms may stay dim.
            () => View<AdventureUI>() is var view ? [.. view.Islands.SkipLast(1).Select(island => island.Island), view.TreasureArt] : [],
            () => View<AdventureUI>() is var view ? [view.TitleText.Parent!, view.CloseButtonBtn, view.InfoButtonBtn] : []),
        ["Adventure-GuideTop"] = new(
            () => View<AdventureUI>() is var view ? [view.TitleText, view.InfoDescText, view.TimerCusTimer.Node] : [],
            () => [View<AdventureUI>().TreasureArt]),
    };

    public static TheoryData<string, int, int> Cases() => AtEveryShape(Guides.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_words_leave_what_they_speak_of_lit_and_to_be_read(string name, int width, int height)
    {
        using var game = GuideShown(name, width, height);
        var guide = Guides[name];
        var hole = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
        hole = Rect.Between(hole.Min - new Vector2(Slack), hole.Max + new Vector2(Slack));
        var words = Dialog()!.Bubble.WorldRect;
        foreach (var part in guide.Lit())
        {
            var place = part.WorldRect;
            Assert.True(hole.Contains(place.Min) && hole.Contains(place.Max), $"{name} at {width}x{height}: {Named(part)} {place} is not in the light {hole}.");
            Assert.False(words.Overlaps(place), $"{name} at {width}x{height}: the words {words} lie on {Named(part)} {place}.");
        }

        foreach (var part in guide.Read())
        {
            Assert.False(words.Overlaps(part.WorldRect), $"{name} at {width}x{height}: the words {words} lie on {Named(part)} {part.WorldRect}.");
        }
    }

    // Over the letter hunt's card the corgi's ears keep a status bar's height under the screen's top, where a phone's bar
    // would hide them: the card keeps that room over it where it would otherwise grow into all the room between the bars.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_corgi_over_the_letter_hunt_keeps_clear_of_the_status_bar(int width, int height)
    {
        using var game = GuideShown("ValmereLetter-Guide", width, height);
        float ears = Dialog()!.Y + TutorDialogPfx.EarsHeight, top = TutorMgr.Inst.ActionParent.Height / 2;
        Assert.True(top - ears >= TutorDialogPfx.StatusBarHeight, $"at {width}x{height} the ears stand {top - ears} under the top");
    }

    // The rules' box is a hollow darker than its paper: a rim of the paper is lit round it, or the box reads as dimmed.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_daily_rules_are_lit_with_a_rim_of_their_paper(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("DcInfo-RuleGuide", width, height);
        var box = game.WaitFor<DcInfoPage>().View.Tutor.WorldRect;
        var hole = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
        float rim = 16 * box.Width / game.WaitFor<DcInfoPage>().View.Tutor.Width;
        Assert.True(
            hole.Min.X <= box.Min.X - rim && hole.Min.Y <= box.Min.Y - rim && hole.Max.X >= box.Max.X + rim && hole.Max.Y >= box.Max.Y + rim,
            $"at {width}x{height} the light {hole} has no rim round the rules {box}");
    }

    // The words under the daily rules lie where the chests' strip stands: it goes while they speak, never shows cut round
    // the corgi, and is back once they have gone.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_daily_rules_words_hide_the_chests_that_they_lie_on(int width, int height)
    {
        using var game = GuideShown("DcInfo-RuleGuide", width, height);
        var strip = game.WaitFor<DcInfoPage>().View.ProgressItem;
        var words = Dialog()!.Bubble.WorldRect;
        Assert.True(
            strip.Alpha == 0 || !words.Overlaps(strip.WorldRect),
            $"at {width}x{height} the words {words} lie on the chests {strip.WorldRect}, which show round them");

        game.Tap(Screen.Size / 2);
        game.RunUntil(() => Dialog() is null, 5);
        Assert.Equal(1, strip.Alpha);
    }

    // The words that ask to pick a deck leave the row of the deck in play in sight, wherever the drawer shows it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_decks_first_words_leave_the_deck_in_play_in_sight(int width, int height)
    {
        using var game = GuideShown("DeckCollection-Guide", width, height);
        var words = Dialog()!.Bubble.WorldRect;
        var rows = View<DeckCollectionUI>().DeckGroup.GetAll<ThemeCollectionItem>().Where(row => row.IsShown).ToList();
        var inPlay = rows.Where(row => row.Decks.Any(deck => DeckPacketHandler.IsDeckInUsing(deck.DeckId))).ToList();
        Assert.All(inPlay, row => Assert.False(
            words.Overlaps(row.WorldRect), $"at {width}x{height} the words {words} lie on the row {row.WorldRect} of the deck in play"));
    }

    // No word or picture of the pages below shows cut beside the bubble or the corgi of the shop's first guide: a price at
    // the bubble's end, the top of the lucky draw's picture under it.
    [Theory]
    [MemberData(nameof(DeckShopGuideCases))]
    public void The_deck_shops_guides_leave_nothing_cut_beside_them(string name, int width, int height)
    {
        using var game = GuideShown(name, width, height);
        var dialog = Dialog()!;
        var (words, corgi) = (dialog.Bubble.WorldRect, dialog.GetAll<CorgiSkeleton>().Single().WorldRect);
        // The light and the shop's title ribbon, which the words keep clear of, stand as they are.
        var lit = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Where(light => light.IsShown).Select(light => light.WorldRect)
            .Concat(UIMgr.Inst.OpenPages.Select(page => page.BaseUI).OfType<DeckIapUI>().Select(shop => shop.Title.Parent!.WorldRect)).ToList();
        // What the shop's backdrop dims is not looked at.
        var pages = UIMgr.Inst.OpenPages.Where(page => page is not TutorMainPage).ToList();
        var pieces = pages.Skip(Math.Max(pages.FindLastIndex(page => page is DeckIapPage), 0)).SelectMany(page => page.BaseUI.GetAll<Graphic>())
            .Where(piece => piece.IsShown && Seen(piece) && piece is not Label { Text.Length: 0 })
            .Select(piece => (Piece: piece, Place: piece is Label text ? ScreenShapeTests.Ink(text) : piece.WorldRect))
            .Where(entry => !lit.Any(entry.Place.Overlaps) && entry.Place.Width < words.Width && entry.Place.Height < Math.Max(words.Height, corgi.Height));
        foreach (var (piece, place) in pieces)
        {
            bool isCut = (place.Overlaps(words) || place.Overlaps(corgi)) && !Holds(words, place) && !Holds(corgi, place);
            Assert.False(isCut, $"{name} at {width}x{height}: {Named(piece)} {place} shows cut beside the words {words} and the corgi {corgi}");
        }

        static bool Seen(Node piece) => piece.Alpha > 0 && (piece.Parent is not { } parent || Seen(parent));

        static bool Holds(Rect over, Rect piece) => over.Contains(piece.Min) && over.Contains(piece.Max);
    }

    // The shop's label reaches near its button's right end: the ring of the finger's taps, still bright halfway through
    // its growth, lies beside the words, not on their last letter.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_decks_shop_guides_ring_lies_off_the_shops_label(int width, int height)
    {
        using var game = GuideShown("DeckCollection-GuideShop", width, height);
        var finger = TutorMgr.Inst.ActionParent.GetAll<GuideFinger>().Single(finger => finger.IsShown);
        var label = ScreenShapeTests.Ink(View<DeckCollectionUI>().DeckShopButton.Label);
        var tap = finger.ToWorld(Vector2.Zero);
        float ring = finger.ToWorld(new Vector2(GuideFinger.RippleSize * (1 + GuideFinger.RippleGrowth) / 4, 0)).X - tap.X;
        Assert.True(tap.X - ring >= label.Max.X, $"at {width}x{height} the ring about {tap}, {ring} wide, lies on the label {label}");
    }

    // The words about the shop stand right over its lit button, with no theme's row between them and it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_decks_shop_guides_words_stand_right_over_its_button(int width, int height)
    {
        using var game = GuideShown("DeckCollection-GuideShop", width, height);
        var dialog = Dialog()!;
        var view = View<DeckCollectionUI>();
        float low = Math.Min(dialog.Bubble.WorldRect.Min.Y, dialog.GetAll<CorgiSkeleton>().Single().WorldRect.Min.Y);
        float button = view.DeckShopButton.WorldRect.Max.Y;
        var between = view.DeckGroup.Shown.Select(row => row.WorldRect).Where(row => row.Min.Y >= button && row.Max.Y <= low).ToList();
        Assert.True(between.Count == 0, $"at {width}x{height} the themes {string.Join(", ", between)} stand between the words at {low} and the shop at {button}");
    }

    // The words about the price stand right under its row, over the shop, and neither they nor the corgi reach down onto
    // the home's tabs under it.
    [Theory]
    [MemberData(nameof(PriceGuideCases))]
    public void The_price_guides_words_stand_over_the_tab_bar(string name, int width, int height)
    {
        using var game = GuideShown(name, width, height);
        var dialog = Dialog()!;
        float low = Math.Min(dialog.Bubble.WorldRect.Min.Y, dialog.GetAll<CorgiSkeleton>().Single().WorldRect.Min.Y);
        float tabs = game.WaitFor<HomeTapPage>().View.Tabs.SelectMany(tab => tab.GetAll<Graphic>()).Where(piece => piece.IsShown)
            .Max(piece => piece.WorldRect.Max.Y);
        Assert.True(low > tabs, $"{name} at {width}x{height}: the words and the corgi reach down to {low}, onto the tabs at {tabs}");
    }

    public static TheoryData<string, int, int> PriceGuideCases() => AtEveryShape(["DeckIap-GuidePrice", "DeckIap-GuideFree"]);

    public static TheoryData<string, int, int> DeckShopGuideCases() =>
        AtEveryShape(["DeckIap-Guide"]);

    private static TheoryData<string, int, int> AtEveryShape(IEnumerable<string> names)
    {
        var cases = new TheoryData<string, int, int>();
        foreach (string name in names)
        {
            foreach (var shape in Screens.Shapes)
            {
                cases.Add(name, (int)shape[0], (int)shape[1]);
            }
        }

        return cases;
    }

    /// <summary>The shot staged at that shape, a second after its guide's words have appeared.</summary>
    private static GameSession GuideShown(string shot, int width, int height)
    {
        var game = ScreenShapeTests.Staged(shot, width, height);
        game.RunUntil(() => Dialog() is not null, 5);
        game.Run(1);
        return game;
    }

    private static TutorDialogPfx? Dialog() => TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().SingleOrDefault(dialog => dialog.IsShown);

    private static T View<T>() where T : BaseUI => UIMgr.Inst.OpenPages.Select(page => page.BaseUI).OfType<T>().Single();

    private static Node FirstLevel(MonthlyFestivalUI view) => view.LoopList.Shown.Single(row => row.Info?.FestivalLevel == 1);

    private static Node Ribbon(ValmereLetterUI view) => view.GetAll<LangText>().Single(text => text.Text == "Letter Hunt").Parent!;

    /// <summary>The names of the shop's draw and of its first decks in sight.</summary>
    private static IEnumerable<Node> DeckNames()
    {
        var faces = View<DeckIapUI>().CardFaces.Shown;
        return faces.OfType<DeckIapRandomItem>().Select(draw => draw.Words)
            .Concat(faces.OfType<DeckIapItem>().Take(1).Select(item => item.NameText));
    }

    private static IEnumerable<Node> DrawPicture() => View<DeckIapUI>().CardFaces.Shown.OfType<DeckIapRandomItem>().Select(draw => draw.CardTransform);

    private static string Named(Node part) => part is LangText text ? $"'{text.Text}'" : part.GetType().Name;
}
