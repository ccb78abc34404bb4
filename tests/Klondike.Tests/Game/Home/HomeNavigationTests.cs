/*
 * Taps through the home as a player would and checks where each way leads: into a game of each
 * mode and back, out of the app, to the locked decks' tip, and through the tray of modes. Each
 * test starts its own GameSession, shaping the save first where a mode needs unlocking or an
 * introduction must not step in. The static state read afterwards, such as GameData.Data and
 * UIMgr.Inst, belongs to the session then running, so it is read anew after each step. Settle, Run
 * or Step lets the taps take effect before the checks.
 */
namespace Klondike.Tests.Game.Home;

public sealed class HomeNavigationTests
{
    [Theory]
    [InlineData(GameType.Random)]
    [InlineData(GameType.Journey)]
    [InlineData(GameType.DailyChallenge)]
    [InlineData(GameType.Battle)]
    public void Each_button_leads_into_its_game_and_leaving_leads_home(GameType type)
    {
        // A player who has seen the introductions of the journey, the battle and the daily challenge goes straight in.
        using var game = GameSession.Start(save =>
        {
            (save.Battle.IsUnlock, save.Battle.HasShowGuide) = (type == GameType.Battle, type == GameType.Battle);
            (save.Journey.HasShowFunctionInfo, save.Dc.HasShowBuffDcCompensateGuide) = (true, true);
        });
        var home = game.WaitFor<BaseHomePage>().View;
        // The battle is unlocked in its own row alone, so this also proves that its button stays
        // away while the mode is locked.
        Assert.Equal(type == GameType.Battle, home.ButtonNewBattle.Active);

        game.Tap(type switch
        {
            GameType.Journey => home.ButtonNewJourney,
            GameType.DailyChallenge => home.ButtonNewDc,
            GameType.Battle => home.ButtonNewBattle,
            _ => home.ButtonNewGame,
        });
        game.Settle();
        Assert.Equal((type, StateGame.Playing), (GameData.Data.NowGameType, GameData.Data.GameState));
        Assert.Null(game.Find<HomeTapPage>());
        // On the table Escape must not offer to quit the app, as it does on the home.
        game.Press(Key.Escape);
        Assert.Null(game.Find<QuitAppPage>());

        GameLeaving.GoHome("game_scr");
        // The table has to be gone before the tabs are looked at, since they are absent during
        // play.
        game.WaitForClose<UIBehavioursPage>();
        // A journey game returns to the journey's map, a daily challenge to its calendar, the others to the home.
        var tabs = game.WaitFor<HomeTapPage>().View;
        var way = type switch { GameType.Journey => tabs.Journey, GameType.DailyChallenge => tabs.Daily, _ => tabs.Home };
        Assert.True(way.IsFocus);
        // The journey and daily rows stand on other tabs here, so the home is chosen first to
        // reach its Classic Game button; that button must start a Random game whichever mode came
        // before.
        game.Tap(tabs.Home);
        game.Tap(game.WaitFor<BaseHomePage>().View.ButtonNewGame);
        game.Settle();
        Assert.Equal(GameType.Random, GameData.Data.NowGameType);
    }

    [Fact]
    public void A_view_opened_over_a_game_on_the_table_leads_into_the_next_one()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        string? first = GameData.Data.GameId;
        // The home is opened directly, without GoHome, so the first game is still on the table
        // when the button is tapped. A changed GameId then proves that a new game was dealt, not
        // the old one shown again.
        HomeViewMgr.Inst.OpenHome(HomeType.Home, false, new UiInfo { Source = "game_scr" });
        game.Tap(game.WaitFor<BaseHomePage>().View.ButtonNewGame);
        game.Settle();
        Assert.NotEqual(first, GameData.Data.GameId);
        Assert.True(UIMgr.Inst.IsOpen(UIType.UIBehaviour));
    }

    [Fact]
    public void Escape_offers_to_quit_and_quitting_saves()
    {
        using var game = GameSession.Start();
        // The count is changed in memory only, so finding 2 after the relaunch shows that
        // confirming the quit wrote it out.
        NormalModeData.Data.WinCount = 2;
        game.Press(Key.Escape);
        game.Tap(game.WaitFor<QuitAppPage>().View.ConfirmButton);
        game.Relaunch();
        Assert.Equal(2, NormalModeData.Data.WinCount);
    }

    /// <summary>
    /// The tip counts down the wins still missing from 20: none won leaves 20, and 19 won leaves 1,
    /// the last count at which the tab is locked.
    /// </summary>
    [Theory]
    [InlineData(0, "Wins needed to unlock: 20")]
    [InlineData(19, "Wins needed to unlock: 1")]
    public void The_locked_decks_are_grey_explain_themselves_and_the_home_stays(int wins, string tip)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = wins);
        var deck = game.WaitFor<HomeTapPage>().View.Deck;
        Assert.True(deck.IsLocked);
        game.Tap(deck);
        var balloon = game.WaitFor<BalloonTipPage>();
        Assert.Contains(balloon.View.GetAll<Label>(), label => label.IsShown && label.Text == tip);
        Assert.Equal(HomeType.Home, HomeViewMgr.Inst.CurrentType);
    }

    [Fact]
    public void The_tray_of_modes_survives_a_second_play_during_its_fold_and_starts_a_game()
    {
        using var game = GameSession.Start(save => save.Journey.HasShowFunctionInfo = true);
        var group = UIMgr.Inst.GetPfxRoot().Add(new GameButtonGroup());
        int opened = 0;
        group.Enter(new("race_scr", "race_scr", () => opened++));
        game.Step();
        game.Tap(group.View.PlayGameButton);
        game.Run(1);

        // Leaving the tray for the tab starts its fold, during which the modes take no taps. The
        // second play follows with no Run between, so it lands within the fold and must open the
        // tray again.
        game.Tap(game.Find<HomeTapPage>()!.View.Home);
        Assert.False(group.View.JourneyButton.Interactable);
        game.Tap(group.View.PlayGameButton);
        game.Run(1);
        game.Tap(group.View.JourneyButton);
        game.Settle();
        // The callback handed to Enter must have run once in all, although play was tapped twice.
        Assert.Equal((1, GameType.Journey), (opened, GameData.Data.NowGameType));
    }
    // A tray that offers three modes stands as wide as one that offers four, so that on an event's page it covers the
    // list under it alike and no row peeks out at its sides; its modes widen, and their names still fit.
    [Fact]
    public void The_tray_is_as_wide_whatever_modes_it_offers()
    {
        using var game = GameSession.Start(save => save.Journey.HasShowFunctionInfo = true);
        // The trays are measured in turn within one session, the one with the classic mode first.
        float[] widths = [.. new[] { false, true }.Select(hidesClassic =>
        {
            var group = UIMgr.Inst.GetPfxRoot().Add(new GameButtonGroup());
            group.Enter(new("race_scr", "race_scr", () => { }, IsHideRandomButton: hidesClassic));
            game.Step();
            game.Tap(group.View.PlayGameButton);
            game.Run(1);
            Assert.Equal(hidesClassic ? 2 : 3, group.View.Modes.Count(mode => mode.Active));
            Assert.All(group.View.Modes.Where(mode => mode.Active).SelectMany(mode => mode.GetAll<LangText>()), text =>
                Assert.True(text.WorldRect.Min.X >= text.Parent!.WorldRect.Min.X, $"{text.Text} runs past its mode."));
            float width = group.View.PlayGameGroup.WorldRect.Width;
            // The width is read before the tray is destroyed, and the step after lets it go before
            // the next one is added.
            group.Destroy();
            game.Step();
            return width;
        })];
        // The 1 is an int and so a number of decimal places, not a tolerance: 300.04 and 299.96
        // both round to 300.0 and pass.
        Assert.Equal(widths[0], widths[1], 1);
    }
}
