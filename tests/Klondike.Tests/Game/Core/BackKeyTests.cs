/*
 * Checks what the Escape key does on the home screen, in a game and over dialogs. Tests open pages
 * through the session, press Escape by the shared helper, and then wait for a page to close or
 * assert at once that nothing happened. Where a page takes a callback, a counter shows that
 * closing it by key runs the callback exactly once.
 */
namespace Klondike.Tests.Game.Core;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_closes_the_dialog_on_top_one_at_a_time_and_asks_to_quit_only_from_a_bare_home()
    {
        using var game = GameSession.Start();
        game.Open<SettingsPage>();
        Escape(game);
        game.WaitForClose<SettingsPage>();
        Assert.Null(game.Find<QuitAppPage>());

        // Nothing lies over the home screen now, so the same key asks to quit; pressed once more,
        // it cancels that question.
        Escape(game);
        game.WaitFor<QuitAppPage>();
        Escape(game);
        game.WaitForClose<QuitAppPage>();

        // Escape is a tap on the way back, and reported as one.
        Assert.Equal(
            ["options_scr close_btn", "exit_scr cancel_btn"],
            game.Kit.Analytics.Named("btn_click").Select(sent => $"{sent["source"]} {sent["btn_name"]}").TakeLast(2));
    }

    [Fact]
    public void In_a_game_escape_only_closes_what_lies_over_the_table()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        Escape(game);
        // Escape must open nothing over the table, so the topmost visible page, leaving TutorMain
        // aside, is still the table's own.
        Assert.Equal(UIType.UIBehaviour, UIMgr.Inst.OpenPages.Last(page => page.IsVisible && page.UIType != UIType.TutorMain).UIType);

        game.Tap(game.WaitFor<UIBehavioursPage>().View.BackButton);
        game.WaitFor<QuitGamePage>();
        Escape(game);
        game.WaitForClose<QuitGamePage>();
        // Escape answered the question with a no: the game goes on, and no question about quitting
        // the program follows.
        Assert.Equal((StateGame.Playing, null), (GameData.Data.GameState, game.Find<QuitAppPage>()));
    }

    [Fact]
    public void Escape_waits_for_a_dialog_that_is_still_popping_in_and_asks_nothing_over_it()
    {
        using var game = GameSession.Start();
        // Opened directly and without a wait, so that the key arrives while the page is still
        // popping in.
        UIMgr.Inst.OpenPage(UIType.Settings);
        Escape(game);
        Assert.Null(game.Find<QuitAppPage>());
        Assert.False(game.Find<SettingsPage>()!.IsClosing);
    }

    [Fact]
    public void Escape_on_a_help_page_is_a_tap_on_it_first_skipping_the_notes_then_closing()
    {
        using var game = GameSession.Start();
        int closings = 0;
        game.Open<VerticalFunctionInfoPage>(FunctionInfoUIInfo.Of(FunctionInfoType.Race, "race_scr", () => closings++));
        Escape(game);
        // Half a second gives a wrongly started closing time to show before the check.
        game.Run(0.5f);
        Assert.Equal((0, false), (closings, game.Find<VerticalFunctionInfoPage>()!.IsClosing));
        Escape(game);
        game.WaitForClose<VerticalFunctionInfoPage>();
        Assert.Equal((1, null), (closings, game.Find<QuitAppPage>()));
    }

    [Fact]
    public void Escape_closes_the_wand_s_guide_as_a_tap_on_it_does()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        // The description shown on entering a game has to be gone first, or Escape could go to it
        // instead of the guide.
        game.WaitForClose<GamePlayDescPage>();
        int closings = 0;
        game.Open<MagicWandGuidePage>(new MagicWandGuideInfo("game_scr", () => closings++));
        game.Run(1);
        Escape(game);
        game.WaitForClose<MagicWandGuidePage>();
        Assert.Equal(1, closings);
    }

    /// <summary>
    /// Runs one frame after the press, so that the key has been handled when a test asserts without
    /// waiting.
    /// </summary>
    private static void Escape(GameSession game)
    {
        game.Press(Key.Escape);
        game.Step();
    }
}
