namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Gives other nodes the width of its own.</summary>
public sealed class RectSizeController(params Node[] targets) : Component
{
    protected override void OnSizeChanged()
    {
        foreach (var target in targets)
        {
            target.SizeDelta = target.SizeDelta with { X = Node.Width };
        }
    }
}
