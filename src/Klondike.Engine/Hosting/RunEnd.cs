namespace Klondike.Engine.Hosting;

/// <summary>
/// Ends a host's run once and in order, whoever asks and on whichever thread: the log says why, and the game saves on its
/// way out once its start has come far enough for that. Make it on the game's thread.
/// </summary>
/// <param name="canEnd">
/// Whether an end now keeps what the game holds. While the start is under way it does not: the closing save waits for it.
/// </param>
public sealed class RunEnd(App app, Func<bool> canEnd)
{
    /// <summary>A start that has not let an asked end come by then is taken to be stuck, and the end comes all the same.</summary>
    public const double LongestHoldSeconds = 10;

    /// <summary>How long a thread that cannot go on waits for the game's thread to end the run.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private string? reason;
    private volatile bool hasEnded;

    public bool HasEnded => hasEnded;

    /// <summary>Ends the run at the end of this frame, on the game's thread. The first reason is the one logged.</summary>
    public void Stop(string why)
    {
        reason ??= why;
        app.Exit();
    }

    /// <summary>
    /// Has the game's thread end the run at its next frame, or, while the start is under way, at the first frame after it,
    /// so that what the start has read and changed is saved. Any thread may call this.
    /// </summary>
    public void Ask(string why) => app.Post(() => StopOnceStarted(why, Clock.RealTime + LongestHoldSeconds));

    /// <summary>Ends the run now, saving what the game holds, on the game's thread. Only the first end counts.</summary>
    public void End(string? why = null)
    {
        if (!hasEnded)
        {
            Log.Note($"Ending, because {why ?? reason ?? "the game asked to end"}.");
            app.Quit();
            hasEnded = true;
        }
    }

    /// <summary>
    /// For a platform that ends the process as soon as this returns. On the game's thread, where nothing else of the game is
    /// under way, the run ends now. On another thread, the game's thread is asked to end it and this waits for that, a
    /// little, unless the game's thread is held up too; then that thread meets the same end and saves itself.
    /// </summary>
    public void EndBeforeReturning(string why)
    {
        if (Environment.CurrentManagedThreadId == gameThread)
        {
            End(why);
            return;
        }

        app.Post(() => Stop(why));
        SpinWait.SpinUntil(() => hasEnded, LongestWait);
    }

    private void StopOnceStarted(string why, double deadline)
    {
        if (canEnd() || Clock.RealTime >= deadline)
        {
            Stop(why);
        }
        else
        {
            app.Post(() => StopOnceStarted(why, deadline));
        }
    }
}
