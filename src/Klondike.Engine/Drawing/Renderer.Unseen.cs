namespace Klondike.Engine.Drawing;

// A page's first frame would rasterise all its pictures one after another. Those that have never been drawn are found
// first and rasterised side by side; the drawing then finds them ready.
public sealed partial class Renderer
{
    private readonly List<(IRasterSource Source, Vector2 Pixels)> unseen = [];
    private readonly List<Node> ahead = [];

    // Copies of boxes are looked for only as a page opens, whose first frame can copy them then; a frame's own search
    // comes too late for that, and a box's first drawing has its copy made for the next frame anyway.
    private bool isFindingSoon;

    /// <summary>
    /// Has the next drawn frame rasterise, side by side, the pictures of a node that is still hidden, at the sizes it
    /// would show them at now. Its first showing then finds them ready, unless it has moved or the screen has changed.
    /// </summary>
    public static void RasteriseAhead(Node node) => PerRun.State<Renderer>().ahead.Add(node);

    /// <summary>
    /// Has other threads begin at once the pictures of a node just shown that the cache lacks, at the sizes it shows them
    /// at now, so that they are made while the rest of the frame is worked out, for the next drawn frame to take in.
    /// A run that has drawn nothing yet has no screen to size them for.
    /// </summary>
    public static void RasteriseSoon(Node node) => PerRun.State<Renderer>().PrepareUnseen(node);

    private void PrepareUnseen(Node node)
    {
        if (root is null || viewport.IsEmpty)
        {
            return;
        }

        isFindingSoon = true;
        try
        {
            FindUnseen(node, node.Alpha, new(new(viewport.Left, viewport.Top), viewport.Extent()));
        }
        finally
        {
            isFindingSoon = false;
        }

        // The largest first, as the frame waits for the last one made.
        unseen.Sort(static (a, b) => (b.Pixels.X * b.Pixels.Y).CompareTo(a.Pixels.X * a.Pixels.Y));
        foreach (var (source, pixels) in unseen)
        {
            palette.Rasters.Prepare(source, pixels);
        }

        unseen.Clear();
    }

    /// <param name="alpha">The opacity that <paramref name="top"/> is drawn with; by default its own.</param>
    private void RasteriseUnseen(Node? top, float? alpha = null)
    {
        var screen = new Rect(new(viewport.Left, viewport.Top), viewport.Extent());
        if (top is not null)
        {
            // What a cover hides now is looked through too: a page that is built under another, as the table under the
            // home while a game is entered, finds its rasters ready when the cover goes.
            FindUnseen(top, alpha ?? top.Alpha, screen);
        }

        for (int i = 0; i < ahead.Count; i++)
        {
            if (!ahead[i].IsDestroyed)
            {
                FindUnseen(ahead[i], ahead[i].Alpha, screen);
            }
        }

        palette.Rasters.AddAll(unseen, isAhead: ahead.Count > 0);
        ahead.Clear();
        unseen.Clear();
    }

    /// <summary>Goes where drawing goes, but into no picture drawn on its own.</summary>
    private void FindUnseen(Node node, float alpha, Rect visible)
    {
        // What is drawn as one picture rasterises its own, at the sizes that it has at rest. In the frame before, drawn as
        // ever, other threads make those rasters meanwhile.
        if (node != root && node.Components.Count > 0 && node.Get<ScaledAsPicture>() is { Enabled: true } scaled)
        {
            if (IsDrawnFlat(node))
            {
                return;
            }

            if (scaled.IsFirstFrame && !isAtRest)
            {
                PrepareAtRest(node, visible);
            }
        }

        // A picture at rest wants every picture at its size at rest, which those drawn while it moved lack. A page that
        // opens again may have had its rasters let go while it was closed, so its seen pictures are looked for too: the
        // cache skips those it still holds, and the rest are made on other threads rather than one after another in the
        // drawing.
        if (node is Image { Enabled: true } image && (image.IsUnseen || isAtRest || isFindingSoon) && IsInSight(image, alpha * image.RendererAlpha, visible, out var matrix)
            && image.FirstRaster(image.Rect.Flipped(), matrix) is var (sprite, pixels))
        {
            unseen.Add((sprite, pixels));
        }
        else if (isFindingSoon && !isAtRest && node is Box { Enabled: true } box
            && IsInSight(box, alpha * box.RendererAlpha, visible, out var boxMatrix)
            && box.FirstCopy(box.Rect.Flipped(), boxMatrix, palette) is { } copy)
        {
            unseen.Add(copy);
        }

        if (node.Components.Count > 0 && node.Get<RectMask>() is { Enabled: true })
        {
            var box = node.Rect.Transform(node.WorldMatrix * view);
            if (!box.Overlaps(visible))
            {
                return;
            }

            visible = Common(box, visible);
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RenderTarget && IsShown(children[i], alpha, out _))
            {
                FindUnseen(children[i], alpha * children[i].Alpha, visible);
            }
        }
    }

    private void PrepareAtRest(Node node, Rect visible)
    {
        int first = unseen.Count;
        var scale = node.Scale;
        (node.Scale, isAtRest) = (Vector2.One, true);
        try
        {
            FindUnseen(node, 1, visible);
        }
        finally
        {
            (node.Scale, isAtRest) = (scale, false);
        }

        for (int i = first; i < unseen.Count; i++)
        {
            palette.Rasters.Prepare(unseen[i].Source, unseen[i].Pixels);
        }

        unseen.RemoveRange(first, unseen.Count - first);
    }
}
