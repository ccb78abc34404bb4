namespace Klondike.Game.UI.Pages;

/// <summary>The base of the page arguments that say where the page was opened from.</summary>
public class UiInfo
{
    public ScrShow.SourceEnum Source { get; set; }
}

public sealed class DeckIapUIInfo : UiInfo
{
    /// <summary>The entry that the shop starts at.</summary>
    public int Index { get; set; }
}

public sealed class PropNotEnoughUIInfo : UiInfo
{
    public PropType Type { get; set; }

    /// <summary>Hears whether the player got the prop.</summary>
    public Action<PropType, bool>? ResultCallback { get; set; }
}

public static class PageArguments
{
    /// <summary>A page's first argument, or the default when it has none of that type.</summary>
    public static T? Arg<T>(this object?[] args) => args is [T first, ..] ? first : default;
}
