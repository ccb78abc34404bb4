namespace Klondike.Game.Economy;

/// <summary>The decks being collected and the one in use.</summary>
public sealed class DeckPacketData : SaveRecord
{
    public bool IsUnlock;
    public bool NeedGuide = true; // the introduction guide is still to be shown
    public bool NeedResultGuide = true; // the unlock guide is still to be shown
    public bool NeedPurchaseGuide = true; // the deck shop's guide is still to be shown
    public int UsingDeckId; // deck in use
    public Dictionary<int, string> Packets = []; // by deck id, one letter for each collected card
    public Dictionary<int, long> PacketsUpdatedTimeMap = []; // last update time of each deck, by deck id
    public List<int> OpenedBoxIds = []; // deck boxes opened
    public Dictionary<int, List<char>> NewCardInfos = []; // cards not yet seen, by deck id (card letters)
    public int DataCode; // version of this record, raised by each repair

    public static DeckPacketData Data => StoreRoot.Inst.DeckPacket;

    public override void Reset()
    {
        base.Reset();
        UsingDeckId = 19;
        DataCode = 1;
    }
}
