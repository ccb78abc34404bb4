namespace Klondike.Game.Events.Dig;

/// <summary>The answer to one dig. The dig itself pays nothing.</summary>
/// <param name="RewardRound">The round in which the dig happened, even when it finished that round.</param>
public readonly record struct DigResult(int RewardRound)
{
    public bool IsSuccessful { get; init; }

    /// <summary>The place in the round's items of the one that this dig laid bare, or -1.</summary>
    public int CollectionId { get; init; } = MinerDefine.NoItem;

    /// <summary>The box of the round that this dig finished; its id is -1 when none was.</summary>
    public PropBoxInfo BoxInfo { get; init; } = PropBoxInfo.None;

    public bool HasNoShovel { get; init; }
}
