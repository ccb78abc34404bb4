namespace Klondike.Engine;

/// <summary>What a host hands to a run.</summary>
/// <param name="Time">The only clock.</param>
/// <param name="Seed">Seeds the only random source.</param>
/// <param name="DataFolder">Where the player's files live.</param>
public sealed record AppSetup(TimeProvider Time, int Seed, string DataFolder)
{
    /// <summary>The read-only files that ship with the game.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The screen that the game sees, in pixels, whatever the size of the window.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>The pixels that a notch takes from the top of the screen and a system bar from its bottom.</summary>
    public (float Top, float Bottom) SafeInsets { get; init; }

    /// <summary>Receives every log entry.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
