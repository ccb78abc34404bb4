using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>Runs frames at the display's pace until the game, the player or the system ends the run.</summary>
internal sealed class MainLoop(App app, GameWindow window)
{
    /// <summary>After a stall, or the computer's sleep, motion goes on from where it was instead of jumping.</summary>
    private const float LongestFrame = 1 / 3f;

    /// <summary>Out of sight, frames only keep the timers going. They stay under the longest frame, so no time is lost.</summary>
    private const int UnseenMilliseconds = 250;

    private readonly WindowEvents events = new(app, window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Run()
    {
        using var terminate = ExitOn(PosixSignal.SIGTERM);
        using var interrupt = ExitOn(PosixSignal.SIGINT);
        using var hangUp = ExitOn(PosixSignal.SIGHUP);
        try
        {
            for (var last = clock.Elapsed; !app.IsExitRequested; AwaitNextFrame())
            {
                var now = clock.Elapsed;
                RunFrame(Math.Min((float)(now - last).TotalSeconds, LongestFrame));
                last = now;
            }
        }
        finally
        {
            // Even a failure of the window itself costs the player no progress.
            app.Quit();
        }
    }

    private PosixSignalRegistration ExitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Post(app.Exit);
    });

    private void RunFrame(float seconds)
    {
        events.DeliverAll();
        app.Frame(seconds);
        window.TakesText = Keyboard.Focus is not null;
        if (app.NeedsRedraw && window.CanBeSeen)
        {
            window.Draw();
        }
    }

    private unsafe void AwaitNextFrame()
    {
        if (!window.CanBeSeen)
        {
            SDL_WaitEventTimeout(null, UnseenMilliseconds);
            return;
        }

        // Where presenting has already waited for the display, nothing is left to wait for here.
        due += window.RefreshInterval;
        var now = clock.Elapsed;
        if (due > now)
        {
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        }
        else
        {
            due = now;
        }
    }
}
