using Klondike.Desktop;

namespace Klondike.Tests.Desktop;

/// <summary>
/// The window gives back what busy frames freed when the game comes to rest, but not in every frame of a busy hour, and it
/// compacts the collector's heap after the launch's warm-up and after a game, never while either is still going.
/// </summary>
public sealed class MemoryAtRestTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();
    private readonly MemoryAtRest memory;

    public MemoryAtRestTests()
    {
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        game.EnterGame();
        game.Run(2);
        // A process that has drawn the pages already allocates less for them: a lower bar keeps the test from hanging on
        // what other tests have warmed.
        // A process that runs tests side by side keeps its heap as they leave it: here it holds all it has committed.
        memory = new(game.App) { BusyBytes = 2 << 20, Heap = () => (0, 0) };
        game.FrameEnded += memory.AfterFrame;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Freed_memory_goes_back_once_on_coming_to_rest_and_at_most_every_few_seconds()
    {
        game.Run(3);
        Assert.Equal(0, memory.Trims);

        Stir();
        game.Run(3);
        Assert.Equal(1, memory.Trims);

        // Rest comes back within the five seconds.
        Stir();
        game.Run(1);
        Assert.Equal(1, memory.Trims);

        game.Run(4);
        Stir();
        game.Run(1);
        Assert.Equal(2, memory.Trims);
        Assert.Equal(0, memory.Compactions);
    }

    [Fact]
    public void The_heap_is_compacted_once_the_warm_up_has_compiled_and_after_a_game_once_it_rests()
    {
        WarmUp.Begin([], "Logo");
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (WarmUp.IsCompiling && wall.Elapsed < TimeSpan.FromMinutes(2))
        {
            game.Run(0.1f);

            // Still compiling now, so it was all along.
            Assert.True(memory.Compactions == 0 || !WarmUp.IsCompiling);
        }

        game.Run(0.5f);
        Assert.Equal(1, memory.Compactions);
        Assert.False(memory.HoldsWarmUpGarbage);
        game.Run(10);
        Assert.Equal(1, memory.Compactions);

        // Its victory and result pages are busy for a while; the compaction waits for the rest after them.
        game.WinToVictoryPage();
        Assert.Equal(1, memory.Compactions);
        game.PassWinFlow();
        game.Run(6);
        Assert.True(memory.Compactions > 1, "No compaction once the game's pages came to rest.");
    }

    [Theory]
    [InlineData(36, 20, 1)]
    [InlineData(26, 26, 0)]
    public void A_heap_that_keeps_much_more_committed_than_it_holds_is_compacted_at_rest(int committed, int held, int compactions)
    {
        // However little the frames allocated since.
        var slack = new MemoryAtRest(game.App) { BusyBytes = long.MaxValue, Heap = () => (committed << 20, held << 20) };
        game.FrameEnded += slack.AfterFrame;
        Stir();
        game.Run(3);
        Assert.Equal(compactions, slack.Compactions);
    }

    // A short motion keeps every frame for a moment, as a card that flies does.
    private void Stir() => game.App.Root.Add(new Node()).SlideXTo(10, 0.2f);
}
