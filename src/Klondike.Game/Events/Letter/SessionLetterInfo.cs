namespace Klondike.Game.Events.Letter;

/// <summary>A letter placed on a pile of the game in progress.</summary>
public sealed class SessionLetterInfo
{
    public int HolderIndex;
    public char Letter;
    public bool IsCollectd; // saves spell it so
    public int NewWordIndex; // the word it completed, or -1
}
