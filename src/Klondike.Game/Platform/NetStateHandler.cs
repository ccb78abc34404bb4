/*
 * Counts each game as it loads and decides whether the offline notice is due.
 */
namespace Klondike.Game.Platform;

/// <summary>What the start of a game has to do with the network.</summary>
public static class NetStateHandler
{
    /// <summary>
    /// Compared as exact text with the player's StaticNetworkRate.
    /// </summary>
    private const string NearlyAlwaysOffline = "0,0.01";

    private static NetStateDataMgr State => NetStateDataMgr.Inst;

    public static void OnGameLoad() => State.OnGameStart();

    /// <summary>
    /// OnGameLoad has to run first: the session count must be exactly 1.
    /// </summary>
    public static bool ShouldShowNoNetworkNodeAtStartGame() =>
        State.CanShowNoNetworkUI
        && !NetStateDataMgr.HasNetwork
        && PlanMgr.Inst.IsNetworkTest
        && UserTagMgr.Inst is { StaticNetworkRate: NearlyAlwaysOffline, IsPoorCountryNetwork: true }
        && State is { HasShowNoNetworkUI: false, SessionGameCount: 1 };
}
