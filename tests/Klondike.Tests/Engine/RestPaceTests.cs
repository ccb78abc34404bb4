namespace Klondike.Tests.Engine;

/// <summary>
/// A game that nobody touches, where only small things move by themselves, is at rest, and its host may run fewer frames;
/// a touch, a tween or a change over much of the screen brings back every frame.
/// </summary>
public sealed class RestPaceTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();

    public RestPaceTests()
    {
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        game.EnterGame();
        game.Run(2);
    }

    public static TheoryData<string, Action<GameSession>> Stirrings => new()
    {
        { "a touch", game => game.PointerDown(new(540, 100)) },
        { "a tween", game => game.App.Root.Add(new Node()).SlideXTo(10, 2) },
        { "a cover over the whole screen", game => game.App.Root.Add(new RootCanvas()).Add(new Box(Color.White, 0).Fill()) },
        { "the victory", game => game.WinAtOnce() },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dealt_game_with_its_idling_corgi_stays_at_rest_in_every_frame()
    {
        int restless = 0;
        game.FrameEnded += () => restless += game.App.IsAtRest ? 0 : 1;
        game.Run(3);
        Assert.Equal(0, restless);
    }

    [Theory]
    [MemberData(nameof(Stirrings))]
    public void Full_pace_comes_back_at_once(string what, Action<GameSession> stir)
    {
        stir(game);
        game.Step(2);
        Assert.False(game.App.IsAtRest, what);
    }
}
