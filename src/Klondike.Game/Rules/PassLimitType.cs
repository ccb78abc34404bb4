namespace Klondike.Game.Rules;

/// <summary>What a game runs out of, if anything.</summary>
public enum PassLimitType
{
    None,
    AllToResult,
    LimitStep,
    LimitTime,
    LimitCardReset,
}
