using System.Diagnostics;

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
    private readonly RunEnd end;
    private readonly WindowEvents events;
    private readonly MemoryAtRest memory;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    // The last wait ran its time out and the display sent nothing meanwhile.
    private bool wasQuiet;

    public MainLoop(App app, GameWindow window, RunEnd end)
    {
        (this.app, this.window, this.end) = (app, window, end);
        events = new(app, window, end.Stop);
        memory = new(app);
    }

    public void Run()
    {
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
            // Even a failure of the window itself costs the player no progress.
            end.End($"the window failed: {error.Message}");
            throw;
        }
        finally
        {
            end.End();
        }
    }

    private void RunFrame(float seconds)
    {
        // Asking SDL for events reads the display's connection several times over; after a quiet wait nothing is there,
        // unless an input method sends typed text by a way of its own.
        if (!wasQuiet || window.TakesText)
        {
            events.DeliverAll();
        }

        app.Frame(seconds);
        window.TakesText = Keyboard.Focus is not null;
        if (app.NeedsRedraw && window.CanBeSeen)
        {
            window.Draw();
        }

        memory.AfterFrame();
    }

    private unsafe void AwaitNextFrame()
    {
        wasQuiet = false;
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
        else if (window.AwaitEvent(due - now))
        {
            due = clock.Elapsed;
        }
        else
        {
            wasQuiet = true;
        }
    }
}
