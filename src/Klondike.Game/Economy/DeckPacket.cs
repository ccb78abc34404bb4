namespace Klondike.Game.Economy;

/// <summary>What the player has of one deck.</summary>
public sealed class DeckPacket(ConfDeckPacket conf)
{
    public ConfDeckPacket Conf => conf;

    public int Id => conf.ID;

    public HashSet<char> Cards { get; } = [];

    /// <summary>Only carried from one save to the next.</summary>
    public long UpdateTimeMap { get; set; }

    /// <summary>Its face and back are on the device. Without them it is neither listed nor drawn.</summary>
    public bool HasRes { get; set; }

    public bool IsComplete => Cards.Count == DeckPacketDefine.CollectCardsCode.Length;
}
