namespace Klondike.Game.UI.Message;

/// <summary>What the message box says, and what its buttons do.</summary>
/// <param name="IsOnlyYes">There is one button, labelled OK.</param>
public readonly record struct MessageInfo(
    LangInfo TitleInfo, LangInfo ContentInfo, Action? OnYes = null, Action? OnNo = null, bool IsOnlyYes = false);
