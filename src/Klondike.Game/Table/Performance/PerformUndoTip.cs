namespace Klondike.Game.Table.Performance;

/// <summary>A playable card that a draw has just covered hops, to suggest an undo.</summary>
public sealed class PerformUndoTip : BasePerformance<UndoTipCmd>
{
    private const float HopSeconds = 1.6f;
    private const float HopHeight = 0.3f;

    private Tween? hop;
    private PfxInfo hintPfxInfo;
    private bool hasInterrupt;

    // The hop happens inside the card, so that it cannot fight a glide of the card itself.
    private Node Body => Root.CardViews[Cmd.CardId].Node.ScaleTrans;

    public override void Release()
    {
        base.Release();
        (hop, hintPfxInfo, hasInterrupt) = (null, default, false);
    }

    protected override void ForwardStart() => Messager.Add(MessageCmd.OnDrawCardUndoGuideInterrupt, Interrupt);

    protected override void ForwardTick()
    {
        if (hop is null && Elapsed > CardView.MoveSeconds)
        {
            hop = Body.SlideYTo(HopHeight / Body.WorldScale.Y, HopSeconds).Eased(CurveDefine.CardUndoHit);
            hintPfxInfo = new(PfxType.CardHint) { Parent = Body, Duration = HopSeconds, OriginPos = Body.Position };
            PfxMgr.Inst.Show(hintPfxInfo);
            Messager.Dispatch(MessageCmd.OnDrawCardUndoGuidePlay);
        }

        if (Elapsed > CardView.MoveSeconds + HopSeconds || (hasInterrupt && hop is not null))
        {
            ForwardDone();
        }
    }

    protected override void OnForwardDone()
    {
        Messager.Remove(MessageCmd.OnDrawCardUndoGuideInterrupt, Interrupt);
        hop?.Kill();
        Body.Y = 0;
        PfxMgr.Inst.RecyclePfx(hintPfxInfo);
    }

    private void Interrupt() => hasInterrupt = true;
}
