using System.Globalization;
using nietras.SeparatedValues;

namespace Klondike.Content;

/// <summary>A line of a CSV file, with its cells by column name.</summary>
public sealed record CsvRow(int Line, IReadOnlyDictionary<string, string> Cells)
{
    public string this[string column] => Cells[column];
}

/// <summary>Reads and writes the CSV sources.</summary>
public static class CsvFile
{
    /// <summary>Any file may have this column, for remarks that the game never sees.</summary>
    public const string NoteColumn = "Note";

    /// <summary>The rows of a file whose header must name exactly these columns, in any order. Blank lines are skipped.</summary>
    public static List<CsvRow> Read(string path, IReadOnlyCollection<string> columns, List<ContentProblem> problems)
    {
        if (!File.Exists(path))
        {
            problems.Add(new(path, 0, "", $"the file is missing; its header is {string.Join(',', columns)}"));
            return [];
        }

        var lines = ReadLines(path);
        string[] header = lines.Count > 0 ? lines[0].Cells : [];
        ContentProblem[] headerProblems =
        [
            .. columns.Where(name => header.Count(name.Equals) != 1)
                .Select(name => new ContentProblem(path, 1, name, "must be in the header once")),
            .. header.Except([.. columns, NoteColumn]).Select(name => new ContentProblem(path, 1, name, "is not known")),
        ];
        problems.AddRange(headerProblems);

        var rows = new List<CsvRow>();
        foreach (var (line, cells) in headerProblems.Length == 0 ? lines.Skip(1) : [])
        {
            if (cells.Length == header.Length)
            {
                rows.Add(new(line, columns.ToDictionary(name => name, name => cells[Array.IndexOf(header, name)])));
            }
            else
            {
                problems.Add(new(path, line, "", $"{cells.Length} cells under a header of {header.Length}"));
            }
        }

        return rows;
    }

    /// <summary>Writes generated rows. No cell may need quotes.</summary>
    public static void Write(string path, IEnumerable<string> columns, IEnumerable<IEnumerable<object>> rows)
    {
        var lines = rows.Prepend(columns)
            .Select(cells => string.Join(',', cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture))));
        AtomicFile.Write(path, string.Join('\n', lines) + '\n');
    }

    private static List<(int Line, string[] Cells)> ReadLines(string path)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(File.ReadAllText(path));
        var lines = new List<(int, string[])>();
        foreach (var row in reader)
        {
            if (!row.Span.IsWhiteSpace())
            {
                lines.Add((row.LineNumberFrom, row[..].ToStringsArray()));
            }
        }

        return lines;
    }
}
