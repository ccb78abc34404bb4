namespace Klondike.Game.UI.Widgets;

/// <summary>Particles on a page. They are drawn in page order and clipped by its masks like any picture.</summary>
public sealed class UIParticle(ParticleStyle style) : ParticleSystem(style)
{
    public void StartParticle() => Play();

    public void StopParticle() => Stop(clear: true);
}
