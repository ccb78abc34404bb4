namespace Klondike.Workbench.Shots.Scenes;

/// <summary>
/// The balloon race's start page, and its page while climbing, half way, won, beaten and on other screens, and the tip of
/// a box and of a balloon on it.
/// </summary>
public sealed class BalloonScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.BalloonStart, game => game.Open<BalloonStartPage>(new BalloonStartInfo("homepage_scr"))) { Save = Seasoned },
        new(UIType.Balloon, "Rising", game => Run(game, wins: 3, hours: 3)) { Save = Seasoned, Seconds = 1 },
        new(UIType.Balloon, game => Run(game, wins: 3, hours: 3)) { Save = Seasoned, Seconds = 4 },
        new(UIType.Balloon, "HalfWay", game => Run(game, wins: -1, hours: 1)) { Save = Seasoned, Seconds = 1.6f },
        new(UIType.Balloon, "Won", game => Run(game, wins: 99, hours: 5)) { Save = Seasoned, Seconds = 3.1f },
        new(UIType.Balloon, "WonBox", game => Run(game, wins: 99, hours: 5)) { Save = Seasoned, Seconds = 7 },
        new(UIType.Balloon, "Beaten", game => Run(game, wins: 2, hours: 40)) { Save = Seasoned, Seconds = 5 },

        // A box's rewards, where a player asks for them.
        new(UIType.BalloonTip, game =>
        {
            Run(game, wins: 3, hours: 3);
            game.Run(4);
            game.Tap(game.Find<BalloonPage>()!.View.BoxButtons[0]);
        }) { Save = Seasoned },

        // A balloon's words, where a player taps their own.
        new(UIType.BalloonTip, "Text", game =>
        {
            Run(game, wins: 3, hours: 3);
            game.Run(4);
            game.Tap(game.Find<BalloonPage>()!.View.TrackItems.Single(lane => lane.Info.IsPlayer).BalloonButton);
        }) { Save = Seasoned },
        // Some hours in, when the rivals' wins part their places plainly, with no tie at the last medal.
        new(UIType.Balloon, "Guide", game => RaceScenes.FirstVisit(game, () =>
        {
            BalloonDataMgr.Inst.StartRound();
            game.Pass(TimeSpan.FromHours(5));
            game.Open<BalloonPage>(new BalloonInfo("homepage_scr"));
        }))
        {
            Save = save => save.NormalMode.WinCount = 150, Seconds = 2.5f,
        },
        new(UIType.Balloon, "Tall", game => Run(game, wins: 4, hours: 2))
        {
            Save = Seasoned, Options = new() { ScreenSize = new(1080, 2640) }, Seconds = 4,
        },
        new(UIType.Balloon, "Short", game => Run(game, wins: 4, hours: 2))
        {
            Save = Seasoned, Options = new() { ScreenSize = new(1200, 1920) }, Seconds = 4,
        },
    ];

    public static void Seasoned(StoreRoot save)
    {
        RaceScenes.Seasoned(save);
        save.Balloon.HasShowInfo = save.Balloon.HasShowFirstOpenTutor = true;
    }

    /// <param name="wins">As many as that, up to the target; -1 for exactly half way.</param>
    private static void Run(GameSession game, int wins, int hours)
    {
        var balloon = BalloonDataMgr.Inst;
        balloon.StartRound();
        game.Open<BalloonPage>(new BalloonInfo("homepage_scr")).Close();
        game.Run(1);

        // The wins come early in the hours, at most two hours in, as the rivals climb before and after them.
        var early = TimeSpan.FromHours(Math.Min(hours / 2.0, 2));
        game.Pass(early);
        int target = wins < 0 ? balloon.MiddleWinCount : Math.Min(wins, balloon.MaxRoundWinCount);
        balloon.AddWinCount(target - (balloon.Player?.WinRecord ?? 0));
        RaceScenes.Follow(game, TimeSpan.FromHours(hours) - early, balloon.UpdateRoundProgress);
        game.Open<BalloonPage>(new BalloonInfo("homepage_scr"));
    }
}
