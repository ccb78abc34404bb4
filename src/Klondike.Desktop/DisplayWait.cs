using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// Waits at rest on the X display's connection itself. SDL's own wait reads the connection before and after it sleeps and
/// asks again and again whether anything is pending: some fourteen calls to the system in a frame at rest, all of which
/// find nothing. This one asks the X library once for what it has read already, and then sleeps on the socket until the
/// display sends something or the time is up; SDL takes what came when it next delivers the events.
/// </summary>
/// <remarks>
/// SDL wakes a waiting thread by sending the window a message through the display, so what any thread hands to SDL's
/// queue wakes this wait too. A lost connection reads as something sent, and the next delivery meets the loss.
/// </remarks>
internal sealed unsafe partial class DisplayWait
{
    // The X library's mode that sends what it holds back and reads what the display has sent, without waiting.
    private const int QueuedAfterFlush = 2;
    private const short ReadyToRead = 1;

    private readonly nint display;
    private readonly int connection;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int> eventsQueued;

    private DisplayWait(nint display, int connection, nint eventsQueued)
    {
        (this.display, this.connection) = (display, connection);
        this.eventsQueued = (delegate* unmanaged[Cdecl]<nint, int, int>)eventsQueued;
    }

    /// <summary>The wait on the window's display, when it is an X display; elsewhere SDL's own wait serves.</summary>
    public static DisplayWait? Open(SDL_Window* window)
    {
        var display = SDL_GetCurrentVideoDriver() == "x11"
            ? SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0)
            : 0;
        if (display == 0
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryGetExport(library, "XEventsQueued", out var eventsQueued))
        {
            return null;
        }

        int connection = ((delegate* unmanaged[Cdecl]<nint, int>)connectionNumber)(display);
        return connection >= 0 ? new DisplayWait(display, connection, eventsQueued) : null;
    }

    /// <summary>
    /// Waits up to <paramref name="longest"/> for something from the display. True when something came, or was already
    /// there to deliver; false when the time ran out with nothing.
    /// </summary>
    public bool Wait(TimeSpan longest)
    {
        if (SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_POLL_SENTINEL - 1)
            || eventsQueued(display, QueuedAfterFlush) > 0)
        {
            return true;
        }

        var watch = new PollEntry { Descriptor = connection, Events = ReadyToRead };

        // An interrupted wait counts as woken: the frame comes early, and no more than that.
        return Poll(&watch, 1, (int)Math.Ceiling(longest.TotalMilliseconds)) != 0;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollEntry* entries, nuint count, int milliseconds);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollEntry
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }
}
