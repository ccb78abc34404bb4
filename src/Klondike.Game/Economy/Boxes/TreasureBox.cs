namespace Klondike.Game.Economy.Boxes;

public enum TreasureBoxState
{
    None,
    Lock,
    Open,
}

public enum TreasureBoxEffectSlot
{
    None,
    Back,
    Center,
    Front,
}

public enum TreasureBoxAnimType
{
    None,
    Open,
    Shake,
    Hit,
}

/// <summary>
/// A reward box in the skin of its table row. It comes from <see cref="ResManager.GetTreasureBox"/>, is made ready with
/// <see cref="Apply"/>, and goes back after <see cref="DisApply"/>. Scale it to the size that is wanted.
/// </summary>
public abstract partial class TreasureBox : Node
{
    public const float Side = 400;

    private const float OpenSoundLead = 0.3f;

    private readonly Dictionary<uint, PfxInfo> infos = [];
    private Tween? openSequence;

    public int Id { get; private set; } = -1;

    /// <summary>The template it was made from, and is parked under.</summary>
    public string Path { get; private set; } = "";

    public TreasureBoxState CurrentTreasureBoxState { get; private set; }

    protected abstract PfxType OpenEffect { get; }

    public TreasureBox SetId(int id)
    {
        Id = id;
        if (ConfTreasureBox.Get(id) is { } row)
        {
            body.Sprite = ResManager.GetSpriteFromPool(row.Atlas, row.BaseImg);
            inner.Sprite = ResManager.GetSpriteFromPool(row.Atlas, row.InnerImg);
            openLid.Sprite = ResManager.GetSpriteFromPool(row.Atlas, row.OpenImg);
            closedLid.Sprite = ResManager.GetSpriteFromPool(row.Atlas, row.CloseImg);
        }

        return this;
    }

    public TreasureBox SetPath(string path) => this.Set(box => box.Path = path);

    public TreasureBox AddClickEvent(Action? click) => this.Set(box => box.Button.AddListener(click));

    public TreasureBox ClearClickEvents() => this.Set(box => box.Button.RemoveAllListeners());

    /// <summary>The middle of the box as it looks now, in the world, and its unscaled size.</summary>
    public TipTarget GetViewRect() =>
        TipTarget.Of(CurrentTreasureBoxState == TreasureBoxState.Open ? openView : closedView, 1, 1);

    public TreasureBox Apply()
    {
        (Id, Button.Enabled, Active, Alpha) = (-1, true, true, 1);
        animation.Sample(0);
        return SetState(TreasureBoxState.None);
    }

    public void DisApply()
    {
        animation.Stop();
        openSequence?.Kill();
        foreach (var info in infos.Values)
        {
            PfxMgr.Inst.RecyclePfx(info);
        }

        infos.Clear();
        Button.Enabled = false;
        ClearClickEvents();
    }

    /// <summary>Shows the box open or closed at once.</summary>
    public TreasureBox SetState(TreasureBoxState treasureBoxState)
    {
        CurrentTreasureBoxState = treasureBoxState;
        animation[nameof(TreasureBoxAnimType.Open)].Sample(treasureBoxState == TreasureBoxState.Open ? OpenSeconds : 0);
        return this;
    }

    public void Open()
    {
        PlayAnim(TreasureBoxAnimType.Open);
        AddEffect(
            new PfxInfo(OpenEffect) { IsLoop = true, DelayTime = LidOpensAt, OriginPos = center.Position },
            TreasureBoxEffectSlot.Center);
    }

    /// <summary>Flies between two places in the world and opens there. A flight that is cut short never finishes.</summary>
    public void Open(float duration, Vector2 pos, Vector2 to, Vector2 scale, Vector2 scaleTo, Action? finished)
    {
        (Position, Scale) = (pos, scale);
        openSequence?.Kill();
        openSequence = Tween.Sequence()
            .Append(this.MoveTo(to, duration))
            .Join(this.ScaleTo(scaleTo, duration))
            .CallAt(duration, Open)
            .CallAt(duration + OpenSeconds - OpenSoundLead, () => AudioMgr.Inst.PlaySound(SoundIndex.BoxOpen))
            .CallAt(duration + OpenSeconds, finished);
    }

    public void PlayAnim(TreasureBoxAnimType type)
    {
        StopAnim();
        if (type != TreasureBoxAnimType.None)
        {
            animation.Play(type.ToString());
        }
    }

    public void StopAnim() => animation.Rewind();

    public void AddEffect(Node effect, TreasureBoxEffectSlot slot) => effect.SetParent(GetEffectSlot(slot));

    /// <summary>Shows an effect that the box takes away again in <see cref="DisApply"/>.</summary>
    public void AddEffect(PfxInfo info, TreasureBoxEffectSlot slot)
    {
        RemoveEffect(info);
        PfxMgr.Inst.Show(infos[info.Id] = info with { Parent = GetEffectSlot(slot) });
    }

    public void RemoveEffect(PfxInfo info)
    {
        if (infos.Remove(info.Id, out var shown))
        {
            PfxMgr.Inst.RecyclePfx(shown);
        }
    }

    /// <summary>Undoes <see cref="Apply"/> and parks the box for its next user.</summary>
    public void Recycle()
    {
        DisApply();
        ResManager.PutTreasureBox(this);
    }

    private Node? GetEffectSlot(TreasureBoxEffectSlot slot) => slot switch
    {
        TreasureBoxEffectSlot.Back => back,
        TreasureBoxEffectSlot.Center => center,
        TreasureBoxEffectSlot.Front => front,
        _ => null,
    };
}

/// <summary>The box that gives one of its rewards.</summary>
public sealed class ValmereTreasureBox : TreasureBox
{
    public const string AssetPath = "Prefab/Common/TreasureBox";

    protected override PfxType OpenEffect => PfxType.TBOpen;
}

/// <summary>The box that gives all of its rewards.</summary>
public sealed class TreasureBoxAllReward : TreasureBox
{
    public const string AssetPath = "Prefab/Common/TreasureBoxAllReward";

    protected override PfxType OpenEffect => PfxType.TreasureBoxOpen2;
}
