namespace Klondike.Game.UI.Widgets;

/// <summary>A mask outside which the pointer still gets through where one of the listed pictures lies.</summary>
public sealed class PenetrateRectMask2D(params Node[] penetratedImages) : RectMask
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => !IsLive || AllowsHit(Screen.ToWorld(screenPoint));

    public override bool AllowsHit(Vector2 worldPoint) =>
        base.AllowsHit(worldPoint) || penetratedImages.Any(image => image.Covers(worldPoint));
}
