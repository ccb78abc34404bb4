namespace Klondike.Game.Events.Dice;

/// <summary>Whether a throw was made, or why not.</summary>
public enum ThrowResult
{
    None,
    Success,
    NoDice,
    HasFinish,
}

/// <summary>The outcome of one throw. The throw itself pays nothing.</summary>
public sealed record ThrowDiceResult(ThrowResult Result)
{
    /// <summary>The cells moved.</summary>
    public int DicePoints { get; init; }

    /// <summary>The move reached or passed the start.</summary>
    public bool IsPassStartGrid { get; init; }

    public MonopolyGridType EndGridType { get; init; }

    /// <summary>The reward of the landing cell; left empty on an empty cell.</summary>
    public PropBoxInfo PropInfo { get; init; }
}
