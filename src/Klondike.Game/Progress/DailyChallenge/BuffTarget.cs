namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>What a rule modifier changes.</summary>
public enum BuffTarget
{
    None = 0,
    Undo = 1,
    Hint = 2,
    MagicWand = 3,
    Move = 4,
    CardReset = 5,
    NoAuto = 6,
}
