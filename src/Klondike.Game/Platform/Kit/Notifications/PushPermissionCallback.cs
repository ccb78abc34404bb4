namespace Klondike.Game.Platform.Kit.Notifications;

public enum RequestPermissionType
{
    System = 1,
    SystemAndSetting = 2,
    Setting = 3,
    Provisional = 4,
}

public enum PermissionResultStatus
{
    Had,
    Allow,
    Refuse,
}

/// <summary>The three ways in which a request for the notification permission can be answered.</summary>
public sealed record PushPermissionCallback(
    Action? OnGotoSetting, Action<PermissionResultStatus>? OnResult, Action<string>? OnError);
