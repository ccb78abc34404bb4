/*
 * Plain data that Push reads from the game's JSON and KitState stores between launches.
 */
namespace Klondike.LocalKit;

/// <summary>A scheduled notification; times are milliseconds.</summary>
public sealed class Notification
{
    public string Id { get; set; } = "";

    public long AlarmTime { get; set; }

    public bool IsRepeat { get; set; }

    public long RepeatInterval { get; set; }

    /// <summary>
    /// Values may be null; Push passes over those.
    /// </summary>
    public Dictionary<string, NotificationText?> ContentMap { get; } = [];
}

public sealed record NotificationText(string Title, string Content);
