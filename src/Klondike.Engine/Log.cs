using System.Globalization;
using System.Text;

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

    /// <summary>
    /// Text from outside the game as one line that shows what it holds: control characters, line and paragraph separators
    /// and halves of a character come as \uXXXX, and a backslash doubled so that no text reads like one of those.
    /// </summary>
    public static string Escaped(ReadOnlySpan<char> text)
    {
        var line = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char unit = text[i];
            bool isPair = char.IsHighSurrogate(unit) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (isPair)
            {
                line.Append(unit).Append(text[++i]);
            }
            else if (unit == '\\')
            {
                line.Append(@"\\");
            }
            else if (char.IsControl(unit) || char.IsSurrogate(unit) || unit is '\u2028' or '\u2029')
            {
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            }
            else
            {
                line.Append(unit);
            }
        }

        return line.ToString();
    }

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
