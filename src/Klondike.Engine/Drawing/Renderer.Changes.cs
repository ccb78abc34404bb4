using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A game at rest changes a few small places a frame, such as a figure that blinks. Before a frame is drawn, the scene is
// listed as drawing would go through it: what each graphic, layer and clip depends on, and the pixels it may touch. Where
// the list differs from the last frame's, in an entry or in the order, the pixels of the old and of the new entry are drawn
// anew, over the last frame, and nothing else is.
public sealed partial class Renderer
{
    // Edges that are smoothed or snapped to whole pixels may reach a little beyond the geometry.
    private const int Margin = 2;

    // Each box drawn goes through the scene again, which costs about as much as drawing this many pixels.
    private const int PixelsPerPass = 40_000;
    private const int MostPasses = 3;

    // Past this many places the frame has changed all over, and one box around them all will do.
    private const int MostPlaces = 64;

    private readonly Dictionary<(Node Node, int Part), int> placeOf = [];
    private readonly List<SKRectI> places = [];
    private readonly List<SKRectI> curves = [];
    private List<Entry> listed = [];
    private List<Entry> shown = [];
    private bool[] matched = [];
    private bool isListing;
    private bool hasNewEntries;
    private int context;
    private int frames;
    private SKRect shownViewport;

    // How many layers enclose what is being listed: they are drawn apart from the canvas's pixels.
    private int layersListed;

    // The pixels that the entries listed so far within the node being listed reach.
    private SKRectI reached;

    // While a box is drawn: the layers around what is being drawn that the box cuts, and those of them in which a path or
    // a filtered picture was drawn. Skia gives a layer only the pixels within the clip, so a cut layer starts elsewhere
    // than in the frame drawn whole, and a path's smoothing or a filter's sampling moves with it by a shade; the box is
    // drawn again over them whole.
    private SKRectI cutLayers, layersToTakeIn;

    // The first frame in which a picture that counts frames changes, and whether the last list depends on nothing but
    // the settings of what it lists.
    private long dueAt = long.MaxValue;
    private bool isSelfContained;

    /// <summary>
    /// Draws the game's screen into <paramref name="viewport"/> of a canvas that still holds the frame drawn by the last
    /// call, drawing only the pixels that changed since. Anything else makes the canvas drawn whole: another viewport, or
    /// <paramref name="holdsLastFrame"/> false, as for a new surface.
    /// </summary>
    /// <param name="pixels">The canvas's pixels, where it draws on the CPU, so that what lies under a motion is copied.</param>
    /// <returns>The boxes of pixels drawn, in the canvas's pixels, apart; none when nothing changed. Valid until the next call.</returns>
    public static IReadOnlyList<SKRectI> DrawChanges(
        SKCanvas canvas, SKRect viewport, bool holdsLastFrame, SKPixmap? pixels = null)
    {
        var app = App.Current;
        var renderer = PerRun.State<Renderer>();
        (renderer.GraphicsDrawn, renderer.PixelsCleared) = (0, 0);

        // A frame that draws nothing counts too, as pictures settle in frames, whether or not they are drawn in them.
        bool isChanged = app.IsChanged;
        app.NeedsRedraw = false;
        var rasters = PerRun.State<Palette>().Rasters;
        rasters.BeginFrame(viewport);

        // A frame that only waiting pictures asked for, none of which changes in it, would list the scene as it was.
        if (!isChanged && renderer.isSelfContained && rasters.Frame < renderer.dueAt && holdsLastFrame
            && viewport == renderer.shownViewport)
        {
            if (renderer.dueAt != long.MaxValue)
            {
                app.AwaitFrame();
            }

            renderer.RasteriseAheadOnly();
            return [];
        }

        renderer.dueAt = long.MaxValue;
        var boxes = renderer.FindChanges(app.Root, viewport, holdsLastFrame);
        if (IsLarge(boxes, viewport))
        {
            app.Pace.KeepBusy();
        }

        if (boxes.Count == 0)
        {
            renderer.RasteriseAheadOnly();
            return boxes;
        }

        // Only at rest does the same motion come back over the same scene for long enough to be worth it.
        renderer.pixels = app.IsAtRest ? pixels : null;
        if (renderer.pixels is null)
        {
            renderer.DropBackdrops();
        }

        renderer.PlanBackdrops(boxes);
        (renderer.cutLayers, renderer.layersToTakeIn) = (SKRectI.Empty, SKRectI.Empty);

        // Each box is drawn on its own, clipped to an upright rectangle: a clip of several pieces would smooth some edges
        // other than a whole frame does. A graphic that two boxes cut is drawn in both alike, as each keeps what it works
        // out in the first drawing of a frame.
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            canvas.Save();
            canvas.ClipRect(box);

            // A box that its backdrop fills is drawn over whole by it before anything else.
            renderer.BeginBox(box);
            if (!renderer.FillsFromBackdrop)
            {
                renderer.Clear(canvas, box);
            }

            // What lies elsewhere is drawn as it was, and its pictures are those of the frame before.
            var within = new Rect(new(box.Left, box.Top), new(box.Width, box.Height));
            renderer.Draw(app.Root, canvas, viewport, within, findsUnseen: i == 0 && renderer.hasNewEntries);
            if (renderer.EndBox())
            {
                renderer.Clear(canvas, box);
                renderer.Draw(app.Root, canvas, viewport, within, findsUnseen: false);
            }

            canvas.Restore();
            if (renderer.TakeInLayers(box) is { } wider)
            {
                (boxes[i], i) = (wider, i - 1);
            }
        }

        renderer.pixels = null;
        return boxes;
    }

    /// <summary>Asks for the next frame for a picture that changes in frame <paramref name="frame"/>.</summary>
    internal static void Await(long frame)
    {
        var renderer = PerRun.State<Renderer>();
        renderer.dueAt = Math.Min(renderer.dueAt, frame);
        App.Current.AwaitFrame();
    }

    /// <summary>The box grown over the layers that it cut and in which paths were drawn, if any.</summary>
    private SKRectI? TakeInLayers(SKRectI drawn)
    {
        var layers = layersToTakeIn;
        layersToTakeIn = SKRectI.Empty;
        return layers.IsEmpty ? null : TakeInPaths(SKRectI.Union(drawn, layers));
    }

    private static bool IsLarge(List<SKRectI> boxes, SKRect viewport)
    {
        long pixels = 0;
        foreach (var box in boxes)
        {
            pixels += (long)box.Width * box.Height;
        }

        return pixels > RestPace.LargeChange * viewport.Width * viewport.Height;
    }

    private List<SKRectI> FindChanges(Node top, SKRect area, bool holdsLastFrame)
    {
        (root, viewport) = (top, area);
        Aim();
        KeepToView();
        isListing = true;
        context = 0;
        frames++;
        reached = SKRectI.Empty;
        isSelfContained = true;
        layersListed = 0;
        (holdsOwn, NodesListed, NodesSearched, PlacesCompared) = (true, 0, 0, 0);
        try
        {
            Walk(top);
        }
        catch
        {
            // Whatever was listed is not known to be on the canvas; the next frame is drawn whole.
            shownViewport = SKRect.Empty;
            listed.Clear();
            DropBackdrops();
            throw;
        }
        finally
        {
            isListing = false;
        }

        places.Clear();
        changes.Clear();
        hasNewEntries = true;
        if (holdsLastFrame && area == shownViewport)
        {
            Compare();
            KeepValidBackdrops();
        }
        else
        {
            Add(Whole());
            DropBackdrops();
        }

        (shown, listed, shownViewport, lastListing) = (listed, shown, area, frames);
        listed.Clear();
        Gather();
        return places;
    }

    /// <summary>Finds the entries that are new, gone, changed or drawn in another order.</summary>
    private void Compare()
    {
        // At rest the two lists agree entry for entry, and only what follows the first difference is looked up.
        int same = 0;
        hasNewEntries = false;
        for (; same < listed.Count && same < shown.Count && IsSameKey(listed[same], shown[same]); same++)
        {
            if (listed[same].Look != shown[same].Look || listed[same].Pixels != shown[same].Pixels)
            {
                Changed(same, same);
            }
        }

        if (same == listed.Count && same == shown.Count)
        {
            return;
        }

        placeOf.Clear();
        if (matched.Length < shown.Count)
        {
            matched = new bool[shown.Count * 2];
        }

        for (int i = same; i < shown.Count; i++)
        {
            matched[i] = !placeOf.TryAdd((shown[i].Node, shown[i].Part), i);
            if (matched[i])
            {
                Changed(Gone, i);
            }
        }

        // Entries that keep their order are those whose place in the last list only grows; the others moved.
        int latest = same - 1;
        for (int i = same; i < listed.Count; i++)
        {
            var entry = listed[i];
            if (!placeOf.TryGetValue((entry.Node, entry.Part), out int before) || matched[before])
            {
                Changed(i, Gone);
                hasNewEntries = true;
                continue;
            }

            matched[before] = true;
            var old = shown[before];
            if (old.Look != entry.Look || old.Pixels != entry.Pixels || before < latest)
            {
                Changed(i, before);
            }
            else
            {
                latest = before;
            }
        }

        for (int i = same; i < shown.Count; i++)
        {
            if (!matched[i])
            {
                Changed(Gone, i);
            }
        }
    }

    /// <summary>An entry drawn anew, by its places in the new list and in the last one, or <see cref="Gone"/>.</summary>
    private void Changed(int now, int before)
    {
        var change = new Change(now, before, before == Gone ? SKRectI.Empty : shown[before].Pixels,
            now == Gone ? SKRectI.Empty : listed[now].Pixels);
        changes.Add(change);
        Add(change.Before);
        Add(change.Now);
    }

    private static bool IsSameKey(in Entry a, in Entry b) => a.Node == b.Node && a.Part == b.Part;

    private void Add(SKRectI pixels)
    {
        if (!pixels.IsEmpty)
        {
            places.Add(pixels);
        }
    }

    private void RasteriseAheadOnly()
    {
        if (ahead.Count > 0)
        {
            RasteriseUnseen(top: null);
        }
    }

    private SKRectI Whole() => SKRectI.Round(viewport);

    private SKRectI PixelsOf(Rect box)
    {
        const float far = 1 << 24;
        var min = Vector2.Clamp(box.Min, new(-far), new(far));
        var max = Vector2.Clamp(box.Max, new(-far), new(far));
        var pixels = new SKRectI(
            (int)MathF.Floor(min.X) - Margin, (int)MathF.Floor(min.Y) - Margin,
            (int)MathF.Ceiling(max.X) + Margin, (int)MathF.Ceiling(max.Y) + Margin);
        return SKRectI.Intersect(pixels, Whole());
    }

    /// <param name="matrix">From the graphic's canvas, flipped, to device pixels.</param>
    private void ListGraphic(Graphic graphic, float alpha, Rect visible, Matrix3x2 matrix)
    {
        graphic.Listing(palette.Rasters.Frame);
        var reach = graphic.Reach(graphic.WorldMatrix * view);
        var pixels = reach.Overlaps(visible) ? PixelsOf(Common(reach, visible)) : SKRectI.Empty;
        int depends = graphic.Depends;
        isSelfContained &= depends == 0;
        int look = HashCode.Combine(graphic.Version, graphic.Settlings, matrix, alpha, visible, depends, context);
        var edges = graphic.EdgesReach(graphic.WorldMatrix * view) is { } curved && curved.Overlaps(visible)
            ? PixelsOf(Common(curved, visible))
            : SKRectI.Empty;

        // Path edges go once a shape is kept as a picture, which its drawing decides, so they are looked at anew each time.
        if (depends != 0 || !edges.IsEmpty)
        {
            ListedDependent();
        }

        List(new(graphic, 0, look, pixels, edges, IsOutermost: layersListed == 0));
    }

    /// <summary>Lists a layer or a clip, which every entry within depends on; returns the context outside it.</summary>
    /// <param name="part">Tells apart the layers of one node.</param>
    /// <param name="setting">The radius of a clip, which then smooths its corners; negative for a mask's shape.</param>
    private int ListLayer(Node node, int part, Rect pixels, float setting)
    {
        int look = HashCode.Combine(node.Version, node.Settlings, node.WorldMatrix * view, node.Rect, pixels, setting, context);
        bool isCurved = setting != 0 && part == node.Components.Count;
        List(new(node, part + 1, look, PixelsOf(pixels), isCurved ? PixelsOf(pixels) : SKRectI.Empty));
        int outer = context;
        context = look;
        return outer;
    }

    private void List(in Entry entry)
    {
        listed.Add(entry);
        reached = Join(reached, entry.Pixels);
    }

    private static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>Keeps the pixels that the node and what is drawn with it reach, for leaving it all out where nothing changed.</summary>
    /// <param name="outer">What the entries listed before the node, within its parent, reach.</param>
    private void KeepReach(Node node, SKRectI outer)
    {
        node.ListedReach = (frames, new(new(reached.Left, reached.Top), new(reached.Width, reached.Height)));
        reached = Join(outer, reached);
    }

    /// <summary>Whether the node and all that is drawn with it lie outside the box being drawn.</summary>
    private bool IsElsewhere(Node node) =>
        onlyWithin is { } within && node.ListedReach.Frame == frames && !node.ListedReach.Pixels.Overlaps(within);

    /// <summary>A picture that keeps what was drawn into it cannot be told apart from one that changed.</summary>
    private void ListWhole(Node node)
    {
        isSelfContained = false;
        ListedDependent();
        List(new(node, 0, frames, Whole(), SKRectI.Empty));
    }

    /// <summary>
    /// Joins the places that overlap or lie close, and takes in whole every path that a box would cut (see
    /// <see cref="Graphic.HasPathEdges"/>), until neither changes anything.
    /// </summary>
    private void Gather()
    {
        if (places.Count == 0)
        {
            return;
        }

        if (places.Count > MostPlaces)
        {
            JoinAll();
        }

        // Few entries have such paths, and each box may go through them many times.
        curves.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(shown))
        {
            if (!entry.Edges.IsEmpty)
            {
                curves.Add(entry.Edges);
            }
        }

        // Each round joins the first two places near each other, in the order of the list, and takes in the paths that
        // the places cut. A place that a round left as it was is still joined to none before it and takes in every path
        // that it cuts, so where one place alone changed, only that place is looked at again.
        bool isWhole = true;
        for (int from = 0; from >= 0;)
        {
            int joined = JoinNear(from), changed = joined, changes = joined < 0 ? 0 : 1;
            int first = isWhole ? 0 : joined, last = isWhole ? places.Count - 1 : joined;
            for (int i = first; i >= 0 && i <= last; i++)
            {
                var grown = TakeInPaths(places[i]);
                if (grown != places[i])
                {
                    places[i] = grown;
                    changes += i == joined ? 0 : 1;
                    changed = i;
                }
            }

            (from, isWhole) = changes switch { 0 => (-1, false), 1 => (changed, false), _ => (0, true) };
        }

        if (places.Count > MostPasses)
        {
            JoinAll();
            places[0] = TakeInPaths(places[0]);
        }
    }

    /// <summary>How many times the last listing looked at two places, or at a place and a path's edges, to join them.</summary>
    internal int PlacesCompared { get; private set; }

    /// <summary>
    /// Joins the first two places in the list's order that overlap or lie close, and returns where the joined place lies,
    /// or -1 if none do. The places before <paramref name="from"/> are near none of the others but maybe the one there.
    /// </summary>
    private int JoinNear(int from)
    {
        for (int i = 0; i < from; i++)
        {
            if (JoinIfNear(i, from))
            {
                return i;
            }
        }

        for (int i = from; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++)
            {
                if (JoinIfNear(i, j))
                {
                    return i;
                }
            }
        }

        return -1;
    }

    /// <summary>Joins the two places into the first one if they overlap or lie close.</summary>
    private bool JoinIfNear(int i, int j)
    {
        PlacesCompared++;
        var both = SKRectI.Union(places[i], places[j]);
        if (places[i].IntersectsWith(places[j]) || AreaOf(both) - AreaOf(places[i]) - AreaOf(places[j]) < PixelsPerPass)
        {
            places[i] = both;
            places.RemoveAt(j);
            return true;
        }

        return false;
    }

    private void JoinAll()
    {
        var all = places[0];
        foreach (var place in places)
        {
            all = SKRectI.Union(all, place);
        }

        places.Clear();
        places.Add(all);
    }

    private static long AreaOf(SKRectI box) => (long)box.Width * box.Height;

    private SKRectI TakeInPaths(SKRectI box)
    {
        for (bool isGrown = true; isGrown;)
        {
            isGrown = false;
            foreach (var edges in CollectionsMarshal.AsSpan(curves))
            {
                PlacesCompared++;
                if (edges.IntersectsWith(box) && !box.Contains(edges))
                {
                    (box, isGrown) = (SKRectI.Union(box, edges), true);
                }
            }
        }

        return box;
    }

    /// <param name="Look">Sums up everything that decides the entry's pixels.</param>
    /// <param name="Edges">The pixels around the smoothed edges of paths, which a clip must not cut.</param>
    /// <param name="IsOutermost">Drawn within no layer, straight onto the canvas's pixels, though maybe clipped.</param>
    private readonly record struct Entry(Node Node, int Part, int Look, SKRectI Pixels, SKRectI Edges, bool IsOutermost = false);
}
