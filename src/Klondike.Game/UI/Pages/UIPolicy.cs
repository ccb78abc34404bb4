namespace Klondike.Game.UI.Pages;

/// <summary>How a page is opened.</summary>
public enum UIPolicy
{
    None,

    /// <summary>At once.</summary>
    Default,

    /// <summary>When the pages queued before it have closed.</summary>
    Queue,
}
