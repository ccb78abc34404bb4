namespace Klondike.Game.UI.Pages;

/// <summary>
/// A page's life cycle. <see cref="Init"/> runs once; each opening runs <see cref="Prepare"/>, <see cref="AddEvent"/> and
/// <see cref="InAnimComplete"/>; each closing runs <see cref="RemoveEvent"/>, <see cref="OutAnimComplete"/> and
/// <see cref="Clear"/>, once. A closed page is hidden but stays active in the scene.
/// </summary>
public abstract class BasePage : Component
{
    private Phase phase;
    private bool isCloseDue;
    private int openings;
    private Action? closeCallback;

    private enum Phase
    {
        Closed,
        Starting,
        Open,
        Closing,
    }

    public UIType UIType { get; private set; }

    public BaseUI BaseUI => (BaseUI)Node;

    public float InDuration { get; protected set; } = 0.3f;

    public float OutDuration { get; protected set; } = 0.2f;

    public PopupType Popup { get; protected set; } = PopupType.Up;

    public PopupType Disappear { get; protected set; } = PopupType.Up;

    /// <summary>From the start of the opening to the end of the closing.</summary>
    public bool IsOpening => phase != Phase.Closed;

    public bool IsClosing => phase == Phase.Closing;

    public bool IsVisible { get; private set; }

    /// <summary>The page hides the others while it is open.</summary>
    public bool IsFullPage { get; protected set; }

    /// <summary>A full page may hide this one.</summary>
    public bool IsOperateByFullPage { get; protected set; } = true;

    public bool IsShowAnim { get; protected set; } = true;

    /// <summary>The page is destroyed after every close.</summary>
    public bool IsRemove { get; protected set; }

    public virtual void SetVisible(bool isVisible) => BaseUI.Canvas.Enabled = IsVisible = isVisible;

    /// <summary>Has a closed page's pictures rasterised in the next drawn frame, at the sizes it would show them at now.</summary>
    public void RasteriseAhead()
    {
        if (!IsOpening)
        {
            LayOutAhead();
            Renderer.RasteriseAhead(BaseUI);
        }
    }

    /// <summary>
    /// Before its pictures are rasterised ahead, a closed page may stand as its next opening will lay it out, so that they
    /// are made at the sizes that opening draws them at.
    /// </summary>
    protected virtual void LayOutAhead() { }

    public virtual void SetOrder(int order) => BaseUI.Canvas.SortingOrder = order;

    /// <summary>Once a frame while the page is open, hidden or not.</summary>
    public virtual void OnUpdate() { }

    /// <summary>The class of the one argument that an opening must pass, or null for a page that takes none.</summary>
    public virtual Type? ArgumentType => null;

    /// <summary>An opening may leave the argument out. One of another class is refused all the same.</summary>
    public virtual bool IsArgumentOptional => false;

    /// <summary>Whether an opening may pass these arguments.</summary>
    public bool Accepts(object?[] args) => ArgumentType is not { } type
        ? args.Length == 0
        : args is [{ } first] ? type.IsInstanceOfType(first) : IsArgumentOptional && args is [] or [null];

    internal void OnCreate(UIInfo info)
    {
        UIType = info.UIType;
        BaseUI.Fill().Raycast.BringToFront();

        // A dialog pops by default; a page that comes another way says so in Init.
        if (info.Layer == UILayer.Dialog)
        {
            Popup = Disappear = PopupType.Scale;
        }

        Init();
        SetVisible(false);

        // A backdrop's parts, such as a reveal's night sky, keep their sizes whatever the opening puts on the page, so
        // other threads begin them while the opening prepares the rest.
        if (BaseUI.BlackImage is { } backdrop)
        {
            Renderer.RasteriseSoon(backdrop);
        }
    }

    /// <summary>A close that is asked for meanwhile waits for the end of this, so that the hooks never interleave.</summary>
    /// <param name="onFailure">Called when the page cannot prepare itself, and expected to close it.</param>
    internal void OnOpen(object?[] args, Action onFailure)
    {
        (phase, isCloseDue) = (Phase.Starting, false);
        openings++;
        bool isShown = false;
        try
        {
            Prepare(args);
            if (!isCloseDue)
            {
                Show();
                AddEvent();
                isShown = true;

                // Its new pictures are rasterised on other threads while the rest of the frame's update runs.
                Renderer.RasteriseSoon(BaseUI);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            onFailure();
        }

        phase = Phase.Open;
        if (isCloseDue)
        {
            Hide(isAnimated: isShown);
        }
    }

    /// <summary>On a page that is already closing, this only replaces the completion.</summary>
    internal void OnClose(Action? completion)
    {
        (closeCallback, isCloseDue) = (completion, true);
        if (phase == Phase.Open)
        {
            Hide(isAnimated: true);
        }
    }

    protected virtual void SetInputActive(bool isActive) => BaseUI.Raycast.RaycastTarget = !isActive;

    protected virtual void Init() { }

    protected virtual void Prepare(object?[] args) { }

    protected virtual void AddEvent() { }

    protected virtual void InAnimComplete() { }

    protected virtual void RemoveEvent() { }

    protected virtual void OutAnimComplete() { }

    protected virtual void Clear() { }

    /// <summary>Calls the completion exactly once: when the motion ends, or at once when there is none.</summary>
    protected abstract void PlayInAnimation(Action completion);

    /// <inheritdoc cref="PlayInAnimation"/>
    protected abstract void PlayOutAnimation(Action completion);

    private void Show()
    {
        SetVisible(true);
        BaseUI.FitContent();
        if (!IsShowAnim)
        {
            return;
        }

        int opening = openings;
        SetInputActive(false);
        PlayInAnimation(() =>
        {
            if (opening == openings && phase is Phase.Starting or Phase.Open)
            {
                SetInputActive(true);
                InAnimComplete();
            }
        });
    }

    // A hook that fails is logged and passed over, or the page would block the screen for good.
    private void Hide(bool isAnimated)
    {
        phase = Phase.Closing;
        Guard.Run(RemoveEvent);
        if (!isAnimated || !IsShowAnim)
        {
            Finish();
            return;
        }

        int opening = openings;
        SetInputActive(false);
        try
        {
            PlayOutAnimation(Complete);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Complete();
        }

        void Complete()
        {
            if (opening == openings && IsClosing)
            {
                SetInputActive(true);
                Guard.Run(OutAnimComplete);
                Finish();
            }
        }
    }

    /// <summary>After the closing motion and before <see cref="Clear"/>: undoes what the opening left running.</summary>
    protected virtual void Release() { }

    private void Finish()
    {
        SetVisible(false);
        Guard.Run(Release);
        Guard.Run(Clear);
        var completion = closeCallback;
        (phase, closeCallback) = (Phase.Closed, null);
        completion?.Invoke();
    }
}
