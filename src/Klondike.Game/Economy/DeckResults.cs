namespace Klondike.Game.Economy;

public enum DeckLotteryResult
{
    None,
    Success,
    DiamondNotEnough,
}

public enum BuyDeckResult
{
    None,
    Success,
    DiamondNotEnough,
    AlreadyOwn,
}

/// <summary>One drawn card.</summary>
public sealed record DeckPacketLotteryItem(char Card, int DeckId, int LevelID, bool IsDuplicate);

/// <summary>The outcome of a draw of one card or more.</summary>
public sealed class DeckPacketLotteryResult
{
    /// <summary>What the duplicates paid.</summary>
    public int Diamond { get; set; }

    /// <summary>The number of new cards by rarity.</summary>
    public Dictionary<int, int> LevelSummary { get; } = [];

    public List<DeckPacketLotteryItem> Results { get; } = [];
}
