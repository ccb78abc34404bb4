namespace Klondike.Game.Table;

// Gliding, flipping, shaking and the swell of a press.
public sealed partial class CardView
{
    public const float MoveSeconds = 0.3f;

    private const float HalfFlip = 0.1f;
    private const float PressScale = 1.07f;
    private const float LiftScale = 1.12f;
    private const float ShakeStepSeconds = 0.075f;
    private static readonly Vector2 EdgeOn = new(0, 1.1f);
    private static readonly float[] ShakeOffsets = [-8, 8, -8, 0];

    private bool targetUnlockState;
    private Tween? flipTween, moveTween, scaleTween, shakeTween;
    private Action? moveCallback;

    public bool IsFlipping => flipTween is { IsActive: true };

    public void SetFlipState(bool faceUp, bool force = false)
    {
        flipTween?.Kill(complete: true);
        Node.FaceTrans.Scale = Vector2.One;
        targetUnlockState = faceUp;
        if (force || faceUp != IsFaceUp)
        {
            FlipCard(faceUp);
        }
    }

    public void SetFlipStateByAnim(bool faceUp, bool completeLast = false)
    {
        if (completeLast && IsFlipping)
        {
            SetFlipState(targetUnlockState);
        }

        flipTween?.Kill();
        targetUnlockState = faceUp;
        var flip = Tween.Sequence();
        if (faceUp != IsFaceUp)
        {
            flip.Append(Node.FaceTrans.ScaleTo(EdgeOn, HalfFlip));
        }

        flipTween = flip
            .Call(() => FlipCard(faceUp))
            .Call(ShowShadow)
            .Append(Node.FaceTrans.ScaleTo(Vector2.One, HalfFlip))
            .OnComplete(HideShadow);
    }

    public void SetPosition(Vector2 position, bool bringToFront = false)
    {
        if (bringToFront)
        {
            Node.BringToFront();
        }

        Node.Position = position;
    }

    /// <summary>Like <see cref="SetPosition"/>, and ends a glide that would carry the card off again.</summary>
    public void Place(Vector2 position, bool bringToFront = false)
    {
        moveTween?.Kill(complete: true);
        SetPosition(position, bringToFront);
    }

    /// <param name="completePrevious">Runs the callback of an unfinished glide now; otherwise it passes to this glide.</param>
    public void Moving(
        Vector2 position, Action? callback = null, bool bringToFront = true, bool completePrevious = true,
        float duration = MoveSeconds)
    {
        if (bringToFront)
        {
            Node.BringToFront();
        }

        if (completePrevious)
        {
            RunMoveCallback();
            moveCallback = callback;
        }
        else if (callback is not null)
        {
            D.Error("[CardView] Callback must be null");
        }

        moveTween?.Kill();
        moveTween = Node.MoveTo(position, duration).Eased(Ease.OutCubic).OnComplete(Arrive);
    }

    /// <summary>Says no to a tap.</summary>
    public void Shaking()
    {
        if (!IsReady || IsMasked)
        {
            return;
        }

        shakeTween?.Kill(complete: true);
        var shake = Tween.Sequence();
        foreach (float offset in ShakeOffsets)
        {
            shake.Append(Node.FaceTrans.SlideXTo(offset, ShakeStepSeconds));
        }

        shakeTween = shake;
    }

    public void PreShowScale()
    {
        scaleTween?.Kill();
        Node.ScaleTrans.Scale = new(PressScale);
    }

    /// <summary>Holds the card up off the table while it is carried; where it lands is the root's, which this leaves alone.</summary>
    public void Lift()
    {
        scaleTween?.Kill();
        Node.ScaleTrans.Scale = new(LiftScale);
        Node.LiftShadow.Enabled = true;
    }

    /// <summary>Lets a carried card down again as it glides to its place.</summary>
    public void Lower()
    {
        Node.LiftShadow.Enabled = false;
        ShowShadow();
        ShowScale();
    }

    public void ShowScale(float duration = MoveSeconds)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTrans.ScaleTo(1, duration).Eased(Ease.Linear).OnComplete(HideShadow);
    }

    /// <summary>Ends the swell of a press whose release went to other cards, because the pile changed meanwhile.</summary>
    public void ReleasePress()
    {
        if (Node.ScaleTrans.Scale != Vector2.One && scaleTween is not { IsActive: true })
        {
            ShowScale();
        }
    }

    private void CleanupAnim()
    {
        moveCallback = null;
        shakeTween?.Kill();
        scaleTween?.Kill();
        Node.KillTweens(complete: true);
        Node.Scaled(1).At(0, 0);
        Node.ScaleTrans.Scaled(1);
        Node.FaceTrans.At(0, 0);
        SetFlipState(faceUp: false);
    }

    private void Arrive()
    {
        moveTween = null;
        HideShadow();
        RunMoveCallback();
    }

    private void RunMoveCallback()
    {
        (var callback, moveCallback) = (moveCallback, null);
        callback?.Invoke();
    }
}
