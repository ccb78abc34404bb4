using Klondike.Content.Packing;

namespace Klondike.Content.Tables;

/// <summary>Compiles the tables into the three configuration files.</summary>
public sealed class TablesStep : IPackStep
{
    // The columns are declared in the game's code. Watching the declarations themselves spares a run at every other change.
    public string Settings => string.Join(';', TableSchema.All.Select(Describe));

    public IEnumerable<string> Inputs(ContentPaths paths) => [paths.Source("tables"), paths.Code("Tables")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        var tables = new SourceTables(paths);
        foreach (var file in Enum.GetValues<ConfigFile>())
        {
            output.Write(Configs.FileName(file), tables.Compile(file));
        }
    }

    private static string Describe(TableSchema table) =>
        $"{Configs.FileName(table.File)} {table.Name} {string.Join(',', table.Columns.Select(Describe))}";

    private static string Describe(TableColumn column)
    {
        var reference = column.Attribute<RefAttribute>();
        var names = column.Attribute<PropsAttribute>() is null ? column.Type : typeof(PropType);
        string[] members = names.IsEnum ? [.. Enum.GetValues(names).Cast<Enum>().Select(member => $"{member}={member:D}")] : [];
        return $"{column.Name} {column.Type} {reference?.Target} {reference?.Optional} {string.Join('|', members)}";
    }
}
