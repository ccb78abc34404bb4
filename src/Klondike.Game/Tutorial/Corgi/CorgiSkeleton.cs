namespace Klondike.Game.Tutorial.Corgi;

/// <summary>The mascot's figure. Each part is drawn around its joint, so that it turns about the middle of its picture.</summary>
public sealed partial class CorgiSkeleton : Skeleton
{
    public const float FigureWidth = 300, FigureHeight = 380;

    /// <summary>How far above the bottom of its box the figure stands.</summary>
    public const float FeetLift = 8;

    /// <summary>How far the sitting figure's tail picture reaches right of its middle, and how high its top stands over the
    /// box's bottom, for what stands beside it.</summary>
    public const float TailReach = TailX + 72, TailTop = FeetLift + TailY + 92;

    private const float TailX = 72, TailY = 40;

    private const float HeadY = 140, EarTilt = 14;

    private readonly Node shadow, figure, trunk, tail, head, features, eyes, happyEyes, sleepyEyes, mouth, snore, heart, bark;
    private readonly Node leftEar, rightEar, leftLeg, rightLeg, leftFoot, rightFoot, collar;

    // The lying figure's own parts: the body lowered flat with its hind legs folded at its sides, and the front paws the chin rests on.
    private readonly Node loaf, paws;

    public CorgiSkeleton()
    {
        Node bandana = Part("bandana", 0, 128), scarf = Part("scarf", 0, 126), hat = Part("hat", 2, 128).Rotated(-6);
        features = Joint(0, 58).With(
            eyes = Joint(0, 10).With(Part("eye", -43, 0), Part("eye", 43, 0)),
            happyEyes = Joint(0, 10).With(Part("eye_shut", -43, 0), Part("eye_shut", 43, 0)).Hidden(),
            sleepyEyes = Joint(0, 4).Rotated(180).With(Part("eye_shut", -43, 0), Part("eye_shut", 43, 0)).Hidden(),
            mouth = Part("mouth", 0, -38),
            Part("muzzle", 0, -16));
        head = Joint(0, HeadY).With(
            Mirrored(leftEar = Part("ear", 56, 108).Rotated(-EarTilt)),
            rightEar = Part("ear", 56, 108).Rotated(-EarTilt),
            Part("head", 0, 58),
            features,
            hat,
            bark = Part("bark", 128, 30).Scaled(0));
        figure = Joint(0, 0).With(
            tail = Part("tail", TailX, TailY),
            loaf = Part("body_lying", 0, 4).Hidden(),
            trunk = Part("body", 0, 4),
            Mirrored(leftFoot = Part("foot", 80, 18), leftLeg = Part("leg", 27, 78)),
            rightFoot = Part("foot", 80, 18),
            rightLeg = Part("leg", 27, 78),
            collar = Joint(0, 4).With(bandana, scarf),
            head,
            paws = Joint(0, DozePawY).Hidden().With(Part("foot", -36, 0), Part("foot", 36, 0)));
        this.Sized(FigureWidth, FigureHeight).With(Joint(0, 0).From(Anchor.Bottom, 0, FeetLift).With(
            shadow = Part("shadow", 0, 4),
            figure,
            snore = Part("snore", 110, 220).Scaled(0),
            heart = Part("heart", -116, 250).Scaled(0)));

        AddSkin(CorgiDefine.CorgiSkinName[CorgiSkin.None]);
        AddSkin(CorgiDefine.CorgiSkinName[CorgiSkin.Normal], bandana);
        AddSkin(CorgiDefine.CorgiSkinName[CorgiSkin.ChristmasScarf], scarf);
        AddSkin(CorgiDefine.CorgiSkinName[CorgiSkin.ChristmasAll], scarf, hat);
        AddAnimations(Sitting(), Dozing(), Waving(), Barking(), Cheering(), LyingDown(), WakingUp(), Wriggling());
    }

    private static Node Joint(float x, float y) => new Node().Sized(0).At(x, y);

    private static Image Part(string name, float x, float y) => new Image($"Atlas/Corgi/{name}") { IsPosed = true }.At(x, y);

    /// <summary>The left limbs are right ones in a mirror, so the same angle moves both of a pair outward.</summary>
    private static Node Mirrored(params Node[] parts) => Joint(0, 0).Set(mirror => mirror.Scale = new(-1, 1)).With(parts);
}
