namespace Klondike.LocalKit.Screens;

/// <summary>The plain look of the kit's screens, which are meant to be told from the game's own.</summary>
internal static class KitLook
{
    public static readonly Color Ink = Color.Hex(0x1d2330);
    public static readonly Color Slate = Color.Hex(0x39445c);
    public static readonly Color Mist = Color.Hex(0xb9c3d9);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color Green = Color.Hex(0x23955c);
    public static readonly Color Gold = Color.Hex(0xf5a91f);

    public static Label Heading(string text, float size, Color color) =>
        new(text, new(FontWeight.ExtraBold, size, color)) { RichText = false };

    public static Label Sentence(string text, float size, Color color) =>
        new(text, new(FontWeight.SemiBold, size, color)) { RichText = false };

    public static T Column<T>(this T label, float width, Anchor alignment = Anchor.Top) where T : Label =>
        label.Aligned(alignment).Set(text => text.Width = width);

    public static Button Button(string text, Color color, float width, Action onClick)
    {
        var face = new Box(color, Box.Round).Fill();
        var button = new Button(text).Sized(width, 124).With(face, Heading(text, 44, Color.White));
        button.StateChanged += () => face.Color = button.IsPressed ? Color.Lerp(color, Color.Black, 0.2f) : color;
        button.Clicked += onClick;
        return button;
    }

    public static Button CloseButton(Action onClick)
    {
        Box Stroke(float degrees) => new Box(Color.White, Box.Round).Sized(56, 10).Rotated(degrees);

        var button = new Button("Close").Sized(112);
        button.Clicked += onClick;
        return button.With(new Box(Color.White.WithAlpha(0.18f), Box.Round).Fill(), Stroke(45), Stroke(-45));
    }

    /// <summary>A hand of cards with a diamond on the front one.</summary>
    public static Node Cards(float height)
    {
        Box Card(Color color, float step) => new Box(color, height * 0.09f).Bordered(Mist, height * 0.012f)
            .Sized(height * 0.7f, height).At(step * height * 0.3f, -MathF.Abs(step) * height * 0.09f).Rotated(step * -14);

        var pip = new Box(Color.Hex(0xc8202f), height * 0.02f).Sized(height * 0.34f).Rotated(45);
        return new Node("Cards").Sized(height * 1.5f, height * 1.1f)
            .With(Card(Green, -1), Card(Gold, 1), Card(Color.White, 0), new Node { Scale = new(0.78f, 1) }.With(pip));
    }
}
