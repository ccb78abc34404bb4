namespace Klondike.Game.Events;

/// <summary>The features that run beside the card game and show on the home and result pages.</summary>
public enum ActivityType
{
    None,
    Gem,
    ValmereBuff,
    Task,
    ValmereLetter,
    MonthlyFestival,
    Race,
    Miner,
    Adventure,
    Balloon,
    Monopoly,
    LockPreview,
}
