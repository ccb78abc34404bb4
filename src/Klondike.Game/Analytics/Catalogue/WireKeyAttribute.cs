namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Gives the key of a parameter whose key is not its field's name in snake case.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WireKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
