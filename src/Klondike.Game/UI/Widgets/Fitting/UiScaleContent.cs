namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Shrinks a node as far as the screen is narrower in proportion than the design.</summary>
public sealed class UiScaleContent(Node target) : Component
{
    private bool isDirty;

    public Vector2 HorResolution { get; init; } = new(1920, 1080);

    public Vector2 VerResolution { get; init; } = new(1080, 1920);

    protected override void OnSizeChanged() => isDirty = true;

    protected override void Update()
    {
        if (isDirty)
        {
            isDirty = false;
            var ratio = Screen.Size / (Screen.Height < Screen.Width ? HorResolution : VerResolution);
            target.Scale = new(Math.Min(Math.Min(ratio.X, ratio.Y) / Math.Min(Math.Max(ratio.X, ratio.Y), 1), 1));
        }
    }
}
