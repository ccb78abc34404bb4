/*
 * Chooses a command by the first argument and hands it the rest. Main looks the name up in
 * Commands, whose entries lead to the checker, the packer, the deal generator, the proofs or the
 * survey. A command reports failure by throwing, and Main turns the expected kinds of exception
 * into a message and exit code 1; success gives 0, and an unknown or missing command 2.
 */
using Klondike.Content.Checks;
using Klondike.Content.Deals;
using Klondike.Content.Packing;

namespace Klondike.Content;

/// <summary>The command line of the content tool.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("check", "verifies the content", _ => Check()),
        new("pack", "compiles the content whose sources have changed; the build runs this", _ => Pack()),
        new("deals", "[SEED] makes all deals anew, with the tables that list them", Deals),
        new("proofs", "FILE writes a winning line for every deal that the game can hand out", Proofs),
        new("survey", "N solves that many random draw-three deals", args => Console.WriteLine(Survey.Run(Number(args)))),
    ];

    private static int Main(string[] args)
    {
        // Without arguments FirstOrDefault gives null, which equals no command's name, so the
        // usage is shown. Past this test there is a first argument for the slice below to cut off.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Usage: Klondike.Content <command>");
            Array.ForEach(Commands, command => Console.Error.WriteLine($"  {command.Name,-10}{command.Summary}"));
            return 2;
        }

        try
        {
            chosen.Run(args[1..]);
            return 0;
        }
        catch (Exception error) when (error is ContentException or UsageException || error.IsFileError())
        {
            // Faults of the content, the arguments or the files need no stack trace; another
            // exception passes through.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Pack()
    {
        foreach (string step in Packer.Run(ContentPaths.Repository, Discovery.All<IPackStep>()))
        {
            Console.WriteLine($"Packed {step}");
        }
    }

    private static void Check()
    {
        ContentException.ThrowIfAny(Checker.Run(ContentPaths.Repository));
        Console.WriteLine("The content is in order.");
    }

    private static void Deals(string[] args) =>
        new DealGenerator(ContentPaths.Repository, args is [] ? DealGenerator.DefaultSeed : Number(args), Console.Error).Run();

    private static void Proofs(string[] args)
    {
        string file = args is [var path] ? path : throw new UsageException("Name the file to write.");
        Console.WriteLine($"Proved {ShippedDeals.WriteProofs(file)} deals.");
    }

    /// <summary>
    /// A missing or second argument, a negative number, or one beyond int, such as 2147483648, ends
    /// in the usage error.
    /// </summary>
    private static int Number(string[] args) => args is [var text] && int.TryParse(text, out int number) && number >= 0
        ? number
        : throw new UsageException("Give one whole number, 0 or more.");

    private sealed class UsageException(string message) : Exception(message);

    private sealed record Command(string Name, string Summary, Action<string[]> Run);
}
