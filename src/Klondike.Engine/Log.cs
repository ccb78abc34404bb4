namespace Klondike.Engine;

public enum LogLevel
{
    /// <summary>For the local log only; listeners never hear it.</summary>
    Note,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>The run's log. The host decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised for errors and exceptions.</summary>
    public static event Action<LogEntry>? Received
    {
        add => PerRun.State<Listeners>().Handlers += value;
        remove => PerRun.State<Listeners>().Handlers -= value;
    }

    public static void Note(string message) => App.Current.Setup.LogSink?.Invoke(new(LogLevel.Note, message));

    public static void Error(string message) => Report(new(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Report(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    private static void Report(LogEntry entry)
    {
        App.Current.Setup.LogSink?.Invoke(entry);

        // A listener that fails would otherwise be told of its own failure without end.
        var listeners = PerRun.State<Listeners>();
        if (!listeners.AreBusy)
        {
            listeners.AreBusy = true;
            Guard.Raise(listeners.Handlers, entry);
            listeners.AreBusy = false;
        }
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? Handlers;
        public bool AreBusy;
    }
}
