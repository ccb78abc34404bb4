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
