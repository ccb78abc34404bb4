namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The daily challenge's calendar book on the desk: the month's trophy and coins, the month, and its button.</summary>
public sealed class BuffDcUI : BaseUI
{
    public const float BookWidth = 1010, BookHeight = 1600;

    // The book stands as far below the screen's top, its rings counted, as above the tab bar.
    private const float BookY = 84, RingsHeight = 70, RingsOver = 30, PageMargin = 34, TrophyHeight = 320, CalendarHeight = 950;
    private const float ButtonWidth = 620, ButtonHeight = 150, DateLift = 24, DateY = -46, DateSize = 42;

    // The share of a tall screen's extra height that the book may take, and how much taller than wide a day may grow in it:
    // a day keeps its square. The book's page takes at most this much room above the calendar and as much under it.
    private const float TallShare = 0.75f, MostDayRatio = 1, MostBand = 60;

    public BuffDcUI() : base(hasBackdrop: false)
    {
        var pageSize = new Vector2(BookWidth - (2 * PageMargin), BookHeight - RingsHeight - PageMargin);
        TrophyInfo = new(pageSize.X - 40, TrophyHeight);
        SimpleCalendarView = new(pageSize.X - 44, CalendarHeight);
        BookSkeleton = new(pageSize.X, pageSize.Y);
        PlayButton = Look.Button("PlayBtn", Tone.Green, ButtonWidth, ButtonHeight, Signs.Play);
        PlayButton.Row.Y = DateLift;
        PlayDate = PlayButton.Face.Add(Look.Plain("", Styles.On(Tone.Green.Edge, DateSize)).At(0, DateY));
        DiaryButton = Look.Button("DcdiaryBtn", Tone.Blue, ButtonWidth, ButtonHeight, Signs.Pencil);
        ContentGroup = new Node().Fill().With(
            TrophyInfo.Dock(Anchor.Top, 0, -16),
            InfoButton.Floating().Dock(Anchor.TopRight, -14, -10),
            SimpleCalendarView.Dock(Anchor.Top, 0, -TrophyHeight - 20),
            CoinFlyOrigin.From(Anchor.Top, 0, -TrophyHeight - 20 - (CalendarHeight / 2)));
        BookPageSize = new Node().Sized(pageSize.X, pageSize.Y).Dock(Anchor.Bottom, 0, PageMargin).With(
            new Image("Atlas/DailyChallenge/book_page").Fill(),
            ContentGroup,
            new Node().Band(Anchor.Bottom, ButtonHeight + 60).With(PlayButton, DiaryButton));
        Book = new Node().Sized(BookWidth, BookHeight).At(0, BookY).With(
            new Image("Atlas/DailyChallenge/book_back").Fill(),
            BookPageSize,
            BookSkeleton.Dock(Anchor.Bottom, 0, PageMargin),
            Rings.Band(Anchor.Top, 120, RingsOver));
        Content = Look.FullScreen(Desk(), Bg, DeskThings, Book);
        Content.Attach(new SizeWatcher(() => FitBook(pageSize)));
        Entry = Content.Attach(new LiteAnimController(
            TrophyInfo.Attach(new LiteFadeAnim { Delay = 0.7f, Duration = 0.3f }),
            PlayButton.Attach(new LiteScaleAnim(new(0.6f), Vector2.One) { Delay = 0.9f, Duration = 0.35f, Easing = Ease.OutBack }),
            DiaryButton.Attach(new LiteScaleAnim(new(0.6f), Vector2.One) { Delay = 0.9f, Duration = 0.35f, Easing = Ease.OutBack })));
    }

    /// <summary>The book and its page, on the desk.</summary>
    public Node Book { get; }

    /// <summary>What lies on the desk in the room that a tall screen leaves over and under the book.</summary>
    public DcDeskThings DeskThings { get; } = new();

    /// <summary>Empty unless an experiment lays the green table under the book.</summary>
    public Image Bg { get; } = new Image { Enabled = false }.Fill();

    /// <summary>The rings that bind the book, standing over its top edge.</summary>
    public Image Rings { get; } = new("Atlas/DailyChallenge/book_rings");

    public LiteAnimController Entry { get; }

    public Node BookPageSize { get; }

    public Node ContentGroup { get; }

    public BuffDcTrophyInfoItem TrophyInfo { get; }

    public Button InfoButton { get; } = Look.InfoButton();

    public SimpleCalendarView SimpleCalendarView { get; }

    public Node CoinFlyOrigin { get; } = new();

    public ToneButton PlayButton { get; }

    /// <summary>Under Play, the date that it plays: in a past month the selection is not today.</summary>
    public LangText PlayDate { get; }

    public ToneButton DiaryButton { get; }

    public DcBookSkeleton BookSkeleton { get; }

    /// <summary>
    /// A tall screen's book is taller, as far as its page reads well: its days grow until they are square, and a little
    /// more room goes as much above the calendar as under it. The rest of the screen's extra height is desk, as much over
    /// the book as under it, rather than a band of bare page or days stretched tall, and the things on the desk lie there.
    /// </summary>
    private void FitBook(Vector2 pageSize)
    {
        float room = Math.Max(Content!.Height - RootCanvas.ReferenceSize.Y, 0) * TallShare;
        float calendarGrow = Math.Clamp(SimpleCalendarView.HeightFor(MostDayRatio) - CalendarHeight, 0, room);
        float gap = Math.Min((room - calendarGrow) / 2, MostBand), grow = calendarGrow + (2 * gap);
        Book.Height = BookHeight + grow;
        BookPageSize.Height = BookSkeleton.Height = pageSize.Y + grow;
        SimpleCalendarView.Fit(CalendarHeight + calendarGrow);
        SimpleCalendarView.Dock(Anchor.Top, 0, -TrophyHeight - 20 - gap);
        CoinFlyOrigin.From(Anchor.Top, 0, -TrophyHeight - 20 - gap - (SimpleCalendarView.Height / 2));

        float half = Content.Height / 2;
        float above = half - (BookY + (Book.Height / 2) + RingsOver), below = half + BookY - (Book.Height / 2) - HomeTapUI.BarHeight;
        DeskThings.Lay(above, below, HomeTapUI.BarHeight, BookWidth);
    }

    // Planks of plain shapes: the desk mostly lies under the book, and a full-screen picture would slow the first frame.
    private static Box Desk()
    {
        const int Planks = 8;
        var desk = Look.Wallpaper(Color.Hex(0xc98b52), Color.Hex(0x9c6332));
        for (int plank = 1; plank < Planks; plank++)
        {
            var seam = desk.Add(new Box(Color.Hex(0x5e3514, 0.5f)));
            (seam.AnchorMin, seam.AnchorMax, seam.SizeDelta) = (new(0, (float)plank / Planks), new(1, (float)plank / Planks), new(0, 6));
        }

        return desk;
    }
}
