namespace Klondike.Tests.Engine;

/// <summary>
/// A page kept hidden under the table costs its figures' posing nothing, and when it shows again they stand as they would
/// had they never been hidden.
/// </summary>
public sealed class HiddenPageTests
{
    [Fact]
    public void The_homes_corgi_rests_under_the_table_and_shows_again_in_the_pose_its_clock_has_reached()
    {
        using var game = GameSession.Start();
        var home = game.WaitFor<BaseHomePage>();
        game.EnterGame();
        game.Run(1);
        Assert.False(home.View.Corgi.IsShown);

        // The same idle, with a bridge into it, on a twin in sight from the same frame on.
        var twin = UIMgr.Inst.GetPfxRoot().Add(new CorgiSkeleton());
        foreach (var figure in new[] { home.View.Corgi, twin })
        {
            figure.UpdatesPerSecond = CorgiController.HighFps;
            figure.SetAnimation(CorgiSkeleton.Idle1To2);
            figure.QueueAnimation(CorgiSkeleton.Idle2, loop: true);
        }

        game.Step();
        int posed = Posings(home.View.Corgi);
        float started = home.View.Corgi.Current!.TrackTime;
        game.Run(3.1f);
        Assert.Equal(posed, Posings(home.View.Corgi));
        Assert.Equal(CorgiSkeleton.Idle2, home.View.Corgi.Current!.Clip.Name);
        Assert.True(home.View.Corgi.Current.TrackTime > started);

        home.SetVisible(true);
        game.Step();
        Assert.Equal(Pose(twin), Pose(home.View.Corgi));
        game.Run(0.5f);
        Assert.Equal(Pose(twin), Pose(home.View.Corgi));
    }

    private static int Posings(Node figure) => figure.GetAll<Node>().Sum(part => part.Version);

    private static List<(Vector2, Vector2, float, float, bool)> Pose(Node figure) =>
        [.. figure.GetAll<Node>().Skip(1).Select(part => (part.AnchoredPosition, part.Scale, part.Rotation, part.Alpha, part.Active))];
}
