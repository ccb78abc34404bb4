namespace Klondike.Game.Rules;

/// <summary>The areas of the table: Play is the tableau, Hide the stock and waste, Result the foundations.</summary>
public enum Zone
{
    None,
    Play,
    Hide,
    Result,
}
