namespace Klondike.Game.Economy.Daily;

/// <summary>
/// A daily gift box as a jointed figure: the box with its inner rim, and the lid with its bow. Each skin is a colour; the
/// box bobs while it waits, bursts open, and rests open with its lid leaning against it.
/// </summary>
public sealed class GiftBoxSkeleton : Skeleton
{
    public const string Opening = "GiftBox", Waiting = "gift_loop", Opened = "gift_idle";

    /// <summary>When the lid flies off, whatever the length of the opening.</summary>
    public const float BurstSeconds = 1.5f;

    public const float FigureWidth = 420, FigureHeight = 440;

    private const string Atlas = "Atlas/ValmereBuff";
    private const float BodyHalf = 125, LidY = 196, InsideY = 142, FloorY = -215;

    // How far aside the lid flies at its height: clear of the middle, where the gift rises out of the box.
    private const float LidFlightX = 300;

    // The lid after the burst, measured from the floor: fallen against the front of the box, within its own width, where
    // boxes stand side by side; where the box stands alone, on the floor beside it, its top leaning on the box's side, as
    // over the box's front it would look stuck on.
    private static readonly (Vector2 Place, float Tilt) LidInFront = (new(150, 44), -20), LidBeside = (new(282, 64), 12);
    private const float LeaningScale = 0.62f;

    private readonly Node figure, lid, inside;
    private readonly Vector2 leaningLid;
    private readonly float leaningTilt;

    public GiftBoxSkeleton(bool hasRoomBeside = false)
    {
        (leaningLid, leaningTilt) = hasRoomBeside ? LidBeside : LidInFront;
        string[] colours = ["red", "blue", "purple"];
        inside = Joint(0, InsideY + BodyHalf);
        lid = Joint(0, LidY + BodyHalf);
        var body = Joint(0, BodyHalf);
        figure = Joint(0, FloorY).With(inside, body, lid);
        var shadow = Joint(0, FloorY + 6).Set(flat => flat.Scale = new(1, 0.12f))
            .With(Look.Glow(380, Color.Black.WithAlpha(0.4f)));
        this.Sized(FigureWidth, FigureHeight).With(shadow, figure);
        foreach (string colour in colours)
        {
            var parts = new[]
            {
                inside.Add(Part($"giftbox_{colour}_3", 0, 0).Sized(340, 56)),
                body.Add(Part($"giftbox_{colour}_2", 0, 0).Sized(340, 250)),
                lid.Add(Part($"giftbox_{colour}_1", 0, 0).Sized(400, 220)),
            };
            AddSkin(SkinOf(colour), parts);
        }

        Skin = Skins[0];
        AddAnimations(Bobbing(), Bursting(), Resting());
    }

    /// <summary>In the order of the day's boxes.</summary>
    public static IReadOnlyList<string> Skins { get; } = ["gift_red", "gift_blue", "gift_purple"];

    /// <summary>The third box is purple and the second blue; any other is red.</summary>
    public static string SkinFor(int skinId) => skinId switch
    {
        2 => Skins[2],
        1 => Skins[1],
        _ => Skins[0],
    };

    private static string SkinOf(string colour) => $"gift_{colour}";

    private static Node Joint(float x, float y) => new Node().Sized(0).At(x, y);

    private static Image Part(string name, float x, float y) => new Image($"{Atlas}/{name}").At(x, y);

    /// <summary>Waits shut: it breathes, and now and then the lid hops.</summary>
    private Clip Bobbing() => new Clip(Waiting, 1.8f).Looping()
        .ScaleY(figure, (0, 1), (0.25f, 0.94f), (0.45f, 1.05f), (0.7f, 1), (1.8f, 1))
        .ScaleX(figure, (0, 1), (0.25f, 1.04f), (0.45f, 0.97f), (0.7f, 1), (1.8f, 1))
        .Y(lid, (0.35f, LidY + BodyHalf), (0.5f, LidY + BodyHalf + 22, Ease.OutQuad), (0.68f, LidY + BodyHalf, Ease.InQuad))
        .Rotate(lid, (0.35f, 0), (0.5f, 4), (0.68f, 0))
        .Show(inside, (0, false));

    /// <summary>Trembles harder and harder, crouches, and throws its lid off at <see cref="BurstSeconds"/>.</summary>
    private Clip Bursting()
    {
        float top = LidY + BodyHalf + 430;
        return new Clip(Opening, 2.2f)
            .Rotate(figure, (0.2f, 0), (0.3f, 3), (0.4f, -3), (0.5f, 4), (0.6f, -4), (0.7f, 5), (0.8f, -6), (0.9f, 6),
                (1, -7), (1.1f, 7), (1.2f, 0))
            .ScaleY(figure, (0, 1), (0.15f, 0.92f), (0.3f, 1), (1.2f, 1), (1.42f, 0.8f), (BurstSeconds, 1.16f, Ease.OutCubic),
                (1.7f, 0.95f), (1.9f, 1))
            .ScaleX(figure, (0, 1), (0.15f, 1.05f), (0.3f, 1), (1.2f, 1), (1.42f, 1.12f), (BurstSeconds, 0.92f, Ease.OutCubic),
                (1.7f, 1.03f), (1.9f, 1))
            .Y(lid, (0.3f, LidY + BodyHalf), (0.4f, LidY + BodyHalf + 10), (0.5f, LidY + BodyHalf), (0.7f, LidY + BodyHalf + 16),
                (0.8f, LidY + BodyHalf), (1, LidY + BodyHalf + 20), (1.1f, LidY + BodyHalf), (1.42f, LidY + BodyHalf - 30),
                (1.75f, top, Ease.OutCubic), (2.2f, leaningLid.Y, Ease.InQuad))
            .X(lid, (BurstSeconds, 0), (1.75f, LidFlightX, Ease.OutSine), (2.2f, leaningLid.X, Ease.InSine))
            .Rotate(lid, (BurstSeconds, 0), (1.75f, -40), (2.2f, leaningTilt, Ease.OutBack))
            .Scale(lid, (BurstSeconds, 1), (1.75f, 0.9f), (2.2f, LeaningScale))
            .Show(inside, (0, false), (BurstSeconds, true));
    }

    /// <summary>Open, with its lid beside it, breathing slowly.</summary>
    private Clip Resting() => new Clip(Opened, 2.4f).Looping()
        .Move(lid, (0, leaningLid))
        .Rotate(lid, (0, leaningTilt))
        .Scale(lid, (0, LeaningScale))
        .ScaleY(figure, (0, 1), (1.2f, 1.03f), (2.4f, 1))
        .Show(inside, (0, true));
}
