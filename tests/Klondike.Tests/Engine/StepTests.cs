/*
 * Checks that a clip player and a particle system limited to 30 steps a second move in the same
 * frames of a host running at 60. Two slides begun a frame apart and one burst are watched through
 * their nodes' Version, which tells when a node changed. The lists of changed frames must be
 * equal.
 */
namespace Klondike.Tests.Engine;

public sealed class StepTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched(new() { FrameSeconds = 1 / 60f });

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_moves_at_one_rate_moves_in_the_same_frames_whenever_it_began()
    {
        // Begun a frame apart, as a guide's hand and the corgi beside it are: taking turns, they would leave no frame
        // between their steps that draws nothing.
        var first = Slide();
        host.Step();
        var second = Slide();
        // A single particle living 5 seconds outlasts the 60 watched frames, so its changes do not
        // stop early.
        var sparks = host.App.Root.Add(new ParticleSystem(ParticleStyle.Burst with { Count = 1, Life = (5, 5), StepsPerSecond = 30 }));
        sparks.Play();
        Node[] moving = [first, second, sparks];

        var changed = moving.Select(_ => new List<int>()).ToArray();
        var versions = moving.Select(node => node.Version).ToArray();
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            for (int i = 0; i < moving.Length; i++)
            {
                if (moving[i].Version != versions[i])
                {
                    versions[i] = moving[i].Version;
                    changed[i].Add(frame);
                }
            }
        }

        // One second at 30 steps gives 30 changes, one in two frames; steps counted from each
        // start would put the slides in alternate frames.
        Assert.Equal(30, changed[0].Count);
        Assert.Equal(changed[0], changed[1]);
        Assert.Equal(changed[0], changed[2]);
    }

    private Node Slide()
    {
        var node = host.App.Root.Add(new Node());
        // The slide is linear and takes 2 seconds, so each step within the watched second moves
        // the node visibly.
        node.Attach(new ClipPlayer(new Clip("Slide", 2).X(node, (0, 0), (2, 100, Ease.Linear)).Looping()) { StepsPerSecond = 30 })
            .Play();
        return node;
    }
}
