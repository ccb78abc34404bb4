namespace Klondike.Game.Results.Victory;

/// <summary>The place of a small reward box on a progress bar. It borrows the box, lights it up and opens its page.</summary>
public sealed class ResultBoxSlot : Node
{
    public const float GlowDuration = 0.3f;

    private const float GlowScale = 1.5f;

    private readonly float boxScale;

    /// <param name="boxScale">How large the box stands against its own page's.</param>
    public ResultBoxSlot(float boxScale = 0.41f)
    {
        this.boxScale = boxScale;
        this.Sized(TreasureBox.Side).Scaled(boxScale);
    }

    /// <summary>The scale at which an open box, lid and all, stands this tall.</summary>
    public static float ScaleToStand(float height) => height / (TreasureBox.OpenTop - TreasureBox.Foot);

    public TreasureBox? Box { get; private set; }

    /// <summary>The light around a reward that has been reached.</summary>
    public static PfxInfo Glow(Vector2 position, float scale, Action finished) => new(PfxType.GlowLoop)
    {
        Duration = GlowDuration,
        OriginPos = position,
        Scale = new(scale, scale),
        OnFinish = _ => finished(),
    };

    /// <param name="showTip">Answers a tap for as long as the box is closed.</param>
    public void Take(int boxId, TreasureBoxState state, Action showTip)
    {
        Release();
        Box = ResManager.GetTreasureBox(ValmereTreasureBox.AssetPath, this)?.At(0, 0).Scaled(1);
        Box?.Apply().SetId(boxId).SetState(state).AddClickEvent(() =>
        {
            if (Box?.CurrentTreasureBoxState == TreasureBoxState.Lock)
            {
                showTip();
            }
        });
    }

    public void Release()
    {
        Box?.Recycle();
        Box = null;
    }

    public void LightUp(Action finished)
    {
        if (Box is null)
        {
            finished();
            return;
        }

        Box.AddEffect(Glow(Box.GetViewRect().Position, GlowScale, finished), TreasureBoxEffectSlot.Back);
    }

    /// <summary>Flies the box from here to its page. The callback runs even when that page cannot be shown.</summary>
    public void OpenPage(TreasureBoxUIInfo info)
    {
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        bool isOpen = UIMgr.Inst.OpenPage(
            UIType.TreasureBox,
            info with { ScreenShowSource = ValmereResultPage.Scr, OriginPos = Position, OriginScale = new(boxScale) });
        Box?.SetState(TreasureBoxState.Open);
        if (!isOpen)
        {
            info.Callback?.Invoke();
        }
    }

    /// <summary>Shows, above the box, the rewards of which it will give one.</summary>
    public void ShowTip(IEnumerable<ConfigIdCount> rewards)
    {
        const float space = 40;
        if (Box?.GetViewRect() is { } view)
        {
            CommonHandler.ShowTreasureBoxTip(
                [.. rewards],
                view with { Size = view.Size * boxScale },
                space,
                BalloonTipHorizontalAlign.RightAligning,
                BalloonTipVerticalAlign.Up);
        }
    }
}
