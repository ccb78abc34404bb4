/*
 * Times the launch step by step: each event names the step reached, the time it took and the
 * running total. `type` tells which process was measured, and the launch is the one listed.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A step of the launch was reached; times are milliseconds.</summary>
public struct PerfMonitor : IAnalyticsBundle
{
    public StepEnum Step;
    /// <summary>
    /// `CostTime` belongs to the step alone and `TotalTime` to the whole run up to it, so the two
    /// are not interchangeable.
    /// </summary>
    public int CostTime, TotalTime;
    public TypeEnum Type;

    public readonly string Name => "perf_monitor";

    public readonly record struct StepEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Listed alphabetically, not in the order of the launch: `complete` stands well before
        /// `start`. Do not derive a sequence from this list.
        /// </summary>
        public static readonly StepEnum
            StepAbtest = new("abtest"), StepAdsdk = new("adsdk"), StepAnalyze = new("analyze"),
            StepAssetBundle = new("asset_bundle"), StepComplete = new("complete"), StepConfig = new("config"),
            StepData = new("data"), StepGameSetup = new("game_setup"), StepPlay = new("play"), StepPreload = new("preload"),
            StepPrivacyPolicy = new("privacy_policy"), StepStart = new("start"), StepStorage = new("storage");
    }

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeAppStart = new("app_start");
    }
}
