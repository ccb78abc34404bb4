namespace Klondike.Game.Table.Performance;

/// <summary>
/// An ace flies from the gift box to its foundation, where its move then has nothing left to glide. From the moment the box
/// throws it out until it lands, the gift's picture is the ace: the card is not drawn where it lay, nor counted in the stock,
/// so that every card shows once and the stock's count agrees with what it holds.
/// </summary>
public sealed class PerformValmereBuffFly : BasePerformance<ValmereBuffFlyCmd>
{
    public const float OpenSeconds = 2.2f;
    public const float Stagger = 0.3f;

    private const int HitAmplitude = 150;

    private PfxInfo flight;
    private bool isTaken;
    private Node? picture;

    private CardView Ace => Root.CardViews[Cmd.CardId];

    public override void Release()
    {
        Messager.Remove<CardStyle>(MessageCmd.OnValmereBuffAceOut, OnAceOut);
        base.Release();
        (flight, isTaken, picture) = (default, false, null);
    }

    // The ace stays where it lies until its picture rises out of the box.
    protected override void ForwardStart() => Messager.Add<CardStyle>(MessageCmd.OnValmereBuffAceOut, OnAceOut);

    protected override void ForwardTick()
    {
        if (Elapsed < OpenSeconds || flight.Id != 0)
        {
            return;
        }

        if (UIMgr.Inst.QueryTransform($"{Cmd.CardStyle}") is not PfxBehaviour icon)
        {
            Arrive();
            return;
        }

        Ace.ShowCardWithOverdraw();
        picture = icon;
        flight = new(PfxType.None)
        {
            StayTime = (Cmd.Index - 1) * Stagger,
            InfoAssetType = PfxInfoAssetType.ValmereBuffCardStyleFly,
            OriginPos = icon.Position,
            TargetPos = Home,
            Rotate = new(icon.WorldRotation, 0, CurveDefine.ValmereBuffCardRotate),
            Scale = new(icon.Scale, LandingScale(icon), CurveDefine.ValmereBuffCardScale, CurveDefine.ValmereBuffCardScale),
            OnFinish = _ => Land(),
        };
        PfxMgr.Inst.Show(flight, icon);
    }

    // The icon is the page's own, and must not end up in the effects' pool.
    protected override void OnForwardDone()
    {
        Messager.Remove<CardStyle>(MessageCmd.OnValmereBuffAceOut, OnAceOut);
        Ace.Lend(false);
        PfxMgr.Inst.RecyclePfx(flight, isDeepRecycle: false);
    }

    // The picture lands as large as the card that then takes its place, so that the ace never shrinks out of sight.
    private Vector2 LandingScale(Node icon)
    {
        var parent = icon.Parent!;
        float unit = Vector2.Distance(parent.ToWorld(Vector2.Zero), parent.ToWorld(Vector2.UnitY));
        float height = icon.Children.Max(part => part.Size.Y) * unit;
        return new Vector2(Ace.Node.WorldRect.Size.Y / height);
    }

    // A table cleared meanwhile has put the ace back in the stock.
    private Vector2 Home => Root.Model.CacheCards[Cmd.CardId] is { ZoneType: Zone.Result } card
        ? Root.ResultView.GetHolderPosition(card.HolderId)
        : Ace.Position;

    // The ace is put down at home, so that its move only turns it up.
    private void Arrive()
    {
        Take();
        Ace.Place(Home);
        picture?.Active = false;
        ForwardDone();
    }

    private void OnAceOut(CardStyle suit)
    {
        if (suit == Cmd.CardStyle)
        {
            Take();
        }
    }

    private void Take()
    {
        if (isTaken)
        {
            return;
        }

        isTaken = true;
        Ace.Lend(true);
        if (Cmd.IsFromStock)
        {
            Messager.Dispatch(MessageCmd.OnCardNumTipChange, -1);
        }
    }

    private void Land()
    {
        VibrationMgr.Inst.PlayVibrate(1, HitAmplitude);
        PfxMgr.Inst.Show(new(PfxType.HitCard) { Duration = 1, OriginPos = Home });
        Arrive();
    }
}
