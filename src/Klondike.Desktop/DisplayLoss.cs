using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// When the connection to an X display breaks, as it does when the server ends or the session is logged out, the X library
/// calls its handler and then ends the process, wherever the program was. This handler ends the run first, so the player's
/// progress is saved and the log says why the game ended.
/// </summary>
/// <remarks>
/// Only the window calls into the X library, and it does so between frames, so the game's state is whole whenever the
/// handler runs on the game's thread. Should another thread meet the broken connection first, it asks the game's thread to
/// end the run and waits a little for that.
/// </remarks>
internal sealed unsafe class DisplayLoss : IDisposable
{
    public const string Reason = "the connection to the display was lost";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    // The X library's callback carries no context, so the one watch of the process is kept here.
    private static DisplayLoss? watching;

    private readonly Action<string> endNow, askToEnd;
    private readonly Func<bool> hasEnded;
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly delegate* unmanaged[Cdecl]<nint, nint> setHandler;
    private readonly nint earlierHandler;
    private int isEnding;

    private DisplayLoss(nint setter, Action<string> endNow, Action<string> askToEnd, Func<bool> hasEnded)
    {
        (this.endNow, this.askToEnd, this.hasEnded) = (endNow, askToEnd, hasEnded);
        setHandler = (delegate* unmanaged[Cdecl]<nint, nint>)setter;
        watching = this;
        earlierHandler = setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnConnectionLost);
    }

    /// <summary>Watches the window's connection, when it is one to an X display. Call it on the game's thread.</summary>
    /// <param name="endNow">Ends the run at once, saving what the game holds; takes the reason for the log.</param>
    /// <param name="askToEnd">Has the game's thread end the run at its next frame.</param>
    /// <param name="hasEnded">Whether the run is over.</param>
    public static DisplayLoss? Watch(Action<string> endNow, Action<string> askToEnd, Func<bool> hasEnded) =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setter)
            ? new DisplayLoss(setter, endNow, askToEnd, hasEnded)
            : null;

    public void Dispose()
    {
        if (watching == this)
        {
            setHandler(earlierHandler);
            watching = null;
        }
    }

    // Returning lets the X library end the process, which is all that is left to do once the run has ended.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        if (watching is { } watch && Interlocked.Exchange(ref watch.isEnding, 1) == 0)
        {
            watch.EndRun();
        }

        return 0;
    }

    private void EndRun()
    {
        try
        {
            if (Environment.CurrentManagedThreadId == gameThread)
            {
                endNow(Reason);
                return;
            }

            // The game's thread ends the run at its next frame, unless it is held up by the broken connection too.
            askToEnd(Reason);
            SpinWait.SpinUntil(hasEnded, LongestWait);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Klondike could not end its run in good order: {error}");
        }
    }
}
