/*
 * Tweens the node's scale on a press, and back on release or when the pointer leaves during the
 * press. Both tweens aim at values worked out from the scale recorded in OnEnable, not from the
 * current one, so quick presses do not add up. Subclasses change the pressed shape through Squash.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Squashes its node while it is pressed.</summary>
public class ButtonScaleAnim : Component, IPressHandler, IHoverHandler
{
    private const float PressSeconds = 0.1f;
    private const float ReleaseSeconds = 0.07f;

    private Vector2 originScale;
    private Tween? scaleTweener;

    protected bool IsPressing { get; private set; }

    /// <summary>The pressed scale, as a share of the scale at rest.</summary>
    protected virtual Vector2 Squash => new(1.05f, 0.9f);

    /// <summary>
    /// A node that is not a Button counts as interactable too.
    /// </summary>
    private bool IsInteractable => Node is not Button { Interactable: false };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            ScaleTo(originScale * Squash, PressSeconds);
            IsPressing = true;
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer) => ResumeAnim();

    public void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (IsPressing)
        {
            ResumeAnim();
        }
    }

    public virtual void ResumeAnim()
    {
        if (IsInteractable)
        {
            ScaleTo(originScale, ReleaseSeconds);
        }

        IsPressing = false;
    }

    protected override void OnEnable() => originScale = Node.Scale;

    protected override void OnDisable()
    {
        // The tween goes first, or it could still write over the restored scale.
        scaleTweener?.Kill();
        Node.Scale = originScale;
    }

    private void ScaleTo(Vector2 scale, float seconds)
    {
        // A press can come before the release has finished, and two tweens would compete for one
        // scale.
        scaleTweener?.Kill();
        scaleTweener = Node.ScaleTo(scale, seconds);
    }
}

/// <summary>Shrinks its node evenly while it is pressed.</summary>
public class ButtonUniformScaleAnim : ButtonScaleAnim
{
    protected override Vector2 Squash => new(0.95f);
}
