namespace Klondike.Desktop;

/// <summary>The lines that the game says on the terminal, which may be a file, and so refuse a write as any file may.</summary>
internal static class Terminal
{
    /// <summary>Says the line where it can; a terminal that takes no more loses it, and the game goes on.</summary>
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }

        // The console raises a write past a file-size limit as an argument out of range, as files do.
        catch (Exception error) when (error.IsFileError() || error is ArgumentOutOfRangeException { ParamName: "value" })
        {
        }
    }
}
