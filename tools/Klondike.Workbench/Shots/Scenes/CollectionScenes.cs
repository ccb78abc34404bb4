namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The collection page after a first win, in the middle of the unlocks, with every event open, and with the day's
/// reward.</summary>
public sealed class CollectionScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.ActivitiesResult, Win) { Save = Seasoned(62), Seconds = 2.5f },
        new(UIType.ActivitiesResult, "First", Win) { Seconds = 6 },
        new(UIType.ActivitiesResult, "Gains", JoinAndWin) { Save = Seasoned(150), Seconds = 1.4f },
        new(UIType.ActivitiesResult, "Flying", JoinAndWin) { Save = Seasoned(150), Seconds = 2.2f },
        new(UIType.ActivitiesResult, "Gift", OfferAndWin) { Save = Seasoned(62), Seconds = 2.95f },
    ];

    private static Action<StoreRoot> Seasoned(int wins) => save =>
        (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (wins, true, true);

    private static void JoinAndWin(GameSession game)
    {
        BalloonDataMgr.Inst.StartRound();
        AdventureDataMgr.Inst.StartRound();
        Win(game);
    }

    // The day's reward boxes open, as they are from a player's second day once the morning's offer has been closed; the
    // reward then pops in beside the corgi once the gains have landed.
    private static void OfferAndWin(GameSession game)
    {
        DailyRewardDataMgr.Inst.IsOpen = true;
        Win(game);
    }

    private static void Win(GameSession game)
    {
        game.EnterGame();
        game.WinAtOnce();
        game.TapFallingCardsAway(VictoryScenes.FallingCardsWatched);
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
    }
}
