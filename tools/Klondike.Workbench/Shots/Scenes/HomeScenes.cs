namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The home of a new player and of a veteran, and the play buttons of the events' pages.</summary>
public sealed class HomeScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Home, _ => { }) { Seconds = 4 },
        new(UIType.Home, "Veteran", Return) { Save = Veteran },
        new(UIType.Home, "PlayButtons", ShowPlayButtons) { Save = Veteran },
        new(UIType.HomeTap, game => game.Tap(game.WaitFor<HomeTapPage>().View.Deck)),
    ];

    private static void Veteran(StoreRoot save) => (save.NormalMode.WinCount, save.Battle.IsUnlock) = (400, true);

    private static void Return(GameSession game) => game.Relaunch(TimeSpan.FromDays(9));

    private static void ShowPlayButtons(GameSession game)
    {
        var sheet = UIMgr.Inst.GetPfxRoot().Add(new Image(BaseUI.Dim).Fill());
        var play = sheet.Add(new GameButtonGroup());
        play.Enter(new("race_scr", "race_scr"));
        foreach (var (row, type) in new[] { GameType.Journey, GameType.DailyChallenge }.Index())
        {
            sheet.Add(new GameButtonGroup().At(0, -260 * (row + 1))).Enter(new("race_scr", "race_scr", null, true, type));
        }

        game.Step();
        game.Tap(play.View.PlayGameButton);
    }
}
