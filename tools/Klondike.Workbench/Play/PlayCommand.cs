/*
 * Plays the asked number of seeded games and gathers what the bot threw together with what the
 * game logged, so that success means both came up empty.
 */
namespace Klondike.Workbench.Play;

/// <summary>Lets the bot play from a seed, and reports.</summary>
internal static class PlayCommand
{
    public static bool Run(Arguments arguments)
    {
        var (games, seed) = (arguments.Number("--games"), arguments.Number("--seed"));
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

        // Bot.Play returns without throwing once the game has logged an error, so the log is read
        // too.
        errors.AddRange(game.Errors.Select(entry => entry.ToString()));
        game.Errors.Clear();
        errors.ForEach(Console.WriteLine);
        Console.WriteLine($"{bot.Won} won, {bot.Lost} lost, {errors.Count} errors");
        return errors.Count == 0;
    }
}
