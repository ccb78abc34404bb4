namespace Klondike.Game.Table.Hud;

/// <summary>A prop's button: its count or a plus, the mark of a challenge's buff, and the flight of a prop just gained.</summary>
public abstract class PropWidget : BarButton
{
    private const float ShakeSeconds = 1.2f;

    /// <summary>The icon's shade on a button that cannot be used just now.</summary>
    protected static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private readonly Node plusLabel = Plus();

    private readonly Badge countLabel = new(Tone.Red);
    private readonly ParticleSystem glints = new ParticleSystem(ParticleStyle.Sparkles with { Rate = 16 }).Sized(150);
    private readonly ClipPlayer shake;
    private bool isApplied;

    protected PropWidget(PropType type, BuffTarget buffTarget, string icon, [TextKey] string nameKey)
        : base($"PropWidget_{type}", icon, nameKey)
    {
        (Type, BuffTarget) = (type, buffTarget);
        shake = new(new Clip("Shake", ShakeSeconds)
            .Rotate(Icon, (0, 0), (0.15f, 18), (0.35f, -18), (0.55f, 16), (0.75f, -14), (0.95f, 8), (ShakeSeconds, 0))
            .Scale(Icon, (0, 1), (0.2f, 1.3f), (0.9f, 1.3f), (ShakeSeconds, 1))
            .Call(ShakeSeconds, () => glints.Stop()));
        Disc.With(glints, NormalContent.At(62, 50).With(plusLabel, countLabel), ExtraContent.At(62, 50), shake);
    }

    public PropType Type { get; }

    /// <summary>Whether the button shows its count, rather than a plus or nothing.</summary>
    public bool ShowsCount => NormalContent.Active && countLabel.Active;

    /// <summary>Whether the button shows the plus that offers more.</summary>
    public bool ShowsPlus => NormalContent.Active && plusLabel.Active;

    public BuffTarget BuffTarget { get; }

    public LangText Count => countLabel.Label;

    /// <summary>The count, or the plus.</summary>
    public Node NormalContent { get; } = new();

    /// <summary>The buff's mark.</summary>
    public Image ExtraContent { get; } = new Image().Fitted(64);

    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>Whether the challenge's buff forbids this prop.</summary>
    protected bool IsBanned => BuffDataMgr.Inst.GetBuff(BuffTarget) is { IsTone: false };

    protected abstract FirstGameSolutionSummary.OperationUiEnum Operation { get; }

    public virtual void Apply()
    {
        Interactable = isApplied = true;
        NormalContent.Active = !PropHandler.IsFree(Type);
        ExtraContent.Active = false;
        Icon.Color = Color.White;
        UpdatePropState();
        UpdateExtraState();
        Clicked += OnClick;
        Subscriptions.Add<PropUpdateInfo>(MessageCmd.PropUpdate, OnPropUpdate);
    }

    public void DisApply()
    {
        isApplied = false;
        Subscriptions.Clear();
        ClearClicked();
    }

    /// <summary>The green plus of a prop that has run out.</summary>
    public static Node Plus() => new Box(Tone.Green.Top, Tone.Green.Bottom, Box.Round)
        .Bordered(Color.White, 4).Sized(60).With(Look.Icon(Signs.Plus, 34));

    /// <summary>Shows another count than the stored one, while a gift is still on its way.</summary>
    public void SetPropCount(long count) => Count.SetText($"{count}");

    public void UpdatePropState()
    {
        long count = PropDataManager.Inst.GetPropCount(Type);
        (countLabel.Active, plusLabel.Active) = (count > 0, count <= 0);
        SetPropCount(count);
    }

    public void UpdateExtraState()
    {
        if (BuffDataMgr.Inst.GetBuff(BuffTarget) is { } buff)
        {
            ExtraContent.Active = true;
            ShowBuff(buff.IsTone);
        }
    }

    public void PlayIconHitAnim() => HudEffects.Dent(Disc);

    // A forbidden prop's icon is dimmed under its red mark, so that it reads as out of use before it is tapped.
    protected virtual void ShowBuff(bool isTone)
    {
        NormalContent.Active = false;
        ExtraContent.Sprite = BuffHandler.GetBuffLabel(isTone);
        Icon.Color = isTone ? Color.White : Grey;
    }

    protected virtual bool IsAnimationSource(PropGet.SourceEnum source) => source == PropHandler.GetGetSource(Type);

    protected virtual void OnLanded(PropUpdateInfo update)
    {
    }

    protected virtual void OnClick()
    {
        StopAnim();
        PlayScale();
        Guard.Run(Use);
        AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level1);
        AnalyzeMgr.TrySendFirstGameSolutionSummary(Operation);
    }

    protected abstract void Use();

    /// <summary>Uses the prop as the challenge's buff allows: as usual, for free, or not at all but with a word why.</summary>
    protected void UseUnderBuff([TextKey] string bannedKey, BalloonTipHorizontalAlign tipSide)
    {
        switch (BuffDataMgr.Inst.GetBuff(BuffTarget))
        {
            case null:
                PropHandler.UseProp(Type);
                break;
            case { IsTone: true }:
                PropHandler.UsePropWithoutCost(Type);
                break;
            default:
                var text = new DescTipContentArg(bannedKey);
                UIMgr.Inst.ShowTip(new(BalloonTipContent.DescTip, text, TipTarget.Of(this), Space: 40, Horizontal: tipSide));
                break;
        }
    }

    protected void PlayShake(SoundIndex sound)
    {
        shake.Play();
        glints.Play();
        AudioMgr.Inst.PlaySound(sound);
    }

    protected void StopAnim()
    {
        shake.Rewind();
        glints.Stop(clear: true);
    }

    private void OnPropUpdate(PropUpdateInfo update)
    {
        if (update.Type != Type)
        {
            return;
        }

        if (update.GetSource is not { } source || !IsAnimationSource(source))
        {
            UpdatePropState();
            return;
        }

        Interactable = false;
        PfxMgr.Inst.Show(new(PfxType.PropGet)
        {
            InfoAssetType = PfxInfoAssetType.PropGet,
            OriginPos = GetInParents<UIBehavioursPage>()!.GetPropFlyOriginPos(),
            TargetPos = Position,
            Arg1 = new SpriteInfo(ResManager.GetPropSprite(Type)),
            OnFinish = _ => Land(update),
        });
    }

    private void Land(PropUpdateInfo update)
    {
        HudEffects.Burst(PfxType.PropGetBoom, Position);
        HudEffects.Chime();
        Interactable = true;
        UpdatePropState();
        Messager.Dispatch(MessageCmd.OnPropUpdateAnimFinish);

        // The player may have left the game during the flight.
        if (isApplied)
        {
            OnLanded(update);
        }
    }
}
