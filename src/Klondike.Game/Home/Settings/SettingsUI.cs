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
    /// How much of the row beyond an end that the list has not reached shows, fading out: its rounded edge, short of its
    /// words, so that the player sees that the list goes on and reads no cut word.
    /// </summary>
    private const float Sliver = 28, Fade = 22;

    /// <summary>The fewest rows that show, on a screen too short for more, where the dialog shrinks instead.</summary>
    private const int FewestRows = 5;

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
        well.With(List = new ScrollView(rows).Fill(3).Set(list => list.FadeEdges(Fade))).With(new ScrollThumb(List, 6)));

    public Button Close { get; }

    /// <summary>
    /// The dialog takes the height that the screen leaves it, and the list shows as many whole rows as fit in it, up to
    /// every entry. Where some are out of sight, the whole rows at its start and at its end alike give way to a sliver of
    /// the next one, fading out, and a bar in its groove along the list's edge says that more lies beyond, and how far.
    /// </summary>
    /// <param name="isOpening">Fits it afresh, for an opening over the home or the table; else only when the screen changes.</param>
    public void FitScreen(bool isOpening)
    {
        if (Content?.Parent is not PanelFit fit || (Size == fitted && !isOpening))
        {
            return;
        }

        fitted = Size;
        float room = well.Height + fit.SpareHeight();
        float whole = ListChrome + (rows.Children.Count * RowPitch) - RowGap;
        int shown = Math.Max(FewestRows, (int)((room - ListChrome + ListPadding - Sliver) / RowPitch));
        float height = whole <= room ? whole : ListChrome - ListPadding + (Math.Min(shown, rows.Children.Count) * RowPitch) + Sliver;
        if (well.Height != height)
        {
            well.Height = height;
            fit.Refit();
        }
    }

    private Vector2 fitted;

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
