/*
 * Resamples one clip into the mixer's buffer, adding to what is there, and keeps its fractional
 * position between calls.
 */
namespace Klondike.Engine.Audio;

/// <summary>A clip being played.</summary>
internal sealed class Voice(AudioClip clip, float pitch, bool loops)
{
    private double position;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public bool HasEnded => position >= clip.Samples.Length;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        // Clip samples per output sample: a 22050 Hz clip advances 0.5 at pitch 1 and 1 at pitch
        // 2.
        double step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        float gain = Volume / short.MaxValue;
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int index = (int)position;
            // The last sample blends into the first when looping, otherwise into silence.
            short next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : default;
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position = loops ? (position + step) % samples.Length : position + step;
        }
    }
}
