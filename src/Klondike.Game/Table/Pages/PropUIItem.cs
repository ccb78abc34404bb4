/*
 * Shows an icon that bobs and tilts in a loop among sparkles; StartAnim and StopAnim switch the
 * node, its particles and its clip together.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>A prize that sways among glints.</summary>
public sealed class PropUIItem : Node
{
    private readonly ParticleSystem effect = new ParticleSystem(ParticleStyle.Sparkles with { Rate = 5 }).Sized(300);
    private readonly ClipPlayer animation;

    public PropUIItem(string sprite)
    {
        var icon = Look.Icon(sprite, 280);
        // Both tracks end at 2.4 seconds on the value they began with, so the loop repeats without
        // a jump.
        animation = new(new Clip("Sway", 2.4f).Looping()
            .Y(icon, (0, 0), (1.2f, 16), (2.4f, 0))
            .Rotate(icon, (0, -3), (1.2f, 3), (2.4f, -3)));
        this.With(icon, effect, animation);
    }

    public void StartAnim()
    {
        Active = true;
        effect.Play();
        animation.Play();
    }

    public void StopAnim()
    {
        effect.Stop(clear: true);
        animation.Stop();
        Active = false;
    }
}
