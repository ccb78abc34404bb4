namespace Klondike.Workbench.Monkeys;

/// <summary>Ways to choose at random.</summary>
internal static class Chance
{
    /// <summary>Depends on the two numbers alone, so that a late trial can be repeated without those before it.</summary>
    public static Random For(int seed, int trial) => new(unchecked((seed * 1_000_003) + (trial * 7919)));

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T PickByWeight<T>(this Random random, (int Weight, T Item)[] rows)
    {
        int lot = random.Next(rows.Sum(row => row.Weight));
        return rows.First(row => (lot -= row.Weight) < 0).Item;
    }

    public static Vector2 Within(this Random random, Vector2 size) =>
        size * new Vector2(random.NextSingle(), random.NextSingle());
}
