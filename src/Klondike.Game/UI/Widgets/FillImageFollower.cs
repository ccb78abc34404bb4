namespace Klondike.Game.UI.Widgets;

/// <summary>Keeps its node on the end of a bar's fill. The node is a child of the bar.</summary>
/// <param name="curveY">The node's height, over the first <paramref name="fixedLength"/> units or else the whole bar.</param>
public sealed class FillImageFollower(Image bar, Curve? curveY = null, float fixedLength = 0) : Component
{
    public void Init()
    {
        Enabled = true;
        Node.From(Anchor.Left);
        RefreshPos();
    }

    public void RefreshPos()
    {
        float x = bar.FillAmount * bar.Width;
        Node.AnchoredPosition = new(x, curveY?.Evaluate(fixedLength > 0 ? Math.Min(x / fixedLength, 1) : bar.FillAmount) ?? 0);
    }

    public void Release() => Enabled = false;

    protected override void OnAttached() => Init();

    protected override void LateUpdate() => RefreshPos();
}
