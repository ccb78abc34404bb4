namespace Klondike.Game.Platform.Kit.Notifications;

public enum InterruptionLevel
{
    Normal = 1,
    TimeSensitive = 2,
}

/// <summary>One local notification. Times are milliseconds; the kit picks one of the texts each time it is due.</summary>
public sealed record NotificationData(
    string Id, long AlarmTime, bool IsRepeat, long RepeatInterval, Dictionary<string, NotificationContentData> ContentMap)
{
    public const int DISTURB_TYPE_NONE = 0;
    public const int DISTURB_TYPE_TODAY = 1;
    public const int DISTURB_TYPE_TWENTY_FOUR_HOURS = 2;

    public Dictionary<string, string>? Extension { get; init; }

    public int DisturbType { get; init; }

    public InterruptionLevel InterruptionLevel { get; init; } = InterruptionLevel.Normal;
}

/// <summary>One of the texts of a notification.</summary>
public sealed record NotificationContentData(string Title, string Content)
{
    public string? LargeIcon { get; init; }

    public string? ContentImage { get; init; }

    public string? Sound { get; init; }

    public string? BgColor { get; init; }

    public string? BtnBgColor { get; init; }

    public string? BtnContent { get; init; }

    public string? BgImage { get; init; }

    public bool Vibrate { get; init; }
}
