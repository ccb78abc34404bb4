namespace Klondike.Game.Core.Config;

/// <summary>
/// A row of a configuration table. The parameters of a row's constructor are the table's columns, in the order in which
/// they are stored; the content compiler and the reader both go by them.
/// </summary>
public abstract record ConfRow(int ID);

/// <summary>Gives a row class its table.</summary>
public abstract record ConfRow<T>(int ID) : ConfRow(ID) where T : ConfRow<T>
{
    /// <summary>The rows by id, in the order of the file. Empty until the table has been loaded.</summary>
    public static IReadOnlyDictionary<int, T> Data => PerRun.State<Table>().Rows;

    public static T? Get(int id) => Data.GetValueOrDefault(id);

    /// <summary>Replaces the table by the loader's rows. Those before a faulty one stay.</summary>
    public static void Create(ConfigBinLoader loader)
    {
        var schema = TableSchema.Of(typeof(T));
        var rows = PerRun.State<Table>().Rows = new(loader.Count);
        while (loader.Next())
        {
            var row = (T)schema.NewRow(column => loader.Get(column.Type));
            rows.Add(row.ID, row);
        }
    }

    private sealed class Table
    {
        public Dictionary<int, T> Rows = [];
    }
}
