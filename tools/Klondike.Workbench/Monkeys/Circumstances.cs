namespace Klondike.Workbench.Monkeys;

/// <summary>The devices and kit answers that the monkey meets.</summary>
internal static class Circumstances
{
    public static HeadlessOptions Device(Random random) => new()
    {
        Seed = random.Next(),
        ScreenSize = random.Pick<Vector2>(new(1080, 1920), new(1080, 1920), new(1080, 2400), new(1536, 2048)),
    };

    /// <summary>Some experiments go on only for those who installed an older version.</summary>
    public static string InstallVersion(Random random) => random.Pick(BuildSettings.Version, BuildSettings.Version, "1.41.0");

    public static object Kit(Random random) => new
    {
        experiments = new
        {
            GuideTest = random.Pick(0, 0, 0, 1),
            DailyReward = random.Next(2),
            RookieTutorial = random.Next(2),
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
        country = random.Pick("US", "DE", "JP", "BR"),
        rewarded = random.Pick("fill", "fill", "none", "error"),
        interstitial = random.Pick("fill", "none", "error"),
        banner = random.Pick("fill", "none", "error"),
        adsFailToStart = random.OneIn(10),
        ecpm = random.Pick(0, 25),
        consentRequired = random.OneIn(4),
        permission = random.Pick("granted", "ask", "refused"),
        apiLevel = random.Pick(26, 33),
        reachable = !random.OneIn(8),
    };
}
