namespace Klondike.Game.UI.Widgets;

/// <summary>Shows a red dot with a count while that count is above zero.</summary>
public sealed class RedDotItem(Node redDot, Label countText) : Component
{
    public void Enter(int count) => RefreshRedDot(count);

    public void RefreshRedDot(int count) => (redDot.Active, countText.Text) = (count > 0, $"{count}");

    public void Exit() => redDot.Active = false;
}
