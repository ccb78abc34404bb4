namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The battle's match, guides, loss and waiting pages.</summary>
public sealed class BattleScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.BattleMatch, game => game.BeginGame(GameType.Battle)) { Seconds = 1.2f, Save = Guided },
        new(UIType.BattleMatch, "Leaving", game => game.BeginGame(GameType.Battle)) { Seconds = 3.06f, Save = Guided },
        new(UIType.BattleMatch, "Narrow", game => game.BeginGame(GameType.Battle))
        {
            Seconds = 1.2f,
            Save = Guided,
            Options = new() { ScreenSize = new(1080, 1620) },
        },
        new(UIType.BattleGuide, game => game.Open<BattleGuidePage>(new BattleGuideInfo("homepage_scr", null))),
        new(UIType.BattleHomeGuide, game => game.Open<BattleHomeGuidePage>(new CallbackUiInfo("homepage_scr"))) { Save = Offered },
        new(UIType.BattleFail, Lose) { Save = Guided },
        new(UIType.AdLoading, WaitBeforeDeal) { Seconds = 0.6f },
    ];

    private static void Guided(StoreRoot save) => (save.Battle.IsUnlock, save.Battle.HasShowGuide) = (true, true);

    /// <summary>The home offers a battle once the player has won the games that call them a card shark, which opened the decks too.</summary>
    private static void Offered(StoreRoot save)
    {
        save.Battle.IsUnlock = true;
        save.NormalMode.WinCount = save.Statistics.TotalWins = BattleDefine.ShowBattleHomeGuideWinCount;
        DeckScenes.Unlocked(save);
    }

    /// <summary>The wait shows where the game shows it: on the table, as the cards are about to be dealt.</summary>
    private static void WaitBeforeDeal(GameSession game)
    {
        game.BeginGame();
        game.Open<AdLoadingPage>();
    }

    private static void Lose(GameSession game)
    {
        game.EnterGame(GameType.Battle);
        for (int i = 0; i < 12; i++)
        {
            game.PlayNextMove();
        }

        game.Pass(TimeSpan.FromSeconds(BattleDefine.DefaultMoveTime + 5));
        game.WaitFor<BattleFailPage>();
    }
}
