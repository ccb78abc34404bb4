namespace Klondike.Engine.Tweens;

/// <summary>The standard easing shapes. After the first two, each family comes as in, out and in-out.</summary>
public enum Ease
{
    /// <summary>The default, which is <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
