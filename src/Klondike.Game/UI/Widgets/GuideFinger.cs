namespace Klondike.Game.UI.Widgets;

/// <summary>The guides' hand, tapping again and again on this node's place.</summary>
public sealed class GuideFinger : Node
{
    private const float FadeSeconds = 0.3f;
    private const float TapSeconds = 1.1f;
    private const float TouchTime = 0.4f;

    private static readonly Vector2 FingerTip = new(0.4f, 0.95f);
    private static readonly Vector2 Lifted = new(26, -34);

    private const float Side = 190;

    // The hand and its ripple move on the steps at which the corgis idle, and so in the same frames as a corgi beside them.
    private const int StepsPerSecond = 30;

    // The part of the picture's square that the hand and its cuff fill, as margins in shares of the side.
    private const float HandLeft = 0.08f, HandTop = 0.01f, HandRight = 0.09f, HandBottom = 0.02f;

    private readonly Node hand = new Node().Fill(Side * HandLeft, Side * HandTop, Side * HandRight, Side * HandBottom);
    private readonly Image fingerImage;
    /// <summary>The ripple of a tap starts this wide about the tap and ends this many times as wide, faded out.</summary>
    public const float RippleSize = 50, RippleGrowth = 4;

    private readonly ParticleSystemWidget ripples = new(new UIParticle(new()
    {
        Sprite = ParticleShapes.Ring,
        Count = 1,
        Life = (0.6f, 0.6f),
        Size = (RippleSize, RippleSize),
        EndScale = RippleGrowth,
        Fade = 0.8f,
        StepsPerSecond = StepsPerSecond,
    }));

    private readonly ClipPlayer animation;
    private Tween? fade;

    public GuideFinger() : base(nameof(GuideFinger))
    {
        // Posed on steps of a fixed rate, so that its taps come back to the same poses, whose pixels are kept.
        fingerImage = new Image("Icons/hand") { Pivot = FingerTip, IsPosed = true }.Sized(Side).Rotated(24).With(hand);
        animation = new(new Clip("Tap", TapSeconds).Looping()
            .Move(fingerImage, (0, Lifted), (TouchTime, Vector2.Zero), (0.6f, Vector2.Zero), (TapSeconds, Lifted))
            .Scale(fingerImage, (0, 1.05f), (TouchTime, 0.88f), (0.6f, 0.88f), (TapSeconds, 1.05f))
            .Call(TouchTime, Ripple))
        { StepsPerSecond = StepsPerSecond };
        this.Sized(0).With(ripples, fingerImage, animation);
    }

    /// <summary>The upright box around the hand as it stands now, for keeping it off what it must not cover.</summary>
    public Rect HandArea => hand.WorldRect;

    public void Apply()
    {
        Play(hasRipples: true);
        fade?.Kill();
        fingerImage.Color = fingerImage.Color.WithAlpha(0);
        fade = fingerImage.FadeColorTo(1, FadeSeconds);
    }

    public void DisApply()
    {
        fade?.Kill(complete: true);
        ripples.Stop();
        animation.Rewind();
    }

    public void PlayAnimationNoParticle()
    {
        DisApply();
        Play(hasRipples: false);
    }

    public void PauseAnimation() => animation.Speed = 0;

    public void ResumeAnimation() => animation.Speed = 1;

    private void Play(bool hasRipples)
    {
        ripples.Active = hasRipples;
        ResumeAnimation();
        animation.Play();
    }

    private void Ripple()
    {
        if (ripples.Active)
        {
            ripples.Play();
        }
    }
}
