/*
 * Wraps a node's drawing in the layers and clips that its components ask for. Enabled, showing
 * effects come first, each opening a layer around the later ones, then the node's own graphic,
 * then its children within a mask or clip. The same path serves listing, which records entries
 * instead of touching the canvas, so both must branch alike. While listing, context and
 * layersListed hold what encloses the current node, and each branch puts them back on leaving.
 */
using SkiaSharp;

namespace Klondike.Engine.Drawing;

// Masks and effects: the only things that cost a clip or a layer of their own.
public sealed partial class Renderer
{
    /// <summary>
    /// Callers check that the two overlap first; apart, the corners would come out crossed.
    /// </summary>
    private static Rect Common(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>Draws the node inside one layer for each of its effects from that component on.</summary>
    private void DrawWithEffects(Node node, int first, float alpha, Rect visible)
    {
        for (int i = first; i < node.Components.Count; i++)
        {
            if (node.Components[i] is LayerEffect { Enabled: true, IsShowing: true } effect)
            {
                // With nothing visible to reach, the return below skips the node and its children
                // too.
                if (Reach(node) is { } reach && reach.Overlaps(visible))
                {
                    var layer = Common(reach, visible);
                    if (isListing)
                    {
                        int outer = ListLayer(node, i, layer, alpha);
                        layersListed++;
                        DrawWithEffects(node, i + 1, alpha, visible);
                        (context, layersListed) = (outer, layersListed - 1);
                    }
                    else
                    {
                        var outerCut = cutLayers;
                        // Only a layer that sticks out of the box counts as cut, and only for what
                        // is drawn inside it, hence the reset afterwards.
                        cutLayers = onlyWithin is not null && !box.Contains(PixelsOf(layer))
                            ? Join(cutLayers, PixelsOf(layer))
                            : cutLayers;
                        BeginLayer(layer, effect.Filter, SKBlendMode.SrcOver);
                        DrawWithEffects(node, i + 1, alpha, visible);
                        // The layer and the drawing inside it leave another matrix behind.
                        EnterSpaceOf(node);
                        effect.PaintOver(canvas, node.Rect.Flipped(), palette);
                        canvas.Restore();
                        cutLayers = outerCut;
                    }
                }

                return;
            }
        }

        DrawMasked(node, alpha, visible);
    }

    private void DrawMasked(Node node, float alpha, Rect visible)
    {
        var shape = node.Get<ShapeMask>() is { Enabled: true } found ? found : null;
        if (shape is not { ShowsShape: false })
        {
            DrawGraphic(node, alpha, visible);
        }

        var clip = node.Get<RectMask>();
        // An enabled shape wins: the rectangle's radius is then ignored.
        if (shape is null && clip is not { Enabled: true })
        {
            DrawChildren(node, alpha, visible);
            return;
        }

        var box = node.Rect.Transform(node.WorldMatrix * view);
        if (!box.Overlaps(visible))
        {
            return;
        }

        visible = Common(box, visible);
        if (isListing)
        {
            // A shape that only masks is drawn, though not listed: its settling counts as the mask's change.
            if (shape is { ShowsShape: false } && node is Graphic masking)
            {
                masking.Listing(palette.Rasters.Frame);
            }

            // The component count is a part number no effect's index can take, so the keys stay
            // distinct.
            int outer = ListLayer(node, node.Components.Count, visible, shape is null ? clip!.Radius : -1);
            int layers = layersListed;
            layersListed += shape is null ? 0 : 1;
            DrawChildren(node, alpha, visible);
            (context, layersListed) = (outer, layers);
            return;
        }

        if (shape is null)
        {
            BeginClip(node, clip!.Radius);
            DrawChildren(node, alpha, visible);
        }
        else
        {
            BeginLayer(visible, filter: null, SKBlendMode.SrcOver);
            DrawChildren(node, alpha, visible);
            // DstIn keeps the children only as far as the shape is opaque, once the inner layer is
            // restored. The shape is drawn at opacity 1 because the children already carry alpha,
            // which would otherwise count twice.
            BeginLayer(visible, filter: null, SKBlendMode.DstIn);
            DrawGraphic(node, 1, visible);
            canvas.Restore();
        }

        canvas.Restore();
    }

    private void EnterSpaceOf(Node node) => canvas.SetMatrix((node.WorldMatrix * view).Flipped().ToSkia());

    private void BeginClip(Node node, float radius)
    {
        canvas.Save();
        EnterSpaceOf(node);
        // At most half the shorter side: 30 on a 100 by 40 node becomes 20.
        radius = Math.Min(radius, Math.Min(node.Width, node.Height) / 2);
        rounded.SetRect(node.Rect.Flipped(), radius, radius);
        canvas.ClipRoundRect(rounded, antialias: radius > 0);
    }

    private void BeginLayer(Rect pixels, SKColorFilter? filter, SKBlendMode blend)
    {
        var paint = palette.Solid(Color.White);
        (paint.ColorFilter, paint.BlendMode) = (filter, blend);
        // The bounds are device pixels. The reset precedes the save, so restoring does not bring
        // back the caller's matrix.
        canvas.ResetMatrix();
        canvas.SaveLayer(pixels.ToSkia(), paint);
    }

    /// <summary>The device pixels that the graphics from this node down may touch.</summary>
    private Rect? Reach(Node node)
    {
        // Overhang counts on both sides: 100 by 40 with 5 gives 110 by 50. Null means no graphic
        // here or in active children.
        Rect? reach = node is Graphic graphic
            ? Rect.Around(node.Rect.Center, node.Size + new Vector2(2 * graphic.Overhang)).Transform(node.WorldMatrix * view)
            : null;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && Reach(node.Children[i]) is { } more)
            {
                reach = reach is { } some ? Rect.Between(Vector2.Min(some.Min, more.Min), Vector2.Max(some.Max, more.Max)) : more;
            }
        }

        return reach;
    }
}
