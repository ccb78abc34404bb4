namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The home of a new player and of a veteran, and the play and continue buttons on the events' pages.</summary>
public sealed class HomeScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Home, _ => { }) { Seconds = 4 },
        new(UIType.Home, "Veteran", Return) { Save = Veteran },
        // A veteran has looked into the events that opened long ago; only the latest still says it is new.
        new(UIType.Home, "DeckFan", game =>
        {
            Return(game);
            game.Tap(game.WaitFor<DailyRewardPage>().View.CloseButton);
            Array.ForEach(LongOpen, mark => mark());
            game.Relaunch();
        }) { Save = Veteran, Seconds = 2 },

        // The tray unfolded where a player opens it, on an event's own page; a veteran's holds the battle too.
        new("PlayButtons-Race", game =>
        {
            RaceDataMgr.Inst.StartRound();
            Unfold(game, game.Open<RacePage>(new RaceInfo("homepage_scr")).View);
        }) { Save = RaceScenes.Seasoned, Options = RaceScenes.Weekend },
        new("PlayButtons-Balloon", game =>
        {
            Climbed(game);
            Unfold(game, game.Open<BalloonPage>(new BalloonInfo("homepage_scr")).View);
        })
        {
            Save = save =>
            {
                Veteran(save);
                BalloonScenes.Seasoned(save);
            },
        },

        // Back from a game, an event's page offers to go on with a game of the same kind.
        new("ContinueButtons-Race", game =>
        {
            RaceDataMgr.Inst.StartRound();
            game.Pass(TimeSpan.FromHours(2));
            RaceDataMgr.Inst.AddWinCount(1);
            game.Open<RacePage>(new RaceInfo("result_scr", IsContinue: true));
        }) { Save = RaceScenes.Seasoned, Options = RaceScenes.Weekend, Seconds = 2 },
        new("ContinueButtons-Balloon", game =>
        {
            Climbed(game);
            game.Open<BalloonPage>(new BalloonInfo("result_scr", ContinueGameType: GameType.DailyChallenge, IsContinue: true));
        }) { Save = BalloonScenes.Seasoned, Seconds = 2 },
        new(UIType.HomeTap, game => game.Tap(game.WaitFor<HomeTapPage>().View.Deck)),
    ];

    /// <summary>Marks the events that open early as looked into, as a player who has won since has done.</summary>
    public static readonly Action[] LongOpen =
    [
        GameTaskHandler.MarkHasUnlockTip, ValmereBuffHandler.MarkUnlockTip, ValmereLetterHandler.MarkHasUnlockTip,
        MonthlyFestivalHandler.MarkHasUnlockTip, RaceHandler.MarkHasUnlockTip, BalloonHandler.MarkHasUnlockTip,
        MonopolyHandler.MarkHasUnlockTip, MinerHandler.MarkHasUnlockTip,
    ];

    // Past the twentieth win the decks are open, as the end of that game opens them.
    private static void Veteran(StoreRoot save)
    {
        DeckScenes.Unlocked(save);
        (save.NormalMode.WinCount, save.Battle.IsUnlock) = (400, true);
    }

    private static void Return(GameSession game) => game.Relaunch(TimeSpan.FromDays(9));

    /// <summary>A balloon race some hours old, in which the player has won a game.</summary>
    private static void Climbed(GameSession game)
    {
        BalloonDataMgr.Inst.StartRound();
        game.Pass(TimeSpan.FromHours(2));
        BalloonDataMgr.Inst.AddWinCount(1);
    }

    private static void Unfold(GameSession game, RoundUI page)
    {
        game.Run(2);
        game.Tap(page.GameButtonGroup.View.PlayGameButton);
    }
}
