namespace Klondike.Game.Home.Profile;

/// <summary>The player's card, two totals and a table of records.</summary>
public sealed class StatisticsUI : BaseUI
{
    /// <summary>The room between the dialog's rows.</summary>
    public const float RowGap = 32;

    private const float Wide = Look.ContentWidth + 20;

    /// <summary>The totals' height while the guide's words, at their least height, stand over them.</summary>
    private const float GuideRoom = TutorDialogPfx.LeastHeight;
    /// <summary>How far the dialog stands under the middle: low enough to hide the whole of the home's lowest mode button.</summary>
    private const float BelowMiddle = 112;

    public StatisticsUI()
    {
        InputField = Look.Input(400);
        InputField.Label.RichText = false;
        InputField.Label.Weight = FontWeight.ExtraBold;
        DefaultName = InputField.Add(Look.Plain().Aligned(Anchor.Left).Fill(24, 0, 24, 0));
        DefaultName.RichText = false;
        PlayerCard = Look.Area(
            Wide,
            196,
            HeadButton = Look.Tappable(Head = new PlayerHeadIcon(196)).At(-290, 0),
            Look.Area(
                540,
                124,
                InputField.At(-60, 0),
                Pencil = Look.RoundButton(Signs.Pencil, Tone.Blue, Look.SmallestTarget).At(208, 0),
                NameCount = Look.Plain("", Styles.Small).At(208, 0)).At(130, 34),
            Since = Look.Row(14, Look.Icon(Icons.Calendar, 56), Look.Small("ProfileSinceText"), InstallDate = Look.Small())
                .Dock(Anchor.Left, 272, -56),
            NameRefused = Look.Row(
                10, Look.Icon(Icons.Warning, 48), Look.Text("ProfileNameRefused", Styles.Small with { Color = Tone.Red.Bottom }).Sized(460, 92).Aligned(Anchor.Left))
                .Dock(Anchor.Left, 272, -56).Hidden());
        var records = Look.Column(
            0,
            Line(Look.Small("StatisticsText11"), Look.Small("StatisticsText7"), Look.Small("StatisticsText6")).Tall(60),
            Look.Divider(Wide - 60),
            Line(Caption("StatisticsText3", Icons.Clock), BestTime = Look.Plain(), AvgTime = Look.Plain()),
            Line(Caption("StatisticsText4", Icons.Cards), BestMoves = Look.Plain(), AvgMoves = Look.Plain()),
            Line(Caption("StatisticsText5", Icons.Flame), BestStreak = Look.Plain(), Look.Plain("–")));
        var dialog = Look.Dialog(
            Title = Look.Title("ProfileTitle"),
            Close = Look.CloseButton(),
            PlayerCard,
            Totals = Look.Row(
                24,
                Total("StatisticsText1", Icons.Trophy, TotalWins = Look.Plain(), WinsRibbon = Look.Small()),
                Total("StatisticsText2", Icons.Clock, TotalTime = Look.Plain(), TimeRibbon = Look.Small())),
            Records = records.Padded(0, 6).Behind(Look.Well(0, 0)));
        // Kept short enough to stand whole between the home's top buttons and its tab bar on a phone.
        dialog.Gap = RowGap;
        Content = dialog.OverHomeButtons(-BelowMiddle);
    }

    public LangText Title { get; }

    public Button Close { get; }

    public Button HeadButton { get; }

    public PlayerHeadIcon Head { get; }

    public Node PlayerCard { get; }

    public Node Records { get; }

    /// <summary>The two tiles under the card.</summary>
    public Node Totals { get; }

    public InputField InputField { get; }

    public LangText DefaultName { get; }

    public Button Pencil { get; }

    public LangText NameCount { get; }

    public LangText InstallDate { get; }

    /// <summary>The line under the name: since when the player plays.</summary>
    public Node Since { get; }

    /// <summary>Stands in that line for a while, as a warning, when a sign was typed that the game cannot show.</summary>
    public Node NameRefused { get; }

    public LangText TotalWins { get; }

    public LangText WinsRibbon { get; }

    public LangText TotalTime { get; }

    public LangText TimeRibbon { get; }

    public LangText BestTime { get; }

    public LangText AvgTime { get; }

    public LangText BestMoves { get; }

    public LangText AvgMoves { get; }

    public LangText BestStreak { get; }

    // The icon and the number stand in the tile's upper half and the ribbon at its foot, with the label halfway between
    // the number and the ribbon, so that it reads as the number's name rather than the ribbon's. The guide's words under the
    // card hide the tiles while they speak, so that no label shows without its number.
    /// <summary>
    /// Closes the totals up to the height of the guide's words while they stand over them, which hide them, so that the
    /// card and the records stand round the words rather than round a bare band; opens them again.
    /// </summary>
    public void FoldTotals(bool isFolded)
    {
        if (isFolded)
        {
            Totals.Height = GuideRoom;
        }
        else
        {
            Totals.AutoSize = Axes.Both;
        }
    }

    private static Node Total([TextKey] string key, string icon, LangText number, LangText ribbon)
    {
        // The ribbon, its lines set close, is tall enough for both at their own size with a margin above and below.
        const float TileHeight = 470, IconY = (TileHeight / 2) - 90, IconSide = 120, NumberY = (TileHeight / 2) - 198, NumberHeight = 96;
        const float RibbonHeight = 108, RibbonLines = 0.85f, RibbonY = (-TileHeight / 2) + 4 + (RibbonHeight / 2);
        ribbon.LineSpacing = RibbonLines;
        return Look.ListRow(388, TileHeight).With(
            Look.Icon(icon, IconSide).At(0, IconY),
            number.FontSized(72).Sized(350, NumberHeight).At(0, NumberY),
            Look.Small(key).At(0, ((NumberY - (NumberHeight / 2)) + (RibbonY + (RibbonHeight / 2))) / 2),
            new Box(Colors.Gold, Color.Hex(0xffd166), 22).Sized(356, RibbonHeight).At(0, RibbonY).With(ribbon.Fill(8, 0, 8, 0)));
    }

    private static RowGroup Caption([TextKey] string key, string icon) =>
        Look.Row(16, Look.Icon(icon, 64), Look.Text(key, Styles.Body with { Size = 38 }));

    private static Node Line(Node caption, LangText best, LangText average) => Look.Area(
        Wide, 70, caption.Dock(Anchor.Left, 36), best.Sized(200, 64).At(60, 0), average.Sized(200, 64).At(276, 0));
}
