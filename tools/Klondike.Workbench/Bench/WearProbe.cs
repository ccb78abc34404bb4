using Klondike.Game.Core.Saving;
using Klondike.Workbench.Play;

namespace Klondike.Workbench.Bench;

/// <summary>
/// What many games in one run do to the heap and to the save. A page is built at its first opening and kept, hidden, when it
/// closes, so the heap grows while new pages still open; the growth that counts is over the first window of games, from game
/// 200 on, in which no page was built for the first time.
/// </summary>
internal static class WearProbe
{
    private const int FirstWindowStart = 200, WindowGames = 200, LastGame = 1000, ReportEvery = 200, EarlyGame = 20;
    private const int Encodings = 21;

    public static IEnumerable<Figure> Run()
    {
        using var game = GameSession.Start();
        var bot = new Bot(game, new Random(1)) { Diary = TextWriter.Null };
        (int Game, long Heap, int Pages)? start = null;
        double? growth = null;
        for (int played = 1; played <= LastGame; played++)
        {
            bot.Play(played);
            int pages = UIMgr.Inst.BuiltPageCount;
            if (played == EarlyGame || played % ReportEvery == 0)
            {
                Console.Error.WriteLine($"Heap after game {played}: {Heap() / 1024:0} KB, {pages} pages built.");
            }

            if (growth is not null || played < FirstWindowStart)
            {
                continue;
            }

            if (start is not { } from || pages != from.Pages)
            {
                start = (played, Heap(), pages);
                continue;
            }

            if (played == from.Game + WindowGames)
            {
                growth = 100.0 * (Heap() - from.Heap) / from.Heap;
                Console.Error.WriteLine($"No page was first built from game {from.Game} to {played}.");
            }
        }

        DataMgr.SaveData();
        var costs = Enumerable.Range(0, Encodings).Select(_ => Samples.Time(() => Encode()).TotalMilliseconds);
        Console.Error.WriteLine($"The save has {Encode().Length} characters.");

        // The whole save, as the end of a frame that granted something makes it: the records brought up to date, the
        // encoding and the write to the disk.
        Figure[] saves =
        [
            new("save_ms", costs.Median()),
            new("save_write_ms", Enumerable.Range(0, Encodings).Select(_ => Samples.Time(DataMgr.SaveData).TotalMilliseconds)
                .Median()),
        ];
        if (growth is null)
        {
            // The save's figures are told all the same.
            Console.Error.WriteLine(string.Join('\n', saves));
            throw new InvalidOperationException(
                $"A page was first built in game {start?.Game}, too late for {WindowGames} games without one.");
        }

        return [.. saves, new("growth_pct", growth.Value)];

        static string Encode() => StoreFile.Scramble(StoreSerializer.Encode(StoreRoot.Inst), BuildSettings.SaveKey);

        long Heap()
        {
            // The bot flips the settings at random, and a track that happens to be playing is no growth.
            AudioMgr.Inst.StopMusic();
            game.Run(1);
            game.ForgetSearches();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
