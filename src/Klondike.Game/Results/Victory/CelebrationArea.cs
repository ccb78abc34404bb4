namespace Klondike.Game.Results.Victory;

/// <summary>
/// The fan of cards and the cheering corgi over the board of praise. Where a tall screen leaves room, the corgi grows and
/// holds the fan higher, and the confetti bursts from as much higher with it, while the banner and the praise keep to the
/// area's foot.
/// </summary>
public sealed class CelebrationArea : Node, ITallPart
{
    private const float UsualHeight = 810, RibbonY = 270;

    // The fan rises no higher than the grown corgi's head, so that the corgi still holds it and no sky shows between them.
    private const float MostLift = VictoryCelebration.MostHeadRise;

    private readonly Node stage;

    public CelebrationArea()
    {
        this.Sized(Look.DialogWidth, UsualHeight);
        stage = Add(Look.Area(0, 0, Ribbon = new Node().At(0, RibbonY), BeatBoard = new(), Celebration = new()));
    }

    /// <summary>Where the confetti comes from.</summary>
    public Node Ribbon { get; }

    public BeatBoard BeatBoard { get; }

    public VictoryCelebration Celebration { get; }

    public float MostStretch => MostLift;

    // The fan rises with the area's stretch by as much as the area's top.
    public float Overhang => BeatBoard.FanTop - (UsualHeight / 2);

    public void Stretch(float height)
    {
        Height = UsualHeight + height;
        stage.Y = -height / 2;
        Ribbon.Y = RibbonY + height;
        BeatBoard.HoldFanHigher(height);
        Celebration.GrowCorgi(height / MostLift);
    }
}
