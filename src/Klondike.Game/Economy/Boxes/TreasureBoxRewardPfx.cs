namespace Klondike.Game.Economy.Boxes;

/// <summary>A reward in its light, over its count. Successive requests show, multiply and fly the one object.</summary>
public sealed class TreasureBoxRewardPfx : PfxBehaviour
{
    private static readonly TextStyle PlainCount = Styles.On(Color.Hex(0x4a2a0c), 52);
    private static readonly TextStyle MultipliedCount =
        Styles.On(Color.Hex(0xa8240c), 60) with { Gradient = Styles.Hero.Gradient };

    private readonly Image icon = new Image().Fitted(140);
    // The light keeps within the pitch of a full row, so that it reaches neither its neighbours nor the counts of the row
    // above, nor the screen's sides beside the outer rewards.
    private readonly Node light = new Node().With(Look.Rays(180), Look.Glow(165));

    // Under the count and shown with it, for a kind that its icon does not explain.
    private readonly LangText name = new LangText(Styles.Light with { Size = 36, Wraps = false }).Sized(300, 48).At(0, -56);

    public TreasureBoxRewardPfx() => this.With(light, icon, Count.With(name));

    public LangText Count { get; } = new LangText(PlainCount).At(0, -92);

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        light.Active = info.PfxType != PfxType.TBRewardFly || info.Arg0 == 0;
        if (info.PfxType == PfxType.TBRewardMulti)
        {
            ShowCount(info.Arg0, MultipliedCount);
        }
        else if (info.Arg1 is ShowData reward)
        {
            icon.Sprite = ResManager.GetPropSprite(reward.Type);
            icon.Enabled = icon.Sprite is not null;
            ShowCount(reward.Count, PlainCount);
            Count.Active = info.PfxType != PfxType.TBRewardShow;
            string? key = PropNames.ShownKey(reward.Type);
            name.Lang(key);
            name.Active = key is not null && info.PfxType is not (PfxType.TBRewardFly or PfxType.TBRewardFly2);
        }

        // A count that shrinks to under half its size on its way into a counter no longer reads: the icon flies alone.
        if (info.PfxType == PfxType.TBRewardFly && info.Scale?.To.X < 0.5f)
        {
            Count.Active = false;
        }
    }

    public override void OnPlay()
    {
        if (Info.PfxType is PfxType.TBRewardFly2 or PfxType.TBRewardMulti)
        {
            PfxMgr.Inst.Show(new(PfxType.GemCollect) { Parent = Info.Parent, OriginPos = Info.OriginPos, Duration = 1 });
        }
    }

    public override void OnExit()
    {
        Count.Active = true;
        base.OnExit();
    }

    private void ShowCount(int count, TextStyle style)
    {
        Count.Apply(style);
        Count.SetText(Numbers.Times(count));
    }

    public readonly record struct ShowData(int Count, PropType Type);
}
