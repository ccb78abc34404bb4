namespace Klondike.Game.Assets.Effects;

/// <summary>Lifts its picture along a curve while it flies. The request's number multiplies the height.</summary>
public sealed class BlendYPfx(Node child, Curve lift) : PfxBehaviour(child)
{
    private const float Rise = 500;

    public override void OnMove()
    {
        base.OnMove();
        Keep(child.At(child.X, 0).SlideYTo(Rise * (Info.Arg0 == 0 ? 1 : Info.Arg0), Info.Duration).Eased(lift));
    }
}
