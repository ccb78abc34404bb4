namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Keeps its node upright in shape, and turns it to fill content that lies on its side.</summary>
public sealed class UiRvContent(Node content) : Component
{
    public void SetState(bool isHorizontal)
    {
        Node.WorldRotation = isHorizontal ? 90 : 0;
        Node.Size = new(Math.Min(content.Width, content.Height), Math.Max(content.Width, content.Height));
    }
}
