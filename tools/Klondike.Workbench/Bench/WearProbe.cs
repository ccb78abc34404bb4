using Klondike.Game.Core.Saving;
using Klondike.Workbench.Play;

namespace Klondike.Workbench.Bench;

/// <summary>What many games in one run do to the heap and to the save.</summary>
internal static class WearProbe
{
    private const int EarlyGame = 20, LateGame = 200, LastGame = 1000;
    private const int Encodings = 21;

    public static IEnumerable<Figure> Run()
    {
        using var game = GameSession.Start();
        var bot = new Bot(game, new Random(1)) { Diary = TextWriter.Null };
        double early = HeapAfter(EarlyGame), late = HeapAfter(LateGame);
        bot.Play(LastGame);
        DataMgr.SaveData();
        var costs = Enumerable.Range(0, Encodings).Select(_ => Samples.Time(() => Encode()).TotalMilliseconds);
        Console.Error.WriteLine($"Heap {early / 1024:0} KB, then {late / 1024:0} KB; the save has {Encode().Length} characters.");
        return [new("save_ms", costs.Median()), new("growth_pct", 100 * (late - early) / early)];

        static string Encode() => StoreFile.Scramble(StoreSerializer.Encode(StoreRoot.Inst), BuildSettings.SaveKey);

        long HeapAfter(int games)
        {
            bot.Play(games);

            // The bot flips the settings at random, and a track that happens to be playing is no growth.
            AudioMgr.Inst.StopMusic();
            game.Run(1);
            game.ForgetSearches();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
