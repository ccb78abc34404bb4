/*
 * Plays a budget of random steps as a row of lives and prints what went wrong and what was met.
 * Run starts one life after another until the shared step count reaches the budget, and Live
 * builds a player, device and kit from the seed and the life's number, launches the game and steps
 * a Monkey through it. Each life adds its Tally to a common one, which Report prints once at the
 * end. Players with past wins come from folders that are written once and kept until Dispose.
 */
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Monkeys;

/// <summary>Lets the monkey live one life after another, each with its own player, device and kit, and reports.</summary>
internal sealed class MonkeyCommand : IDisposable
{
    private const int StepsOfALife = 2500;
    private const string RecoveryFolder = "DataRecover";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Dictionary<PlayerPast, ScratchFolder> players = [];
    private readonly Tally seen = new();
    /// <summary>
    /// Both run across lives: steps counts launches too, and errors grows by at most one a life,
    /// however many errors that life collected.
    /// </summary>
    private int steps, errors;

    public static bool Run(Arguments arguments)
    {
        var (steps, seed) = (arguments.Number("--steps"), arguments.Number("--seed"));
        using var run = new MonkeyCommand();
        // With 6000 steps and no early end, lives 0 and 1 take 2500 each and life 2 the last 1000.
        // A life that breaks early leaves its rest to later ones.
        for (int life = arguments.Has("--life") ? arguments.Number("--life") : 0; run.steps < steps; life++)
        {
            run.Live(seed, life, Math.Min(StepsOfALife, steps - run.steps));
        }

        run.Report();
        return run.errors == 0;
    }

    public void Dispose() => players.Values.ToList().ForEach(player => player.Dispose());

    private void Live(int seed, int life, int length)
    {
        // Seed and life number alone start this sequence, and the draws below share it with the
        // monkey, so adding or reordering one changes what a given life does.
        var random = Chance.For(seed, life);
        using var watchdog = new Watchdog($"Seed {seed} --life {life}", Patience);
        var past = Circumstances.Past(random);
        using var data = new ScratchFolder(past.Wins == 0 ? null : PlayerWith(past).Path);
        using var game = new GameSession(Circumstances.Device(random) with { DataFolder = data.Path });
        bool takesTheGuide = Circumstances.TakesTheGuide(random, past);
        game.WriteKit(Circumstances.Kit(random, past, takesTheGuide));
        game.EditSave(save => save.General.InstallVersion = Circumstances.InstallVersion(random));
        if (Circumstances.RecoveryRecord(random, past.Wins) is { } record)
        {
            Directory.CreateDirectory(data[RecoveryFolder]);
            File.WriteAllText(data[Path.Combine(RecoveryFolder, "backup.json")], record);
        }

        var monkey = new Monkey(game, random)
        {
            IsDiligent = Circumstances.IsDiligent(random) || past.PlaysDailyChallenge,
            TakesTheGuide = takesTheGuide,
            PlaysTheDay = past.PlaysDailyChallenge,
        };
        try
        {
            steps++;
            monkey.Launch();
            // Starts at 1 because the launch was the life's first step. When the launch ends in a
            // request to close, the first step relaunches.
            for (int step = 1; step < length && game.Errors.Count == 0; step++)
            {
                steps++;
                monkey.Step();
            }
        }
        catch (Exception error)
        {
            // A throw joins the errors that the game logged, so both end the life and reach the
            // report the same way.
            game.Errors.Add(new(LogLevel.Exception, error.ToString()));
        }

        seen.Add(monkey.Seen);
        if (game.Errors.Count > 0)
        {
            errors++;
            string picture = Path.GetFullPath($"artifacts/monkey/seed-{seed}-life-{life}.png");
            Console.WriteLine($"Seed {seed}, step {steps} (--life {life}), {picture}\n{monkey.Trail}\n{game.Errors[0]}\n");
            game.SavePicture(picture);
            game.Errors.Clear();
        }
    }

    /// <summary>The last line names the pages that it could have seen and never did.</summary>
    private void Report()
    {
        Console.WriteLine($"{steps} steps, {errors} errors, {seen.Won} games won");
        // A kind that was never begun shows as 0/0.
        string Games(IEnumerable<string> kinds) => string.Join(", ", kinds.Select(kind =>
            $"{kind} {seen.Games.GetValueOrDefault(kind).Won}/{seen.Games.GetValueOrDefault(kind).Begun}"));
        Console.WriteLine($"games won/begun: {Games(Tally.AllKinds.Union(seen.Games.Keys))}");
        var missed = Tally.AllEvents.Except(seen.EventsJoined).ToList();
        Console.WriteLine($"events joined: {seen.EventsJoined.Count} of {Tally.AllEvents.Count()}; not joined: {Named(missed)}");
        var pages = PageRegistry.All.Select(page => page.UIType).ToList();
        var seenAnyway = Tally.NeverOpened.Intersect(seen.Pages).ToList();
        Console.WriteLine($"never opened by the game: {Named(Tally.NeverOpened)}"
            + (seenAnyway.Count > 0 ? $"; yet seen: {Named(seenAnyway)}" : ""));
        var unseen = pages.Except(seen.Pages).Except(Tally.NeverOpened).ToList();
        Console.WriteLine($"pages seen: {pages.Count(seen.Pages.Contains)} of {pages.Count}; not seen: {Named(unseen)}");
    }

    private static string Named<T>(IReadOnlyCollection<T> items) => items.Count == 0 ? "none" : string.Join(", ", items);

    private ScratchFolder PlayerWith(PlayerPast past)
    {
        if (!players.TryGetValue(past, out var folder))
        {
            // Entered before it is filled, so that Dispose still reaches the folder if the writing
            // throws.
            players[past] = folder = new();
            Career.Write(new() { DataFolder = folder.Path }, past);
        }

        return folder;
    }
}
