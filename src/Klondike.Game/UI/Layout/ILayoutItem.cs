namespace Klondike.Game.UI.Layout;

/// <summary>Follows the screen's layout, once it is added to the <see cref="LayoutRegister"/>.</summary>
public interface ILayoutItem
{
    void OnLayoutChanged(AbstractLayoutManager manager);

    /// <summary>One frame later, when everything else has moved.</summary>
    void OnAfterLayoutChanged(AbstractLayoutManager manager) { }
}
