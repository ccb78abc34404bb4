using System.Text.RegularExpressions;

namespace Klondike.Content.Checks;

/// <summary>A name that the game's code spells out, and where.</summary>
public sealed record CodeLiteral(string Value, string File, int Line)
{
    public ContentProblem Problem(string message) => new(File, Line, "", message);
}

/// <summary>
/// Finds the names of content in the game's sources. Names that are put together at run time are left to the shots.
/// </summary>
public static class CodeLiterals
{
    /// <summary>Matches a string literal and captures its content.</summary>
    public const string Literal = """ "(?<value>[^"\\{}\n]+)" """;

    /// <summary>The literals that are a call's first argument, alone or as the branches of a condition.</summary>
    public static IEnumerable<CodeLiteral> FirstArguments(ContentPaths paths, string callee) =>
        Find(paths, $$"""{{callee}} \(\s* (?: {{Literal}} | [^,;()"]+ \?\s* {{Literal}} \s*:\s* {{Literal}} ) \s*[,)]""");

    /// <summary>Every capture of the group "value", after that of a group "atlas" if there is one. Blanks are ignored.</summary>
    public static IEnumerable<CodeLiteral> Find(ContentPaths paths, string pattern)
    {
        var regex = new Regex(pattern, RegexOptions.IgnorePatternWhitespace);
        string sources = Path.Combine(paths.Root, "src", "Klondike.Game");
        return from file in Directory.Exists(sources) ? Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories) : []
               let code = File.ReadAllText(file)
               from match in regex.Matches(code)
               from capture in match.Groups["value"].Captures
               let atlas = match.Groups["atlas"] is { Success: true } found ? $"{found.Value}/" : ""
               select new CodeLiteral(atlas + capture.Value, file, code.AsSpan(0, capture.Index).Count('\n') + 1);
    }
}
