using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Draws a run's scene: canvases by their sorting order, and within each, nodes in tree order.</summary>
public sealed partial class Renderer : IDisposable
{
    private const float Invisible = 0.5f / 255;

    // The canvases found under the top node of the last walk, kept while nothing is rearranged.
    private readonly List<Layer> layers = [];
    private readonly List<Node> path = [];
    private Node? layersTop;
    private int layersArrangement;
    private readonly Palette palette = PerRun.State<Palette>();
    private readonly SKRoundRect rounded = new();
    private SKCanvas canvas = null!;
    private SKRect viewport;
    private Matrix3x2 view;
    private Node? root;
    private Rect? onlyWithin;
    private bool isAtRest;

    /// <summary>Draws the game's screen into <paramref name="viewport"/>, given in the canvas's pixels.</summary>
    public static void DrawScreen(SKCanvas canvas, SKRect viewport)
    {
        // Cleared first, because drawing itself may ask for another frame.
        var app = App.Current;
        app.NeedsRedraw = false;
        var renderer = PerRun.State<Renderer>();
        (renderer.dueAt, renderer.GraphicsDrawn, renderer.PixelsCleared) = (long.MaxValue, 0, 0);
        PerRun.State<Palette>().Rasters.BeginFrame(viewport);
        canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(SKColors.Black);
        renderer.Draw(app.Root, canvas, viewport);
        canvas.Restore();
    }

    public void Dispose()
    {
        rounded.Dispose();
        atRest?.Dispose();
        ReleaseKept();
    }

    /// <summary>Draws <paramref name="top"/> and what is below it as the camera sees them.</summary>
    /// <param name="within">Leaves out the graphics that reach none of these device pixels.</param>
    /// <param name="findsUnseen">Looks for pictures never drawn, to rasterise them side by side first.</param>
    internal void Draw(
        Node top, SKCanvas target, SKRect area, Rect? within = null, bool findsUnseen = true)
    {
        (root, canvas, viewport, onlyWithin) = (top, target, area, within);
        Aim();
        isDrawingScene = top == App.Current.Root;
        if (isDrawingScene)
        {
            BeginCover();
        }

        RasteriseUnseen(findsUnseen ? top : null);

        Walk(top);
        if (IsCoverMissed)
        {
            EndCover();
            canvas.Clear(SKColors.Black);
            Walk(top);
        }

        EndCover();
        (onlyWithin, isDrawingScene) = (null, false);
    }

    private void Aim()
    {
        var scale = viewport.Extent() / Screen.Size * Screen.PixelsPerWorldUnit;
        view = new(scale.X, 0, 0, -scale.Y, viewport.MidX, viewport.MidY);
    }

    /// <summary>The nodes that the last listing went through to find the canvases; none while they stay arranged.</summary>
    internal int NodesSearched { get; private set; }

    /// <summary>Goes through the scene in the order of drawing: listing what it would draw, or drawing it.</summary>
    private void Walk(Node top)
    {
        // Finding the canvases goes through the whole scene, which at rest stays arranged as it was.
        var app = App.Current;
        if (top != layersTop || app.Arrangement != layersArrangement)
        {
            layers.Clear();
            layersTop = null;
            layers.Add(new(top, 0));
            FindLayers(top);
            (layersTop, layersArrangement) = (top, app.Arrangement);
        }

        foreach (var layer in layers)
        {
            if (InheritedAlpha(layer.Root, top) is { } alpha)
            {
                DrawTree(layer.Root, alpha, new(new(viewport.Left, viewport.Top), viewport.Extent()));
            }
        }
    }

    /// <summary>
    /// The opacity that a canvas takes from the nodes above it, multiplied from the top down as drawing does; null where
    /// it or a node above it is invisible.
    /// </summary>
    private float? InheritedAlpha(Node node, Node top)
    {
        if (node == top)
        {
            return 1;
        }

        path.Clear();
        for (var above = node; above != top; above = above.Parent!)
        {
            path.Add(above);
        }

        float alpha = top.Alpha;
        for (int i = path.Count - 1; i > 0; i--)
        {
            if (alpha * path[i].Alpha < Invisible)
            {
                return null;
            }

            alpha *= path[i].Alpha;
        }

        return alpha * node.Alpha < Invisible ? null : alpha;
    }

    private static bool IsShown(Node node, float alpha, out int? order) =>
        IsArrangedToShow(node, out order) && alpha * node.Alpha >= Invisible;

    /// <summary>Whether the node is switched on and in no hidden canvas of its own, whatever its opacity.</summary>
    private static bool IsArrangedToShow(Node node, out int? order)
    {
        order = null;
        if (!node.Active)
        {
            return false;
        }

        var own = node.OwnCanvas;
        order = own?.SortingOrder;
        return own is not { Enabled: false };
    }

    /// <summary>Finds the canvases below the node, whatever their opacity, which is read as they are drawn.</summary>
    private void FindLayers(Node parent)
    {
        NodesSearched++;
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (IsArrangedToShow(child, out int? order))
            {
                if (order is { } own)
                {
                    int place = layers.Count;
                    while (place > 0 && layers[place - 1].Order > own)
                    {
                        place--;
                    }

                    layers.Insert(place, new(child, own));
                }

                if (child is not RenderTarget)
                {
                    FindLayers(child);
                }
            }
        }
    }

    private void DrawTree(Node node, float alpha, Rect visible)
    {
        if (IsInBackdrop(node) || IsElsewhere(node) || IsUnderCover(node))
        {
            return;
        }

        var outer = reached;
        reached = SKRectI.Empty;
        Run run = default;
        if (isListing)
        {
            if (Relist(node, alpha, visible, outer) is not { } relisted)
            {
                return;
            }

            run = relisted;
        }

        if (node is RenderTarget target && node != root)
        {
            if (isListing)
            {
                ListWhole(node);
            }
            else
            {
                target.Show(canvas, viewport, palette, alpha);
            }
        }
        else if (node.Components.Count == 0)
        {
            DrawGraphic(node, alpha * node.Alpha, visible);
            DrawChildren(node, alpha * node.Alpha, visible);
        }
        else if (!DrawFlat(node, alpha * node.Alpha, visible))
        {
            DrawWithEffects(node, 0, alpha * node.Alpha, visible);
        }

        if (isListing)
        {
            KeepRun(node, run);
            KeepReach(node, outer);
        }
    }

    private void DrawChildren(Node node, float alpha, Rect visible)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsShown(children[i], alpha, out int? order) && order is null)
            {
                DrawTree(children[i], alpha, visible);
            }
        }
    }

    private void DrawGraphic(Node node, float alpha, Rect visible)
    {
        if (node is not Graphic { Enabled: true } graphic || (copied is not null && resumeAt is not null)
            || (coverAt is not null && !isListing))
        {
            return;
        }

        alpha *= graphic.RendererAlpha;
        if (!IsInSight(graphic, alpha, visible, out var matrix))
        {
            return;
        }

        if (isListing)
        {
            ListGraphic(graphic, alpha, visible, matrix);
            return;
        }

        if (onlyWithin is { } within && !graphic.Reach(graphic.WorldMatrix * view).Overlaps(within))
        {
            return;
        }

        var rect = graphic.Rect;
        var stretch = matrix.Stretch();
        var tint = graphic.Color.WithAlpha(graphic.Color.A * alpha);
        var context = new DrawContext(canvas, rect.Flipped(), tint, Math.Max(stretch.X, stretch.Y))
        {
            Opacity = alpha,
            Matrix = matrix,
            View = view,
            Palette = palette,
            IsAtRest = isAtRest,
        };
        canvas.SetMatrix(matrix.ToSkia());
        GraphicsDrawn++;
        int filtered = palette.Rasters.Filtered;
        Guard.Run((graphic, context), static call => call.graphic.Draw(call.context));
        FindCover(graphic);

        // Known only once drawn: a box or a text that changed is drawn along paths until it settles again, and a picture
        // is filtered while it is turned, scaled or between pixels. A filter samples in the pixels of the layer, whose
        // corner a cut moves, and rounds some of them a shade apart from the frame drawn whole.
        if (!cutLayers.IsEmpty && (graphic.HasPathEdges || palette.Rasters.Filtered != filtered))
        {
            layersToTakeIn = Join(layersToTakeIn, cutLayers);
        }
    }

    /// <param name="matrix">From the graphic's canvas, flipped for pictures and glyphs, to device pixels.</param>
    private bool IsInSight(Graphic graphic, float alpha, Rect visible, out Matrix3x2 matrix)
    {
        matrix = graphic.WorldMatrix * view;
        bool isOutOfSight = graphic.Overhang == 0 && !graphic.Rect.Transform(matrix).Overlaps(visible);
        if (alpha < Invisible || isOutOfSight || matrix.GetDeterminant() == 0)
        {
            return false;
        }

        matrix = matrix.Flipped();
        return true;
    }

    /// <summary>A subtree that is drawn in one go.</summary>
    private readonly record struct Layer(Node Root, int Order);
}
