namespace Klondike.Game.Platform;

/// <summary>The network as it was found at the start of recent games.</summary>
public sealed class NetStateData : SaveRecord
{
    public int StartGameCount;
    public List<int> NetWorkStateList = []; // reachability, sampled once a game
}
