using Klondike.Content.Tables;

namespace Klondike.Content.Checks;

/// <summary>Collects what the checks find, and knows the file and line of every row.</summary>
public sealed class CheckReport(ContentPaths paths, SourceTables tables)
{
    public ContentPaths Paths => paths;

    public SourceTables Tables => tables;

    public List<ContentProblem> Problems { get; } = [];

    /// <summary>A rule about one cell.</summary>
    public bool Require(bool holds, ConfRow row, string column, string message) =>
        Require(holds, tables[row.GetType()].Problem(row, column, message));

    /// <summary>A rule about a whole table.</summary>
    public bool Require<T>(bool holds, string message) where T : ConfRow<T> =>
        Require(holds, new(tables[typeof(T)].File, 0, "", message));

    public bool Require(bool holds, ContentProblem problem)
    {
        if (!holds)
        {
            Problems.Add(problem);
        }

        return holds;
    }

    /// <summary>The table has at least these rows.</summary>
    public bool RequireRows<T>(params IEnumerable<int> ids) where T : ConfRow<T>
    {
        int[] missing = [.. ids.Where(id => ConfRow<T>.Get(id) is null)];
        return Require<T>(missing.Length == 0, $"these rows are missing: {string.Join(", ", missing)}");
    }

    /// <summary>The ids run from <paramref name="first"/> without a gap: exactly so many, or else at least one.</summary>
    public bool RequireSequence<T>(int first, int? count = null) where T : ConfRow<T>
    {
        int expected = count ?? Math.Max(1, ConfRow<T>.Data.Count);
        return Require<T>(
            ConfRow<T>.Data.Keys.Order().SequenceEqual(Enumerable.Range(first, expected)),
            $"the ids must run from {first} to {first + expected - 1} without a gap");
    }

    /// <summary>A reward list whose box is of this type.</summary>
    public bool RequireBox(ConfRow row, string column, int boxId, TreasureBoxType type) =>
        Require(ConfTreasureBox.Get(boxId)?.Type == type, row, column, $"the box must be of type {type}");
}
