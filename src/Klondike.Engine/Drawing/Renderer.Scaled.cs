using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A dialog that pops up grows from nothing in a third of a second. Drawn as ever, each of its boxes and outlined texts is
// scaled on its own in every frame of that; drawn once at rest into one picture (see ScaledAsPicture), it costs that
// picture scaled.
public sealed partial class Renderer
{
    // Draws the pictures at rest, apart from this renderer's state in the middle of its frame.
    private Renderer? atRest;

    /// <summary>Whether the node and all below it are drawn as one picture in this frame, decided once a frame.</summary>
    private bool IsDrawnFlat(Node node) =>
        node.Get<ScaledAsPicture>() is { Enabled: true } scaled && scaled.Decide(palette.Rasters.Frame);

    /// <summary>Lists or draws a node that is drawn as one picture; false when it is drawn as ever in this frame.</summary>
    private bool DrawFlat(Node node, float alpha, Rect visible)
    {
        if (!IsDrawnFlat(node))
        {
            return false;
        }

        var scaled = node.Get<ScaledAsPicture>()!;
        var now = node.WorldMatrix * view;
        if (!Matrix3x2.Invert(ScaledAsPicture.AtRest(node) * view, out var fromRest) || now.GetDeterminant() == 0)
        {
            return true;
        }

        var toNow = fromRest * now;
        if (isListing)
        {
            // Where the picture will lie is only known once it is drawn, and lies within where its content is now.
            var pixels = Reach(node) is { } reach && reach.Overlaps(visible) ? PixelsOf(Common(reach, visible)) : SKRectI.Empty;
            int look = HashCode.Combine(scaled.Content, toNow, alpha, visible, context);
            List(new(node, -1, look, pixels, SKRectI.Empty));
            return true;
        }

        if (scaled.IsDue)
        {
            DrawAtRest(node, scaled);
        }

        if (scaled.Picture is { } picture)
        {
            var area = (SKRect)scaled.Area;
            canvas.SetMatrix(toNow.ToSkia());
            canvas.DrawImage(picture, area, area, Palette.Smooth, palette.Solid(Color.White.WithAlpha(alpha)));
        }

        return true;
    }

    private void DrawAtRest(Node node, ScaledAsPicture scaled)
    {
        atRest ??= new();
        var target = scaled.Begin(new((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom)));
        var scale = node.Scale;

        // Drawn with the matrices it has at rest, worked out alike, so that its boxes and texts find the pictures of
        // themselves that they made at rest, and make the ones that they will use there.
        node.Scale = Vector2.One;
        try
        {
            atRest.DrawWhole(node, target, viewport);
            scaled.End();
        }
        finally
        {
            node.Scale = scale;
        }
    }

    /// <summary>Draws the node and all below it at full opacity.</summary>
    private void DrawWhole(Node top, SKCanvas target, SKRect area)
    {
        (root, canvas, viewport, onlyWithin, isAtRest) = (top, target, area, null, true);
        Aim();
        var screen = new Rect(new(viewport.Left, viewport.Top), viewport.Extent());
        RasteriseUnseen(top, alpha: 1);
        if (top.Components.Count == 0)
        {
            DrawGraphic(top, 1, screen);
            DrawChildren(top, 1, screen);
        }
        else
        {
            DrawWithEffects(top, 0, 1, screen);
        }
    }
}
