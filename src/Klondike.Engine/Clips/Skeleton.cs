namespace Klondike.Engine.Clips;

/// <summary>
/// A jointed figure. Its joints are the nodes below it, its animations are clips over them, and one track plays these
/// in turn, blending from one into the next. What an animation does not key goes back to the pose it was built in.
/// </summary>
public class Skeleton : Node, IPosedWhenShown
{
    private readonly Dictionary<string, Clip> animations = [];
    private readonly Dictionary<string, Node[]> skins = [];
    private readonly List<Joint> joints = [];
    private readonly Queue<Playback> queue = new();
    private float sinceChange;
    private (Clip Clip, float Time, float Mix)? owedPose;
    private bool isOwing;

    // Each joint's track in the clip posed last, so that a pose looks up no track.
    private (Clip? Clip, Track?[] Tracks) posing = (null, []);

    /// <summary>Every playback that takes the track; its own notices follow.</summary>
    public event Action<Playback>? Started;

    public Playback? Current { get; private set; }

    public float TimeScale { get; set; } = 1;

    public float MixSeconds { get; set; } = 0.15f;

    /// <summary>How often a second the pose changes at most, on whole steps of that rate; 0 is every frame.</summary>
    public int UpdatesPerSecond { get; set; }

    /// <summary>Shows the parts of that skin and hides those that only other skins have.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            var worn = skins.GetValueOrDefault(value, []);
            foreach (var part in skins.Values.SelectMany(parts => parts))
            {
                part.Active = worn.Contains(part);
            }
        }
    } = "default";

    public Clip this[string animation] => animations[animation];

    /// <summary>Add animations while the figure still stands in its rest pose.</summary>
    public void AddAnimations(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
        {
            animations[clip.Name] = clip;
            foreach (var track in clip.Tracks)
            {
                JointOf(track.Channel).Tracks[clip] = track;
            }
        }

        posing = (null, []);
    }

    public void AddSkin(string name, params Node[] parts)
    {
        skins[name] = parts;
        Skin = Skin;
    }

    /// <summary>Plays the animation now and drops the queue.</summary>
    public Playback SetAnimation(string name, bool loop = false)
    {
        queue.Clear();
        return Begin(new Playback(this[name], loop));
    }

    /// <param name="delay">Seconds after the start of the animation before it; 0 or less waits for that one's end.</param>
    public Playback QueueAnimation(string name, bool loop = false, float delay = 0)
    {
        if (Current is null)
        {
            return SetAnimation(name, loop);
        }

        var playback = new Playback(this[name], loop) { Delay = delay };
        queue.Enqueue(playback);
        return playback;
    }

    /// <summary>Ends the animation and the queue, and leaves the pose as it is.</summary>
    public void ClearTracks()
    {
        PoseOwed();
        queue.Clear();
        (var ended, Current) = (Current, null);
        ended?.End(isInterrupted: false);
    }

    public void SetToSetupPose()
    {
        owedPose = null;
        joints.ForEach(joint => joint.Channel.Set(joint.From = joint.Rest));
    }

    /// <summary>Moves the track on and poses the figure; with 0 it only poses.</summary>
    public void Advance(double seconds)
    {
        if (Current is not { } playing)
        {
            return;
        }

        sinceChange += (float)seconds;
        playing.Advance(seconds);
        PoseOrOwe(playing);
        playing.Notify();
        if (Current == playing && queue.TryPeek(out var next) &&
            (next.Delay > 0 ? playing.TrackTime >= next.Delay : playing.Completions > 0))
        {
            Begin(queue.Dequeue());
        }
    }

    protected internal override void Update()
    {
        if (FixedSteps.Take(Clock.Delta, UpdatesPerSecond, out double seconds))
        {
            Advance(seconds * TimeScale);
        }
    }

    private Playback Begin(Playback playback)
    {
        (var former, Current) = (Current, playback);
        sinceChange = former is null ? MixSeconds : 0;

        // The blend starts from the pose that the figure would stand in had it been posed while hidden, which is still
        // owed: the same clip's values blended not at all from the new starting points.
        var owedTracks = owedPose is var (owed, _, _) ? TracksOf(owed) : [];
        for (int i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            joint.From = owedPose is var (_, time, mix) ? ValueOf(joint, owedTracks[i], time, mix) : joint.Channel.Get();
        }

        owedPose = owedPose is var (owedClip, owedTime, _) ? (owedClip, owedTime, 0) : null;

        former?.End(isInterrupted: true);
        if (Current == playback)
        {
            Guard.Raise(Started, playback);
            playback.Start();
        }

        return playback;
    }

    Node IPosedWhenShown.ShowsIn => this;

    void IPosedWhenShown.PoseOwed()
    {
        isOwing = false;
        PoseOwed();
    }

    private void PoseOwed()
    {
        if (owedPose is var (clip, time, mix))
        {
            owedPose = null;
            Pose(clip, time, mix);
        }
    }

    /// <summary>
    /// A hidden figure keeps its clock, its notices and its queue going but leaves its joints as they are, and stands in
    /// the pose of its last step as soon as it shows again.
    /// </summary>
    private void PoseOrOwe(Playback playing)
    {
        float mix = sinceChange >= MixSeconds ? 1 : sinceChange / MixSeconds;
        if (IsShown)
        {
            owedPose = null;
            Pose(playing.Clip, playing.Time, mix);
            return;
        }

        owedPose = (playing.Clip, playing.Time, mix);
        if (!isOwing)
        {
            isOwing = true;
            App.Scene.Owe(this);
        }
    }

    private void Pose(Clip clip, float time, float mix)
    {
        var tracks = TracksOf(clip);
        for (int i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            joint.Channel.Set(ValueOf(joint, tracks[i], time, mix));
        }
    }

    private static float ValueOf(Joint joint, Track? track, float time, float mix)
    {
        float value = track?.ValueAt(time) ?? joint.Rest;
        return joint.Channel.IsSwitch ? value : float.Lerp(joint.From, value, mix);
    }

    private Track?[] TracksOf(Clip clip)
    {
        if (posing.Clip != clip)
        {
            posing = (clip, [.. joints.Select(joint => joint.Tracks.GetValueOrDefault(clip))]);
        }

        return posing.Tracks;
    }

    private Joint JointOf(Channel channel)
    {
        var joint = joints.Find(known => known.Channel.Owner == channel.Owner && known.Channel.Property == channel.Property);
        if (joint is null)
        {
            joints.Add(joint = new Joint(channel));
        }

        return joint;
    }

    private sealed class Joint(Channel channel)
    {
        public Channel Channel { get; } = channel;

        public float Rest { get; } = channel.Get();

        public float From { get; set; }

        public Dictionary<Clip, Track> Tracks { get; } = [];
    }
}
