/*
 * Stacks the logo and the version text, and enlarges the logo on screens too tall for its cloth.
 */
namespace Klondike.Game.Home.Launch;

/// <summary>The moving logo over the game's version.</summary>
public sealed class LoadingUI : BaseUI
{
    private const float TallestCovered = 2.3333f;

    public LoadingUI() : base(hasBackdrop: false)
    {
        RaycastTarget = true;
        Anim = Add(new LogoSkeleton());
        TextVersion = Add(Look.Plain("", Styles.Light with { Size = Styles.SmallestSize, Color = Color.White.WithAlpha(0.6f) }))
            .From(Anchor.Bottom, 0, 80);
    }

    public LogoSkeleton Anim { get; }

    public LangText TextVersion { get; }

    protected override void OnSizeChanged()
    {
        float ratio = (float)Screen.Height / Screen.Width;
        // At 1000 by 2000 the ratio is 2 and the scale 1; at 2.5 the cloth's height becomes 2.5
        // reference widths.
        Anim?.Scaled(ratio <= TallestCovered ? 1 : ratio * UIGameDefine.ScalerInfo.VerResolution.X / Anim.Height);
    }
}
