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
    public void A_frame_at_rest_joins_its_places_looking_again_only_at_what_each_join_changed(
        string scene, Func<GameSession> start, Action<GameSession> reach)
    {
        using var game = AtRest(start, reach);
        int median = MedianOfDrawnFrames(game, renderer => renderer.PlacesCompared);

        // Some twenty places a frame, the old and new pixels of the figures' parts, are joined one pair at a time. Looking
        // again at every pair before each join, and at every place against every path after it, took 870 looks on the
        // table and 1,470 on the guide; what a join left as it was needs no second look.
        Assert.True(median <= 600, $"{scene}: the median frame looked {median} times at two places or a place and a path");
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

    public static TheoryData<string, Func<GameSession>, Action<GameSession>, float> Loops => new()
    {
        { "the table's corgi", () => GameSession.Start(), game => game.EnterGame(), 6 },

        // The guide's corgi idles while its finger taps beside it.
        { "the guide's corgi", () => GameSession.Start(offersTutors: true), _ => { }, 6 },

        // The home's corgi is posed in every frame, at the frames' own times, and is left out.
        {
            "the guide's finger", () => GameSession.Start(offersTutors: true),
            game => game.App.Root.GetAll<CorgiSkeleton>().ToList().ForEach(corgi => corgi.Active = false), 1.1f
        },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_poses_of_a_loop_come_back_in_every_round_and_are_copied(
        string figure, Func<GameSession> start, Action<GameSession> reach, float round)
    {
        using var game = AtRest(start, reach);
        var rasters = PerRun.State<Palette>().Rasters;
        (long pixels, int poses, int drawn) = (0, 0, game.FramesDrawn);
        game.FrameEnded += () =>
        {
            if (game.FramesDrawn != drawn && game.LastChanges.Count > 0)
            {
                (drawn, poses, pixels) = (game.FramesDrawn, poses + 1, pixels + rasters.PixelsFiltered);
            }
        };

        // Frames come at their own uneven times, as a window's do; the figure is posed on its own rate's steps all the
        // same. The first round of the loop filters its parts' pixels, the second keeps them as its poses come back, and
        // the next two find them all.
        float[] frames = [0.0158f, 0.0181f, 0.0149f, 0.0176f, 0.0169f];
        void Idle(float seconds)
        {
            for (float passed = 0; passed < seconds; passed += game.FrameSeconds)
            {
                game.FrameSeconds = frames[game.FramesDrawn % frames.Length];
                game.Step();
            }
        }

        // What the scene's first seconds kept and met goes, so that the first round meets all of its poses anew.
        rasters.Copies.DropUnused(usedBefore: long.MaxValue);
        Idle(round);
        long first = pixels;
        Idle(round);
        (pixels, poses) = (0, 0);
        Idle(round * 2);

        Assert.True(poses > round * 2 * 25, $"{figure}: {poses} poses in two rounds");
        Assert.True(
            first > 0 && pixels * 100 <= first,
            $"{figure}: the first round filtered {first} pixels of its parts, the third and fourth {pixels} in {poses} poses; " +
            $"{rasters.Copies.Count} copies of them hold {rasters.Copies.Bytes} bytes");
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
