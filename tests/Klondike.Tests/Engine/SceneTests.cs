/*
 * Checks the scene tree on a headless host: placement through anchors and parents, the hooks of
 * components, and copying. Nodes are hung under the app's root and then moved, switched off,
 * destroyed or copied, with steps of the host where frames matter. Probe is the witness for the
 * last two tests, as it writes down its hooks in the order they are called.
 */
namespace Klondike.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_their_parent_into_world_and_screen_space()
    {
        var panel = host.App.Root.Add(new RootCanvas()).Add(new Node().Fill(40));
        // The expected point is the node's top right corner, with y going up from the bottom of a
        // 1080 by 1920 screen: 1080 - 40 - 10 = 1030 and 1920 - 40 - 20 = 1860.
        var corner = panel.Add(new Node().Sized(100).Dock(Anchor.TopRight, -10, -20));
        AssertNear(new(1030, 1860), Screen.FromWorld(corner.Position));
        Assert.Equal(100 / 93.75f, corner.WorldRect.Width, 0.001f);

        // The corner is not touched itself; it must follow the panel, whose right edge is now at
        // 1080 - 540 = 540, less 10 is 530.
        panel.Fill(left: 0, top: 0, right: 540, bottom: 0);
        AssertNear(new(530, 1900), Screen.FromWorld(corner.Position));
    }

    [Fact]
    public void Reparenting_can_keep_the_world_placement_even_under_a_mirrored_parent()
    {
        var node = host.App.Root.Add(new Node().At(3, 4).Rotated(20).Scaled(2));
        // The negative x scale mirrors the parent, so keeping the placement takes a mirrored local
        // transform, not just another angle and size.
        var mirrored = host.App.Root.Add(new Node { Scale = new(-3, 3) }.At(-7, 1).Rotated(45));
        var mark = node.ToWorld(new(5, 9));
        node.SetParent(mirrored, keepWorld: true);
        AssertNear(mark, node.ToWorld(new(5, 9)));
    }

    [Fact]
    public void Hooks_follow_the_active_flag_and_destruction_waits_for_the_end_of_the_frame()
    {
        var (outer, probe) = (host.App.Root.Add(new Node()), new Probe());
        outer.Add(new Node().With(probe));
        outer.Active = false;
        host.Step();
        outer.Active = true;
        // Destroy only marks the node: it still gets this frame's update before disable and
        // destroy. The second step shows that no update follows.
        outer.Destroy();
        host.Step(2);
        Assert.Equal(["enable", "disable", "enable", "update", "disable", "destroy"], probe.Seen);
        Assert.Empty(host.App.Root.Children);
    }

    [Fact]
    public void A_copy_is_live_and_refers_to_its_own_parts()
    {
        var (picture, probe) = (new Box(Color.White).At(5, 6), new Probe());
        // The probe refers to a sibling part inside the copied tree, so the copy's reference must
        // be turned to the copied box. Destroying the original first shows that nothing still
        // leans on it.
        probe.Subject = picture;
        var original = host.App.Root.Add(new Node().With(picture, probe));
        var copy = original.Copy(host.App.Root);
        original.DestroyNow();
        host.Step();

        var copiedProbe = copy.Get<Probe>()!;
        Assert.Same(copy.Children.Single(), copiedProbe.Subject);
        Assert.Equal((new Vector2(5, 6), copy), (copiedProbe.Subject!.Position, copiedProbe.Node));
        Assert.Equal("update", copiedProbe.Seen[^1]);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Probe : Component
    {
        public List<string> Seen { get; } = [];

        public Node? Subject { get; set; }

        protected internal override void OnEnable() => Seen.Add("enable");

        protected internal override void OnDisable() => Seen.Add("disable");

        protected internal override void Update() => Seen.Add("update");

        protected internal override void OnDestroy() => Seen.Add("destroy");
    }
}
