namespace Klondike.Game.Events.Dig;

/// <summary>One cell of the dig.</summary>
public sealed class MinerTile
{
    public DigState State;
    public int UnderItemId; // index into the list of items, or -1
}
