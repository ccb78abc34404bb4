/*
 * Builds the box from pictures hung on joints and defines the clips that open, shake and hit it.
 * The far and near halves stand on the same floor point and receive the same sway and squash, so
 * they move as one body. Closed and open lids are separate pictures, and the opening clip swaps
 * them. Clips are named after TreasureBoxAnimType members, so the names must stay in step.
 */
namespace Klondike.Game.Economy.Boxes;

// The box's parts and clips. Every skin draws its four pictures to the same measures.
public abstract partial class TreasureBox
{
    private const float OpenSeconds = 1.1f, LidOpensAt = 0.8f;
    /// <summary>
    /// LidY, HingeY and BodyBottom are measured from the floor joint, and OpenLidBottom from the
    /// hinge. OpenTop is therefore -172 + 202 - 10 + 300 = 320, and Foot is -172 - 18 = -190.
    /// </summary>
    private const float FloorY = -172, LidY = 156, HingeY = 202, BodyBottom = -18, OpenLidBottom = -10, OpenLidHeight = 300;

    /// <summary>How far the open lid reaches over the box's middle, and the box's foot under it.</summary>
    public const float OpenTop = FloorY + HingeY + OpenLidBottom + OpenLidHeight, Foot = FloorY + BodyBottom;

    /// <summary>
    /// These anchors and the two view areas below are children of the box itself, not of its
    /// halves, so the clips neither tilt nor squash them.
    /// </summary>
    private readonly Node back = Joint(0), center = Joint(10), front = Joint(0);
    private readonly Node closedView = new Node().Sized(340, 320), openView = new Node().Sized(340, 400).At(0, 10);
    private readonly Image body = Part(200, BodyBottom), inner = Part(100, 146), closedLid = Part(240, -32), openLid = Part(OpenLidHeight, OpenLidBottom);

    // The far and the near half move as one, with the middle anchor between them, so that rewards rise from inside.
    private readonly Node far = Joint(FloorY), near = Joint(FloorY);
    private readonly Node lid = Joint(LidY), hinge = Joint(HingeY);
    private readonly ClipPlayer animation;

    protected TreasureBox()
    {
        animation = new(Opening(), Shaking(), Hitting());
        this.Sized(Side).With(
            back,
            far.With(hinge.With(openLid), inner),
            center,
            near.With(body, lid.With(closedLid)),
            front,
            closedView,
            openView,
            Button,
            animation);
        // Sets the starting pose before anything plays. The opening's keys at 0 hide the hinge and
        // the inner picture, which building the nodes does not do.
        animation.Sample(0);
    }

    public Button Button { get; } = new Button().Fill();

    private static Node Joint(float y) => new Node().Sized(0).At(0, y);

    /// <summary>
    /// The pivot is at the lower edge, so bottom is where the picture stands above or below its
    /// joint.
    /// </summary>
    private static Image Part(float height, float bottom) => new Image().Sized(Side, height).Pivoted(Anchor.Bottom).At(0, bottom);

    /// <summary>Rattles, crouches and bursts open.</summary>
    private Clip Opening()
    {
        // The closed lid is squashed to 0.6 just as it vanishes at LidOpensAt, and the open one
        // appears at 0.55 and springs up, which makes two pictures read as one movement.
        var clip = new Clip(nameof(TreasureBoxAnimType.Open), OpenSeconds)
            .Y(lid, (0, LidY), (0.12f, LidY + 10), (0.2f, LidY), (0.32f, LidY + 16), (0.42f, LidY),
                (0.7f, LidY), (LidOpensAt, LidY + 50))
            .Rotate(lid, (0, 0), (0.12f, 2), (0.2f, 0), (0.32f, -3), (0.42f, 0))
            .ScaleY(lid, (0.7f, 1), (LidOpensAt, 0.6f))
            .Show(lid, (0, true), (LidOpensAt, false))
            .Show(hinge, (0, false), (LidOpensAt, true))
            .Show(inner, (0, false), (0.1f, true))
            .ScaleY(hinge, (LidOpensAt, 0.55f), (OpenSeconds, 1, Ease.OutBack));
        Sway(clip, (0, 0), (0.1f, 4), (0.2f, -5), (0.3f, 6), (0.4f, -5), (0.5f, 0));
        return Squash(clip, (0, 1), (0.48f, 1), (0.68f, 0.82f), (0.82f, 1.14f), (0.96f, 0.96f), (OpenSeconds, 1));
    }

    private Clip Shaking()
    {
        // Movement ends at 0.75 s with the parts at rest, so the second half of each loop is a
        // pause and the loop joins without a jump.
        var clip = new Clip(nameof(TreasureBoxAnimType.Shake), 1.5f).Looping()
            .Y(lid, (0.2f, LidY), (0.34f, LidY + 8), (0.5f, LidY));
        Sway(clip, (0.15f, 0), (0.27f, 7), (0.39f, -7), (0.51f, 5), (0.63f, -3), (0.75f, 0));
        return Squash(clip, (0, 1), (0.15f, 0.9f), (0.3f, 1.08f), (0.75f, 1));
    }

    /// <summary>
    /// Touches only the halves' scale, so it leaves whichever lid is showing as it is.
    /// </summary>
    private Clip Hitting() => Squash(new(nameof(TreasureBoxAnimType.Hit), 0.3f), (0, 1), (0.08f, 0.86f), (0.2f, 1.1f), (0.3f, 1));

    private void Sway(Clip clip, params ClipKey<float>[] angles) => clip.Rotate(far, angles).Rotate(near, angles);

    /// <summary>What the box loses in height it gains in width.</summary>
    private Clip Squash(Clip clip, params ClipKey<float>[] heights)
    {
        // Times and easing are kept; only values change. A crouch to height 0.82 gives width 1 +
        // 0.18 * 0.6 = 1.108, and a stretch to 1.14 gives 0.916.
        ClipKey<float>[] widths = [.. heights.Select(key => key with { Value = 1 + ((1 - key.Value) * 0.6f) })];
        return clip.ScaleY(far, heights).ScaleY(near, heights).ScaleX(far, widths).ScaleX(near, widths);
    }
}
