namespace Klondike.Game.Platform;

/// <summary>Notes at the start of every game whether the device is online, and tags the player by it once.</summary>
public sealed class NetStateDataMgr : Singleton<NetStateDataMgr>
{
    private const int KeptSamples = 20, TaggedAtGame = 20, TaggedSamples = 10;

    public static bool HasNetwork => HostSystem.IsInternetReachable;

    public bool CanShowNoNetworkUI { get; set; } = true;

    public bool HasShowNoNetworkUI { get; set; }

    public int SessionGameCount { get; private set; }

    public int StartGameCount => Data.StartGameCount;

    /// <summary>Newest first: 1 for online, 0 for offline.</summary>
    public List<int> NetWorkStateList => Data.NetWorkStateList;

    private static NetStateData Data => StoreRoot.Inst.NetState;

    public static NetStateDataMgr Create() => new();

    public void OnGameStart()
    {
        Data.StartGameCount++;
        SessionGameCount++;
        Data.NetWorkStateList = [HasNetwork ? 1 : 0, .. NetWorkStateList.Take(KeptSamples - 1)];
        if (StartGameCount == TaggedAtGame)
        {
            UserTagMgr.Inst.UpdateStaticNetworkRate(ComputeNetRate(TaggedSamples));
        }
    }

    /// <summary>The share of online games among the newest.</summary>
    public float ComputeNetRate(int count)
    {
        int taken = Math.Min(count, NetWorkStateList.Count);
        if (taken == 0)
        {
            D.Error("未统计到网络状态");
            return 1;
        }

        return (float)NetWorkStateList.Take(taken).Count(sample => sample > 0) / taken;
    }
}
