namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The race's start page and its page while running, won, lost and on other screens.</summary>
public sealed class RaceScenes : IScenes
{
    /// <summary>A Friday of the first week, when the race is on.</summary>
    public static readonly HeadlessOptions Weekend = new() { Start = new(2026, 3, 6, 10, 0, 0) };

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.RaceStart, game => OpenStart(game)) { Save = Seasoned, Options = Weekend },
        new(UIType.RaceStart, "ThirdRound", game =>
        {
            (StoreRoot.Inst.Race.RewardRound, StoreRoot.Inst.Race.CurRewardId) = (2, 1);
            OpenStart(game);
        }) { Save = Seasoned, Options = Weekend },
        new(UIType.Race, "Running", game => Run(game, wins: 3, hours: 3, rivalsSeen: true)) { Save = Seasoned, Options = Weekend, Seconds = 0.45f },
        new(UIType.Race, game => Run(game, wins: 3, hours: 3)) { Save = Seasoned, Options = Weekend, Seconds = 2 },
        new(UIType.Race, "Won", game => Run(game, wins: 8, hours: 4)) { Save = Seasoned, Options = Weekend, Seconds = 1.1f },
        new(UIType.Race, "WonBox", game => Run(game, wins: 8, hours: 4)) { Save = Seasoned, Options = Weekend, Seconds = 5 },
        new(UIType.Race, "Lost", game => Run(game, wins: 2, hours: 30)) { Save = Seasoned, Options = Weekend, Seconds = 2 },
        new(UIType.Race, "Guide", game => FirstVisit(game, () =>
        {
            RaceDataMgr.Inst.StartRound();
            game.Pass(TimeSpan.FromHours(3));
            game.Open<RacePage>(new RaceInfo("homepage_scr"));
        }))
        {
            Save = save => save.NormalMode.WinCount = 150, Options = Weekend, Seconds = 2.5f,
        },
        new(UIType.Race, "Tall", game => Run(game, wins: 4, hours: 2))
        {
            Save = Seasoned, Options = Weekend with { ScreenSize = new(1080, 2640) }, Seconds = 2,
        },
        new(UIType.Race, "Short", game => Run(game, wins: 4, hours: 2))
        {
            Save = Seasoned, Options = Weekend with { ScreenSize = new(1200, 1920) }, Seconds = 2,
        },
    ];

    /// <summary>A player who has seen the race's help and may join.</summary>
    public static void Seasoned(StoreRoot save)
    {
        (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (150, true, true);
        save.Race.HasShowInfo = save.Race.HasShowFirstOpenTutor = true;
    }

    /// <summary>Opens an event's page for the first time, and reads its help, after which its guide points at the tracks.</summary>
    public static void FirstVisit(GameSession game, Action open)
    {
        open();
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(3);
        help.Close();
    }

    /// <summary>
    /// Passes the hours as a player who keeps the game open sees them, the round brought up to each minute, so that it ends
    /// when its places are taken and nobody else reaches the goal after.
    /// </summary>
    public static void Follow(GameSession game, TimeSpan span, Action update)
    {
        for (var left = span; left > TimeSpan.Zero; left -= TimeSpan.FromMinutes(1))
        {
            game.Time.Advance(TimeSpan.FromMinutes(1));
            update();
        }

        game.Pass(TimeSpan.Zero);
    }

    private static void OpenStart(GameSession game) => game.Open<RaceStartPage>(new RaceStartInfo("homepage_scr"));

    /// <param name="rivalsSeen">The player looked in after the hours and all but the last win, so that only their own runner
    /// moves, by that one win.</param>
    private static void Run(GameSession game, int wins, int hours, bool rivalsSeen = false)
    {
        var race = RaceDataMgr.Inst;
        race.StartRound();
        game.Open<RacePage>(new RaceInfo("homepage_scr")).Close();
        game.Run(1);

        // The wins come early in the hours, at most two hours in, as the rivals run before and after them.
        var early = TimeSpan.FromHours(Math.Min(hours / 2.0, 2));
        game.Pass(early);
        race.AddWinCount(Math.Min(rivalsSeen ? wins - 1 : wins, race.MaxRoundWinCount));
        Follow(game, TimeSpan.FromHours(hours) - early, race.UpdateRoundProgress);
        if (rivalsSeen)
        {
            var seen = game.Open<RacePage>(new RaceInfo("homepage_scr"));
            game.Run(4);
            seen.Close();
            game.Run(1);
            race.AddWinCount(1);
        }

        game.Open<RacePage>(new RaceInfo("homepage_scr"));
    }
}
