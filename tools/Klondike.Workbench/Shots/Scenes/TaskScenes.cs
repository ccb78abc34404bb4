namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The task page on both tabs, with news to play and with boxes to open, and the corgi task's tip.</summary>
public sealed class TaskScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.GameFixTask, game => Open(game, TaskContentType.Daily)) { Save = Unlocked },
        new(UIType.GameFixTask, "Weekly", game => Open(game, TaskContentType.Weekly)) { Save = Unlocked },
        new(UIType.GameFixTask, "Flying", Finish) { Seconds = 0.95f, Save = Unlocked },
        new(UIType.GameFixTask, "Filling", Finish) { Seconds = 1.6f, Save = Unlocked },
        new(UIType.GameFixTask, "BoxReady", Finish) { Seconds = 3, Save = Unlocked },
        new(UIType.GameTaskTip, ShowTip) { Save = Unlocked },
    ];

    private static void Unlocked(StoreRoot save) =>
        (save.NormalMode.WinCount, save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (40, true, true);

    private static GameFixTaskPage Open(GameSession game, TaskContentType type) =>
        game.Open<GameFixTaskPage>(new GameFixTaskUIInfo(null, "homepage_scr", type));

    /// <summary>Three wins, each some minutes long, and three pats finish three tasks, which reach the first box.</summary>
    private static void Finish(GameSession game)
    {
        for (int won = 0; won < 3; won++)
        {
            game.Pass(TimeSpan.FromMinutes(4));
            GameTaskHandler.TryAddWinGames(1, GameType.Random, PlayType.Normal);
        }

        GameTaskHandler.AddPlayCorgiNum(3);
        Open(game, TaskContentType.Daily);
    }

    private static void ShowTip(GameSession game)
    {
        var page = Open(game, TaskContentType.Daily);
        game.Run(1);
        var corgi = page.CurrentContent!.TaskList.Shown.First(row => row.InfoButton.Active);
        game.Tap(corgi.InfoButton);
    }
}
