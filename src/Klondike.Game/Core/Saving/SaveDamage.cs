namespace Klondike.Game.Core.Saving;

/// <summary>
/// Copies of the save that the launch could not read or decode, and what it loaded instead: an older copy, or nothing, so
/// that the player starts afresh.
/// </summary>
/// <param name="KeptAs">Where each damaged copy is kept, in the data folder.</param>
public sealed record SaveDamage(bool IsOlderLoaded, IReadOnlyList<string> KeptAs)
{
    /// <summary>
    /// What the player is told, once, at the first moment the launch can show a page: that the copies are kept, not their
    /// names in the data folder, which are for the log and would read to a player as the game's insides.
    /// </summary>
    public MessageInfo Notice(Action onOk) => new(
        LangInfo.Key("SaveDamagedTitle"),
        LangInfo.Key(IsOlderLoaded ? "SaveDamagedOlderText" : "SaveDamagedLostText"),
        OnYes: onOk,
        IsOnlyYes: true);
}
