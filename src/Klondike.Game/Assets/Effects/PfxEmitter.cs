namespace Klondike.Game.Assets.Effects;

/// <summary>A series of equal effects, spaced out in time.</summary>
public sealed record PfxItem(PfxType PfxType, PfxInfoAssetType PfxInfoType, int Number, float Duration)
{
    public float DelayTime { get; init; }

    public float Interval { get; init; }
}

public sealed record EmitterInfo(Vector2 OriginPos, Vector2 TargetPos, Node? Parent = null)
{
    /// <summary>When the first effect arrives; gets the seconds left until the last one does.</summary>
    public Action<float>? FirstCallback { get; init; }

    public Action? LastCallback { get; init; }

    public Action<PfxBehaviour?>? ItemCallback { get; init; }
}

/// <summary>Fires series of effects from one place to another.</summary>
public sealed class PfxEmitter(params PfxItem[] items) : Component
{
    private Routine? emission;

    /// <summary>Ignored while an emission is under way.</summary>
    public void Enter(EmitterInfo info)
    {
        if (emission is not { IsRunning: true })
        {
            emission = StartRoutine(Emit(info));
        }
    }

    /// <summary>Drops the callbacks; effects already shown run on.</summary>
    public void Exit() => emission?.Stop();

    private IEnumerator<Wait> Emit(EmitterInfo info)
    {
        foreach (var item in items)
        {
            for (int i = 0; i < item.Number; i++)
            {
                PfxMgr.Inst.Show(new(item.PfxType)
                {
                    InfoAssetType = item.PfxInfoType,
                    Parent = info.Parent,
                    OriginPos = info.OriginPos,
                    TargetPos = info.TargetPos,
                    DelayTime = item.DelayTime + (i * item.Interval),
                    Duration = item.Duration,
                    OnFinish = info.ItemCallback,
                });
            }
        }

        float first = items.Min(item => item.DelayTime + item.Duration);
        float total = items.Max(item => item.DelayTime + item.Duration + (item.Interval * Math.Max(item.Number - 1, 0)));
        yield return Wait.Seconds(first);
        info.FirstCallback?.Invoke(total - first);
        yield return Wait.Seconds(total - first);
        info.LastCallback?.Invoke();
    }
}
