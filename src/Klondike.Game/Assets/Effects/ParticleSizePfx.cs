namespace Klondike.Game.Assets.Effects;

public sealed record ParticleSizeInfo(float Scale, Action? OnPlayCallback = null);

/// <summary>Particles whose size comes with the request, as a <see cref="ParticleSizeInfo"/>.</summary>
public sealed class ParticleSizePfx(ParticleSystem particles) : PfxBehaviour(particles)
{
    public override void OnPlay()
    {
        var size = Info.Arg1 as ParticleSizeInfo;
        particles.SizeScale = size?.Scale ?? 1;
        base.OnPlay();
        Guard.Raise(size?.OnPlayCallback);
    }
}

/// <summary>Particles that are born all over an area whose size comes with the request.</summary>
public sealed class ParticleShapeSizePfx(ParticleSystem particles) : PfxBehaviour(particles)
{
    public override void OnPlay()
    {
        particles.Size = Info.Arg1 as Vector2? ?? Vector2.Zero;
        base.OnPlay();
    }
}
