namespace Klondike.Content.Tables;

/// <summary>All tables, read from their sources and free of wrong types, repeated ids and dangling references.</summary>
public sealed class SourceTables
{
    private readonly Dictionary<Type, SourceTable> tables;

    /// <exception cref="ContentException">With every fault that was found.</exception>
    public SourceTables(ContentPaths paths)
    {
        string folder = paths.Source("tables");
        var problems = new List<ContentProblem>();
        tables = TableSchema.All.ToDictionary(schema => schema.RowType, schema => new SourceTable(schema, folder, problems));
        problems.AddRange(Directory.GetFiles(folder, "*.csv").Except(All.Select(table => table.File))
            .Select(file => new ContentProblem(file, 0, "", "no row class has this table name")));
        ContentException.ThrowIfAny(problems);

        // Only now, or a row that could not be read would also be reported wherever it is named.
        ContentException.ThrowIfAny([.. DanglingReferences()]);
    }

    public IEnumerable<SourceTable> All => tables.Values;

    public SourceTable this[Type rowType] => tables[rowType];

    /// <summary>Every value in the columns that carry an attribute. A list gives its elements one by one.</summary>
    public IEnumerable<MarkedCell<T>> Marked<T>() where T : Attribute =>
        from table in All
        from column in table.Schema.Columns
        let mark = column.Attribute<T>()
        where mark is not null
        from row in table.Rows
        let cell = column.ValueIn(row)
        from value in (cell as Array ?? new[] { cell }).OfType<object>()
        select new MarkedCell<T>(table, row, column.Name, mark, value);

    public byte[] Compile(ConfigFile file) =>
        TableWriter.Write(All.Where(table => table.Schema.File == file).Select(table => (table.Schema, table.Rows)));

    /// <summary>Fills the current run's tables through the game's own reader.</summary>
    public void Load()
    {
        Configs.InitMain();
        Configs.InitBundle();
        Configs.InitQuestionnaire();
        foreach (var file in Enum.GetValues<ConfigFile>())
        {
            if (!ConfigLoader.LoadConfig(Compile(file)))
            {
                throw new InvalidOperationException($"The game cannot read the {file} file that was compiled for it.");
            }
        }
    }

    private IEnumerable<ContentProblem> DanglingReferences() =>
        from cell in Marked<RefAttribute>()
        let id = cell.Value is ConfigIdFloat weighted ? weighted.Id : (int)cell.Value
        let target = tables[cell.Mark.Target]
        where !target.Has(id) && !(cell.Mark.Optional && id < 0)
        select cell.Table.Problem(cell.Row, cell.Column, $"\"{target.Schema.Name}\" has no row {id}");
}

/// <summary>A value in a column that carries the attribute <paramref name="Mark"/>.</summary>
public sealed record MarkedCell<T>(SourceTable Table, ConfRow Row, string Column, T Mark, object Value);
