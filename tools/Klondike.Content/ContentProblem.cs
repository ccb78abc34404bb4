namespace Klondike.Content;

/// <summary>A fault in the content. It prints in the form that build logs and editors recognise.</summary>
/// <param name="Line">The line in the file, or 0 when the file as a whole is meant.</param>
public sealed record ContentProblem(string File, int Line, string Column, string Message)
{
    public override string ToString() =>
        $"{File}{(Line > 0 ? $"({Line})" : "")}: error CONTENT: {(Column.Length > 0 ? $"column {Column}: " : "")}{Message}";
}

/// <summary>Ends a command with the faults it found.</summary>
public sealed class ContentException(params IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;

    public static void ThrowIfAny(IReadOnlyList<ContentProblem> problems)
    {
        if (problems.Count > 0)
        {
            throw new ContentException(problems);
        }
    }
}
