namespace Klondike.Game.UI.Widgets;

/// <summary>An invisible rectangle that catches the pointer while it is a <see cref="Node.RaycastTarget"/>.</summary>
public sealed class UIRaycast : Node
{
    public UIRaycast(string name = "Raycast") : base(name) => RaycastTarget = true;
}
