using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// Keeps the C library's heap, which the drawing library and the fonts allocate from, close to what they hold. By default
/// every thread that draws or rasterises ahead may get an arena of its own, and freed memory stays in the arenas until
/// something else takes it; after a few games that was some 30 MB of the window's resident memory.
/// </summary>
internal sealed partial class NativeHeap
{
    // The C library's setting for the most arenas, and the two that the frame's thread and its helpers share.
    private const int ArenaMaxSetting = -8;
    private const int Arenas = 2;

    // Giving back is a walk over the free memory of every arena: once in a while, when the game comes to rest.
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(5);

    private static readonly bool IsAvailable = OperatingSystem.IsLinux();

    private readonly App app;
    private bool wasAtRest = true;
    private double nextTrim;

    public NativeHeap(App app) => this.app = app;

    /// <summary>How often it gave freed memory back to the system.</summary>
    public int Trims { get; private set; }

    /// <summary>Bounds the arenas; before the threads that draw are started, so that they share them.</summary>
    public static void LimitArenas()
    {
        if (IsAvailable)
        {
            Call(() => SetOption(ArenaMaxSetting, Arenas));
        }
    }

    /// <summary>After each frame: when the game has just come to rest, gives back what the busy frames freed.</summary>
    public void AfterFrame()
    {
        bool isAtRest = app.IsAtRest;
        if (isAtRest && !wasAtRest && Clock.RealTime >= nextTrim)
        {
            nextTrim = Clock.RealTime + Between.TotalSeconds;
            Trims++;
            if (IsAvailable)
            {
                Call(() => Trim(0));
            }
        }

        wasAtRest = isAtRest;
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
