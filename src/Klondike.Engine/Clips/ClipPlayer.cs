namespace Klondike.Engine.Clips;

/// <summary>Plays one of its clips at a time while its node is live. The first clip is the default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IPosedWhenShown
{
    private Playback? playback;
    private (Clip Clip, float Time)? owedPose;
    private bool isOwing;

    /// <summary>The clip that <see cref="Play()"/> and <see cref="Sample"/> use: the one played last.</summary>
    public Clip Clip { get; set; } = clips[0];

    public IReadOnlyList<Clip> Clips => clips;

    public bool PlayOnEnable { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>How often a second the clip poses at most, on whole steps of that rate; 0 is every frame.</summary>
    public int StepsPerSecond { get; init; }

    public bool IsPlaying => playback is { IsFinished: false };

    public float Time
    {
        get => playback?.Time ?? 0;
        set
        {
            playback?.Seek(value);
            Sample(value);
        }
    }

    public Clip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no clip named {name}.");

    /// <summary>Starts the clip from its beginning, and poses the nodes at once.</summary>
    public Playback Play()
    {
        Stop();
        Sample(0);
        return playback = new Playback(Clip, Clip.Loops);
    }

    public Playback Play(string name)
    {
        Clip = this[name];
        return Play();
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop()
    {
        PoseOwed();
        (var stopped, playback) = (playback, null);
        stopped?.End(isInterrupted: false);
    }

    public void Sample(float time)
    {
        owedPose = null;
        Clip.Sample(time);
    }

    /// <summary>Stops, and poses the nodes as at the clip's start.</summary>
    public void Rewind()
    {
        Stop();
        Sample(0);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (playback is { IsFinished: false } playing && FixedSteps.Take(Clock.Delta, StepsPerSecond, out double seconds))
        {
            playing.Advance(seconds * Speed);
            SampleOrOwe(playing);
            playing.Notify();
        }
    }

    Node IPosedWhenShown.ShowsIn => Node;

    void IPosedWhenShown.PoseOwed()
    {
        isOwing = false;
        PoseOwed();
    }

    private void PoseOwed()
    {
        if (owedPose is var (clip, time))
        {
            owedPose = null;
            clip.Sample(time);
        }
    }

    /// <summary>Under a hidden page the clip keeps its time and its notices, and poses its nodes once they show again.</summary>
    private void SampleOrOwe(Playback playing)
    {
        if (Node.IsShown)
        {
            owedPose = null;
            playing.Clip.Sample(playing.Time);
            return;
        }

        owedPose = (playing.Clip, playing.Time);
        if (!isOwing)
        {
            isOwing = true;
            App.Scene.Owe(this);
        }
    }
}
