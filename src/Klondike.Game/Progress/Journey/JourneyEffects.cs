namespace Klondike.Game.Progress.Journey;

/// <summary>What marks the next level on the journey's map.</summary>
public sealed class JourneyEffects : AssetCatalogue
{
    public JourneyEffects()
    {
        Effect(PfxType.Halo, () => new HaloPfx());
        Effect(PfxType.CorgiSign, () => new CorgiSignPfx());
    }
}

/// <summary>Rings that pulse outward one after another; red ones when the request's number is 0.</summary>
public sealed class HaloPfx : PfxBehaviour
{
    private const float PulseSeconds = 1.5f, PauseSeconds = 0.3f, TargetScale = 1.9f;

    private readonly Image[] halos = [.. Enumerable.Range(0, 3).Select(_ => new Image(ParticleShapes.Ring).Sized(170))];

    public HaloPfx() => this.With(halos);

    public override void OnPlay()
    {
        foreach (var (index, halo) in halos.Index())
        {
            (halo.Color, halo.Scale, halo.Alpha) = (Info.Arg0 != 0 ? Colors.Gold : Tone.Red.Top, Vector2.One, 1);
            Keep(Tween.Sequence()
                .Append(halo.ScaleTo(TargetScale, PulseSeconds))
                .Join(halo.FadeTo(0, PulseSeconds).Eased(Ease.InSine))
                .Interval(PauseSeconds)
                .Delayed(PulseSeconds * index / halos.Length)
                .Looped());
        }
    }
}

/// <summary>The corgi's portrait, bobbing over the player's place.</summary>
public sealed class CorgiSignPfx : PfxBehaviour
{
    public CorgiSignPfx()
    {
        var sign = Add(Look.Icon("Atlas/Corgi/portrait", 170));
        Attach(new ClipPlayer(new Clip("Bob", 2).Y(sign, (0, 0), (1, -18), (2, 0)).Looping()));
    }
}
