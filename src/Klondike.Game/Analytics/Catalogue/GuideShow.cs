namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A guide came up.</summary>
public struct GuideShow : IAnalyticsBundle
{
    public GuideNameEnum GuideName;

    public readonly string Name => "guide_show";
}
