namespace Klondike.Game.Platform;

public enum PushGuideTiming
{
    None,
    Launch,
    Win,
}

public enum PushGuideType
{
    None,
    System,
    Custom,
}

/// <summary>One occasion to ask for the notification permission again; the condition is on the number of launches.</summary>
public sealed record PushPermissionConfig(
    int Id, string Position, PushGuideTiming Timing, PushGuideType Type, Func<int, bool> Condition);

/// <summary>The occasions, each of which is used once.</summary>
public static class PushDefine
{
    public static readonly IReadOnlyList<PushPermissionConfig> PushGuides =
    [
        new(2, "launch2", PushGuideTiming.Launch, PushGuideType.System, launches => launches == 2),
        new(3, "ending1", PushGuideTiming.Win, PushGuideType.Custom, launches => launches is >= 3 and <= 9),
        new(4, "ending2", PushGuideTiming.Win, PushGuideType.Custom, launches => launches > 9),
    ];
}
