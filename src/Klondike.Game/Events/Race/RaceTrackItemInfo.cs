namespace Klondike.Game.Events.Race;

/// <summary>One contestant as the race page shows it: where its runner was last seen and where it is now.</summary>
/// <param name="IsPrepareAnim">The runner starts where it was last seen, to run from there.</param>
/// <param name="IconIndex">Which of the three runners stands for it.</param>
public readonly record struct RaceTrackItemInfo(
    string Name,
    int LastWinCount,
    int CurWinCount,
    int TotalWinCount,
    int Rank,
    bool IsPrepareAnim,
    bool IsPlayer,
    int IconIndex);
