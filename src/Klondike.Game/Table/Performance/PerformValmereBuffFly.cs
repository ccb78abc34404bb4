namespace Klondike.Game.Table.Performance;

/// <summary>
/// A suit flies from the gift box onto its ace, whose move waits for this. Until it lands, the gift's picture is the ace, so
/// the card where it lies does not show its face meanwhile.
/// </summary>
public sealed class PerformValmereBuffFly : BasePerformance<ValmereBuffFlyCmd>
{
    public const float OpenSeconds = 2.2f;
    public const float Stagger = 0.3f;

    private const int HitAmplitude = 150;

    private PfxInfo flight;

    private CardView Ace => Root.CardViews[Cmd.CardId];

    public override void Release()
    {
        base.Release();
        flight = default;
    }

    protected override void ForwardStart() => Ace.Lend(true);

    protected override void ForwardTick()
    {
        if (Elapsed < OpenSeconds || flight.Id != 0)
        {
            return;
        }

        if (UIMgr.Inst.QueryTransform($"{Cmd.CardStyle}") is not PfxBehaviour icon)
        {
            ForwardDone();
            return;
        }

        Ace.ShowCardWithOverdraw();
        flight = new(PfxType.None)
        {
            StayTime = (Cmd.Index - 1) * Stagger,
            InfoAssetType = PfxInfoAssetType.ValmereBuffCardStyleFly,
            OriginPos = icon.Position,
            TargetPos = Ace.Position,
            Rotate = new(icon.WorldRotation, 0, CurveDefine.ValmereBuffCardRotate),
            Scale = new(icon.Scale, Vector2.Zero, CurveDefine.ValmereBuffCardScale, CurveDefine.ValmereBuffCardScale),
            OnFinish = _ => Land(),
        };
        PfxMgr.Inst.Show(flight, icon);
    }

    // The icon is the page's own, and must not end up in the effects' pool.
    protected override void OnForwardDone()
    {
        Ace.Lend(false);
        PfxMgr.Inst.RecyclePfx(flight, isDeepRecycle: false);
    }

    private void Land()
    {
        VibrationMgr.Inst.PlayVibrate(1, HitAmplitude);
        PfxMgr.Inst.Show(new(PfxType.HitCard) { Duration = 1, OriginPos = Ace.Position });
        ForwardDone();
    }
}
