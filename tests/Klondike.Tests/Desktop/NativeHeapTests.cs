using Klondike.Desktop;

namespace Klondike.Tests.Desktop;

/// <summary>The window gives back what busy frames freed when the game comes to rest, but not in every frame of a busy hour.</summary>
public sealed class NativeHeapTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();
    private readonly NativeHeap heap;

    public NativeHeapTests()
    {
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        game.EnterGame();
        game.Run(2);
        heap = new(game.App);
        game.FrameEnded += heap.AfterFrame;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Freed_memory_goes_back_once_on_coming_to_rest_and_at_most_every_few_seconds()
    {
        game.Run(3);
        Assert.Equal(0, heap.Trims);

        Stir();
        game.Run(3);
        Assert.Equal(1, heap.Trims);

        // Rest comes back within the five seconds.
        Stir();
        game.Run(1);
        Assert.Equal(1, heap.Trims);

        game.Run(4);
        Stir();
        game.Run(1);
        Assert.Equal(2, heap.Trims);
    }

    // A short motion keeps every frame for a moment, as a card that flies does.
    private void Stir() => game.App.Root.Add(new Node()).SlideXTo(10, 0.2f);
}
