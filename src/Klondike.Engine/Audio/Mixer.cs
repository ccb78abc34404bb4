namespace Klondike.Engine.Audio;

/// <summary>
/// The run's sound: overlapping one-shots and one looping music voice. A host with a sound device pulls samples with
/// <see cref="Mix"/> on any thread; without one nobody does and the game runs silent.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;
    private const float LimiterKnee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> oneShots = [];
    private Voice? music;

    /// <summary>A one-shot has started, with this pitch.</summary>
    public event Action<AudioClip, float>? Played;

    public static Mixer Current => PerRun.State<Mixer>();

    public AudioClip? MusicClip => music?.Clip;

    public float MusicVolume { get; set; } = 1;

    public bool IsMusicPaused { get; set; }

    public bool AreOneShotsMuted { get; set; }

    public void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1)
    {
        lock (gate)
        {
            if (oneShots.Count == MostVoices)
            {
                oneShots.RemoveAt(0);
            }

            oneShots.Add(new Voice(clip, pitch, loops: false) { Volume = volume });
        }

        Played?.Invoke(clip, pitch);
    }

    public void StopOneShots()
    {
        lock (gate)
        {
            oneShots.Clear();
        }
    }

    /// <summary>Loops the clip from its start; null stops the music.</summary>
    public void SetMusic(AudioClip? clip, float pitch = 1) => music = clip is null ? null : new Voice(clip, pitch, loops: true);

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in oneShots)
            {
                voice.AddTo(output);
            }

            oneShots.RemoveAll(static voice => voice.HasEnded);
        }

        if (AreOneShotsMuted)
        {
            output.Clear();
        }

        if (!IsMusicPaused && music is { } playing)
        {
            playing.Volume = MusicVolume;
            playing.AddTo(output);
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    // Many sounds at once bend towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        const float Room = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Room * MathF.Tanh(excess / Room)), sample);
    }
}
