namespace Klondike.Game.UI.Widgets;

/// <summary>A switch that shows one of two pictures.</summary>
public class ExchangeImageToggle : Selectable, IClickHandler
{
    private readonly Graphic isOnImage;
    private readonly Graphic notOnImage;
    private bool isOn;

    /// <summary>Takes both pictures as its children, and the first one's size.</summary>
    public ExchangeImageToggle(Graphic isOnImage, Graphic notOnImage) : base("")
    {
        (this.isOnImage, this.notOnImage, Size) = (Add(isOnImage), Add(notOnImage), isOnImage.Size);
        Show();
    }

    /// <summary>Told the state after every click, even one that was refused.</summary>
    public Action<bool>? ActionChange { get; set; }

    /// <summary>Asked whether the switch may take that state.</summary>
    public Func<bool, bool>? OnValidateChange { get; set; }

    public bool IsOn { get => isOn; set => Set(value); }

    public void Set(bool value)
    {
        if (value != isOn && OnValidateChange?.Invoke(value) != false)
        {
            isOn = value;
            Show();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Set(!isOn);
        ActionChange?.Invoke(isOn);
    }

    protected override void OnDestroy() => (ActionChange, OnValidateChange) = (null, null);

    // Alpha rather than the renderer's alone, so that a sign on a picture goes with it.
    private void Show() => (isOnImage.Alpha, notOnImage.Alpha) = isOn ? (1, 0) : (0, 1);
}
