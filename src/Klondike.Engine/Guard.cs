namespace Klondike.Engine;

/// <summary>Calls game code from the engine: an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Calls each handler of an event, even when an earlier one fails.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run(handler);
        }
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run(argument, handler);
        }
    }
}
