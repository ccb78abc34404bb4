/*
 * Sets up each adventure shot by driving the game's own handlers and then opening the page to be
 * shown. The helpers build on one another: Joined unlocks the event and starts a round, Won adds
 * wins to it, Lost adds a defeat after those, and Islands opens the map over the result. These
 * four hand the session back so that calls can be chained, and the state has to be in place before
 * the page opens. Several shots play one scene and differ only in Seconds, as Octopus, Sinking and
 * Counted do with four wins.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The adventure's pages: the invitation, the opening show, the islands in each state, the warning and the prize.</summary>
public sealed class AdventureScenes : IScenes
{
    /// <summary>
    /// Looked up at each use, so no manager is held here from one game to the next.
    /// </summary>
    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    /// <summary>
    /// Built anew at each read; the lambdas touch the game only when a shot is run, so listing the
    /// shots needs no game.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.AdventureStart, game => Joined(game, start: false).Open<AdventureStartPage>(new AdventureStartInfo("homepage_scr"))),
        new(UIType.AdventureOpen, game => OpenShow(game)) { Seconds = 3 },
        new(UIType.AdventureOpen, "Joining", game => OpenShow(game)) { Seconds = 1.3f },
        new(UIType.Adventure, game => Islands(Won(game, 3))) { Seconds = 0.5f },
        new(UIType.Adventure, "Start", game => Islands(Joined(game))) { Seconds = 0.5f },
        new(UIType.Adventure, "Hopping", game => Islands(Won(game, 1, settled: false))) { Seconds = 0.7f },
        new(UIType.Adventure, "Diving", game => Islands(Won(game, 1, settled: false))) { Seconds = 1.75f },
        new(UIType.Adventure, "Octopus", game => Islands(Won(game, 4, settled: false))) { Seconds = 3.4f },
        new(UIType.Adventure, "Sinking", game => Islands(Won(game, 4, settled: false))) { Seconds = 4.6f },
        new(UIType.Adventure, "Counted", game => Islands(Won(game, 4, settled: false))) { Seconds = 8 },
        new(UIType.Adventure, "Fallen", game => Islands(Lost(game, 3))) { Seconds = 8 },
        new(UIType.Adventure, "Treasure", game => Islands(Won(game, 8))) { Seconds = 0.5f },
        new(UIType.Adventure, "Wide", game => Islands(Won(game, 3))) { Seconds = 0.5f, Options = new() { ScreenSize = new(1080, 1700) } },
        new(UIType.Adventure, "FirstVisit", game => Islands(Won(game, 2, guided: false))) { Seconds = 2 },
        new(UIType.Adventure, "Guide", game => Guided(Islands(Won(game, 2, guided: false)))) { Seconds = 2.2f },
        new(UIType.Adventure, "GuideTop", game => Guided(Islands(Won(game, 2, guided: false)), steps: 2)) { Seconds = 2.2f },
        new(UIType.Adventure, "Tip", game => game.Tap(Islands(Won(game, 2)).Find<AdventurePage>()!.View.Islands[5].Button)) { Seconds = 0.6f },
        new(UIType.GiveUpAdventureTip, game => Leave(Won(game, 3))),
        new(UIType.AdventureReward, game => Reward(game)) { Seconds = 3 },
        new(UIType.AdventureReward, "Counting", game => Reward(game)) { Seconds = 2.05f },
    ];

    /// <summary>
    /// With start false the event is unlocked but no round runs, as the invitation needs; with
    /// guided false the guide stays unseen, so the page can still open it.
    /// </summary>
    private static GameSession Joined(GameSession game, bool start = true, bool guided = true)
    {
        AdventureHandler.ForceUnlock();
        if (guided)
        {
            AdventureHandler.MarkHasShowAdventureGuide();
        }

        if (start)
        {
            Adventure.StartRound();
        }

        return game;
    }

    /// <summary>A game of the adventure's round, with a few moves made, left from the table.</summary>
    private static void Leave(GameSession game)
    {
        HudScenes.Deal(game);
        game.PlayNextMove();
        game.Tap(game.WaitFor<UIBehavioursPage>().View.BackButton);
        game.Tap(game.WaitFor<QuitGamePage>().View.HomePageButton);
        game.WaitFor<GiveUpAdventureTipPage>();
    }

    /// <summary>Each win takes a game of some minutes on the round's clock.</summary>
    /// <param name="settled">The last step has been seen already.</param>
    private static GameSession Won(GameSession game, int wins, bool settled = true, bool guided = true)
    {
        Joined(game, guided: guided);
        for (int i = 0; i < wins; i++)
        {
            // The clock moves before each win is counted, so three wins stand at 6, 12 and 18
            // minutes into the round.
            game.Time.Advance(TimeSpan.FromMinutes(6));
            ChessHandler.OnGameWinForAdventure();
        }

        // Left unmarked, the last step is still to be shown, and the page plays it: that is what
        // Hopping, Diving and Octopus catch midway.
        if (settled)
        {
            Adventure.MarkHasProgressAnim();
        }

        return game;
    }

    private static GameSession Lost(GameSession game, int wins)
    {
        // The wins are settled before the defeat comes, so the defeat is the only step the page
        // has left to show.
        Won(game, wins);
        ChessHandler.OnGameFailForAdventure();
        return game;
    }

    private static GameSession Islands(GameSession game)
    {
        game.Open<AdventurePage>(new AdventureInfo("homepage_scr"));
        return game;
    }

    /// <summary>Past the help that a first visit opens, to the guide's first or second step.</summary>
    private static void Guided(GameSession game, int steps = 1)
    {
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(2);
        game.Tap(help.View.Button);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        // Starts at 1 because the first step is already up: steps = 1 answers nothing, and steps =
        // 2 answers once to reach the second.
        for (int step = 1; step < steps; step++)
        {
            game.Run(1.5f);
            game.AnswerTutor();
        }
    }

    private static void OpenShow(GameSession game) =>
        Joined(game).Open<AdventureOpenPage>(new AdventureOpenInfo("adventure_start_scr", false));

    /// <summary>
    /// The prize page opens with every level of the round won, by MaxLevel rather than a number of
    /// its own.
    /// </summary>
    private static void Reward(GameSession game) =>
        Won(game, AdventureDataMgr.MaxLevel).Open<AdventureRewardPage>(new AdventureRewardInfo("adventure_scr", null));
}
