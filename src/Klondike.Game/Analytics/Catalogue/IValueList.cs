namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A parameter with well-known values. The list is open: any other value is sent just the same.</summary>
public interface IValueList<out T>
{
    T Value { get; }
}
