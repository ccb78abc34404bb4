namespace Klondike.Engine;

/// <summary>
/// Whether the game is at rest: nobody has touched it lately, nothing moves by a tween, and what changed on the screen was
/// small, as a mascot's idling or a pulsing finger. At rest the host may run fewer frames, as such motion shows no more.
/// </summary>
internal sealed class RestPace
{
    /// <summary>A frame that changes more than this share of the screen's pixels is motion that wants every frame.</summary>
    public const float LargeChange = 0.15f;

    // Full pace holds this long after the last touch or large change, so that what follows it starts smoothly.
    private const double Linger = 0.5;

    private double busyUntil;

    public bool IsAtRest => App.Current.Time.Real >= busyUntil;

    public void KeepBusy() => busyUntil = App.Current.Time.Real + Linger;
}
