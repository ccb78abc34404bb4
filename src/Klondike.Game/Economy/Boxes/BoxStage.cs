namespace Klondike.Game.Economy.Boxes;

/// <summary>The lit place on a page where a box lands and opens. It magnifies the box and the rewards that come out.</summary>
public sealed class BoxStage : Node
{
    private const float FlyingSeconds = 0.25f;
    private const float LightSeconds = 0.5f;

    private readonly Node light =
        new Node().With(Look.Rays(760, Color.Hex(0xffc94a, 0.42f)), Look.Glow(620, Color.Hex(0xffa92b, 0.6f)));

    public BoxStage(float scale) => this.Scaled(scale).With(light.Hidden());

    public TreasureBox? Box { get; private set; }

    /// <summary>Flies the box in from its opener and opens it. Without a widget it finishes at once.</summary>
    public void Open(string path, BoxPageInfo info, Action opened)
    {
        Box = ResManager.GetTreasureBox(path, this)?.Apply().SetId(info.Result.BoxId).SetState(TreasureBoxState.Lock);
        if (Box is null)
        {
            opened();
            return;
        }

        light.Active = true;
        light.Scaled(0).ScaleTo(1, LightSeconds).Delayed(FlyingSeconds);
        Box.Open(FlyingSeconds, info.OriginPos, Position, info.OriginScale / Scale, Vector2.One, () =>
        {
            Box.SetState(TreasureBoxState.Open);
            opened();
        });
    }

    /// <summary>Shows a reward, out of the box if there is one. The object is the caller's to recycle.</summary>
    public PfxBehaviour? ShowReward(PfxInfo info)
    {
        var reward = PfxMgr.Inst.CreatePfx(info);
        if (reward is not null)
        {
            Box?.AddEffect(reward, TreasureBoxEffectSlot.Center);
        }

        PfxMgr.Inst.Show(info with { OriginPos = Box?.GetViewRect().Position ?? Position }, reward);
        return reward;
    }

    public void Clear()
    {
        light.KillTweens();
        light.Active = false;
        Box?.Recycle();
        Box = null;
    }
}
