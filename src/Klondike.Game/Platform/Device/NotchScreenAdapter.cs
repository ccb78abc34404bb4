namespace Klondike.Game.Platform.Device;

public enum AdaptType
{
    OffsetMax,
    OffsetMin,
}

/// <summary>Moves one edge of its node down, out of the notch.</summary>
/// <param name="screen">When given, the edge moves only by as much of the notch as overlaps the node on this screen.</param>
public sealed class NotchScreenAdapter(AdaptType adaptType = AdaptType.OffsetMax, Node? screen = null) : Component
{
    private const float ReferenceHeight = 1920;

    private (Vector2 Min, Vector2 Max)? defaults;

    public void ReUpdateLayout()
    {
        if (defaults is not var (min, max))
        {
            return;
        }

        Node.SetOffsets(min, max);
        float shift = ReferenceHeight / Screen.Height * DeviceDefine.GetNotchHeight();
        if (screen is not null)
        {
            float gap = screen.Rect.Max.Y - screen.ToLocal(Node.Position).Y - Node.Rect.Max.Y;
            shift = Math.Max(shift - gap, 0);
        }

        var down = new Vector2(0, shift);
        Node.SetOffsets(adaptType == AdaptType.OffsetMin ? min - down : min, adaptType == AdaptType.OffsetMax ? max - down : max);
    }

    protected override void OnEnable()
    {
        if (defaults is null && DeviceDefine.IsNotchScreen())
        {
            defaults = (Node.OffsetMin, Node.OffsetMax);
            ReUpdateLayout();
        }
    }
}
