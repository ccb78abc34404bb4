namespace Klondike.Game.UI.Pages;

/// <summary>A page's entry in the registry.</summary>
/// <param name="BaseUI">The class of its view.</param>
public sealed record UIInfo(UIType UIType, UILayer Layer, Type PageType, Type BaseUI, string AssetPath)
{
    /// <param name="folder">The view's asset path is "UI/", the folder, a slash and the view's name.</param>
    public static UIInfo Of<TPage, TView>(UIType id, UILayer layer, string folder)
        where TPage : GamePage, IPageOf<TView>, new()
        where TView : BaseUI, new() =>
        new(id, layer, typeof(TPage), typeof(TView), $"UI/{folder}/{typeof(TView).Name}");
}
