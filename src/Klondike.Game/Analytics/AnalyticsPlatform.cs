namespace Klondike.Game.Analytics;

/// <summary>The channels that an event goes to.</summary>
[Flags]
public enum AnalyticsPlatform
{
    /// <summary>Leaves the choice to the kit.</summary>
    Default = 0,
    AppsFlyer = 1,
    Facebook = 2,
    Firebase = 4,
    Orvane = 8,
    All = AppsFlyer | Facebook | Firebase | Orvane,
}
