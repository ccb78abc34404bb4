namespace Klondike.Game.Table;

/// <summary>Spaces the steps of a routine by the clock rather than by frames, so that they keep time at any frame rate.</summary>
public sealed class Pace
{
    private double due = Clock.Time;

    /// <summary>Waits until that long after the step before was due, which may already have passed.</summary>
    public Wait Next(float seconds)
    {
        due += seconds;
        return Wait.Until(() => Clock.Time >= due);
    }
}
