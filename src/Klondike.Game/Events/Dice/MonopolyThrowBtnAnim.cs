/*
 * Fades the shade in on press and out on resume through one shared tween, beside the base class's
 * own animation.
 */
namespace Klondike.Game.Events.Dice;

/// <summary>Presses the throw button evenly and darkens it under the finger.</summary>
public sealed class MonopolyThrowBtnAnim(Box maskShadow) : ButtonScaleAnim
{
    private const float FadeSeconds = 0.1f, PressedAlpha = 0.5f, PressedScale = 0.9f;

    private Tween? tween;

    protected override Vector2 Squash => new(PressedScale);

    /// <summary>
    /// A node that is not a Button counts as unlocked.
    /// </summary>
    private bool IsLocked => Node is Button { Interactable: false };

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsLocked)
        {
            maskShadow.Active = true;
            FadeTo(PressedAlpha);
        }
    }

    public override void ResumeAnim()
    {
        base.ResumeAnim();
        if (!IsLocked)
        {
            // Deactivating waits for the fade's end, or the shade would vanish at once.
            FadeTo(0)?.OnComplete(() => maskShadow.Active = false);
        }
    }

    private Tween? FadeTo(float alpha)
    {
        // Otherwise a quick release would leave two fades driving one colour.
        tween?.Kill();
        tween = maskShadow.FadeColorTo(alpha, FadeSeconds);
        return tween;
    }
}
