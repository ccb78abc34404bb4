/*
 * Takes the rating page and the notification offer through both of their answers. Each test starts
 * a session with a save prepared for its prompt, taps its way out and checks that the finish
 * callback ran exactly once, whichever answer was given.
 */
using Klondike.LocalKit.Screens;

namespace Klondike.Tests.Game.Home;

public sealed class PromptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rating_is_asked_for_once_from_the_fourth_win(bool rates)
    {
        // Three wins are one short of the fourth, so the single increment below crosses the
        // threshold.
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 3);
        Assert.False(GuideManager.Instance.CanShowRateUs());
        NormalModeData.Data.WinCount++;
        Assert.True(GuideManager.Instance.CanShowRateUs());
        int finishes = 0;

        GuideManager.Instance.ShowRateUsPage(() => finishes++);
        var view = game.WaitFor<GameSkinRateUsPage>().View;
        game.Run(1);
        game.Tap(rates ? view.SureBtn : view.Close);
        game.WaitForClose<GameSkinRateUsPage>();
        game.Relaunch();

        // Closing the page leaves HasShowRateUs false, yet it must not be asked for again either.
        Assert.Equal((1, rates, false), (finishes, GeneralData.Data.HasShowRateUs, GuideManager.Instance.CanShowRateUs()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_allowing_notifications_pays_the_wand(bool allows)
    {
        using var game = GameSession.Start(save => save.General.HasCheckPushOnLaunch = true, new { permission = "ask" });
        UIMgr.Inst.AddTransform(UIGameDefine.ResultContinue, UIMgr.Inst.GetPfxRoot().Add(new Node()));
        int finishes = 0;
        var offer = new PushPermissionGuideArg(PushDefine.PushGuides[1], () => finishes++);
        var view = game.Open<PushPermissionGuidePage>(offer).View;

        game.Tap(view.OK);
        game.Step();
        var dialog = game.Kit.Overlay.Find<PermissionDialog>()!;
        game.Tap(allows ? dialog.AllowButton : dialog.RefuseButton);
        game.Run(2);
        if (!allows)
        {
            // After a refusal the page is still open and has to be closed by hand.
            game.Tap(view.Close);
        }

        game.PauseAndResume();
        game.Run(2);
        Assert.Equal(1, finishes);
        // A refusal leaves the count at 2, and allowing adds one.
        Assert.Equal(allows ? 3 : 2, PropDataManager.Inst.GetPropCount(PropType.MagicWand));
    }
}
