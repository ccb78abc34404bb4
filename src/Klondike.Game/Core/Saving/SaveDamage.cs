namespace Klondike.Game.Core.Saving;

/// <summary>
/// Copies of the save that the launch could not read or decode, and what it loaded instead: an older copy, or nothing, so
/// that the player starts afresh.
/// </summary>
/// <param name="KeptAs">Where each damaged copy is kept, in the data folder.</param>
public sealed record SaveDamage(bool IsOlderLoaded, IReadOnlyList<string> KeptAs)
{
    /// <summary>What the player is told, once, at the first moment the launch can show a page.</summary>
    public MessageInfo Notice(Action onOk) => new(
        LangInfo.Key("SaveDamagedTitle"),
        new(LangType.String1, IsOlderLoaded ? "SaveDamagedOlderText" : "SaveDamagedLostText", Str0: string.Join(" and ", KeptAs)),
        OnYes: onOk,
        IsOnlyYes: true);
}
