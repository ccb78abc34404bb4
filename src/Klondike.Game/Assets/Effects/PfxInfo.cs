namespace Klondike.Game.Assets.Effects;

/// <summary>How an effect's duration is read.</summary>
public enum PfxMotion
{
    None,
    Time,

    /// <summary>It is a speed in world units a second.</summary>
    Speed,
}

/// <summary>A request to show an effect. Positions are in the world. The default value is no request at all.</summary>
public record struct PfxInfo
{
    public PfxInfo(PfxType type) => (Id, PfxType) = (++PerRun.State<Counter>().Last, type);

    public uint Id { get; set; }

    public PfxType PfxType { get; set; }

    public PfxInfoAssetType InfoAssetType { get; set; }

    /// <summary>Null puts the effect on the effect layer.</summary>
    public Node? Parent { get; set; }

    /// <summary>Applied when above 0.</summary>
    public int SoringOrder { get; set; } = -1;

    /// <summary>Seconds hidden before it plays.</summary>
    public float DelayTime { get; set; } = -1;

    /// <summary>Seconds between playing and moving.</summary>
    public float StayTime { get; set; } = -1;

    public PfxMotion Motion { get; set; } = PfxMotion.Time;

    public float Duration { get; set; } = -1;

    public Vector2 OriginPos { get; set; }

    public Vector2 TargetPos { get; set; }

    public MoveDesc? Move { get; set; }

    public ScaleDesc? Scale { get; set; }

    public RotateDesc? Rotate { get; set; }

    public FadeDesc? Fade { get; set; }

    /// <summary>A looping effect never finishes; it stays until it is recycled.</summary>
    public bool IsLoop { get; set; }

    public LoopType LoopType { get; set; }

    /// <summary>Gets null when the effect could not be shown.</summary>
    public Action<PfxBehaviour?>? OnFinish { get; set; }

    /// <summary>Seconds between finishing and vanishing.</summary>
    public float DelayDestroy { get; set; } = -1;

    /// <summary>A number for the behaviour.</summary>
    public int Arg0 { get; set; }

    /// <summary>A text, a sprite or the behaviour's own record.</summary>
    public object? Arg1 { get; set; }

    /// <summary>This request with whatever the asset sets in place of its own values, and a speed turned into a time.</summary>
    public readonly PfxInfo Merged(PfxInfoAsset? asset)
    {
        var merged = asset is null ? this : this with
        {
            SoringOrder = asset.SoringOrder > 0 ? asset.SoringOrder : SoringOrder,
            DelayTime = asset.DelayTime > 0 ? asset.DelayTime : DelayTime,
            StayTime = asset.StayTime > 0 ? asset.StayTime : StayTime,
            Duration = asset.Duration > 0 ? asset.Duration : Duration,
            DelayDestroy = asset.DelayDestroy > 0 ? asset.DelayDestroy : DelayDestroy,
            Motion = asset.Motion != PfxMotion.None ? asset.Motion : Motion,
            Move = asset.Move ?? Move,
            Scale = asset.Scale ?? Scale,
            Rotate = asset.Rotate ?? Rotate,
            Fade = asset.Fade ?? Fade,
            IsLoop = asset.IsLoop || IsLoop,
            LoopType = asset.IsLoop ? asset.LoopType : LoopType,
        };
        return merged is { Motion: PfxMotion.Speed, Duration: > 0 }
            ? merged with { Duration = Vector2.Distance(OriginPos, TargetPos) / merged.Duration, Motion = PfxMotion.Time }
            : merged;
    }

    private sealed class Counter
    {
        public uint Last;
    }
}
