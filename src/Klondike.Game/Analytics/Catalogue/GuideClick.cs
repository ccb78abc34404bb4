namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A guide was tapped through; the time is in milliseconds.</summary>
public struct GuideClick : IAnalyticsBundle
{
    public GuideNameEnum GuideName;
    public TypeEnum Type;
    public int CostTime;

    public readonly string Name => "guide_click";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeBtn = new("btn"), TypeContinue = new("continue");
    }
}
