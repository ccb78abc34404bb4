namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The taps and drags of a finished game.</summary>
public struct UserAction : IAnalyticsBundle
{
    public string? Info1, Info2;

    public readonly string Name => "user_action";
}
