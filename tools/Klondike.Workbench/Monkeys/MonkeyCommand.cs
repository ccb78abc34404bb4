using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Monkeys;

/// <summary>Lets the monkey live one life after another, each with its own player, device and kit, and reports.</summary>
internal sealed class MonkeyCommand : IDisposable
{
    private const int StepsOfALife = 2500;

    private static readonly int[] PastWins = [0, 0, 3, 12, 58, 118, 180, 180];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Dictionary<int, ScratchFolder> players = [];
    private readonly HashSet<UIType> pagesSeen = [];
    private int steps, errors, wins;

    public static bool Run(Arguments arguments)
    {
        var (steps, seed) = (arguments.Number("--steps"), arguments.Number("--seed"));
        using var run = new MonkeyCommand();
        for (int life = arguments.Has("--life") ? arguments.Number("--life") : 0; run.steps < steps; life++)
        {
            run.Live(seed, life, Math.Min(StepsOfALife, steps - run.steps));
        }

        var unseen = PageRegistry.All.Select(page => page.UIType).Except(run.pagesSeen);
        Console.WriteLine($"{run.wins} games won, {run.pagesSeen.Count} pages seen; not seen: {string.Join(", ", unseen)}");
        Console.WriteLine($"{run.steps} steps, {run.errors} errors");
        return run.errors == 0;
    }

    public void Dispose() => players.Values.ToList().ForEach(player => player.Dispose());

    private void Live(int seed, int life, int length)
    {
        var random = Chance.For(seed, life);
        using var watchdog = new Watchdog($"Seed {seed} --life {life}", Patience);
        int pastWins = random.Pick(PastWins);
        using var data = new ScratchFolder(pastWins == 0 ? null : PlayerWith(pastWins).Path);
        using var game = new GameSession(Circumstances.Device(random) with { DataFolder = data.Path });
        game.WriteKit(Circumstances.Kit(random));
        game.EditSave(save => save.General.InstallVersion = Circumstances.InstallVersion(random));
        var monkey = new Monkey(game, random);
        try
        {
            steps++;
            monkey.Launch();
            for (int step = 1; step < length && game.Errors.Count == 0; step++)
            {
                steps++;
                monkey.Step();
            }

            wins += PerRun.Find<StoreRoot>()?.NormalMode.WinCount - pastWins ?? 0;
        }
        catch (Exception error)
        {
            game.Errors.Add(new(LogLevel.Exception, error.ToString()));
        }

        pagesSeen.UnionWith(monkey.PagesSeen);
        if (game.Errors.Count > 0)
        {
            errors++;
            string picture = Path.GetFullPath($"artifacts/monkey/seed-{seed}-life-{life}.png");
            Console.WriteLine($"Seed {seed}, step {steps} (--life {life}), {picture}\n{monkey.Trail}\n{game.Errors[0]}\n");
            game.SavePicture(picture);
            game.Errors.Clear();
        }
    }

    private ScratchFolder PlayerWith(int pastWins)
    {
        if (!players.TryGetValue(pastWins, out var folder))
        {
            players[pastWins] = folder = new();
            Career.Write(new() { DataFolder = folder.Path }, pastWins, hasBattle: pastWins == PastWins[^1]);
        }

        return folder;
    }
}
