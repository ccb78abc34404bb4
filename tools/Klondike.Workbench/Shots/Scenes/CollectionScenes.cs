namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The collection page after a first win, in the middle of the unlocks, and with every event open.</summary>
public sealed class CollectionScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.ActivitiesResult, Win) { Save = Seasoned(62), Seconds = 2.5f },
        new(UIType.ActivitiesResult, "First", Win) { Seconds = 6 },
        new(UIType.ActivitiesResult, "Gains", JoinAndWin) { Save = Seasoned(150), Seconds = 1.4f },
        new(UIType.ActivitiesResult, "Flying", JoinAndWin) { Save = Seasoned(150), Seconds = 2.2f },
    ];

    private static Action<StoreRoot> Seasoned(int wins) => save =>
        (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (wins, true, true);

    private static void JoinAndWin(GameSession game)
    {
        BalloonDataMgr.Inst.StartRound();
        AdventureDataMgr.Inst.StartRound();
        Win(game);
    }

    private static void Win(GameSession game)
    {
        game.EnterGame();
        game.WinToVictoryPage();
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
    }
}
