namespace Klondike.Game.Core;

/// <summary>How the native kit and the store know the game.</summary>
public static class PlatformDefine
{
    public const string Platform = "Android";

    public static string ProductionId => BuildSettings.ProductionId;

    public static string AppId => BuildSettings.AppId;

    public static string AppStoreUrl =>
        $"https://{BuildSettings.StoreHost}/store/apps/details?id={AppId}&referrer=utm_source%3DAboutRateUs%26utm_medium%3Dcpi";
}
