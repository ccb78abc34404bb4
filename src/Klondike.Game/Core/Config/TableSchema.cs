/*
 * Derives table layouts by reflection from the concrete subclasses of ConfRow in this assembly.
 * The first use of the schema list builds it once, and lookups by row type or file then search
 * that list. Each constructor parameter becomes a column, read back from a row through the
 * property of the same name.
 */
using System.Reflection;

namespace Klondike.Game.Core.Config;

/// <summary>A table's name, file and columns, as its row class declares them.</summary>
public sealed class TableSchema
{
    private readonly ConstructorInvoker constructor;

    private TableSchema(Type rowType)
    {
        var table = rowType.GetCustomAttribute<TableAttribute>()!;
        // Single throws unless the row class has exactly one public constructor, whose parameter
        // order becomes the column order.
        var declared = rowType.GetConstructors().Single();
        constructor = ConstructorInvoker.Create(declared);
        RowType = rowType;
        Name = table.Name;
        File = table.File;
        Columns = [.. declared.GetParameters().Select(parameter => new TableColumn(rowType, parameter))];
        // Looked up on the direct base type, so a row class must not put another class between
        // itself and the base that offers Create.
        Create = rowType.BaseType!.GetMethod(nameof(Create))!.CreateDelegate<ConfigLoader.ConfigCreateFunc>();
    }

    /// <summary>
    /// Ordinal sorting keeps the order independent of culture and of reflection's own order.
    /// </summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(TableSchema).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ConfRow)) && !type.IsAbstract)
            .Select(type => new TableSchema(type))
            .OrderBy(table => table.Name, StringComparer.Ordinal),
    ];

    public Type RowType { get; }

    public string Name { get; }

    public ConfigFile File { get; }

    public IReadOnlyList<TableColumn> Columns { get; }

    public ConfigLoader.ConfigCreateFunc Create { get; }

    /// <summary>
    /// Throws when the type is not a concrete row class.
    /// </summary>
    public static TableSchema Of(Type rowType) => All.First(table => table.RowType == rowType);

    public static IEnumerable<TableSchema> In(ConfigFile file) => All.Where(table => table.File == file);

    /// <summary>Builds a row, asking for the columns in their order.</summary>
    public ConfRow NewRow(Func<TableColumn, object?> valueOf)
    {
        var values = new object?[Columns.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = valueOf(Columns[i]);
        }

        // The values match the constructor's parameters by position, because Columns was built
        // from them in order.
        return (ConfRow)constructor.Invoke(values.AsSpan());
    }
}

/// <summary>One column of a table.</summary>
public sealed class TableColumn(Type rowType, ParameterInfo parameter)
{
    /// <summary>
    /// The match is case-sensitive, so parameter and public property must be spelt alike, as in a
    /// positional record.
    /// </summary>
    private readonly PropertyInfo property = rowType.GetProperty(parameter.Name!)!;

    public string Name => property.Name;

    public Type Type { get; } = parameter.ParameterType;

    public T? Attribute<T>() where T : Attribute => parameter.GetCustomAttribute<T>();

    public object? ValueIn(ConfRow row) => property.GetValue(row);
}
