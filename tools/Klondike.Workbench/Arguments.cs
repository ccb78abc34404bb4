using System.Globalization;

namespace Klondike.Workbench;

/// <summary>The named options of a command, in any order.</summary>
internal sealed class Arguments(string[] words)
{
    public bool Has(string name) => words.Contains(name);

    public string Text(string name) =>
        words.SkipWhile(word => word != name).ElementAtOrDefault(1) ?? throw new UsageException($"{name} needs a value.");

    public int Number(string name) => int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new UsageException($"{name} needs a whole number that is not negative.");
}

/// <summary>The command line is wrong.</summary>
internal sealed class UsageException(string message) : Exception(message);
