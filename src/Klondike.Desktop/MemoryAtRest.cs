using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>
/// Gives back, once the game comes to rest, what its busy frames freed. The C library's heap, which the drawing library and
/// the fonts allocate from, is trimmed; by default every thread that draws or rasterises ahead may get an arena of its own,
/// and freed memory stays in the arenas until something else takes it, after a few games some 30 MB. The collector's heap
/// is compacted after the launch's warm-up, whose reading of the code leaves some 40 MB of garbage, after a busy stretch,
/// such as a game with its victory and result pages, and whenever it keeps much more committed than it holds; the collector
/// would otherwise keep all it has committed. The drawing library's glyphs go with it: a game's pages leave some 3 MB of
/// them, at sizes that the next frames seldom draw again.
/// </summary>
internal sealed partial class MemoryAtRest
{
    // The C library's setting for the most arenas, and the two that the frame's thread and its helpers share.
    private const int ArenaMaxSetting = -8;
    private const int Arenas = 2;

    // Its setting for the size from which a block is mapped on its own, and given back to the system as soon as it is
    // freed. Left alone, the size rises to 32 MB after the first such block is freed, so that rasters of a page then lie in
    // the arenas, where they leave holes between what stays; after ten games that was some 20 MB more.
    private const int MapThresholdSetting = -3;
    private const int MapThreshold = 128 << 10;


    // Giving back is a walk over the free memory of every arena, and a compaction stops the game for a few milliseconds:
    // once in a while, when the game comes to rest.
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(5);

    private static readonly bool IsAvailable = OperatingSystem.IsLinux();

    private readonly App app;
    private bool wasAtRest = true, hasWarmUpGarbage;
    private double nextTrim;
    private long allocatedAtCompaction = GC.GetAllocatedBytesForCurrentThread();
    private int collectionsAtCompaction = -1;

    public MemoryAtRest(App app) => this.app = app;

    /// <summary>
    /// What the frame's thread allocates after which a rest is worth a compaction: a game's victory and result pages
    /// allocate some 12 MB in a process that has drawn them before, more in one that has not.
    /// </summary>
    public long BusyBytes { get; init; } = 8 << 20;

    /// <summary>
    /// What the collector's heap keeps committed past what it holds, from which a rest is worth a compaction however little
    /// was allocated since the last: after a game that allocated just under <see cref="BusyBytes"/>, some 16 MB stayed so.
    /// </summary>
    public long SlackBytes { get; init; } = 8 << 20;

    /// <summary>The collector's heap as its last collection left it: what it keeps committed, and what it holds.</summary>
    public Func<(long Committed, long Held)> Heap { get; init; } = () =>
    {
        var heap = GC.GetGCMemoryInfo();
        return (heap.TotalCommittedBytes, heap.HeapSizeBytes);
    };

    /// <summary>Whether the launch's warm-up is still compiling, or its garbage still to be given back at the next rest.</summary>
    public bool HoldsWarmUpGarbage => hasWarmUpGarbage || WarmUp.IsCompiling;

    /// <summary>How often it gave freed memory back to the system.</summary>
    public int Trims { get; private set; }

    /// <summary>How often, of those, it compacted the collector's heap first.</summary>
    public int Compactions { get; private set; }

    /// <summary>Bounds the arenas, and keeps large blocks out of them; before the threads that draw are started, so that
    /// they share them.</summary>
    public static void LimitArenas()
    {
        if (IsAvailable)
        {
            Call(() => SetOption(ArenaMaxSetting, Arenas));
            Call(() => SetOption(MapThresholdSetting, MapThreshold));
        }
    }

    /// <summary>After each frame, on the frame's thread: at rest, gives back what the busy frames freed.</summary>
    public void AfterFrame()
    {
        bool isCompiling = WarmUp.IsCompiling;
        hasWarmUpGarbage |= isCompiling;
        bool isAtRest = app.IsAtRest;
        if (isAtRest && Clock.RealTime >= nextTrim)
        {
            bool compacts = !isCompiling && (hasWarmUpGarbage ||
                GC.GetAllocatedBytesForCurrentThread() - allocatedAtCompaction >= BusyBytes || HasSlack());
            if (compacts || !wasAtRest)
            {
                nextTrim = Clock.RealTime + Between.TotalSeconds;
                if (compacts)
                {
                    Compact();
                }

                Trims++;
                if (IsAvailable)
                {
                    Call(() => Trim(0));
                }
            }
        }

        wasAtRest = isAtRest;
    }

    // Only a collection since the last compaction can have left the heap so; what a compaction leaves committed stays.
    private bool HasSlack()
    {
        if (GC.CollectionCount(0) == collectionsAtCompaction)
        {
            return false;
        }

        var (committed, held) = Heap();
        return committed - held >= SlackBytes;
    }

    private void Compact()
    {
        // Aggressive hands back to the system what the heap no longer holds, which a usual collection keeps committed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The glyphs are made again from the fonts where a text is drawn anew, alike to the pixel.
        SKGraphics.PurgeAllCaches();
        (hasWarmUpGarbage, allocatedAtCompaction) = (false, GC.GetAllocatedBytesForCurrentThread());
        collectionsAtCompaction = GC.CollectionCount(0);
        Compactions++;
    }

    // A C library without these calls, as some small ones, keeps its heap as it is.
    private static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
