/*
 * Handles the page's back, new game and settings buttons, reporting each tap to analytics and then
 * opening a page. Only leaving takes several steps: OnClickBack chains the plain question and the
 * loss warning through callbacks, and GoHome runs at the end of either chain. New game and
 * settings leave the rest to the page they open.
 */
using static Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary;

namespace Klondike.Game.Table.Hud;

// The ways out of a game.
public sealed partial class UIBehavioursPage
{
    private const string ConfirmScr = "quit_confirm_scr";

    private void OnClickBack()
    {
        AnalyzeMgr.TrySendFirstGameSolutionSummary(OperationUiEnum.OperationUiQuitBtn);
        // Outside the classic test the QuitGame page takes over, and neither the question nor the
        // warning is raised here.
        if (!HudLayout.IsClassicTest)
        {
            UIMgr.Inst.OpenPage(UIType.QuitGame);
            return;
        }

        // The player is asked once: by the warning about what would be lost, or else by the plain question.
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameQuitBtn, ScreenName);
        // Both checks must hold for the plain question to come first.
        if (ChessHandler.IsNotTipLoseGameSessionReward() && ChessHandler.IsNotTipGiveUpAdventure(isReplay: false))
        {
            // The flag is ignored because the player has already confirmed by now.
            AskToGoHome(() => WarnOfLoss(_ => GoHome()));
        }
        else
        {
            WarnOfLoss(hasShown =>
            {
                // True goes straight home; false means that nothing has been confirmed yet, so the
                // plain question must come before GoHome.
                if (hasShown)
                {
                    GoHome();
                }
                else
                {
                    AskToGoHome(GoHome);
                }
            });
        }
    }

    private static void WarnOfLoss(Action<bool> then) => ChessHandler.TryShowGameFailLossTip(ConfirmScr, then, false, null);

    private void AskToGoHome(Action confirmed) =>
        UIMgr.Inst.OpenPage(UIType.QuitTip, new QuitTipInfo(ScreenName, "QuitHomeConfirmText", "home", "home", confirmed));

    private static void GoHome() => GameLeaving.GoHome(ConfirmScr);

    private void OnClickNewGame()
    {
        PropBar.NewGameButton.PlayScale();
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameNewgameBtn, ScreenName);
        AnalyzeMgr.TrySendFirstGameSolutionSummary(OperationUiEnum.OperationUiNewGameBtn);
        UIMgr.Inst.OpenPage(UIType.QuitReplay, new QuitReplayInfo(ScreenName, "newgame", "newgame"));
    }

    private void OnClickSettings()
    {
        PropBar.SettingsButton.PlayScale();
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameOptionsBtn, ScreenName);
        AnalyzeMgr.TrySendFirstGameSolutionSummary(OperationUiEnum.OperationUiSettingsBtn);
        UIMgr.Inst.TryOpenPage(UIType.Settings, new UiInfo { Source = ScrShow.SourceEnum.SourceHomepageScr });
    }
}
