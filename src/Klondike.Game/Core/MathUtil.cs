namespace Klondike.Game.Core;

/// <summary>Arithmetic that several features share.</summary>
public static class MathUtil
{
    /// <summary>Wraps a value above <paramref name="end"/> into the closed range; one below it becomes the start.</summary>
    public static int Repeat(int value, int start, int end) =>
        value < start ? start
        : value <= end ? value
        : start + ((value - start) % (end - start + 1));
}
