namespace Klondike.Game.Home.Settings;

/// <summary>Three round switches over a list of further switches and links.</summary>
public sealed class SettingsUI : BaseUI
{
    private const float RowHeight = 120;
    private const float RowGap = 12;
    private const float ListPadding = 18;
    private const float ListHeight = 1024;

    /// <summary>What the page keeps for its title, its three switches and the margins round the dialog.</summary>
    private const float RoomAroundList = 1280;

    private readonly ColumnGroup rows = new ColumnGroup(RowGap).Padded(0, ListPadding);
    private readonly Box well = Look.Well(Look.ContentWidth + 20, ListHeight);

    public SettingsUI() => Content = Look.Dialog(
        Look.Title("SettingTitle"),
        Close = Look.CloseButton(),
        Look.Row(
            0,
            Captioned(Music = RoundSwitch(Signs.Music), "MusicSwitch"),
            Captioned(Sound = RoundSwitch(Signs.Sound), "SoundsSwitch"),
            Captioned(Notification = RoundSwitch("Signs/bell"), "NotificationTitle")),
        well.With(List = new ScrollView(rows).Fill(3)));

    public Button Close { get; }

    /// <summary>
    /// The list grows with a tall screen, up to the height that shows every entry, so that none is cut off at its foot
    /// while the screen has room to spare.
    /// </summary>
    public void FitScreen()
    {
        float whole = (rows.Children.Count * (RowHeight + RowGap)) - RowGap + (2 * ListPadding) + 6;
        float height = Math.Clamp(Height - RoomAroundList, ListHeight, Math.Max(ListHeight, whole));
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
