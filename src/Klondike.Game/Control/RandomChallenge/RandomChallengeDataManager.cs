namespace Klondike.Game.Control.RandomChallenge;

/// <summary>Offers a harder or a bonus deal for diamonds after so many ordinary wins since the launch.</summary>
public sealed class RandomChallengeDataManager : Singleton<RandomChallengeDataManager>
{
    /// <summary>The challenge is switched off for everyone.</summary>
    public static bool IsUnlock => false;

    public bool IsOpen { get; set; }

    /// <summary>The diamonds paid for the game just won.</summary>
    public int GameDiamondCount { get; internal set; }

    public bool IsRandomChallengeOn => IsOpen && !IsSkip && GetCurRandomChallenge() is not null;

    internal int SessionRandomWinCount { get; set; }

    internal bool IsSkip { get; set; }

    public static void Create() => new RandomChallengeDataManager().CheckUnlock();

    public void CheckUnlock() => IsOpen |= IsUnlock;

    public ConfRandomChallenge? GetCurRandomChallenge() => ConfRandomChallenge.Get(SessionRandomWinCount);

    public string GetCurRandomChallengeGameTypeString() => GetCurRandomChallenge()?.PlayType switch
    {
        null => "none",
        PlayType.PaddingOne => "hard",
        PlayType.PaddingTwo => "super_hard",
        PlayType.Bonus => "bonus",
        _ => "normal",
    };
}
