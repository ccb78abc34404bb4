using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Drawings turned into pixels at the sizes they are shown at. The longest unused go when they hold more than so many screens
/// of pixels, so that a small window keeps little and a large one no fewer than it shows.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    public const int ScreensKept = 8;
    public const int LongestSide = 4096;

    // Before the first frame, and for a tiny window, as much as a small phone's screens.
    private const long LeastBudget = 8 << 20;

    private const float SmallestSide = 24;

    // Rasterising is the part of drawing that threads can share; a few are enough for a page's first frame.
    private const int MostThreads = 4;

    // A size in motion is drawn from the raster of a step on a ladder of sides, each this much larger than the one below,
    // from the smallest side on: the first step that covers this share of the size, as a raster enlarged further would
    // flicker at its edges.
    private const float StepUp = 1.4f;
    private const float LeastCover = 0.85f;

    // A stretch more one way than the other is taken to the nearest step of proportions this far apart, and one of no
    // more than this (as rounding leaves an even scale) is none.
    private const float ProportionStep = 1.1f;
    private const float SameProportion = 1e-4f;

    // Rasters made ahead outlast the others for so many frames drawn.
    private const int FramesKeptAhead = 600;

    // A prepared raster is taken in at the start of the next frame after the one that asked for it.
    private const int FramesToPrepare = 1;

    // The copies of a posed part that no pose used in so many frames drawn go: the figure has left or moves otherwise. A
    // round of an idling, posed 30 times a second, is well within it.
    private const int FramesCopiesKept = 1200;
    private const int FramesBetweenSweeps = 60;

    // The copies of posed parts may hold so many screens of pixels: a round of the table's idling, some four of them.
    private const float ScreensOfCopies = 5;

    private readonly Dictionary<IRasterSource, List<Raster>> rasters = [];
    private readonly List<Preparation> preparing = [];

    // Those due in this frame: each is waited for where the frame's drawing first asks for it, so that the drawing before
    // it, as of a page under a reveal, goes on while another thread is still making it.
    private readonly List<Preparation> due = [];
    private readonly PoseScratch scratch = new();
    private readonly PoseCopies copies = new();
    private readonly HashSet<Raster> going = [];
    private long frame;

    public long Bytes { get; private set; }

    /// <summary>The bytes that the rasters not drawn in the last frames may hold.</summary>
    public long Budget { get; private set; } = LeastBudget;

    /// <summary>The pixels kept of posed parts, apart from <see cref="Bytes"/>.</summary>
    public PoseCopies Copies => copies;

    /// <summary>Whole pixels, rounded up so that pictures laid edge to edge leave no gap.</summary>
    public static SKSizeI Whole(Vector2 pixels) => new(WholeSide(pixels.X), WholeSide(pixels.Y));

    /// <summary>Counts the frames drawn, in which a graphic may be drawn more than once, in pieces.</summary>
    public long Frame => frame;

    /// <summary>The pictures that the frame drew through the filter: turned, scaled or between pixels; a copy is not.</summary>
    public int Filtered { get; set; }

    /// <summary>The pixels that the frame filtered of posed parts.</summary>
    public long PixelsFiltered { get; set; }

    /// <summary>The rasters that the frame made one at a time where they were drawn, rather than took in ready or side by side.</summary>
    public int MadeHere { get; private set; }

    /// <summary>Told of each raster taken in, with what it draws and its size.</summary>
    public event Action<IRasterSource, SKSizeI>? Made;

    /// <summary>Counts a frame drawn into a viewport of that size, whose drawing takes in the rasters prepared for it.</summary>
    public void BeginFrame(SKRect viewport)
    {
        // What the last frame did not ask for is taken in as of that frame, in the order it was asked for.
        foreach (var job in due)
        {
            TakeIn(job);
        }

        due.Clear();
        frame++;
        (Filtered, PixelsFiltered, MadeHere) = (0, 0, 0);
        if (frame % FramesBetweenSweeps == 0)
        {
            copies.DropUnused(usedBefore: frame - FramesCopiesKept);
        }

        Budget = Math.Max(LeastBudget, ScreensKept * (long)(viewport.Width * viewport.Height) * BytesOf(new(1, 1)));
        copies.Budget = (long)(Budget * ScreensOfCopies / ScreensKept);
        while (preparing.Count > 0 && preparing[0].IsDue(frame))
        {
            due.Add(preparing[0]);
            preparing.RemoveAt(0);
        }
    }

    /// <summary>
    /// Has the raster made on another thread, if there is none, for a later frame: for a picture of things at rest drawn
    /// while they move, which they will copy once they stand still. It is due at a set frame, and taken in where that
    /// frame's drawing first asks for it, or else at its end, by then made or else made there, so that what a frame draws
    /// never depends on how soon another thread came to it; one asked for before then is made where it is drawn, as ever.
    /// </summary>
    public void Prepare(IRasterSource source, Vector2 pixels)
    {
        var size = Whole(pixels);
        if (Has(source, size))
        {
            return;
        }

        if (Preparing(preparing, source, size) >= 0 || Preparing(due, source, size) >= 0)
        {
            return;
        }

        var job = new Preparation(source, size, frame + FramesToPrepare);
        preparing.Add(job);
        ThreadPool.UnsafeQueueUserWorkItem(static job => job.Make(), job, preferLocal: false);
    }

    public Raster Exact(IRasterSource source, Vector2 pixels)
    {
        var size = Whole(pixels);
        foreach (var raster in Of(source))
        {
            if (raster.Size == size)
            {
                return Use(raster);
            }
        }

        if (Preparing(due, source, size) is >= 0 and var index)
        {
            var job = due[index];
            due.RemoveAt(index);
            if (TakeIn(job) is { } made)
            {
                return Use(made);
            }
        }

        return Use(Add(source, size));
    }

    private static int Preparing(List<Preparation> jobs, IRasterSource source, SKSizeI size)
    {
        for (int i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].Size == size && jobs[i].Source.Equals(source))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The prepared raster, waited for if another thread is still making it; none if it failed there.</summary>
    private Raster? TakeIn(Preparation job)
    {
        if (job.Finish() is not { } image)
        {
            return null;
        }

        if (Has(job.Source, job.Size))
        {
            image.Dispose();
            return null;
        }

        return Add(job.Source, job.Size, image);
    }

    /// <summary>
    /// A raster good enough for a size that changes from frame to frame. Its size follows from the sizes given alone, never
    /// from the rasters there are, so that a frame looks the same whether the cache kept the raster or made it again.
    /// </summary>
    /// <param name="stretch">
    /// The scale from the picture's own units to the pixels, if known. Stretched more one way than the other, as a figure's
    /// part is squashed and stretched while it jumps, the raster takes that proportion to the nearest of a few steps, so
    /// that it is not made anew in every frame of the squash.
    /// </param>
    /// <param name="rested">
    /// The size at which the picture last stood still, if any: a size near it is drawn from that raster, so that a picture
    /// that pops or pulses about its size has nothing made, and one that grows from where it stood starts from its pixels.
    /// </param>
    public Raster Near(IRasterSource source, Vector2 pixels, Vector2 stretch = default, Vector2 rested = default)
    {
        if (IsNear(pixels, rested))
        {
            return Exact(source, rested);
        }

        pixels = Proportioned(pixels, stretch);
        float longest = Math.Max(Math.Max(pixels.X, pixels.Y), 0.01f);
        // A size that lies on a step, but for the rounding of the logarithm, takes that step.
        float least = Math.Max(longest * LeastCover, SmallestSide);
        int steps = (int)MathF.Ceiling((MathF.Log(least / SmallestSide) / MathF.Log(StepUp)) - 0.001f);
        float side = Math.Min(SmallestSide * MathF.Pow(StepUp, steps), LongestSide);
        return Exact(source, pixels * (side / longest));
    }

    /// <summary>
    /// Whether a raster of the size <paramref name="rested"/>, drawn at <paramref name="pixels"/>, is enlarged or shrunk
    /// along either side by no more than a raster of the ladder may be.
    /// </summary>
    internal static bool IsNear(Vector2 pixels, Vector2 rested)
    {
        if (rested.X <= 0 || rested.Y <= 0)
        {
            return false;
        }

        var ratio = pixels / rested;
        float least = 1 / (StepUp * LeastCover), most = 1 / LeastCover;
        return ratio.X >= least && ratio.X <= most && ratio.Y >= least && ratio.Y <= most;
    }

    /// <summary>The pixels with the proportion of the stretch taken to its step; unstretched, the pixels themselves.</summary>
    private static Vector2 Proportioned(Vector2 pixels, Vector2 stretch)
    {
        float squash = MathF.Log(stretch.X / stretch.Y);
        if (stretch.X <= 0 || stretch.Y <= 0 || MathF.Abs(squash) < SameProportion)
        {
            return pixels;
        }

        float step = MathF.Round(squash / MathF.Log(ProportionStep)) * MathF.Log(ProportionStep);
        return new(pixels.X * MathF.Exp(step - squash), pixels.Y);
    }

    /// <summary>
    /// Makes, side by side, the rasters that pictures about to be drawn for the first time will ask for. Unless some are
    /// wanted ahead, a single one is left to be made where it is drawn; so is one that fails here.
    /// </summary>
    public void AddAll(IReadOnlyList<(IRasterSource Source, Vector2 Pixels)> wanted, bool isAhead = false)
    {
        int least = isAhead ? 1 : 2;
        if (wanted.Count < least)
        {
            return;
        }

        var missing = wanted.Select(item => (item.Source, Size: Whole(item.Pixels))).Distinct()
            .Where(item => !Of(item.Source).Exists(raster => raster.Size == item.Size) && Preparing(due, item.Source, item.Size) < 0)
            .ToArray();
        if (missing.Length >= least)
        {
            AddSideBySide(missing);
        }

        // Made for a page about to open, and kept for it; as never used, they would otherwise be the first to go.
        if (isAhead)
        {
            foreach (var (source, size) in missing)
            {
                Of(source).ForEach(raster => raster.LastUse = raster.Size == size ? frame + FramesKeptAhead : raster.LastUse);
            }
        }
    }

    /// <summary>Draws a figure's part through the copies of the raster as shown; see <see cref="Raster.DrawPosed"/>.</summary>
    public void DrawPosed(Raster raster, SKCanvas canvas, SKRect target, SKPaint paint)
    {
        // Kept only at rest: a victory's leaping corgis pass through every eighth of a pixel, and only for a few seconds.
        bool mayKeep = App.Current.IsAtRest;
        int pixels = raster.DrawPosed(canvas, target, paint, scratch, copies, mayKeep, frame);
        (Filtered, PixelsFiltered) = (Filtered + (pixels > 0 ? 1 : 0), PixelsFiltered + pixels);
    }

    public void Dispose()
    {
        scratch.Dispose();
        copies.Dispose();
        foreach (var raster in rasters.Values.SelectMany(list => list))
        {
            raster.Dispose();
        }
    }

    // Apart from AddAll, so that a frame with nothing to add does not even allocate the batch.
    private void AddSideBySide((IRasterSource Source, SKSizeI Size)[] missing)
    {
        var batch = new SideBySide(missing);
        batch.Make();
        for (int i = 0; i < missing.Length; i++)
        {
            if (batch.Made[i] is { } image)
            {
                Add(missing[i].Source, missing[i].Size, image);
            }
        }
    }

    // A loop rather than a lambda, which would allocate in every frame.
    private bool Has(IRasterSource source, SKSizeI size)
    {
        foreach (var raster in Of(source))
        {
            if (raster.Size == size)
            {
                return true;
            }
        }

        return false;
    }

    private static int WholeSide(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, LongestSide);

    private static int BytesOf(SKSizeI size) => size.Width * size.Height * sizeof(uint);

    private List<Raster> Of(IRasterSource source)
    {
        if (!rasters.TryGetValue(source, out var list))
        {
            rasters[source] = list = [];
            if (source is Sprite { IsDrawable: false })
            {
                Log.Error($"The sprite \"{source}\" cannot be drawn.");
            }
        }

        return list;
    }

    private Raster Use(Raster raster)
    {
        raster.LastUse = frame;
        return raster;
    }

    private Raster Add(IRasterSource source, SKSizeI size, SKImage? made = null)
    {
        MakeRoom(BytesOf(size));
        MadeHere += made is null ? 1 : 0;
        // Used by the frame it is made for: one made side by side before the drawing would otherwise count as never used,
        // and be the first to go when the next one needs room, to be made again where it is drawn.
        var raster = new Raster(made ?? source.Rasterize(size.Width, size.Height)) { LastUse = frame };
        Of(source).Add(raster);
        Bytes += BytesOf(size);
        Made?.Invoke(source, size);
        return raster;
    }

    private void MakeRoom(int needed)
    {
        if (Bytes + needed <= Budget)
        {
            return;
        }

        // What is on screen stays even over budget; a very large window would otherwise redo it every frame.
        var all = rasters.Values.SelectMany(list => list, (list, raster) => (list, raster));
        foreach (var (list, raster) in all.Where(item => item.raster.LastUse < frame - 1)
            .OrderBy(item => item.raster.LastUse).TakeWhile(_ => Bytes + needed > Budget * 3 / 4))
        {
            list.Remove(raster);
            going.Add(raster);
            Bytes -= BytesOf(raster.Size);
            raster.Dispose();
        }

        // The copies of posed parts are looked through once for all the rasters that went, which may be many.
        copies.DropOf(going);
        going.Clear();

        foreach (var source in rasters.Where(entry => entry.Value.Count == 0).Select(entry => entry.Key).ToList())
        {
            rasters.Remove(source);
        }
    }

    /// <summary>
    /// Pictures shared out between the frame's thread and a few others. Each is taken by whichever thread comes first, and
    /// the frame's thread takes them too, so that on a busy machine it never waits for a helper that has not yet been
    /// given a core: only for one that is already drawing.
    /// </summary>
    private sealed class SideBySide((IRasterSource Source, SKSizeI Size)[] wanted)
    {
        private int next = -1;
        private int working;
        private System.Runtime.ExceptionServices.ExceptionDispatchInfo? fault;

        public SKImage?[] Made { get; } = new SKImage?[wanted.Length];

        public void Make()
        {
            for (int i = 1; i < Math.Min(MostThreads, wanted.Length); i++)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static batch => batch.Help(), this, preferLocal: false);
            }

            TakeAll();
            var spinner = default(SpinWait);
            while (Volatile.Read(ref working) > 0)
            {
                spinner.SpinOnce();
            }

            // Memory running out is the frame's to meet, as it would be drawing the picture itself.
            fault?.Throw();
        }

        private void Help()
        {
            // Counted before it takes any picture, so that the frame's thread waits for what it took.
            Interlocked.Increment(ref working);
            try
            {
                TakeAll();
            }
            catch (OutOfMemoryException error)
            {
                fault = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                Interlocked.Decrement(ref working);
            }
        }

        private void TakeAll()
        {
            for (int i = Interlocked.Increment(ref next); i < wanted.Length; i = Interlocked.Increment(ref next))
            {
                try
                {
                    Made[i] = wanted[i].Source.Rasterize(wanted[i].Size.Width, wanted[i].Size.Height);
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // Drawing meets the fault again, and reports it where the picture is.
                }
            }
        }
    }

    /// <summary>A raster made by whichever thread comes to it first: a helper, or the frame's thread once it is due.</summary>
    private sealed class Preparation(IRasterSource source, SKSizeI size, long dueFrame)
    {
        private const int Waiting = 0, Taken = 1, Made = 2;

        private int state;
        private SKImage? image;
        private OutOfMemoryException? fault;

        public IRasterSource Source => source;

        public SKSizeI Size => size;

        public bool IsDue(long frame) => frame >= dueFrame;

        public void Make()
        {
            if (Interlocked.CompareExchange(ref state, Taken, Waiting) != Waiting)
            {
                return;
            }

            try
            {
                image = source.Rasterize(size.Width, size.Height);
            }
            catch (OutOfMemoryException error)
            {
                // Memory running out is the frame's to meet, as it would be drawing the picture itself.
                fault = error;
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // Drawing meets the fault again, and reports it where the picture is.
            }
            finally
            {
                Volatile.Write(ref state, Made);
            }
        }

        /// <summary>The raster, made now if no helper has begun it, or waited for if one is drawing it.</summary>
        public SKImage? Finish()
        {
            Make();
            var spinner = default(SpinWait);
            while (Volatile.Read(ref state) != Made)
            {
                spinner.SpinOnce();
            }

            return fault is null ? image : throw fault;
        }
    }
}
