/*
 * Works out the raised offsets once, on attachment, so that repeated calls to UpdateLayout do not
 * lift the edge any further.
 */
namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Raises one edge of its node by the height of the device's bottom bar.</summary>
public sealed class IOSLineAdapter(IOSLineAdapter.AdaptType adaptType) : Component
{
    private Vector2 raisedMin;
    private Vector2 raisedMax;
    private float lineHeight;

    public enum AdaptType
    {
        OffsetMax,
        OffsetMin,
    }

    public void UpdateLayout()
    {
        if (lineHeight != 0)
        {
            bool isTop = adaptType == AdaptType.OffsetMax;
            // Only the chosen edge is set from the stored values; the other is read afresh, so a
            // later change to it is kept.
            Node.SetOffsets(isTop ? Node.OffsetMin : raisedMin, isTop ? raisedMax : Node.OffsetMax);
        }
    }

    protected override void OnAttached()
    {
        lineHeight = DeviceDefine.GetVirtualBarHeightImpl();
        (raisedMin, raisedMax) = (Node.OffsetMin + new Vector2(0, lineHeight), Node.OffsetMax + new Vector2(0, lineHeight));
        UpdateLayout();
    }
}
