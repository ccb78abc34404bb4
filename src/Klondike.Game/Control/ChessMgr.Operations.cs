/*
 * Follows a card operation to its consequences. The model raises CardOperated, on which
 * OperateCard notes in three flags what to check and then scores and collects. Once the cards
 * rest, OnCheckGameState reads the flags and picks a win, the auto fill or a quick play step, in
 * that order. Cards moved by those steps come back through OperateCard, so one step can lead to
 * the next.
 */
namespace Klondike.Game.Control;

// What follows from a card's move: at once the score and what it collects, and when the cards rest, the next automatic step.
public sealed partial class ChessMgr
{
    private const float AutoFillStepSeconds = 0.075f;
    private const float AutoFillEndSeconds = 0.3f;

    private bool checkGameWin, checkAutoFill, checkQuickPlay;
    private Routine? autoFillHandle;

    private static IEnumerator<Wait> AutoFillGameInternal()
    {
        UIMgr.Inst.SetInputActive(false);
        // Waiting still counts as running, so the rest check can turn the last card home into a
        // win.
        Game.GameState = StateGame.Waiting;
        Model.CmdData.CleanupUndo();
        Model.TipData.Cleanup();
        foreach (var card in Model.GetAutoFillCards())
        {
            if (Model.TryCollect(card, includeLocked: true) is not { } target)
            {
                // For a card of value 5 the log names the 4 of the same style; an ace has none
                // below it and names itself.
                var needed = card.IsAce ? card : Model.GetCardData(card.CardStyle, card.CardValue - 1);
                D.Error(
                    "[ChessManager] AutoFill error, CardDataId: {0}, CardData: {1}. Need card {2}",
                    Game.CardDataId, card, needed);
                continue;
            }

            Model.DoFinalMove(CardOperateType.AutoFill, target);
            Game.Move++;
            yield return Wait.Seconds(AutoFillStepSeconds);
        }

        yield return Wait.Seconds(AutoFillEndSeconds);
        UIMgr.Inst.SetInputActive(true);
    }

    private static void OnSetValidMove(CardOperateInfo info)
    {
        // -1 means not yet set, so the first flip that leaves no locked card in play fixes the
        // value: after 57 moves it becomes 58.
        if (info is { OperateType: not CardOperateType.Undo, CardAction: CardAction.FlipFront, FromZone: Zone.Play }
            && Game.ValidMove == -1 && Model.IsUnlockAllPlayZoneCards())
        {
            Game.ValidMove = Game.Move + 1;
        }
    }

    private void OperateCard(CardOperateInfo info)
    {
        // Runs for the tutorial too, since its win is also found by OnCheckGameState.
        OnPrepareCheckGameState(info);
        if (IsInTutorialGame)
        {
            TutorialHandler.CheckResultCardOperation(info);
            return;
        }

        if (SettingsDataMgr.Inst.IsCardNumTipOn)
        {
            Model.TryChangeCardNumTip(info);
        }

        Model.ScoreData.OnOperateCard(info);
        FirstGameReport.SendMove(info, Model.UserBehaviour.AddUserBehaviour(info));
        OnSetValidMove(info);
        GemHandler.TryCollectGem(info);
        ChessHandler.TryCollectShard(info);
        ValmereLetterHandler.TryCollectLetter(info);
        BattleHandler.CheckResultCardOperation(info);
    }

    private void OnPrepareCheckGameState(CardOperateInfo info)
    {
        if (info.OperateType == CardOperateType.Undo)
        {
            return;
        }

        bool wentHome = info is { CardAction: CardAction.Move, FromZone: not Zone.Result, ToZone: Zone.Result };
        // The flags are gathered with |= because one move can bring several operations, such as a
        // move and a flip, before the cards rest.
        checkGameWin |= wentHome;
        checkAutoFill |= info is { CardAction: CardAction.FlipFront, FromZone: Zone.Play };
        // The "or" belongs to the pattern, so both kinds must also have gone home; auto fill moves
        // start no quick play.
        checkQuickPlay |= wentHome && info.OperateType is CardOperateType.Manual or CardOperateType.QuickPlay;
    }

    private void OnCheckGameState()
    {
        // A battle can be lost while the last card is still in the air.
        if (!IsRunning)
        {
            return;
        }

        if (checkGameWin && Model.IsGameWin())
        {
            ClearChecks();
            GameWin(isSilence: false);
        }
        else if (checkAutoFill && Model.IsAutoFill())
        {
            ClearChecks();
            GameAutoFill();
        }
        else if (checkQuickPlay)
        {
            // Cleared before the step, because quick play can operate cards and raise the flags
            // anew; clearing afterwards would wipe those.
            ClearChecks();
            if (Model.DoQuickPlay())
            {
                CheckStepLimitFail();
            }
        }
    }

    private void ClearChecks() => checkGameWin = checkAutoFill = checkQuickPlay = false;

    private void GameAutoFill()
    {
        if (IsInTutorialGame)
        {
            return;
        }

        autoFillHandle = Routine.Start(AutoFillGameInternal());
        Messager.Dispatch(MessageCmd.OnStartAutoFill);
        if (Game.FirstAutoDealPokerNum <= 0)
        {
            Game.FirstAutoDealPokerNum = Model.HideData.GetCardsCount();
        }

        if (Game.FirstAutoDealPilesNum <= 0)
        {
            Game.FirstAutoDealPilesNum = Model.ResultData.GetCardsCount();
        }
    }

    private void StopAutoFill()
    {
        // A stopped routine does not reach its last line, which gives the input back, so that is
        // done here.
        if (autoFillHandle is { IsRunning: true })
        {
            autoFillHandle.Stop();
            UIMgr.Inst.SetInputActive(true);
        }
    }
}
