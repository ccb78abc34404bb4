/*
 * Starts tweens of fade, fill and position, and returns each one so that the caller can go on with
 * it.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>The tweens that pages and switches are built on.</summary>
public static class TweenExtension
{
    public static Tween UITweenFade(this Graphic image, float endValue, float duration) => image.FadeColorTo(endValue, duration);

    /// <summary>
    /// An end value of 1.3 runs to 1, and -0.2 to 0.
    /// </summary>
    public static Tween UITweenFillAmount(this Image image, float endValue, float duration) =>
        image.FillTo(Math.Clamp(endValue, 0, 1), duration);

    /// <summary>
    /// Snapping rounds each step on the way, not just the end.
    /// </summary>
    public static Tween UITweenAnchorPosX(this Node node, float endValue, float duration, bool snapping = false) =>
        Tween.To(() => node.X, x => node.X = snapping ? MathF.Round(x) : x, endValue, duration).Targeting(node);

    public static Tween UITweenAnchorPosY(this Node node, float endValue, float duration, bool snapping = false) =>
        Tween.To(() => node.Y, y => node.Y = snapping ? MathF.Round(y) : y, endValue, duration).Targeting(node);
}
