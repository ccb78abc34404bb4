namespace Klondike.Engine.Controls;

/// <summary>A value between two bounds, shown along the node's width and set by pressing or dragging there.</summary>
/// <param name="fill">Its fill amount follows the value.</param>
/// <param name="handle">Anchored at the value's place in its parent. The caller places both among the slider's children.</param>
public class Slider(Image? fill = null, Node? handle = null) : Selectable(""), IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value { get => float.Lerp(Min, Max, Fraction); set => Fraction = Max == Min ? 0 : (value - Min) / (Max - Min); }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(value, 0, 1)))
            {
                Show();
                Guard.Raise(Changed, Value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && Width > 0)
        {
            Fraction = (pointer.In(this).X - Rect.Min.X) / Width;
        }
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected internal override void OnEnable() => Show();

    private void Show()
    {
        fill?.FillAmount = Fraction;
        handle?.AnchorMin = handle.AnchorMin with { X = Fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = Fraction };
    }
}
