namespace Klondike.Game.Rules;

/// <summary>Which cards a collection goal asks for.</summary>
public enum CollectionType
{
    None,
    CardValue,
    CardStyle,
    Certain,
}
