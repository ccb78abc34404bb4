/*
 * Checks clips and skeleton animations on a headless host whose steps last a quarter of a second.
 * Callbacks write to the shared list seen, so that the tests can compare their order and number.
 */
namespace Klondike.Tests.Engine;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched(new() { FrameSeconds = 0.25f });
    private readonly List<string> seen = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_player_poses_at_its_speed_and_raises_each_event_once_a_round()
    {
        var node = host.App.Root.Add(new Node());
        var slide = new Clip("Slide", 2).X(node, (0, 0), (2, 100, Ease.Linear)).Call(0, () => seen.Add("start")).Looping();
        var player = node.Attach(new ClipPlayer(slide) { Speed = 2 });
        player.Play("Slide");
        // Five steps at speed 2 play 2.5 s of a 2 s clip. The second round is 0.5 s in, so X is
        // 100 * 0.5 / 2 = 25, and the event at 0 has come twice.
        host.Step(5);
        Assert.Equal(25, node.X);
        Assert.Equal(["start", "start"], seen);
    }

    [Fact]
    public void A_skeleton_plays_its_queue_with_notices_and_rests_the_joints_an_animation_leaves_alone()
    {
        var (figure, tail, scarf) = (host.App.Root.Add(new Skeleton()), new Node().Rotated(10), new Node());
        figure.With(tail, scarf).AddAnimations(new Clip("wag", 1).Rotate(tail, (0, 10), (1, 50)), new Clip("sit", 1));
        figure.AddSkin("winter", scarf);
        Assert.False(scarf.Active);

        var wag = figure.SetAnimation("wag");
        wag.Clip.AddEvent(new(0.6f, "bark"));
        wag.Event += moment => seen.Add(moment.Name);
        wag.Completed += () => seen.Add($"complete at {tail.Rotation}");
        wag.Interrupted += () => seen.Add("interrupt");
        wag.Ended += () => seen.Add("end");
        figure.QueueAnimation("sit", loop: true).Started += () => seen.Add("sit");
        figure.Skin = "winter";
        host.Run(2);

        Assert.Equal(["bark", "complete at 50", "interrupt", "end", "sit"], seen);
        // Nothing in "sit" turns the tail, so it goes back to the 10 it was built with instead of
        // staying at the 50 where "wag" ended.
        Assert.Equal((10, true), (tail.Rotation, scarf.Active));
    }
}
