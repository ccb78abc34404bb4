using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Monkeys;

/// <summary>The players, devices and kit answers that the monkey meets.</summary>
internal static class Circumstances
{
    // The guided deal is for the newest players.
    private static readonly PlayerPast[] Pasts =
    [
        new(0), new(0), new(3), new(12), new(58), new(58, HasBattle: true), new(58, IsOffline: true), new(118),
        new(118, HasBattle: true), new(118, PlaysDailyChallenge: true), new(140, HasContestPrize: true), new(180, HasBattle: true),
    ];

    public static PlayerPast Past(Random random) => random.Pick(Pasts);

    /// <summary>A player who plays each game to its win, with little mischief between, goes far in the events.</summary>
    public static bool IsDiligent(Random random) => random.OneIn(4);

    /// <summary>
    /// Half the new players want to learn, and are offered the guided deal: were it left to chance, it would hardly ever be
    /// both offered and played to its end.
    /// </summary>
    public static bool TakesTheGuide(Random random, PlayerPast past) => past.Wins == 0 && random.OneIn(2);

    /// <summary>Sometimes the content server answered, in an earlier run, with a record of progress that was lost.</summary>
    public static string? RecoveryRecord(Random random, int wins) => random.OneIn(6)
        ? $$"""
            { "RecoverVersion": {{random.Next(2, 4)}}, "RecoverType": {{random.Next(3)}}, "WinCount": {{wins + random.Next(-5, 300)}},
              "JourneyLevel": {{random.Next(1, 80)}}, "DcLevel": {{random.Next(40)}}, "Decks": [{{random.Next(1, 12)}}],
              "MagicWand": {{random.Next(5)}}, "Hint": {{random.Next(9)}}, "Undo": {{random.Next(9)}}, "Diamond": {{random.Next(900)}} }
            """
        : null;

    public static HeadlessOptions Device(Random random) => new()
    {
        Seed = random.Next(),
        ScreenSize = random.Pick<Vector2>(new(1080, 1920), new(1080, 1920), new(1080, 2400), new(1536, 2048)),
    };

    /// <summary>Some experiments go on only for those who installed an older version.</summary>
    public static string InstallVersion(Random random) => random.Pick(BuildSettings.Version, BuildSettings.Version, "1.41.0");

    /// <param name="isGuideOffered">The guided deal is in the experiment, in a country that has it.</param>
    public static object Kit(Random random, PlayerPast past, bool isGuideOffered) => new
    {
        experiments = new
        {
            GuideTest = random.Pick(0, 0, 0, 1),
            DailyReward = random.Next(2),
            RookieTutorial = isGuideOffered ? 1 : random.Next(2),
            PveEventDistribution = random.Next(2),
            PrivacyScr = random.Next(3),
            Plan = random.Pick("0101", "0201", "0506"),
            ClassicTalviTestV4 = random.Next(3),
            EventFeatureUnlockAD = random.Next(3),
            RandomReward = random.Next(2),
            RandomRewardTest = random.Next(3),
        },
        flowDomain = random.OneIn(8) ? ["baseline"] : Array.Empty<string>(),
        remoteTags = new { game_type_perf = random.Pick("", "journey") },
        country = past.IsOffline ? Career.PoorNetworkCountry
            : isGuideOffered ? random.Pick("DE", "BR", "NG") : random.Pick("US", "DE", "JP", "BR", "NG"),
        rewarded = random.Pick("fill", "fill", "none", "error"),
        interstitial = random.Pick("fill", "none", "error"),
        banner = random.Pick("fill", "none", "error"),
        adsFailToStart = random.OneIn(10),
        ecpm = random.Pick(0, 25),
        consentRequired = random.OneIn(4),
        permission = random.Pick("granted", "ask", "refused"),
        apiLevel = random.Pick(26, 33),
        reachable = !past.IsOffline && !random.OneIn(8),
    };
}
