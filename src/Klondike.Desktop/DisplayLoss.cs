using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// The X library ends the process when its connection to the display breaks, as it does when the server ends or the session
/// is logged out, and by default it does so too when the server refuses a request, as it does for every request about a
/// window that another program has destroyed. These handlers end the run in order first, so the player's progress is saved
/// and the log says why the game ended, on whichever thread the library met the trouble.
/// </summary>
/// <remarks>
/// Until a run is handed over, and for the window's set-up, the library's handlers, or those that SDL put before them,
/// act as they did. Once the run has ended, a refused request is the teardown of a window that is gone, and is let be.
/// </remarks>
internal sealed unsafe class DisplayLoss : IDisposable
{
    public const string Reason = "the connection to the display was lost";

    private const byte BadWindow = 3, BadDrawable = 9;

    // The X library's callbacks carry no context, so the one watch of the process is kept here.
    private static DisplayLoss? watching;

    private readonly delegate* unmanaged[Cdecl]<nint, nint> setLossHandler, setErrorHandler;
    private readonly nint earlierLossHandler, earlierErrorHandler;
    private volatile RunEnd? run;
    private int hasAsked;

    private DisplayLoss(nint lossSetter, nint errorSetter)
    {
        setLossHandler = (delegate* unmanaged[Cdecl]<nint, nint>)lossSetter;
        setErrorHandler = (delegate* unmanaged[Cdecl]<nint, nint>)errorSetter;
        watching = this;
        earlierLossHandler = setLossHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnConnectionLost);
        earlierErrorHandler = setErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)&OnRequestRefused);
    }

    /// <summary>The run that trouble with the display ends from now on.</summary>
    public RunEnd? Run
    {
        set => run = value;
    }

    /// <summary>Watches the connection, when it is one to an X display. Call it once the display is open.</summary>
    public static DisplayLoss? Watch() =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var lossSetter)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var errorSetter)
            ? new DisplayLoss(lossSetter, errorSetter)
            : null;

    public void Dispose()
    {
        if (watching == this)
        {
            setLossHandler(earlierLossHandler);
            setErrorHandler(earlierErrorHandler);
            watching = null;
        }
    }

    // Returning lets the X library end the process, which is all that is left to do once the run has ended.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        if (watching is not { run: { } run } watch)
        {
            return watching is { } early ? ((delegate* unmanaged[Cdecl]<nint, int>)early.earlierLossHandler)(display) : 0;
        }

        Guarded(() => run.EndBeforeReturning(Reason));
        return 0;
    }

    // The library reads errors on the thread that waits on the connection, in the midst of a call, and holds the connection
    // meanwhile; so this only asks, and the game's thread ends the run at its next frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRequestRefused(nint display, ErrorEvent* error)
    {
        if (watching is not { run: { } run } watch)
        {
            return watching is { } early
                ? ((delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)early.earlierErrorHandler)(display, error)
                : 0;
        }

        if (!run.HasEnded && Interlocked.Exchange(ref watch.hasAsked, 1) == 0)
        {
            string why = error->Code is BadWindow or BadDrawable
                ? "the window was taken away"
                : $"the display refused a request (error {error->Code} of request {error->Request}.{error->Minor})";
            Guarded(() => run.Ask(why));
        }

        return 0;
    }

    private static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Terminal.Say($"Klondike could not end its run in good order: {error}");
        }
    }

    /// <summary>The X library's account of a refused request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint Resource;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte Request;
        public readonly byte Minor;
    }
}
