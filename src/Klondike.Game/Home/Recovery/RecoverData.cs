namespace Klondike.Game.Home.Recovery;

public enum RecoverType
{
    None,
    AllData,
    PropOnly,
}

/// <summary>What the content server holds for a player who lost progress. The names here are the names in the file.</summary>
public sealed class RecoverData
{
    public int RecoverVersion = 1;
    public RecoverType RecoverType;
    public int WinCount;
    public int CostTime; // seconds of play
    public int JourneyLevel;
    public int DcLevel; // daily challenges completed
    public int[] Decks = [];
    public int MagicWand;
    public int Hint;
    public int Undo;
    public int Diamond;

    public bool IsPropOnly => RecoverType == RecoverType.PropOnly;

    public IEnumerable<int> KnownDecks() => Decks.Distinct().Where(ConfDeckPacket.Data.ContainsKey);

    /// <summary>The props in the order in which they are granted.</summary>
    public (PropType Type, int Count)[] Props() =>
        [(PropType.MagicWand, MagicWand), (PropType.Hint, Hint), (PropType.Undo, Undo), (PropType.Diamond, Diamond)];
}
