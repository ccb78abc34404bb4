/*
 * Spaces the children evenly when enabled; after children are added or removed, call AutoLayout or
 * ForceUpdateLayout to close the ring again.
 */
namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Puts its node's children on a ring, counter-clockwise from the top.</summary>
public sealed class CycleLayout(float radius = 10) : Component
{
    public void ForceUpdateLayout() => AutoLayout();

    public void AutoLayout()
    {
        var children = Node.Children.Where(static child => !child.IgnoresLayout).ToList();
        for (int i = 0; i < children.Count; i++)
        {
            // The added quarter turn starts the ring at the top: of four children, the second
            // lands at 180 degrees, on the left.
            var (sin, cos) = MathF.SinCos((MathF.Tau * i / children.Count) + (MathF.PI / 2));
            children[i].LocalPosition = new Vector2(cos, sin) * radius;
        }
    }

    protected override void OnEnable() => AutoLayout();
}
