namespace Klondike.Engine.Hosting;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at the first launch; a Monday morning by default.</summary>
    public DateTime Start { get; init; } = new(2026, 3, 2, 9, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public (float Top, float Bottom) SafeInsets { get; init; }

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>A folder to use and keep; by default a temporary one is made and deleted.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Other content than the shipped one.</summary>
    public string? ContentFolder { get; init; }
}
