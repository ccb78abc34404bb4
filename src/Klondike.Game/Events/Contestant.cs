using Newtonsoft.Json;

namespace Klondike.Game.Events;

/// <summary>One entry in the field of a race: the player or a simulated rival.</summary>
public abstract class Contestant(int fakePlayerId, FakePlayer fakePlayer)
{
    public int FakePlayerId = fakePlayerId; // the rival's table row; -1 for the player
    public FakePlayer FakePlayer = fakePlayer;
    public int LastWinRecord; // the wins last shown
    public int WinRecord;
    public int Rank; // from 1

    [JsonIgnore]
    public bool IsPlayer => FakePlayer.Character == FakePlayerCharacter.None;

    [JsonIgnore]
    public string? Name => FakePlayer.Name;
}
