namespace Klondike.Game.Events.Balloon;

/// <summary>A contestant of the balloon race.</summary>
public sealed class BalloonPlayer(int fakePlayerId, FakePlayer fakePlayer) : Contestant(fakePlayerId, fakePlayer)
{
    public long FinishTimeStamp; // seconds into the round at which it reached the goal
}
