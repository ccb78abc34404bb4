namespace Klondike.Game.Assets.Effects;

/// <summary>A stored motion: the values that it sets replace those of a request.</summary>
public sealed record PfxInfoAsset
{
    public int SoringOrder { get; init; }

    public float DelayTime { get; init; }

    public float StayTime { get; init; }

    public PfxMotion Motion { get; init; }

    public float Duration { get; init; }

    public float DelayDestroy { get; init; }

    public MoveDesc? Move { get; init; }

    public ScaleDesc? Scale { get; init; }

    public RotateDesc? Rotate { get; init; }

    public FadeDesc? Fade { get; init; }

    public bool IsLoop { get; init; }

    public LoopType LoopType { get; init; }
}
