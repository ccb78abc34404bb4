namespace Klondike.Game.Economy.Decks;

/// <summary>The decks' tab: a drawer of theme rows on the cloth, the shop below them, and help and a jump at the top.</summary>
public sealed class DeckCollectionUI : BaseUI
{
    public const float HeaderHeight = 160;

    private const float ShopBarHeight = 190, DrawerSlide = 1080, EdgeFadeLength = 110, ScrollSlack = 1;

    // The themes' gap, and the most that it widens to where the drawer holds them all with room to spare.
    private const float ThemeGap = 24, MostThemeGap = 84;

    private float listLength, rowsLength;
    private int rowCount;

    // How tall the drawer stands on the design's screen: what the header, the shop's band and the tabs leave it.
    private static readonly float PhoneDrawerHeight = RootCanvas.ReferenceSize.Y - HeaderHeight - ShopBarHeight - HomeTapUI.BarHeight;

    // How much larger the themes stand than on a phone: a screen wider than a phone's grows them with its width, as far as
    // its drawer still holds as many of them as a phone's does; past that, the rows only widen to the screen's width, their
    // slots spread out along them, rather than stand so tall that a tablet shows two themes and a sliver. Where the themes
    // would run on past the drawer by less than its fading foot, they stand that little smaller and all of them whole,
    // rather than have the fade hide the counts and tags on the last one's foot under the shop's button.
    private float grown = 1;

    public DeckCollectionUI() : base(hasBackdrop: false)
    {
        float bottom = HomeTapUI.BarHeight + ShopBarHeight;
        DeckShopButton = Look.Button("DeckshopTitle", Tone.Amber, 620, 140, Icons.DeckPack);
        Desc = DeckShopButton.Label;
        Drawer = new Node().Fill(0, HeaderHeight, 0, bottom).With(
            Container = new Node().Pivoted(Anchor.Top).Dock(Anchor.Top).With(DeckGroup.Fill(0, 0, 0, 0)));
        Drawer.Attach(new SizeWatcher(Grow));
        Content = Look.FullScreen(
            BG,
            Drawer,
            Look.Header(Title, InfoButton.Dock(Anchor.Left, 34), NavigationButton.Dock(Anchor.Right, -34)),
            Foot.Band(Anchor.Bottom, ShopBarHeight, HomeTapUI.BarHeight).With(DeckShopButton.At(0, 10)));
        DeckDrawer = Drawer.Attach(new DeckDrawer(Container, new(0, 0)));
        Container.Attach(new LiteLocalMoveFromAnim(new(-DrawerSlide, 0), Vector2.Zero) { Duration = 0.45f, Easing = Ease.OutCubic });
        DeckShopButton.Attach(new LiteFadeAnim() { Delay = 0.15f, Duration = 0.3f });
        DeckShopButton.Attach(new LiteLocalMoveFromAnim(new(0, -150), new(0, 10)) { Delay = 0.15f, Duration = 0.4f, Easing = Ease.OutBack });
        LiteAnimController = LiteAnimController.Of(Content);

        // A theme cut by the header or the shop's band fades there instead, which says that the list goes on.
        DeckGroup.FadeEdges(EdgeFadeLength);
        NavigationButton.With(JumpLabel.Pivoted(Anchor.Right).From(Anchor.Left, -14));
    }

    public LangText Title { get; } = Look.Title("DeckTitle");

    /// <summary>Says beside the jump where it goes: to the list's end, or back to its top.</summary>
    public LangText JumpLabel { get; } = Look.Text("DeckJumpEnd", Styles.Light with { Size = 36 });

    public Image BG { get; } = new Image("Desk/cloth_suits") { RaycastTarget = true }.Fill();

    public Node Drawer { get; }

    public Node Container { get; }

    public DeckDrawer DeckDrawer { get; }

    public ScrollList<ThemeCollectionItem> DeckGroup { get; } =
        new ScrollList<ThemeCollectionItem>(() => new ThemeCollectionItem()) { Gap = ThemeGap, Margin = 30 };

    public ToneButton InfoButton { get; } = Look.InfoButton();

    public ToneButton NavigationButton { get; } = Look.RoundButton(Signs.Jump, Tone.Blue, Look.SmallestTarget);

    /// <summary>Points to the list's end while the list is at its top, and back to its top anywhere else.</summary>
    public Image Arrow => NavigationButton.Icon;

    public ToneButton DeckShopButton { get; }

    /// <summary>The band of the shop's button, from the drawer's lower edge down to the home's tabs.</summary>
    public Node Foot { get; } = new();

    public LangText Desc { get; }

    public LiteAnimController LiteAnimController { get; }

    /// <summary>Whether the themes run on beyond the drawer, so that there is anywhere for the jump to go.</summary>
    public bool ListScrolls => listLength * grown > Drawer.Height + ScrollSlack;

    /// <summary>Tells the page how tall its rows of themes stand together, and how many there are.</summary>
    public void FollowList(float rows, int count)
    {
        (rowsLength, rowCount) = (rows, count);
        Grow();
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        PlaceFoot();
    }

    private void Grow()
    {
        grown = Math.Max(1, Math.Min(Drawer.Width / RootCanvas.ReferenceSize.X, Drawer.Height / PhoneDrawerHeight));
        float beyond = (LengthWith(ThemeGap) * grown) - Drawer.Height;
        if (rowCount > 0 && beyond > 0 && beyond < EdgeFadeLength * grown)
        {
            grown = Drawer.Height / LengthWith(ThemeGap);
        }

        Container.Size = Drawer.Size / grown;
        Container.Scale = new(grown);
        ThemeWidth = Container.Width * ThemeCollectionItem.RowWidth / RootCanvas.ReferenceSize.X;
        foreach (var row in DeckGroup.Shown)
        {
            row.Width = ThemeWidth;
        }

        PlaceFoot();
    }

    // How long the list stands, in the themes' own units, with that gap between them.
    private float LengthWith(float gap) => rowsLength + (Math.Max(rowCount - 1, 0) * gap) + (2 * DeckGroup.Margin);

    /// <summary>How wide a theme's row stands in the list: as much of it as a row takes of a phone's.</summary>
    public float ThemeWidth { get; private set; } = ThemeCollectionItem.RowWidth;

    // Where the themes end above the shop's band, they stand further apart, as far as a gap that still reads as one list,
    // and the shop follows them up over what is left, so that no bare cloth lies between the themes and the shop, nor
    // between the shop and the tabs, on a tall phone.
    private void PlaceFoot()
    {
        int gaps = Math.Max(rowCount - 1, 0);
        float gap = gaps == 0 ? ThemeGap : Math.Clamp(((Drawer.Height / grown) - LengthWith(0)) / gaps, ThemeGap, MostThemeGap);
        if (DeckGroup.Gap != gap)
        {
            DeckGroup.Gap = gap;
            DeckGroup.Refresh();
        }

        listLength = rowCount > 0 ? LengthWith(gap) : 0;
        Foot.AnchoredPosition = new(0, HomeTapUI.BarHeight + (listLength > 0 ? Math.Max(0, Drawer.Height - (listLength * grown)) : 0));
    }
}

/// <summary>Holds the list's panel: it is put one width to the side before the entry slides it in.</summary>
public sealed class DeckDrawer(Node container, Vector2 offset) : Component
{
    public void Close() => container.AnchoredPosition = new(offset.X - Node.Width, container.AnchoredPosition.Y + offset.Y);

    public void Open() => container.X = 0;
}
