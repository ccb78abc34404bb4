namespace Klondike.Game.Home.Settings;

/// <summary>Three round switches over a list of further switches and links.</summary>
public sealed class SettingsUI : BaseUI
{
    private const float RowHeight = 96;
    private const float RowGap = 8;
    private const float ListPadding = 18;
    private const float RowPitch = RowHeight + RowGap;

    /// <summary>The well's rim and the list's padding at either end.</summary>
    private const float ListChrome = 6 + (2 * ListPadding);

    /// <summary>
    /// How much of the next row shows at an end beyond which more rows lie: enough of its words to read as the start of a
    /// further row, under the fade that says the list goes on.
    /// </summary>
    private const float Peek = RowPitch * 0.45f;

    /// <summary>The rows that show on a screen of the usual height.</summary>
    private const int FewestRows = 7;

    /// <summary>What the page keeps for its title, its three switches and the margins round the dialog.</summary>
    private const float RoomAroundList = 1280;

    /// <summary>
    /// Over the table no side buttons stand beside the dialog, so it keeps for itself only its title, its three switches and
    /// the room that leaves the table's counters over it, and the prop buttons under it, whole.
    /// </summary>
    private const float RoomAroundListOverTable = 900;

    private readonly ColumnGroup rows = new ColumnGroup(RowGap).Padded(0, ListPadding);
    private readonly Box well = Look.Well(Look.ContentWidth + 20, ListChrome + (FewestRows * RowPitch));

    public SettingsUI() => Content = Look.Dialog(
        Look.Title("SettingTitle"),
        Close = Look.CloseButton(),
        Look.Row(
            0,
            Captioned(Music = RoundSwitch(Signs.Music), "MusicSwitch"),
            Captioned(Sound = RoundSwitch(Signs.Sound), "SoundsSwitch"),
            Captioned(Notification = RoundSwitch("Signs/bell"), "NotificationTitle")),
        well.With(List = new ScrollView(rows).Fill(3).Set(list => list.FadeEdges(Peek))).With(new ScrollThumb(List, 6)));

    public Button Close { get; }

    /// <summary>
    /// The list shows as many rows as a tall screen has room for, up to every entry. Where some are out of sight, the last
    /// whole row gives way to part of the next, fading out, so that the list plainly goes on; a bar along its edge says how far.
    /// </summary>
    public void FitScreen(bool isOverTable)
    {
        float around = isOverTable ? RoomAroundListOverTable : RoomAroundList;
        int room = (int)((Height - around - ListChrome + RowGap) / RowPitch);
        int shown = Math.Clamp(room, FewestRows, Math.Max(FewestRows, rows.Children.Count));
        float height = shown >= rows.Children.Count
            ? ListChrome + (shown * RowPitch) - RowGap
            : ListChrome + ((shown - 1) * RowPitch) + Peek;
        if (well.Height != height)
        {
            well.Height = height;
        }
    }

    public ExchangeImageToggle Music { get; }

    public ExchangeImageToggle Sound { get; }

    public ExchangeImageToggle Notification { get; }

    public ScrollView List { get; }

    public Dictionary<SettingsType, UIToggle> Switches { get; } = [];

    public Dictionary<SettingsType, Button> Buttons { get; } = [];

    public UIToggle AddSwitch(SettingsType type, string titleKey) =>
        Switches[type] = rows.Add(Entry(titleKey)).Add(Look.Switch().Dock(Anchor.Right, -24, 3));

    public Button AddButton(SettingsType type, string titleKey)
    {
        var arrow = Look.Icon(Signs.Next, 52).Dock(Anchor.Right, -36, 3).Set(sign => sign.Color = Colors.LightBrown);
        return Buttons[type] = rows.Add(Look.Tappable(Entry(titleKey).With(arrow)));
    }

    private static Node Entry(string titleKey) => Look.ListRow(Look.ContentWidth - 20, RowHeight)
        .With(Look.Text(titleKey, Styles.Number with { Size = 42 }).Aligned(Anchor.Left).Fill(36, 0, 210, 6));

    private static ColumnGroup Captioned(Node control, [TextKey] string key) =>
        Look.Column(8, control, Look.Text(key, Styles.Number with { Size = 36 }).Sized(264, 52));

    private static ExchangeImageToggle RoundSwitch(string sign)
    {
        Box Disc(Tone tone) => new Box(tone.Top, tone.Bottom, Box.Round).Bordered(tone.Edge, 5).Sized(150).With(
            new Box(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f), Box.Round).Fill(28, 12, 28, 72),
            Look.Icon(sign, 82));

        var slash = new Box(Tone.Red.Top, Tone.Red.Bottom, Box.Round).Bordered(Color.White, 3).Sized(132, 18).Rotated(-45);
        return new ExchangeImageToggle(Disc(Tone.Green), Disc(Tone.Grey).With(slash)).With(new ButtonScaleAnim());
    }
}
