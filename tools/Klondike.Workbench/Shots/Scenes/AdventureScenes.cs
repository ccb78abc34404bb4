namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The adventure's pages: the invitation, the opening show, the islands in each state, the warning and the prize.</summary>
public sealed class AdventureScenes : IScenes
{
    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.AdventureStart, game => Joined(game, start: false).Open<AdventureStartPage>(new AdventureStartInfo("homepage_scr"))),
        new(UIType.AdventureOpen, game => OpenShow(game)) { Seconds = 3 },
        new(UIType.AdventureOpen, "Joining", game => OpenShow(game)) { Seconds = 1.3f },
        new(UIType.GiveUpAdventureTip, game => Won(game, 3).Open<GiveUpAdventureTipPage>(new GiveUpAdventureTipInfo("game_scr", null))),
        new(UIType.AdventureReward, game => Reward(game)) { Seconds = 3 },
        new(UIType.AdventureReward, "Counting", game => Reward(game)) { Seconds = 1.7f },
    ];

    private static GameSession Joined(GameSession game, bool start = true)
    {
        AdventureHandler.ForceUnlock();
        AdventureHandler.MarkHasShowAdventureGuide();
        if (start)
        {
            Adventure.StartRound();
        }

        return game;
    }

    private static GameSession Won(GameSession game, int wins)
    {
        Joined(game);
        for (int i = 0; i < wins; i++)
        {
            ChessHandler.OnGameWinForAdventure();
        }

        return game;
    }

    private static void OpenShow(GameSession game) =>
        Joined(game).Open<AdventureOpenPage>(new AdventureOpenInfo("adventure_start_scr", false));

    private static void Reward(GameSession game) =>
        Won(game, AdventureDataMgr.MaxLevel).Open<AdventureRewardPage>(new AdventureRewardInfo("adventure_scr", null));
}
