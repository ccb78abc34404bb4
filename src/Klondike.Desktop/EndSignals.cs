using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>
/// The signals by which a desktop, a terminal or the system asks a process to end. Left alone, each would end the game on the
/// spot, with no save and no word in the log; caught from the first line of the start, each ends the run in order instead.
/// </summary>
/// <remarks>
/// Not caught: those of a fault (the runtime's own), SIGKILL and SIGSTOP (they cannot be), SIGPIPE (the runtime ignores it)
/// and the real-time signals (the runtime and the C library use some of them). A signal that the game was started with
/// ignored, as <c>nohup</c> ignores SIGHUP, stays ignored: that was the wish of whoever started it.
/// </remarks>
internal sealed class EndSignals : IDisposable
{
    private readonly Lock gate = new();
    private readonly List<PosixSignalRegistration> registrations = [];
    private Action<string>? end;
    private string? early;

    private EndSignals()
    {
        foreach (var (signal, name) in Ending())
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Receive($"the system sent {name}");
            }));
        }
    }

    /// <summary>Why the game is to end, when a signal came before anything was there to end it.</summary>
    public string? Early
    {
        get
        {
            lock (gate)
            {
                return early;
            }
        }
    }

    public static EndSignals Catch() => new();

    /// <summary>From now on each signal is passed to <paramref name="ending"/>, and one that came before is passed at once.</summary>
    public void HandTo(Action<string> ending)
    {
        string? waiting;
        lock (gate)
        {
            (end, waiting) = (ending, early);
        }

        if (waiting is not null)
        {
            ending(waiting);
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    // The runtime names only the four that every system has; the others go by their numbers, which differ.
    private static IEnumerable<(PosixSignal Signal, string Name)> Ending()
    {
        yield return (PosixSignal.SIGTERM, "SIGTERM");
        yield return (PosixSignal.SIGHUP, "SIGHUP");
        yield return (PosixSignal.SIGINT, "SIGINT");
        yield return (PosixSignal.SIGQUIT, "SIGQUIT");
        (int Number, string Name)[] others =
            OperatingSystem.IsLinux() ?
            [
                (10, "SIGUSR1"), (12, "SIGUSR2"), (14, "SIGALRM"), (16, "SIGSTKFLT"), (24, "SIGXCPU"), (25, "SIGXFSZ"),
                (26, "SIGVTALRM"), (27, "SIGPROF"), (29, "SIGIO"), (30, "SIGPWR"),
            ]
            : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ?
            [
                (30, "SIGUSR1"), (31, "SIGUSR2"), (14, "SIGALRM"), (24, "SIGXCPU"), (25, "SIGXFSZ"), (26, "SIGVTALRM"),
                (27, "SIGPROF"),
            ]
            : [];
        foreach (var (number, name) in others)
        {
            yield return ((PosixSignal)number, name);
        }
    }

    private void Receive(string why)
    {
        Action<string>? ending;
        lock (gate)
        {
            if (end is null)
            {
                early ??= why;
                return;
            }

            ending = end;
        }

        ending(why);
    }
}
