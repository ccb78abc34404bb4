namespace Klondike.Game.UI.Layout;

/// <summary>The sets of arrangements for ordinary pages. The names are those of the layout files.</summary>
public enum LayoutType
{
    None,
    VerDef,
    VerRtl,
    HorDef,
    HorRtl,
}

/// <summary>The table's sets of arrangements, by screen shape; each right-hand set is followed by its left-hand twin.</summary>
public enum TableLayoutType
{
    None,
    VerRight169,
    VerLeft169,
    VerRight43,
    VerLeft43,
    VerRight43Large,
    VerLeft43Large,
    Length,
}
