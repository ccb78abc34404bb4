namespace Klondike.Game.Progress.Journey;

/// <summary>The journey's tab: an open book on the table whose page is the endless map, and the way into the next level.</summary>
public sealed class JourneyUI : BaseUI
{
    // Room below the book for the play button and the level on its top, clear of the book's frame and of the tab bar.
    private const float BookBottom = 470, BookTop = 56, BookSide = 28, MapInset = 64, PlayY = 240;

    // Deep enough that what the page's edges cut dissolves into the paper rather than ending at the frame; a window made
    // short fades a share of its height, so that a level between the two fades still fits.
    private const float OpenSeconds = 0.45f, MapEdgeFade = 230, MapFadeShare = 0.18f, InfoCorner = 50;

    public JourneyUI() : base(hasBackdrop: false)
    {
        Book = new Image("Journey/book").Fill();
        Book.With(Map.Fill(MapInset, MapInset + 8, MapInset, MapInset));

        // What the page's edges cut fades into the paper, which says that the map goes on.
        Map.FadeEdges(MapEdgeFade);

        // On the book's corner, off the map, so that it covers nothing drawn there.
        Notch = new Node().Band(Anchor.Top, 0).With(InfoButton.From(Anchor.TopRight, -InfoCorner, -InfoCorner));
        BookLayout.Fill(BookSide, BookTop, BookSide, BookBottom).With(Anim.Fill().With(Book, Notch));
        MapCenter = new Node().Sized(0).Dock(Anchor.Bottom, 0, BookBottom + 520);
        PlayButton.With(JourneyLevelDecorate.From(Anchor.Top, 0, 6));
        PlayButton.Attach(new LiteLocalMoveFromAnim(new(0, PlayY - 260), new(0, PlayY)) { Duration = OpenSeconds, Easing = Ease.OutBack });
        PlayButton.Attach(new LiteFadeAnim { Duration = OpenSeconds * 0.6f });
        BookOpening = BookLayout.Attach(new ClipPlayer(new Clip("book_open", OpenSeconds)
            .Scale(Anim, (0, 0.92f), (OpenSeconds, 1, Ease.OutBack))
            .Fade(Anim, (0, 0), (OpenSeconds * 0.5f, 1))));
        ScreenAdapter = Look.FullScreen(BookLayout, MapCenter, PlayButton.Dock(Anchor.Bottom, 0, PlayY))
            .Set(adapter => adapter.Attach(new NotchScreenAdapter()));
        // A wide screen widens the book rather than scaling the page up, so that a tablet shows as much of the journey
        // ahead as a phone, and the play button keeps a phone's size.
        Content = Look.FullScreen(Bg, ScreenAdapter);
        LiteAnims = LiteAnimController.Of(ScreenAdapter);
    }

    public Image Bg { get; } = new Image("Journey/desk") { RaycastTarget = true }.Fill();

    public Node ScreenAdapter { get; }

    public Node BookLayout { get; } = new();

    /// <summary>Opens the book: the tab's own motion when it is chosen.</summary>
    public ClipPlayer BookOpening { get; }

    public Node Anim { get; } = new();

    public Image Book { get; }

    public ScrollList<MapItem> Map { get; } = new ScrollList<MapItem>(ScrollDirection.BottomToTop) { IsFirstOnTop = true }.Template("MapItem", () => new MapItem());

    public Node Notch { get; }

    public Button InfoButton { get; } = Look.InfoButton();

    /// <summary>Lets the map fade at its cut ends as deep as its window's height allows, and says how deep.</summary>
    public float FadeMapEdges()
    {
        float fade = Math.Min(MapEdgeFade, Map.Viewport.Height * MapFadeShare);
        Map.FadeEdges(fade);
        return fade;
    }

    /// <summary>The height on the page at which the current level is brought to rest.</summary>
    public Node MapCenter { get; }

    public ToneButton PlayButton { get; } = Look.Button("PlayBtn", Tone.Green, 640, 168);

    public JourneyLevelDecorate JourneyLevelDecorate { get; } = new();

    public LiteAnimController LiteAnims { get; }
}
