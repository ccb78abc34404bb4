namespace Klondike.Workbench.Play;

/// <summary>Lets the bot play from a seed, and reports.</summary>
internal static class PlayCommand
{
    public static bool Run(string[] args)
    {
        if (args is not ["--games", var gamesText, "--seed", var seedText]
            || !int.TryParse(gamesText, out int games) || games < 1 || !int.TryParse(seedText, out int seed))
        {
            Console.Error.WriteLine("Usage: Klondike.Workbench play --games N --seed S");
            return false;
        }

        using var game = GameSession.Start(options: new() { Seed = seed });
        var bot = new Bot(game, new Random(seed));
        List<string> errors = [];
        try
        {
            bot.Play(games);
        }
        catch (Exception error)
        {
            errors.Add(error.ToString());
        }

        errors.AddRange(game.Errors.Select(entry => entry.ToString()));
        game.Errors.Clear();
        errors.ForEach(Console.WriteLine);
        Console.WriteLine($"{bot.Won} won, {bot.Lost} lost, {errors.Count} errors");
        return errors.Count == 0;
    }
}
