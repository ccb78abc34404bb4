namespace Klondike.Game.UI.Style;

// What the player operates.
public static partial class Look
{
    /// <summary>No target is smaller than this.</summary>
    public const float SmallestTarget = 96;

    private const float ButtonHeight = 140;

    /// <summary>Two of the usual width fit side by side in a dialog.</summary>
    public static ToneButton Button(
        [TextKey] string key, Tone tone, float width = 370, float height = ButtonHeight, string? icon = null) =>
        new ToneButton(tone, width, height, icon).Set(button => button.Label.Lang(key));

    /// <summary>Leads to a rewarded video.</summary>
    public static ToneButton VideoButton([TextKey] string key, float width = 480, float height = ButtonHeight) =>
        Button(key, Tone.Blue, width, height, Icons.Video);

    /// <summary>A disc with one of <see cref="Signs"/> on it.</summary>
    public static ToneButton RoundButton(string sign, Tone tone, float side = 108) =>
        new(tone, side, side * 1.08f, sign, isRound: true);

    /// <summary>Sits on the top right corner of a dialog.</summary>
    public static ToneButton CloseButton() =>
        BackWay.Mark(RoundButton(Signs.Close, Tone.Red, 104).Floating().From(Anchor.TopRight, -18, -14));

    /// <summary>Sits in the top left corner of a page or a header.</summary>
    public static ToneButton BackButton() => BackWay.Mark(RoundButton(Signs.Back, Tone.Amber).Floating().From(Anchor.TopLeft, 86, -80));

    public static ToneButton InfoButton() => RoundButton(Signs.Info, Tone.Blue, SmallestTarget);

    public static Button IconButton(string icon, float side = 120) => Tappable(Icon(icon, side));

    /// <summary>A quiet, underlined choice such as "No, thanks".</summary>
    public static Button LinkButton([TextKey] string key, TextStyle? style = null)
    {
        style ??= Styles.Body with { Color = Colors.LightBrown };
        return Tappable(Text(key, style).With(new TextUnderLine { LineColor = style.Color, LineHeight = 3 }));
    }

    /// <summary>Makes any picture a button that squashes when it is pressed.</summary>
    public static Button Tappable(Node face) => new Button()
        .Sized(Math.Max(face.Width, SmallestTarget), Math.Max(face.Height, SmallestTarget))
        .With(face, new ButtonScaleAnim());

    /// <summary>Tabs side by side in a groove, the first one chosen.</summary>
    public static RowGroup Tabs(params IReadOnlyList<Toggle> tabs)
    {
        _ = new ToggleGroup(tabs);
        tabs[0].IsOn = true;
        return Row(0, tabs).Padded(8).Behind(Well(0, 0).Set(groove => groove.Radius = Box.Round));
    }

    public static Toggle Tab([TextKey] string key, float width = 300)
    {
        var chosen = new Box(Tone.Amber.Top, Tone.Amber.Bottom, Box.Round).Bordered(Tone.Amber.Edge, 3).Fill()
            .With(Text(key, Styles.On(Tone.Amber.Edge, 42)).Fill(20, 0, 20, 0));
        var caption = Text(key, Styles.Number with { Size = 42, Color = Colors.LightBrown }).Fill(20, 0, 20, 0);
        return new Toggle(chosen).Sized(width, SmallestTarget).With(caption, chosen);
    }

    public static Toggle Checkbox() => Choice(18, Icon(Signs.Tick, 56).Set(tick => tick.Color = Colors.Green));

    public static Toggle Radio() => Choice(Box.Round, new Box(Tone.Green.Top, Tone.Green.Bottom, Box.Round).Sized(44));

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static UIToggle Switch()
    {
        var fill = new Image("Look/switch_on");
        var knob = new Box(Color.White, Colors.DarkPaper, Box.Round).Bordered(Colors.LightBrown, 3).Sized(84).At(-44, 0);
        return new UIToggle(fill, knob).Sized(172, SmallestTarget)
            .With(new Box(Color.Hex(0xc4a873), Colors.DarkSand, Box.Round).Sized(fill.Width, fill.Height), fill, knob);
    }

    public static InputField Input(float width = ContentWidth, float height = 104)
    {
        var field = new InputField(Styles.Body, margin: 24).Sized(width, height);
        field.Add(new Box(Color.White, 26).Bordered(Colors.DarkSand, 4).Fill()).SendToBack();
        return field;
    }

    private static Toggle Choice(float radius, Node mark) =>
        new Toggle(mark).Sized(SmallestTarget)
            .With(new Box(Color.White, radius).Bordered(Color.Hex(0xc9a56a), 5).Sized(74), mark);
}
