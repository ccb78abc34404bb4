using Piles = System.Collections.Generic.IReadOnlyDictionary<Klondike.Game.Rules.Zone, System.Collections.Generic.List<Klondike.Game.Rules.HolderId>>;

namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>Reports that a stage of the guided game has begun.</summary>
public sealed class TutorialStepStartAnalyzeWork(TutorialRecord.StepEnum step) : Work
{
    public override void DoWork()
    {
        AnalyzeMgr.SendTutorialRecord(step, TutorialRecord.TypeEnum.TypeStart);
        Finish();
    }
}

/// <summary>Reports that a stage of the guided game is done.</summary>
public sealed class TutorialStepCompleteAnalyzeWork(TutorialRecord.StepEnum step) : Work
{
    public override void DoWork()
    {
        AnalyzeMgr.SendTutorialRecord(step, TutorialRecord.TypeEnum.TypeComplete);
        Finish();
    }
}

/// <summary>Shows one move again and again until exactly that card has moved.</summary>
public sealed class TutorialHintWork(Func<CheckResult> resultFunc, TutorialTipInfo info, Piles? canOperateZone) : Work
{
    private CheckResult? result;
    private Tween? seq;

    public override void DoWork()
    {
        var expected = result = resultFunc();
        TutorialHandler.SetCheckAction(OnCardMove);
        var touch = canOperateZone ?? new Dictionary<Zone, List<HolderId>> { [expected.FromZone] = [expected.FromHolderId] };
        var drop = canOperateZone ?? new Dictionary<Zone, List<HolderId>> { [expected.ToZone] = [expected.ToHolderId] };
        ChessMgr.Inst.SetAllowTouchLocation(touch);
        ChessMgr.Inst.SetAllowDragEndLocationList(drop);
        var mask = new Dictionary<Zone, List<HolderId>> { [expected.FromZone] = [expected.FromHolderId] };
        mask.TryAdd(expected.ToZone, []);
        mask[expected.ToZone].Add(expected.ToHolderId);
        ChessViewMgr.Inst.ShowOtherColMask(mask);
        seq = TutorialHandler.RepeatHint(() =>
        {
            // A hint that falls due while a card is carried waits for its next turn.
            if (!ChessMgr.Inst.IsDraggingCard)
            {
                ChessViewMgr.Inst.TipView.ShowTips([expected], withFinger: true);
            }
        });
        Messager.Dispatch(MessageCmd.OnEnterTutorial, info);
    }

    public override void Exit() => HideHint();

    private void OnCardMove(CardOperateInfo moved)
    {
        if (result?.Target is { } target && moved.CardId == target.Index)
        {
            HideHint();
            ChessViewMgr.Inst.HideAllCardMask();
            Finish();
        }
    }

    private void HideHint()
    {
        TutorialHandler.StopHint(seq);
        seq = null;
    }
}

/// <summary>
/// Sets the player a goal within some piles, and waits until its target card has moved. A goal of several moves may say,
/// after each move, what is left of it, so that its words never ask for a card already played.
/// </summary>
public sealed class TutorialUserOperateWork(
    int targetCardId, Piles? canOperateZone, TutorialTipInfo info, Func<TutorialTipInfo, TutorialTipInfo>? progress = null) : Work
{
    private TutorialTipInfo shown;

    public override void DoWork()
    {
        TutorialHandler.SetCheckAction(OnCardMove);
        ChessMgr.Inst.SetAllowTouchLocation(canOperateZone);
        ChessMgr.Inst.SetAllowDragEndLocationList(null);
        ChessViewMgr.Inst.ShowOtherColMask(canOperateZone);
        shown = info;
        Messager.Dispatch(MessageCmd.OnEnterTutorial, info);
    }

    private void OnCardMove(CardOperateInfo moved)
    {
        if (moved.CardId == targetCardId)
        {
            ChessViewMgr.Inst.HideAllCardMask();
            Finish();
        }
        else if (progress?.Invoke(info) is { } now && now != shown)
        {
            shown = now;
            Messager.Dispatch(MessageCmd.OnEnterTutorial, now);
        }
    }
}
