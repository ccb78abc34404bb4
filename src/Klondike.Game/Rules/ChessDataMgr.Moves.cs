namespace Klondike.Game.Rules;

// Turns one decision into the commands that carry it out.
public sealed partial class ChessDataMgr
{
    private static readonly TimeSpan MagicWandPause = TimeSpan.FromSeconds(3);

    private DateTime lastMagicWandUseTime;

    /// <summary>Makes one move, turning up the card itself and the card it uncovers where they lie face down.</summary>
    public void DoMoveAndFlpCmd(
        CardOperateType operate, CheckResult result, bool isMoveGroup, bool isSupportUndo, bool isShowScale, bool isDrag)
    {
        var card = result.Target ?? throw new ArgumentException("The result names no card to move.", nameof(result));
        var info = new CardCmdInfo(card.Index, result.FromZone, result.FromHolderId, result.ToZone, result.ToHolderId, isDrag);
        CmdData.AddCmd(CmdFactory.Create<UndoMarkCmd>(operate, this), isSupportUndo);
        if (!card.IsUnlock)
        {
            Flip(card);
        }

        CmdData.TurnThread(ThreadType.Child);
        if (operate == CardOperateType.MagicWand)
        {
            CmdData.AddCmd(CmdFactory.Create<MagicWandMaskCmd>(operate, this), isSupportUndo: false);
        }

        BaseMoveCmd move = isMoveGroup
            ? CmdFactory.CreateForCard<MovePlayGroupCmd>(operate, this, info)
            : CmdFactory.CreateForCard<MoveCardCmd>(operate, this, info);
        move.IsShowScale = isShowScale;
        CmdData.AddCmd(move, isSupportUndo);

        if (info.FromZone == Zone.Play && PlayData.GetTheLastCard(info.FromHolder) is { IsUnlock: false } exposed)
        {
            Flip(exposed);
            Game.StepsClearNumDict[exposed.Index] = Game.Move + 1;
        }

        CmdData.TurnThread(ThreadType.Main);

        void Flip(CardData faceDown)
        {
            CmdData.TurnThread(ThreadType.Child);
            CmdData.AddCmd(CmdFactory.CreateForCard<FlipCardCmd>(operate, this, new(faceDown.Index)), isSupportUndo);
        }
    }

    public void DoDrawCardCmd(bool isShowUndoTip)
    {
        int count = IsDraw3Mode && !isInTutorialGame ? DrawCardCmd.MaxCount : 1;
        var draw = AddStockStep<DrawCardCmd>(count, HideZoneData.StockId, HideZoneData.WasteId);
        if (isShowUndoTip)
        {
            UndoTipData.TryShowUndoTip(draw.Info.Id);
        }
    }

    public void DoDrawResetCmd() => AddStockStep<DrawResetCmd>(0, HideZoneData.WasteId, HideZoneData.StockId);

    /// <summary>Sends one safe card to its foundation, if there is one.</summary>
    public bool DoQuickPlay()
    {
        if (QuickPlayData.DoCheck() is not { } result)
        {
            return false;
        }

        DoMoveAndFlpCmd(
            CardOperateType.QuickPlay, result, isMoveGroup: false, isSupportUndo: true, isShowScale: false, isDrag: false);
        TipData.Reset(isResetCheck: true);
        return true;
    }

    /// <summary>Sends the aces of suits 1 to <paramref name="level"/> of the order home, from wherever they lie.</summary>
    public void DoValmereBuff(int level, IReadOnlyList<CardStyle> suitOrder)
    {
        const CardOperateType operate = CardOperateType.ValmereBuff;
        CmdData.AddCmd(CmdFactory.Create<ValmereBuffMainCmd>(operate, this, level), isSupportUndo: false);
        for (int place = 1; place <= level && place < suitOrder.Count; place++)
        {
            if (TryCollect(suitOrder[place], CardValue.One, includeLocked: true) is { Target: { } ace } result)
            {
                CmdData.TurnThread(ThreadType.Child);
                var fly = CmdFactory.Create<ValmereBuffFlyCmd>(operate, this, ace.Index);
                fly.Index = place;
                fly.IsFromStock = ace is { ZoneType: Zone.Hide, HolderId: HideZoneData.StockId };
                CmdData.AddCmd(fly, isSupportUndo: false);
                CmdData.GroupBegin();
                DoFinalMove(operate, result);
                CmdData.GroupEnd();
            }
        }

        CmdData.TurnThread(ThreadType.Main);
        TipData.Reset(isResetCheck: true);
    }

    /// <summary>Whether the wand can act now. Its pick is then in <see cref="MagicWandData"/>.</summary>
    public bool IsMagicWandAvailable()
    {
        var sinceLastUse = Clock.Now - lastMagicWandUseTime;
        bool isResting = sinceLastUse > TimeSpan.Zero && sinceLastUse < MagicWandPause;
        return !isResting && !IsAutoFill() && MagicWandData.DoCheck();
    }

    /// <summary>Frees up to that many cards. Nothing before a wand can be undone.</summary>
    public void DoMagicWand(int times)
    {
        var wand = CmdFactory.Create<MagicWandMainCmd>(CardOperateType.MagicWand, this);
        CmdData.AddCmd(wand, isSupportUndo: false);
        CmdData.GroupBegin();
        while (wand.CardIds.Count < times && IsMagicWandAvailable())
        {
            wand.CardIds.Add(MagicWandData.Result.Target!.Index);
            DoFinalMove(CardOperateType.MagicWand, MagicWandData.Result);
        }

        CmdData.GroupEnd();
        TipData.Reset(isResetCheck: true);
        CmdData.CleanupUndo();
        lastMagicWandUseTime = Clock.Now;
    }

    /// <summary>Moves one card in a way that cannot be undone, as auto-complete, the wand and the buff do.</summary>
    public void DoFinalMove(CardOperateType operate, CheckResult result) =>
        DoMoveAndFlpCmd(operate, result, isMoveGroup: false, isSupportUndo: false, isShowScale: false, isDrag: false);

    /// <summary>Lets the stock's counter follow a card that leaves or enters the stock.</summary>
    public void TryChangeCardNumTip(CardOperateInfo info)
    {
        // A gifted ace leaves the stock's count as the gift takes it out, before its move plays.
        int change = info switch
        {
            { OperateType: CardOperateType.ValmereBuff } => 0,
            { CardAction: CardAction.Move, FromZone: Zone.Hide, FromHolder: HideZoneData.StockId } => -1,
            { CardAction: CardAction.Move, ToZone: Zone.Hide, ToHolder: HideZoneData.StockId } => 1,
            _ => 0,
        };
        if (change != 0)
        {
            CmdData.AddCmd(CmdFactory.Create<CardNumTipCmd>(info.OperateType, this, change), isSupportUndo: false);
        }
    }

    private T AddStockStep<T>(int count, HolderId from, HolderId to) where T : BaseCardCmd, new()
    {
        CmdData.AddCmd(CmdFactory.Create<UndoMarkCmd>(CardOperateType.Manual, this), isSupportUndo: true);
        var cmd = CmdFactory.CreateForCard<T>(CardOperateType.Manual, this, new(count, Zone.Hide, from, Zone.Hide, to));
        CmdData.AddCmd(cmd, isSupportUndo: true);
        return cmd;
    }
}
