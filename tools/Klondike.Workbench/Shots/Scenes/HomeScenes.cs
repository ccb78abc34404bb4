namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The home of a new player and of a veteran, and the play buttons of the events' pages.</summary>
public sealed class HomeScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Home, _ => { }) { Seconds = 4 },
        new(UIType.Home, "Veteran", Return) { Save = Veteran },
        new(UIType.Home, "DeckFan", game =>
        {
            Return(game);
            game.Tap(game.WaitFor<DailyRewardPage>().View.CloseButton);
        }) { Save = Veteran, Seconds = 2 },
        new(UIType.Home, "PlayButtons", ShowPlayButtons) { Save = Veteran },
        new(UIType.Home, "ContinueButtons", ShowContinueButtons) { Save = Veteran },

        // The tray unfolded where a player opens it, on an event's own page.
        new("PlayButtons-Race", game =>
        {
            RaceDataMgr.Inst.StartRound();
            var race = game.Open<RacePage>(new RaceInfo("homepage_scr"));
            game.Run(2);
            game.Tap(race.View.GameButtonGroup.View.PlayGameButton);
        }) { Save = RaceScenes.Seasoned, Options = RaceScenes.Weekend },
        new(UIType.HomeTap, game => game.Tap(game.WaitFor<HomeTapPage>().View.Deck)),
    ];

    // Past the twentieth win the decks are open, as the end of that game opens them.
    private static void Veteran(StoreRoot save)
    {
        DeckScenes.Unlocked(save);
        (save.NormalMode.WinCount, save.Battle.IsUnlock) = (400, true);
    }

    private static void Return(GameSession game) => game.Relaunch(TimeSpan.FromDays(9));

    // On an event page's sky as the events show them: Play with its tray unfolded, which dims what lies behind it.
    private static void ShowPlayButtons(GameSession game)
    {
        var play = Sky().Add(new GameButtonGroup().At(0, -200));
        play.Enter(new("race_scr", "race_scr"));
        game.Step();
        game.Tap(play.View.PlayGameButton);
    }

    // Continue after a classic game and after a daily challenge's stage.
    private static void ShowContinueButtons(GameSession _)
    {
        var sky = Sky();
        foreach (var (row, type) in new[] { GameType.Random, GameType.DailyChallenge }.Index())
        {
            sky.Add(new GameButtonGroup().At(0, 120 - (240 * row))).Enter(new("race_scr", "race_scr", null, true, type));
        }
    }

    private static Node Sky() => UIMgr.Inst.GetPfxRoot().Add(Look.Wallpaper(Color.Hex(0x5fb8ef), Color.Hex(0xeaf7ff)));
}
