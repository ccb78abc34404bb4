using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>Runs frames at the display's pace until the game, the player or the system ends the run.</summary>
internal sealed class MainLoop
{
    /// <summary>After a stall, or the computer's sleep, motion goes on from where it was instead of jumping.</summary>
    private const float LongestFrame = 1 / 3f;

    /// <summary>Out of sight, frames only keep the timers going. They stay under the longest frame, so no time is lost.</summary>
    private const int UnseenMilliseconds = 250;

    private readonly App app;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private string reason = "the game asked to end";
    private volatile bool hasEnded;

    public MainLoop(App app, GameWindow window)
    {
        (this.app, this.window) = (app, window);
        events = new(app, window, Stop);
    }

    public void Run()
    {
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var hangUp = StopOn(PosixSignal.SIGHUP);
        using var displayLoss = DisplayLoss.Watch(End, why => app.Post(() => Stop(why)), () => hasEnded);
        try
        {
            for (var last = clock.Elapsed; !app.IsExitRequested; AwaitNextFrame())
            {
                var now = clock.Elapsed;
                RunFrame(Math.Min((float)(now - last).TotalSeconds, LongestFrame));
                last = now;
            }
        }
        catch (Exception error)
        {
            reason = $"the window failed: {error.Message}";
            throw;
        }
        finally
        {
            // Even a failure of the window itself costs the player no progress.
            End(reason);
        }
    }

    /// <summary>Ends the run at the end of this frame.</summary>
    private void Stop(string why)
    {
        reason = why;
        app.Exit();
    }

    /// <summary>Ends the run now, saving what the game holds. Only the first end counts.</summary>
    private void End(string why)
    {
        if (!hasEnded)
        {
            Log.Note($"Ending, because {why}.");
            app.Quit();
            hasEnded = true;
        }
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Post(() => Stop($"the system sent {signal}"));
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

        // Where presenting has already waited for the display, nothing is left to wait for here. At rest, the frames
        // between the ones that the game wants are left out, and a touch or a key wakes the loop at once.
        var interval = window.RefreshInterval;
        bool isAtRest = app.IsAtRest;
        due += isAtRest ? interval * Math.Max(1, Math.Round(1.0 / app.RestFrameRate / interval.TotalSeconds)) : interval;
        var now = clock.Elapsed;
        if (due <= now)
        {
            due = now;
        }
        else if (!isAtRest)
        {
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        }
        else if (SDL_WaitEventTimeout(null, (int)Math.Ceiling((due - now).TotalMilliseconds)))
        {
            due = clock.Elapsed;
        }
    }
}
