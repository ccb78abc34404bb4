namespace Klondike.Game.UI.Widgets;

/// <summary>Tells its owner when its node changes size, as the window's does when it is resized.</summary>
public sealed class SizeWatcher(Action changed) : Component
{
    protected override void OnSizeChanged() => changed();
}
