namespace Klondike.Game.UI.Style;

/// <summary>Turns its node steadily clockwise while it can be seen.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update()
    {
        if (Node.IsShown)
        {
            Node.Rotation = (Node.Rotation - (degreesPerSecond * Clock.Delta)) % 360;
        }
    }
}
