namespace Klondike.Game.Economy.Boxes;

/// <summary>A box in a list: its look, the rewards for its tip, where the tip goes, and the number under it.</summary>
public readonly record struct BoxCollectionItemInfo(
    int BoxId, ConfigIdCount?[] IdCount, BalloonTipHorizontalAlign TipH, BalloonTipVerticalAlign TipV, int Num);

/// <summary>A place for one reward box. Locked, it tells what is inside; unlocked, it shakes; opened, it wears a tick.</summary>
public class BoxCollectionItem : Node
{
    private const float HitSeconds = 0.3f;
    private const float DefaultGlowScale = 0.37f;

    private PfxInfo shake;
    private BoxCollectionItemInfo info;

    public BoxCollectionItem(float side = 140, bool hasNumber = true)
    {
        BoxParent = new Node().Sized(TreasureBox.Side).Scaled(side / TreasureBox.Side);
        Collected = Look.Icon(Icons.Tick, side * 0.45f).From(Anchor.BottomRight, -side * 0.16f, side * 0.2f).Hidden();
        this.Sized(side).With(BoxParent, Collected);
        Num = hasNumber ? Add(Look.Plain("", Styles.Outlined with { Size = 36 }).Dock(Anchor.Top, 0, -side)) : null;
    }

    public Node BoxParent { get; }

    public Node Collected { get; }

    public LangText? Num { get; }

    public TreasureBox? Box { get; private set; }

    /// <summary>The paper that the box's tip keeps across, such as a framed page's; the screen when not given.</summary>
    public Node? TipArea { get; set; }

    public virtual void Enter(BoxCollectionItemInfo info)
    {
        this.info = info;
        Box?.Recycle();
        Box = CommonHandler.GetTreasureBox(info.BoxId, BoxParent)?.Apply().SetId(info.BoxId);
        Num?.SetText($"{info.Num}");
    }

    public virtual void Exit()
    {
        Box?.Recycle();
        Box = null;
    }

    public void UpdateItem(TreasureBoxState state)
    {
        if (Box is null)
        {
            return;
        }

        Box.ClearClickEvents();
        if (state != TreasureBoxState.None)
        {
            Collected.Active = state == TreasureBoxState.Open;
            Box.RemoveEffect(shake);
            Box.StopAnim();
        }

        if (state == TreasureBoxState.Lock)
        {
            Box.AddClickEvent(ShowTip);
        }

        Box.SetState(state);
        ShowReady(false);
    }

    /// <summary>Progress has landed on the box. A scale of zero gives the glow its usual size.</summary>
    public void ShowHitAnim(Vector2 scale = default)
    {
        var size = scale.LengthSquared() < 1e-10f ? new Vector2(DefaultGlowScale) : scale;
        var glow = new PfxInfo(PfxType.GlowLoop) { Duration = HitSeconds, Scale = new(size, size) };
        Box?.AddEffect(glow with { OriginPos = Box.GetViewRect().Position }, TreasureBoxEffectSlot.Back);
        Box?.PlayAnim(TreasureBoxAnimType.Hit);
    }

    public void UnlockBox(Action? openBox)
    {
        if (Box is null)
        {
            return;
        }

        Box.RemoveEffect(shake);
        shake = new(PfxType.TreasureBoxShake) { IsLoop = true, OriginPos = Box.GetViewRect().Position, Arg0 = Box.Id };
        Box.AddEffect(shake, TreasureBoxEffectSlot.Front);
        Box.PlayAnim(TreasureBoxAnimType.Shake);
        if (openBox is not null)
        {
            Box.ClearClickEvents().AddClickEvent(openBox);
        }

        ShowReady(true);
    }

    /// <summary>Whether the box waits to be opened, for a list that marks it beyond its shaking.</summary>
    protected virtual void ShowReady(bool isReady)
    {
    }

    private void ShowTip()
    {
        var tip = new BalloonTipInfo(
            BalloonTipContent.TreasureBoxTip, info.IdCount, TipTarget.Of(this, 1), Vertical: info.TipV, Horizontal: info.TipH,
            Within: TipArea?.WorldRect);
        BoxTip.Show(tip, info.BoxId, BoxParent.Width);
    }
}
