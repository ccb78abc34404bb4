namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>
/// The cheering corgi over the banner at the end of the guided deal. Where a tall screen leaves room, the corgi grows into
/// it and the confetti bursts from as much higher, while the banner keeps to the area's foot.
/// </summary>
public sealed class TutorialHero : Node, ITallPart
{
    // The celebration's own area, less the foot that the victory page keeps for its board of praise.
    private const float UsualHeight = 740, Lift = 35, RibbonY = 270, MostGrowth = 160;

    public TutorialHero()
    {
        this.Sized(Look.DialogWidth, UsualHeight).With(Ribbon = new Node(), Celebration = new VictoryCelebration());
        Stretch(0);
    }

    /// <summary>Where the confetti comes from.</summary>
    public Node Ribbon { get; }

    public VictoryCelebration Celebration { get; }

    public float MostStretch => MostGrowth;

    public void Stretch(float height)
    {
        Height = UsualHeight + height;
        Celebration.Y = Lift - (height / 2);
        Ribbon.Y = RibbonY + Lift + (height / 2);
        Celebration.GrowCorgi(height / MostGrowth);
    }
}
