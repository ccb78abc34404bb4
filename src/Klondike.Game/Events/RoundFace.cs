namespace Klondike.Game.Events;

/// <summary>
/// The face of an event played in rounds: the round's bar, the player's place while it runs, and a mark while the next
/// round waits to be started.
/// </summary>
public abstract class RoundFace<T, TRacer>(ActivityType type, params MessageCmd[] changes) : EventFace<T>(type, changes)
    where T : RacingEvent<T, TRacer>
    where TRacer : Contestant
{
    /// <summary>A round that waits but could no longer be won before the week ends is not offered.</summary>
    public override bool IsOpen => base.IsOpen && (!Event.IsWaiting || Event.CanStartRound);

    public override EventTags Tags => new(
        Event.HasUnlockTip,
        HasRedDot: Event.IsEnded,
        HasMark: Event.IsWaiting,
        Event.IsRunning ? Math.Max(Event.Player?.Rank ?? 1, 1) : null);

    public override (int Done, int Goal)? Steps => (Wins, Event.MaxRoundWinCount);

    public override EventGain Gain => new(Event.WinCountInGame, Share(Wins - 1, Event.MaxRoundWinCount));

    public override EventCaption Caption => new(Event.ExpireTime);

    private static int Wins => Event.IsWaiting ? 0 : Event.Player?.WinRecord ?? 0;
}
