namespace Klondike.Game.Economy;

/// <summary>An opened box. A new one without any member set is the empty result.</summary>
public sealed record TreasureBoxResult
{
    /// <summary>The factor that a video puts on a single reward.</summary>
    public const int VideoMulti = 2;

    public int BoxId { get; init; }

    /// <summary>The factor offered for a video, or 0.</summary>
    public int Multi { get; init; }

    public TreasureBoxType Type { get; init; }

    /// <summary>Once granted, the count of a card draw is its index in <see cref="DeckRewards"/>.</summary>
    public ConfigIdCount[] Rewards { get; init; } = [];

    public List<DeckPacketLotteryResult> DeckRewards { get; } = [];
}
