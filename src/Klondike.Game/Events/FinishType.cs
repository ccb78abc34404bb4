namespace Klondike.Game.Events;

/// <summary>How an event's page was left.</summary>
public enum FinishType
{
    None,
    Normal,
    BackToHome,
}
