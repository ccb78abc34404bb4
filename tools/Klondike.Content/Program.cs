using Klondike.Content.Checks;
using Klondike.Content.Packing;

namespace Klondike.Content;

/// <summary>The command line of the content tool.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("check", "verifies the content", _ => Check()),
        new("pack", "compiles the content whose sources have changed; the build runs this", _ => Pack()),
    ];

    private static int Main(string[] args)
    {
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
        catch (Exception error) when (error is ContentException || error.IsFileError())
        {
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

    private sealed record Command(string Name, string Summary, Action<string[]> Run);
}
