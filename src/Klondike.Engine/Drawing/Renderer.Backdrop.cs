using SkiaSharp;

namespace Klondike.Engine.Drawing;

// At rest the same few things move over the same scene: a corgi over the cloth, a finger over the home. What a box draws
// before the first entry that changed is what it drew before, so its pixels are kept at that point of the drawing, the
// backdrop, and copied in again in the next frames instead of drawing the cloth, the boxes and the cards under the motion.
public sealed partial class Renderer
{
    // The motion of a few frames soon covers its whole range; past this a backdrop is taken anew rather than grown.
    private const int MostGrowth = 4;

    // A box that grows over its backdrop grows by this much more, so that a motion that widens, as a ripple, is not
    // taken anew in each of its frames.
    private const int Headroom = 16;

    // The place in a list of an entry that is not in it.
    private const int Gone = int.MaxValue;

    private readonly List<Backdrop> backdrops = [];
    private readonly List<Change> changes = [];
    private SKPixmap? pixels;

    // The backdrops' pixels, each where it lies on the canvas; they never overlap.
    private SKBitmap? kept;
    private SKPixmap? keptPixels;

    // While a box is drawn: the node at which its backdrop is copied in or taken, what is left out until then, and which.
    private Node? resumeAt;
    private Backdrop? copied;
    private SKRectI box, taking;
    private bool isLost;

    /// <summary>How many graphics the last frame drew, in all its boxes.</summary>
    internal int GraphicsDrawn { get; private set; }

    /// <summary>How many pixels the last frame cleared before drawing its boxes.</summary>
    internal long PixelsCleared { get; private set; }

    /// <summary>While a box is drawn: whether its backdrop is copied in over all of it, before anything is drawn there.</summary>
    private bool FillsFromBackdrop => copied is not null;

    private void Clear(SKCanvas target, SKRectI area)
    {
        target.Clear(SKColors.Black);
        PixelsCleared += AreaOf(area);
    }

    /// <summary>
    /// Keeps the backdrops that are still what a box would draw before their entry: no entry before it, in the last list or
    /// in the new one, changed within them.
    /// </summary>
    private void KeepValidBackdrops()
    {
        for (int i = backdrops.Count - 1; i >= 0; i--)
        {
            var backdrop = backdrops[i];
            int now = IndexOf(listed, backdrop.At), before = IndexOf(shown, backdrop.At);
            bool isValid = now >= 0 && before >= 0 && IsResumable(listed[now]);
            foreach (var change in changes)
            {
                isValid &= !((change.NowAt < now || change.BeforeAt < before)
                    && (change.Now.IntersectsWith(backdrop.Area) || change.Before.IntersectsWith(backdrop.Area)));
            }

            if (!isValid)
            {
                backdrops.RemoveAt(i);
            }
        }
    }

    private int Containing(SKRectI area)
    {
        for (int i = 0; i < backdrops.Count; i++)
        {
            if (backdrops[i].Area.Contains(area))
            {
                return i;
            }
        }

        return -1;
    }

    private static int IndexOf(List<Entry> entries, Node node)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Node == node && entries[i].Part == 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Grows a box over a backdrop that it leaves, so that the backdrop taken with it covers the motion so far.</summary>
    private void PlanBackdrops(List<SKRectI> boxes)
    {
        for (int i = 0; pixels is not null && i < boxes.Count; i++)
        {
            if (Containing(boxes[i]) >= 0)
            {
                continue;
            }

            foreach (var left in backdrops)
            {
                if (!left.Area.IntersectsWith(boxes[i]))
                {
                    continue;
                }

                var union = SKRectI.Union(boxes[i], left.Area);
                union.Inflate(Headroom, Headroom);
                var grown = TakeInPaths(SKRectI.Intersect(union, Whole()));
                boxes[i] = AreaOf(grown) <= MostGrowth * AreaOf(boxes[i]) ? grown : boxes[i];
                break;
            }
        }
    }

    /// <summary>Sets up the drawing of one box: from its backdrop on, or taking one before the first entry that changed in it.</summary>
    private void BeginBox(SKRectI drawn)
    {
        (resumeAt, copied, taking, box, isLost) = (null, null, SKRectI.Empty, drawn, false);
        if (pixels is null)
        {
            return;
        }

        if (Containing(box) is >= 0 and int found)
        {
            copied = backdrops[found];
            resumeAt = backdrops[found].At;
            return;
        }

        int first = Gone;
        foreach (var change in changes)
        {
            first = change.NowAt < first && change.Now.IntersectsWith(box) ? change.NowAt : first;
        }

        if (first != Gone && ResumableAtOrBefore(first) is > 0 and int at)
        {
            (resumeAt, taking) = (shown[at].Node, box);
        }
    }

    /// <summary>Whether the box must be drawn again without its backdrop, which it never reached or could not copy.</summary>
    private bool EndBox()
    {
        bool isMissing = isLost || (resumeAt is not null && copied is not null);
        (resumeAt, copied, taking, isLost) = (null, null, SKRectI.Empty, false);
        if (isMissing)
        {
            DropBackdrops();
        }

        return isMissing;
    }

    /// <summary>In drawing: whether the node is left out, as what it draws is in the backdrop.</summary>
    private bool IsInBackdrop(Node node)
    {
        if (resumeAt is null || isListing)
        {
            return false;
        }

        if (node == resumeAt)
        {
            Resume();
            return false;
        }

        for (var above = resumeAt.Parent; above is not null; above = above.Parent)
        {
            if (above == node)
            {
                return false;
            }
        }

        return copied is not null;
    }

    // Drawing on the CPU is done as it is asked for, so the pixels are copied straight into and out of the canvas's.
    private void Resume()
    {
        var at = resumeAt!;
        resumeAt = null;
        if (copied is { } backdrop)
        {
            isLost = keptPixels is null;
            if (!isLost)
            {
                Copy(keptPixels!, pixels!, box);
            }
        }
        else if (!taking.IsEmpty)
        {
            Take(at);
        }
    }

    private void Take(Node at)
    {
        for (int i = backdrops.Count - 1; i >= 0; i--)
        {
            if (backdrops[i].Area.IntersectsWith(taking))
            {
                backdrops.RemoveAt(i);
            }
        }

        if (backdrops.Count >= MostPasses)
        {
            backdrops.RemoveAt(0);
        }

        if (kept is null || kept.Info != pixels!.Info)
        {
            ReleaseKept();
            kept = new SKBitmap(pixels!.Info);
            keptPixels = kept.PeekPixels();
        }

        Copy(pixels, keptPixels!, taking);
        backdrops.Add(new(taking, at));
    }

    /// <summary>Copies an area between two canvases of the same size and kind of pixel.</summary>
    private static void Copy(SKPixmap source, SKPixmap target, SKRectI area)
    {
        var part = new SKImageInfo(area.Width, area.Height, target.ColorType, target.AlphaType);
        int bytes = part.BytesPerPixel;
        source.ReadPixels(part, target.GetPixels() + (area.Top * target.RowBytes) + (area.Left * bytes), target.RowBytes,
            area.Left, area.Top);
    }

    private void ReleaseKept()
    {
        keptPixels?.Dispose();
        kept?.Dispose();
        (keptPixels, kept) = (null, null);
    }

    private void DropBackdrops()
    {
        backdrops.Clear();
    }

    /// <summary>
    /// The last entry at or before that one that drawing can stop before: a graphic outside every layer. A clip is set
    /// again on the way to it, as its nodes are gone through, but a layer would miss what was drawn into it before.
    /// </summary>
    private int ResumableAtOrBefore(int index)
    {
        for (int i = Math.Min(index, shown.Count - 1); i > 0; i--)
        {
            if (IsResumable(shown[i]))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsResumable(in Entry entry) => entry is { Part: 0, IsOutermost: true, Node: Graphic };

    /// <param name="NowAt">Its place in the new list; <see cref="Gone"/> for none.</param>
    /// <param name="BeforeAt">Its place in the last list.</param>
    private readonly record struct Change(int NowAt, int BeforeAt, SKRectI Before, SKRectI Now);

    /// <summary>Pixels of the canvas, kept as they were before the entry of <paramref name="At"/> was drawn.</summary>
    private readonly record struct Backdrop(SKRectI Area, Node At);
}
