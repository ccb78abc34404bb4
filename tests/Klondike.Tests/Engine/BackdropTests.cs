namespace Klondike.Tests.Engine;

/// <summary>
/// At rest only the corgi and the guide's finger move, and each of their frames draws them alone: the cloth, the home and
/// the cards under them are copied as they were drawn under the motion before, and the rest of the scene is listed as
/// it was.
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
        using var game = AtRest(start, reach);
        int figures = game.App.Root.GetAll<CorgiSkeleton>().Concat<Node>(game.App.Root.GetAll<GuideFinger>())
            .Where(figure => figure.IsShown)
            .Sum(figure => figure.GetAll<Graphic>().Count(graphic => graphic.IsShown));
        int median = MedianOfDrawnFrames(game, renderer => renderer.GraphicsDrawn);

        // A frame in which a motion leaves the pixels kept under it draws all there once more, to keep them anew.
        Assert.True(median <= figures, $"{scene}: the median frame drew {median} graphics, where its figures show {figures}");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_frame_at_rest_goes_only_through_the_nodes_on_the_way_to_what_changed(
        string scene, Func<GameSession> start, Action<GameSession> reach)
    {
        using var game = AtRest(start, reach);
        int shown = game.App.Root.GetAll<Node>().Count(node => node.IsShown);
        int median = MedianOfDrawnFrames(game, renderer => renderer.NodesListed + renderer.NodesSearched);

        // The moving figures and the nodes above them; the scene around them is taken from the last frame's list, and
        // its canvases are those found before.
        Assert.True(median * 4 < shown, $"{scene}: the median frame went through {median} of the {shown} nodes shown");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_frame_at_rest_clears_nothing_that_its_backdrops_fill(
        string scene, Func<GameSession> start, Action<GameSession> reach)
    {
        using var game = AtRest(start, reach);
        long median = MedianOfDrawnFrames(game, renderer => (int)renderer.PixelsCleared);
        Assert.True(median == 0, $"{scene}: the median frame cleared {median} pixels before drawing its boxes");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_pose_filters_only_the_parts_whose_turn_or_scale_is_new(
        string scene, Func<GameSession> start, Action<GameSession> reach)
    {
        using var game = AtRest(start, reach);
        int parts = game.App.Root.GetAll<CorgiSkeleton>().Where(figure => figure.IsShown)
            .Sum(figure => figure.GetAll<Image>().Count(part => part.IsShown));
        var rasters = PerRun.State<Palette>().Rasters;
        (int filtered, int poses, int drawn) = (0, 0, game.FramesDrawn);
        game.FrameEnded += () =>
        {
            if (game.FramesDrawn != drawn && game.LastChanges.Count > 0)
            {
                (drawn, filtered, poses) = (game.FramesDrawn, filtered + rasters.Filtered, poses + 1);
            }
        };

        // A whole idling, in which the head turns for a while and the tail swings all along.
        game.Run(6);

        // The rest are copied from the pixels of an earlier pose, or stand still on whole pixels; drawn from their
        // rasters, turned and between pixels, two in three were filtered in each pose.
        Assert.True(
            filtered * 5 <= parts * poses * 2,
            $"{scene}: {poses} poses filtered {filtered} pictures; the corgi shows {parts} parts");
    }

    [Fact]
    public void The_poses_of_an_idling_come_back_in_every_round_and_are_copied()
    {
        using var game = AtRest(() => GameSession.Start(), game => game.EnterGame());
        int parts = game.App.Root.GetAll<CorgiSkeleton>().Where(figure => figure.IsShown)
            .Sum(figure => figure.GetAll<Image>().Count(part => part.IsShown));
        var rasters = PerRun.State<Palette>().Rasters;
        (int filtered, long pixels, int poses, int drawn) = (0, 0, 0, game.FramesDrawn);
        game.FrameEnded += () =>
        {
            if (game.FramesDrawn != drawn && game.LastChanges.Count > 0)
            {
                (drawn, poses) = (game.FramesDrawn, poses + 1);
                (filtered, pixels) = (filtered + rasters.Filtered, pixels + rasters.PixelsFiltered);
            }
        };

        // Frames come at their own uneven times, as a window's do; the figure is posed on its own rate's steps all the
        // same. The first round of the idling makes the parts' pixels, and the next two find them all again.
        float[] frames = [0.0158f, 0.0181f, 0.0149f, 0.0176f, 0.0169f];
        void Idle(float seconds)
        {
            for (float passed = 0; passed < seconds; passed += game.FrameSeconds)
            {
                game.FrameSeconds = frames[game.FramesDrawn % frames.Length];
                game.Step();
            }
        }

        Idle(6);
        (filtered, pixels, poses) = (0, 0, 0);
        Idle(12);

        Assert.True(poses > 300, $"{poses} poses in two rounds");
        Assert.True(
            filtered * 100 <= parts * poses,
            $"{poses} poses filtered {filtered} parts, {pixels} pixels; the corgi shows {parts}, and {rasters.Copies.Count} copies of them hold {rasters.Copies.Bytes} bytes");
    }

    private static GameSession AtRest(Func<GameSession> start, Action<GameSession> reach)
    {
        var game = start();
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        reach(game);
        game.Run(4);
        return game;
    }

    /// <summary>What the frames that drew something in two seconds counted, the median of them.</summary>
    private static int MedianOfDrawnFrames(GameSession game, Func<Renderer, int> count)
    {
        var renderer = PerRun.State<Renderer>();
        List<int> counts = [];
        int drawn = game.FramesDrawn;
        game.FrameEnded += () =>
        {
            if (game.FramesDrawn != drawn && game.LastChanges.Count > 0)
            {
                drawn = game.FramesDrawn;
                counts.Add(count(renderer));
            }
        };
        game.Run(2);

        counts.Sort();
        Assert.True(counts.Count > 20, $"{counts.Count} frames drew something");
        return counts[counts.Count / 2];
    }
}
