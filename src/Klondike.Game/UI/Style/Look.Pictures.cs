namespace Klondike.Game.UI.Style;

// Icons, lights and the small displays.
public static partial class Look
{
    /// <summary>A sprite such as one of <see cref="Icons"/>, fitted into a square.</summary>
    public static Image Icon(string sprite, float side = 96) => new Image(sprite).Fitted(side);

    public static Image PropIcon(PropType type, float side = 96) => new Image(ResManager.GetPropSprite(type)).Fitted(side);

    public static Image Glow(float side, Color? color = null) =>
        Icon("Look/glow", side).Set(glow => glow.Color = color ?? Colors.Gold);

    /// <summary>Slowly turning beams of light.</summary>
    public static Image Rays(float side, Color? color = null) =>
        Icon("Look/rays", side).Set(rays => rays.Color = color ?? Color.Hex(0xffd558, 0.7f)).With(new Spin(14));

    public static Image Sparkle(float side, Color? color = null) =>
        Icon("Look/sparkle", side).Set(sparkle => sparkle.Color = color ?? Color.White);

    /// <summary>Puts a prize in the light. The light reaches a little beyond the area it takes up.</summary>
    public static Node Showcase(Node prize, float side = 400) => Area(
        side,
        side,
        Rays(side * 1.35f),
        Glow(side),
        prize,
        Sparkle(side * 0.13f, Colors.DarkGold).At(-side * 0.44f, side * 0.28f),
        Sparkle(side * 0.09f, Colors.DarkGold).At(side * 0.46f, -side * 0.12f));

    public static ProgressBar Bar(float width = 640, float height = 56, Tone? tone = null) =>
        new(width, height, tone ?? Tone.Gold);

    public static Counter Counter(string icon, float width = 290, float height = 76) => new(icon, width, height);

    /// <summary>A count on the top right corner of its parent.</summary>
    public static Badge Badge(Tone? tone = null) => new Badge(tone ?? Tone.Red).Floating().From(Anchor.TopRight, -12, -12);

    /// <summary>A word in a pill, such as "New".</summary>
    public static Badge Tag([TextKey] string key, Tone? tone = null) =>
        new Badge(tone ?? Tone.Red).Set(tag => tag.Label.Lang(key));

    /// <summary>Says that something waits; sits on the top right corner of its parent.</summary>
    public static Box RedDot() => new Box(Tone.Red.Top, Tone.Red.Bottom, Box.Round)
        .Bordered(Color.White, 4).Sized(40).Floating().From(Anchor.TopRight, -12, -12);

    /// <summary>A turning ring of dots that fade behind the leading one: something is under way.</summary>
    public static Node Spinner(float side = 84, Color? color = null)
    {
        const int dots = 10;
        var ring = new Node("Spinner").Sized(side).With(new Spin(-300));
        for (int i = 0; i < dots; i++)
        {
            float angle = MathF.Tau * i / dots, dot = side * (0.22f - (0.08f * i / dots));
            var at = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (side - (side * 0.22f)) / 2;
            ring.Add(new Box((color ?? Colors.DarkGold).WithAlpha(1 - (0.8f * i / dots)), Box.Round).Sized(dot).At(at));
        }

        return ring;
    }

    public static RewardTile Reward(float width = 190) => new(width);

    public static RewardGrid Rewards(int columns = 3, float tileWidth = 190) => new(columns, tileWidth);
}
