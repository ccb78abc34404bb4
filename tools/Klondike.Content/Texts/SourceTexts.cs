namespace Klondike.Content.Texts;

/// <summary>One text and where it is written.</summary>
public sealed record SourceText(string Key, string Text, string File, int Line);

/// <summary>Reads content/texts, where each feature has a file of its own.</summary>
public static class SourceTexts
{
    /// <summary>In the order of the files' names. A <c>\n</c> in a text is a line break.</summary>
    public static List<SourceText> Read(ContentPaths paths)
    {
        var problems = new List<ContentProblem>();
        List<SourceText> texts =
        [
            .. from file in Directory.GetFiles(paths.Source("texts"), "*.csv").Order(StringComparer.Ordinal)
               from row in CsvFile.Read(file, [LocaleMgr.KeyColumn, LocaleMgr.LanguageColumn], problems)
               select new SourceText(
                   row[LocaleMgr.KeyColumn], row[LocaleMgr.LanguageColumn].Replace(@"\n", "\n"), file, row.Line),
        ];
        ContentException.ThrowIfAny(problems);
        return texts;
    }
}
