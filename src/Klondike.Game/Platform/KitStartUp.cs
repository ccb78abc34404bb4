/*
 * Gathers the kit's start parameters from platform constants, the recorded install time and the
 * baseline traffic group. UserTagModule.Init keeps the tag callback given here and calls it after
 * the first tag message.
 */
namespace Klondike.Game.Platform;

/// <summary>The parameters with which the game starts the kit.</summary>
internal static class KitStartUp
{
    private const long AdAlgorithmTimeOut = 3000;

    public static KitInitParams Params() => new()
    {
        ProductionId = PlatformDefine.ProductionId,
        IsShowLog = true,
        FirstOpenTime = EnvDataMgr.Inst.InstallTime,
        FilterGroupKeyList = [AbTestMgr.BaselineGroupTraffic],
        AdAlgorithmTimeOut = AdAlgorithmTimeOut,
        AppStoreId = PlatformDefine.AppId,
        AppStoreURL = PlatformDefine.AppStoreUrl,
        AdInitListener = new AdInitListener(),
        UserTagInitListener = UserTagMgr.Inst.OnInitCallback,
    };
}
