using System.Globalization;

namespace Klondike.Game.Core;

/// <summary>Where the game reports the unexpected. Messages begin with the reporting class in brackets.</summary>
public static class D
{
    public static bool IsDebug
    {
        get => PerRun.State<Switch>().IsOn;
        set => PerRun.State<Switch>().IsOn = value;
    }

    public static void Error(string message, params object?[] args)
    {
        if (IsDebug)
        {
            Log.Error(args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args));
        }
    }

    private sealed class Switch
    {
        public bool IsOn;
    }
}
