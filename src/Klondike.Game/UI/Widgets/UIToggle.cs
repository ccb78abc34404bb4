namespace Klondike.Game.UI.Widgets;

/// <summary>A sliding switch: a fill that runs full and a knob that crosses the middle.</summary>
public class UIToggle : Selectable, IClickHandler
{
    private const float SlideSeconds = 0.1f;

    private readonly Image? fill;
    private readonly Node? handle;
    private readonly float handleInitX;
    private bool isOn;

    /// <param name="fill">Its fill amount shows the state.</param>
    /// <param name="handle">Stands at one end of its way. The caller places both among the switch's children.</param>
    public UIToggle(Image? fill, Node? handle) : base("")
    {
        (this.fill, this.handle, handleInitX) = (fill, handle, Math.Abs(handle?.X ?? 0));
        Set(false, isAnim: false);
    }

    /// <summary>Told the new state after a click; never when code sets it.</summary>
    public Action<bool>? ActionChange { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                Set(value, isAnim: true);
            }
        }
    }

    public void Set(bool value, bool isAnim)
    {
        isOn = value;
        var (amount, x) = value ? (1, handleInitX) : (0, -handleInitX);

        // A slide still under way would end on the state before.
        fill?.KillTweens();
        handle?.KillTweens();
        if (isAnim)
        {
            fill?.UITweenFillAmount(amount, SlideSeconds);
            handle?.UITweenAnchorPosX(x, SlideSeconds);
        }
        else
        {
            fill?.FillAmount = amount;
            handle?.X = x;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        IsOn = !isOn;
        ActionChange?.Invoke(isOn);
    }

    protected override void OnDestroy() => ActionChange = null;
}
