/*
 * Drives a fixed set of emitters together, on call or, if PlayOnEnable is set, whenever the node
 * is enabled.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Several emitters, its children, that play and stop as one.</summary>
public sealed class ParticleSystemWidget : Node
{
    private readonly ParticleSystem[] particleSystems;

    public ParticleSystemWidget(params ParticleSystem[] particleSystems)
    {
        this.particleSystems = particleSystems;
        this.Sized(0).With(particleSystems);
    }

    /// <summary>
    /// Read only at the moment of enabling, so setting it on a node already enabled starts nothing
    /// until the next time.
    /// </summary>
    public bool PlayOnEnable { get; set; }

    public void Play() => Array.ForEach(particleSystems, static emitter => emitter.Play());

    public void Stop() => Array.ForEach(particleSystems, static emitter => emitter.Stop(clear: true));

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }
}
