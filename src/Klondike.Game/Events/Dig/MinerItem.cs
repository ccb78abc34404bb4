namespace Klondike.Game.Events.Dig;

/// <summary>An item buried in the dig.</summary>
public sealed class MinerItem
{
    public int ConfigId;
    public int Width;
    public int Height;
    public GridCell LeftTopPos;
    public bool HasCollect;
}
