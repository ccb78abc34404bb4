namespace Klondike.Tests.Engine;

/// <summary>
/// At rest only the corgi and the guide's finger move, and each of their frames draws them alone: the cloth, the home and
/// the cards under them are copied as they were drawn under the motion before.
/// </summary>
public sealed class BackdropTests
{
    public static TheoryData<string, Func<GameSession>, Action<GameSession>> Scenes => new()
    {
        { "a dealt game", () => GameSession.Start(), game => game.EnterGame() },
        { "the home with the first guide", () => GameSession.Start(offersTutors: true), _ => { } },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_frame_at_rest_draws_only_the_figures_that_move(
        string scene, Func<GameSession> start, Action<GameSession> reach)
    {
        using var game = start();
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        reach(game);
        game.Run(4);

        int figures = game.App.Root.GetAll<CorgiSkeleton>().Concat<Node>(game.App.Root.GetAll<GuideFinger>())
            .Where(figure => figure.IsShown)
            .Sum(figure => figure.GetAll<Graphic>().Count(graphic => graphic.IsShown));
        var renderer = PerRun.State<Renderer>();
        List<int> counts = [];
        int drawn = game.FramesDrawn;
        game.FrameEnded += () =>
        {
            if (game.FramesDrawn != drawn && game.LastChanges.Count > 0)
            {
                drawn = game.FramesDrawn;
                counts.Add(renderer.GraphicsDrawn);
            }
        };
        game.Run(2);

        // A frame in which a motion leaves the pixels kept under it draws all there once more, to keep them anew.
        counts.Sort();
        Assert.True(counts.Count > 20, $"{scene}: {counts.Count} frames drew something");
        Assert.True(counts[counts.Count / 2] <= figures,
            $"{scene}: the median frame drew {counts[counts.Count / 2]} graphics, where its figures show {figures}");
    }
}
