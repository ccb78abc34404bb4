namespace Klondike.Engine;

/// <summary>The run's one random source, seeded by the host.</summary>
public static class Rng
{
    public static Random Source => App.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Guid Guid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
