namespace Klondike.LocalKit.Screens;

/// <summary>The colours of a glossy piece: its face from top to bottom, and its lip and edge.</summary>
internal sealed record KitTone(Color Top, Color Bottom, Color Edge)
{
    public KitTone(int top, int bottom, int edge) : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge))
    {
    }
}

/// <summary>
/// The game's look, drawn with the engine's own pieces, since the kit cannot borrow the game's art: its paper, golden frame,
/// glossy buttons on a lip and white lettering edged in the piece's colour. The screens still say plainly what they stand for.
/// </summary>
internal static class KitLook
{
    public static readonly Color Brown = Color.Hex(0x6b4210);
    public static readonly Color LightBrown = Color.Hex(0x946a35);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color DarkPaper = Color.Hex(0xfbe9c6);
    public static readonly Color Sand = Color.Hex(0xe2c896);
    public static readonly Color Dim = Color.Black.WithAlpha(200 / 255f);

    public static readonly KitTone Green = new(0x7ddb45, 0x36a627, 0x22741a);
    public static readonly KitTone Amber = new(0xffc84a, 0xf28c1a, 0xb05a0a);
    public static readonly KitTone Blue = new(0x56a2f7, 0x2561cc, 0x183f8f);
    public static readonly KitTone Red = new(0xf7666a, 0xc8202f, 0x8f1420);
    public static readonly KitTone Gold = new(0xffe98f, 0xf5a91f, 0xb8741a);

    /// <summary>Words on paper.</summary>
    public static Label Heading(string text, float size, Color? color = null) =>
        new(text, new(FontWeight.ExtraBold, size, color ?? Brown)) { RichText = false };

    public static Label Sentence(string text, float size, Color? color = null) =>
        new(text, new(FontWeight.SemiBold, size, color ?? Brown)) { RichText = false };

    /// <summary>White letters edged in a colour, as on a button, a ribbon or a picture.</summary>
    public static Label Lettering(string text, float size, Color edge) => new(text, new(FontWeight.ExtraBold, size, Color.White)
    {
        Wraps = false,
        Outline = new(edge, size / 15),
        Shadow = new(edge, new(0, -size / 18)),
    })
    { RichText = false };

    public static T Column<T>(this T label, float width, Anchor alignment = Anchor.Top) where T : Label =>
        label.Aligned(alignment).Set(text => text.Width = width);

    /// <summary>Paper in a golden frame that stands on a darker lip, as wide and high as what it lies behind.</summary>
    public static Node Panel() => new Node { RaycastTarget = true }.With(
        new Box(Color.Black.WithAlpha(0.22f), 70).Fill(-4, 6, -4, -26),
        new Box(Color.Hex(0xa3560f), 64).Fill(0, 14, 0, -14),
        new Box(Color.Hex(0xffd35c), Color.Hex(0xf28c1a), 64).Fill(),
        new Box(Color.Clear, 62).Bordered(Color.Hex(0xfff3b8).WithAlpha(0.55f), 4).Fill(2),
        new Box(Paper, DarkPaper, 45).Bordered(Color.Hex(0xd98a1e), 3).Fill(20));

    /// <summary>A red ribbon with a dialog's title in white lettering, to lie across the top of a panel as on the game's dialogs.</summary>
    public static Node Ribbon(string title, float width)
    {
        const float Height = 124, Radius = 30;
        var tails = new[] { -1f, 1f }.Select(side => new Box(Red.Edge, 12).Sized(110, Height - 28)
            .At(side * ((width / 2) - 30), -22).Rotated(side * -6));
        return new Node("Ribbon").Sized(width, Height).With([
            .. tails,
            new Box(Red.Edge, Radius).Fill(0, 10, 0, -8),
            new Box(Red.Top, Red.Bottom, Radius).Bordered(Color.Lerp(Red.Bottom, Red.Edge, 0.6f), 3).Fill(),
            new Box(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.05f), Radius - 6).Fill(18, 10, 18, Height * 0.5f),
            Lettering(title, 56, Red.Edge).AtMost(width - 100).At(0, 2)]);
    }

    /// <summary>A raised card of paper for one entry of a list.</summary>
    public static Node Card() => new Node().With(
        new Box(Sand, 30).Fill(), new Box(Color.White, Color.Hex(0xfff7e6), 30).Bordered(Sand, 3).Fill(0, 0, 0, 6));

    /// <summary>A glossy button on a lip of its own colour, which sinks onto it when pressed.</summary>
    public static Button Button(string text, KitTone tone, float width, Action onClick, float height = 132)
    {
        float depth = MathF.Round(height * 0.08f), radius = height * 0.32f, inset = height * 0.1f;
        var face = new Box(tone.Top, tone.Bottom, radius).Bordered(Color.Lerp(tone.Bottom, tone.Edge, 0.6f), 3);
        var shadow = new Box(Color.Black.WithAlpha(0.16f), radius);
        var button = new Button(text).Sized(width, height).With(
            shadow,
            new Box(tone.Edge, radius).Fill(0, depth, 0, 0),
            face.With(
                new Box(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.1f), radius)
                    .Fill(inset, height * 0.07f, inset, height * 0.48f),
                Lettering(text, MathF.Round(height * 0.36f), tone.Edge)));
        button.StateChanged += Sink;
        button.Clicked += onClick;
        Sink();
        return button;

        void Sink()
        {
            float sunk = button.IsPressed ? depth * 0.75f : 0;
            shadow.Fill(2, depth * 2, 2, sunk - (depth * 0.6f));
            face.Fill(0, sunk, 0, depth - sunk);
        }
    }

    /// <summary>A glossy disc on a lip, for a sign to be laid on.</summary>
    public static Button RoundButton(KitTone tone, float side, Action onClick)
    {
        var button = Button("", tone, side, onClick, side);
        foreach (var box in button.Children.OfType<Box>())
        {
            box.Radius = Box.Round;
        }

        return button;
    }

    /// <summary>The game's red disc with a white cross.</summary>
    public static Button CloseButton(Action onClick)
    {
        var button = RoundButton(Red, 104, onClick);

        // Both edges under both strokes, so that the cross reads as one glyph rather than two bars laid over each other.
        float[] strokes = [45f, -45f];
        foreach (float degrees in strokes)
        {
            button.Add(new Box(Red.Edge, Box.Round).Sized(60, 20).Rotated(degrees).At(0, 4));
        }

        foreach (float degrees in strokes)
        {
            button.Add(new Box(Color.White, Box.Round).Sized(52, 12).Rotated(degrees).At(0, 5));
        }

        return button.Set(close => close.Name = "Close");
    }

    /// <summary>A hand of cards, face and backs in the game's colours, with a diamond on the front one.</summary>
    public static Node Cards(float height)
    {
        Node Card(KitTone tone, float step) => new Node().Sized(height * 0.7f, height)
            .At(step * height * 0.3f, -MathF.Abs(step) * height * 0.09f).Rotated(step * -14).With(
                new Box(tone.Top, tone.Bottom, height * 0.09f).Bordered(tone.Edge, height * 0.014f).Fill(),
                new Box(Color.White.WithAlpha(0.35f), height * 0.06f).Fill(height * 0.06f, height * 0.05f, height * 0.06f, height * 0.6f));

        var pip = new Box(Red.Top, Red.Bottom, height * 0.02f).Bordered(Red.Edge, height * 0.012f).Sized(height * 0.3f).Rotated(45);
        return new Node("Cards").Sized(height * 1.5f, height * 1.1f).With(
            Card(Green, -1), Card(Gold, 1), Card(new(0xffffff, 0xfff2dc, 0xd9b77a), 0), new Node { Scale = new(0.78f, 1) }.With(pip));
    }
}
