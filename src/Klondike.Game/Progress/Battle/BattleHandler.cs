namespace Klondike.Game.Progress.Battle;

/// <summary>What the card game and the pages ask of battle mode.</summary>
public static class BattleHandler
{
    public static void OnGameWin() => BattleDataMgr.Inst.OnGameWin();

    public static void OnGameFail(bool isBattleFail) => BattleDataMgr.Inst.OnGameFail(isBattleFail);

    /// <summary>The opponent has finished first.</summary>
    public static void OnBattleFail()
    {
        ChessMgr.Inst.GameInterrupt(isReplay: false, isBattleFail: true);
        var source = ScrShow.SourceEnum.SourceGameScr;
        if (!UIMgr.Inst.TryOpenPage(UIType.BattleFail, source))
        {
            // The cards no longer answer, so the player must still be told why and be shown a way on.
            var question = new QuitTipInfo(source, "BattleLostConfirmText", "home", "home", () => GameLeaving.GoHome(source));
            UIMgr.Inst.TryOpenPage(UIType.QuitTip, question);
        }
    }

    public static Sprite? GetFakePlayerIcon() => GetRivalIcon(BattleDataMgr.Inst.BattleFakePlayer?.FakePlayer);

    /// <summary>A rival's face goes by the first letter of its name.</summary>
    public static Sprite? GetRivalIcon(FakePlayer? rival) => rival?.Name is [var initial, ..]
        ? Sprites.Get("Atlas/CommonActivity", $"adventure_name_{char.ToLowerInvariant(initial)}")
        : null;

    /// <summary>
    /// Announces a card that went onto the foundations or came off them. The buff's aces move there at once but land
    /// only after the gift box has opened, and each is announced then.
    /// </summary>
    public static void CheckResultCardOperation(CardOperateInfo info)
    {
        if (info.CardAction != CardAction.Move || (info.FromZone == Zone.Result) == (info.ToZone == Zone.Result))
        {
            return;
        }

        if (info.OperateType == CardOperateType.ValmereBuff)
        {
            ChessDataMgr.Inst.BattleData.AcesOnTheirWay++;
            return;
        }

        Messager.Dispatch(MessageCmd.OnBattleStepUpdate);
    }

    /// <summary>One of the buff's aces has landed on its foundation.</summary>
    public static void OnBuffAceLanded()
    {
        var battle = ChessDataMgr.Inst.BattleData;
        battle.AcesOnTheirWay = Math.Max(0, battle.AcesOnTheirWay - 1);
        Messager.Dispatch(MessageCmd.OnBattleStepUpdate);
    }

    /// <summary>The player's step: the cards that the foundations show.</summary>
    public static int GetResultCount() =>
        ChessDataMgr.Inst.ResultData.GetCardsCount() - ChessDataMgr.Inst.BattleData.AcesOnTheirWay;
}
