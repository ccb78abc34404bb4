/*
 * Drives whole launches of the game through GameSession and checks what a player meets on the way
 * in. One test walks a first run from the logo to the questionnaire, then relaunches to see that
 * the answer was kept and is not asked for again. The other relaunches with a game under way and
 * looks for its game_restore event.
 */
using Klondike.LocalKit.Screens;

namespace Klondike.Tests.Game.Home;

public sealed class FirstLaunchTests
{
    [Fact]
    public void A_new_player_passes_the_logo_and_the_consent_and_is_asked_once_about_their_experience()
    {
        using var game = new GameSession { IsFirstRun = true, FrameSeconds = 0.05f };
        game.WriteKit(new { consentRequired = true });
        game.Launch();
        game.WaitFor<SplashPage>();
        Assert.StartsWith("v1.47.0 ", game.WaitFor<LoadingPage>().View.TextVersion.Text);
        var consent = game.WaitFor<PrivacyPolicyPage>().View;
        // Time passes with no tap and GameMgr still has no instance, so the launch waits for an
        // answer instead of going on by itself.
        game.Run(10);
        Assert.Null(GameMgr.InstOrNull);

        // The link is a stretch of text within the label, so the tap is aimed by taking its box's
        // centre from the label's own space to the world, then to the screen.
        game.Tap(Screen.FromWorld(consent.Context.ToWorld(consent.Context.HrefInfos[1].Boxes[0].Center)));
        Assert.NotNull(game.Kit.Overlay.Find<DocumentScreen>());
        game.Press(Key.Escape);
        game.Step();
        game.Tap(consent.Agree);
        game.Tap(game.WaitFor<ExpQuestionnairePage>().View.HaveButton);
        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<AfterSetupWorkFlow>());

        // The whole list is compared in order, so closing the document with Escape must add no
        // btn_click.
        Assert.Equal(
            ["pp_btn", "confirm_btn", "played_btn"], game.Kit.Analytics.Named("btn_click").Select(sent => sent["btn_name"]));
        game.Relaunch();
        Assert.Equal(ExpQuestionnaireResult.Have, CommonHandler.GetExpQuestionnaireResult());
        Assert.DoesNotContain(UIMgr.Inst.OpenPages, page => page is ExpQuestionnairePage or SplashPage or LoadingPage);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_the_classic_experiment_launches_into_the_interrupted_game(int classic, bool isRestored)
    {
        // RookieTutorial stays 0 in both rows, so ClassicTalviTestV4 alone separates them.
        using var game = GameSession.Start(
            save => save.General.InstallVersion = "1.46.0",
            new { experiments = new { ClassicTalviTestV4 = classic, RookieTutorial = 0 } });
        game.EnterGame(GameType.Random);
        game.PlayNextMove();

        game.Relaunch();
        game.Run(3);

        Assert.Equal(isRestored, game.Kit.Analytics.Named("game_restore").Count == 1);
    }
}
