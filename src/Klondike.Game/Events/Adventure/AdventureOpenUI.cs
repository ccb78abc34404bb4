namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The round's opening: title, treasure, time and a field of 32 seats that fills up with figures as players join, over a
/// spinner that gives way to the button on once all have joined.
/// </summary>
public sealed class AdventureOpenUI : BaseUI
{
    public const int FigureCount = 32;

    private const int Columns = 8;
    private const float FigureSide = 106, SeatInset = 14, SpinnerSide = 96;

    private static readonly Color SeatFill = Color.White.WithAlpha(0.16f), SeatRim = Color.White.WithAlpha(0.4f);

    private const float SumWidth = 300, SumX = 26, DiamondSide = 104;

    public AdventureOpenUI() : base(hasBackdrop: false)
    {
        var clock = AdventureLook.Clock(out var timer);
        (TimerText, TimerCusTimer) = (clock.Label, timer);
        var spread = new AdventureSpread();
        TitleBg = spread.Place(Look.Ribbon(TitleText, 900), 720);
        // The treasure's words and sum stand under the island, so that its beach and palms show whole above them.
        DiamondAni = Look.Area(
            600,
            370,
            Look.Rays(620).At(0, 40),
            Look.Icon("Adventure/island_9", 360).At(0, 100),
            // One badge: the sum's pill with the diamond set on its left end and the number in the room beside it, and the
            // words on a shade of their own over the whole, as the sea and rays behind them are as bright as the words.
            new Box(Tone.Gold.Top, Tone.Gold.Bottom, 40).Bordered(Colors.DarkGold, 4).Sized(SumWidth, 90).At(SumX, -122)
                .With(DiamondCountText.Sized(SumWidth - DiamondSide, 74).At(DiamondSide / 2, 0)),
            Look.Icon(Icons.Diamonds, DiamondSide).At(SumX - (SumWidth / 2), -122),
            new Box(Color.Hex(0x0a1a24, 0.62f), Box.Round).Sized(330, 60).At(SumX - (DiamondSide / 4), -36)
                .With(Look.Text("AdventurePotText", Styles.On(Colors.DarkGold, 38)).Sized(300, 48)));
        // The sum keeps a strip of sea between it and the card under it.
        spread.Place(DiamondAni, 442);
        InfoBg = spread.Place(Look.Panel(860, 330), 56).With(
            clock.At(0, 96),
            StartDescText.Sized(760, 60).At(0, 8),
            PlayerCountText.Sized(600, 110).At(0, -86));
        PlayerCountTrans = PlayerCountText;
        var rows = Look.Column(10);
        for (int row = 0; row < FigureCount / Columns; row++)
        {
            rows.Add(Look.Row(8, Enumerable.Range((row * Columns) + 1, Columns).Select(number => Seat(Figure(number)))));
        }

        ContinueButton = spread.Place(Look.Button("TapcontinueBtn", Tone.Green, 560), -790);
        JoiningSpinner = spread.Place(Look.Spinner(SpinnerSide, Color.White), -790);
        Field = spread.Place(rows, -400);
        Content = Look.FullScreen(AdventureLook.Sea(), spread);
        (TitleBgAnim, DiamondAniAnim, InfoBgAnim, ContinueButtonAnim) =
            (AdventureLook.DropIn(TitleBg), AdventureLook.PopIn(DiamondAni), AdventureLook.PopIn(InfoBg), AdventureLook.PopIn(ContinueButton));
    }

    public LangText TitleText { get; } = Look.Title("TalviAdventureOpenTitle");

    public Node TitleBg { get; }

    public ClipPlayer TitleBgAnim { get; }

    public Node DiamondAni { get; }

    public ClipPlayer DiamondAniAnim { get; }

    public LangText DiamondCountText { get; } = Look.Plain("", Styles.On(Colors.DarkGold, 60));

    public Node InfoBg { get; }

    public ClipPlayer InfoBgAnim { get; }

    public LangText TimerText { get; }

    public CustomTimer TimerCusTimer { get; }

    public LangText StartDescText { get; } = Look.Text("TalviAdventureOpenText", Styles.Heading with { Size = 46 });

    public Node PlayerCountTrans { get; }

    public LangText PlayerCountText { get; } = Look.Plain("", Styles.Hero with { Size = 96 });

    /// <summary>The seats, each of which a figure takes as its player joins.</summary>
    public Node Field { get; }

    /// <summary>Turns in the button's place while players join.</summary>
    public Node JoiningSpinner { get; }

    public ToneButton ContinueButton { get; }

    public ClipPlayer ContinueButtonAnim { get; }

    public List<ClipPlayer> PlayersAnim { get; } = [];

    public Image PlayerHeadImg { get; } = new Image().Fitted((FigureSide - 10) * 0.72f);

    /// <summary>The first figure is the player, the others take the faces that the page draws.</summary>
    public List<Image> FrameImg { get; } = [];

    private static Node Seat(Node figure) => Look.Area(
        FigureSide,
        FigureSide,
        new Box(SeatFill, Box.Round).Bordered(SeatRim, 4).Sized(FigureSide - SeatInset),
        figure);

    private Node Figure(int number)
    {
        var frame = Look.Icon(number == 1 ? "Profile/head_frame" : $"Atlas/CommonActivity/{ResDefine.AdventurePlayerNames[number % 26]}", FigureSide - 10).Named($"Frame{number}");
        var figure = Look.Area(FigureSide, FigureSide, Look.Glow(FigureSide * 1.3f, Color.White.WithAlpha(0.5f)), frame).Named($"Players{number}");
        if (number == 1)
        {
            figure.Add(PlayerHeadImg);
        }

        PlayersAnim.Add(figure.Attach(new ClipPlayer(new Clip("Pop", 0.25f).Scale(figure, (0, 0), (0.25f, 1, Ease.OutBack)))));
        FrameImg.Add(frame);
        return figure;
    }
}
