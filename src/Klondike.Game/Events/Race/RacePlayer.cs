namespace Klondike.Game.Events.Race;

/// <summary>A contestant of the race.</summary>
public sealed class RacePlayer(int fakePlayerId, FakePlayer fakePlayer) : Contestant(fakePlayerId, fakePlayer);
