/*
 * Loads one table's CSV file into typed rows and remembers the line of each id. Faults go into the
 * caller's problem list instead of being thrown, so one pass can report many. A row with a bad
 * cell or a repeated id is left out, and Has then knows only the ids that were kept, with the
 * first use of an id winning.
 */
namespace Klondike.Content.Tables;

/// <summary>The rows of one table as its CSV file gives them, each with the line it came from.</summary>
public sealed class SourceTable
{
    private readonly Dictionary<int, int> lines = [];
    private readonly List<ConfRow> rows = [];

    public SourceTable(TableSchema schema, string folder, List<ContentProblem> problems)
    {
        Schema = schema;
        File = Path.Combine(folder, schema.Name + ".csv");
        foreach (var cells in CsvFile.Read(File, [.. schema.Columns.Select(column => column.Name)], problems))
        {
            if (Parse(cells, problems) is not { } row)
            {
                continue;
            }

            if (lines.TryAdd(row.ID, cells.Line))
            {
                rows.Add(row);
            }
            else
            {
                problems.Add(new(File, cells.Line, nameof(row.ID), $"{row.ID} is already used in line {lines[row.ID]}"));
            }
        }
    }

    public TableSchema Schema { get; }

    public string File { get; }

    public IReadOnlyList<ConfRow> Rows => rows;

    public bool Has(int id) => lines.ContainsKey(id);

    public ContentProblem Problem(ConfRow row, string column, string message) => new(File, lines[row.ID], column, message);

    private ConfRow? Parse(CsvRow cells, List<ContentProblem> problems)
    {
        // A null cell can be valid, so a bad row is told by the growth of the problem list. A
        // failed cell returns null just to let the remaining cells be checked too.
        int known = problems.Count;
        var row = Schema.NewRow(column =>
        {
            try
            {
                return CellParser.Parse(cells[column.Name], column);
            }
            catch (FormatException error)
            {
                problems.Add(new(File, cells.Line, column.Name, error.Message));
                return null;
            }
        });
        return problems.Count == known ? row : null;
    }
}
