namespace Klondike.Game.Events.Letter;

/// <summary>One letter of a word.</summary>
public sealed class ValmereLetterInfo
{
    public char Letter;
    public bool IsCollected;
}
