using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// The pixels of posed parts as the device showed them, kept once a pose has brought a part back to the same turn, scale
/// and place between pixels, as a looping clip does in every round, for the poses that bring it back again. They are bounded by bytes of their own, the least
/// recently used going first, and not counted in the rasters' bytes, so that whether one was kept never changes which
/// rasters go, and how a frame looks.
/// </summary>
internal sealed class PoseCopies : IDisposable
{
    // Poses met once, and when: a copy is kept only of one that comes back, so that a figure posed at the frames' own
    // times, whose poses never do, keeps none. Bounded for such a figure, which meets a new pose in every frame.
    private const int MostSeen = 1 << 14;

    private readonly Dictionary<PoseKey, PoseCopy> copies = [];
    private readonly Dictionary<PoseKey, long> seen = [];
    private readonly List<PoseCopy> dropping = [];
    private readonly List<PoseKey> forgetting = [];

    public long Bytes { get; private set; }

    public long Budget { get; set; } = long.MaxValue;

    public int Count => copies.Count;

    public PoseCopy? Find(in PoseKey key, long frame)
    {
        if (copies.TryGetValue(key, out var copy))
        {
            copy.LastUse = frame;
        }

        return copy;
    }

    /// <summary>Whether a pose that has no copy was met before; if not, it is noted as met in that frame.</summary>
    public bool CameBack(in PoseKey key, long frame)
    {
        if (seen.Remove(key))
        {
            return true;
        }

        if (seen.Count == MostSeen)
        {
            seen.Clear();
        }

        seen[key] = frame;
        return false;
    }

    public PoseCopy Add(in PoseKey key, SKRectI area, SKImage image, long frame)
    {
        var copy = new PoseCopy(key, area, image) { LastUse = frame };
        copies[key] = copy;
        Bytes += copy.Bytes;
        if (Bytes > Budget)
        {
            // Down to three quarters at once, so that a figure that has outgrown the bound sorts them seldom.
            long left = Bytes;
            foreach (var old in copies.Values.OrderBy(kept => kept.LastUse))
            {
                if (left <= Budget * 3 / 4)
                {
                    break;
                }

                if (old != copy)
                {
                    left -= old.Bytes;
                    dropping.Add(old);
                }
            }

            Drop(dropping);
        }

        return copy;
    }

    /// <summary>Lets go of the copies last used before that frame: the figure has left, or moves otherwise.</summary>
    public void DropUnused(long usedBefore)
    {
        foreach (var copy in copies.Values)
        {
            if (copy.LastUse < usedBefore)
            {
                dropping.Add(copy);
            }
        }

        Drop(dropping);
        Forget(key => seen[key] < usedBefore);
    }

    /// <summary>Lets go of the copies of rasters that are going, all in one look through them.</summary>
    public void DropOf(HashSet<Raster> rasters)
    {
        if (rasters.Count == 0)
        {
            return;
        }

        foreach (var copy in copies.Values)
        {
            if (rasters.Contains(copy.Key.Raster))
            {
                dropping.Add(copy);
            }
        }

        Drop(dropping);
        Forget(key => rasters.Contains(key.Raster));
    }

    public void Dispose() => Drop([.. copies.Values]);

    private void Forget(Func<PoseKey, bool> isGone)
    {
        forgetting.AddRange(seen.Keys.Where(isGone));
        forgetting.ForEach(key => seen.Remove(key));
        forgetting.Clear();
    }

    private void Drop(IEnumerable<PoseCopy> going)
    {
        foreach (var copy in going.ToList())
        {
            copies.Remove(copy.Key);
            Bytes -= copy.Bytes;
            copy.Image.Dispose();
        }

        dropping.Clear();
    }
}

/// <summary>A raster as the device shows it at a turn and scale, in 4096ths, and a place between pixels, in eighths.</summary>
internal readonly record struct PoseKey(Raster Raster, PoseShape Shape, SKPointI Place);

/// <summary>A posed part's pixels, and where they lie from its place's whole pixel.</summary>
internal sealed class PoseCopy(PoseKey key, SKRectI area, SKImage image)
{
    public PoseKey Key => key;

    public SKRectI Area => area;

    public SKImage Image => image;

    public long Bytes => (long)area.Width * area.Height * sizeof(uint);

    public long LastUse { get; set; }
}
