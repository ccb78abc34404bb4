namespace Klondike.Game.Home.Prompts;

/// <summary>The argument of the page that asks to allow notifications.</summary>
public sealed record PushPermissionGuideArg(PushPermissionConfig Config, Action? OnClose);
