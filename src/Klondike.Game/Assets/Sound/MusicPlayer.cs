/*
 * Keeps the wanted track apart from the one in the mixer. Play and Stop only change the wish;
 * Tick, called regularly, swaps the track and moves the volume step by step.
 */
namespace Klondike.Game.Assets.Sound;

/// <summary>The music voice. Every change is a fade from the present volume towards what was asked for last.</summary>
internal sealed class MusicPlayer(Mixer mixer)
{
    private const float ShortestFade = 0.01f;

    private (AudioClip Clip, float Volume, float Pitch)? wanted;
    private float fullVolume = 1;
    private bool restarts;

    /// <summary>Seconds for a fade over the whole range.</summary>
    public float FadeTime { get; set => field = Math.Max(value, ShortestFade); } = 0.5f;

    public bool IsMuted { get; set; }

    public void Play(AudioClip clip, float volume, float pitch)
    {
        // Asking again for the wanted clip changes nothing, not even its volume or pitch.
        if (wanted?.Clip != clip)
        {
            // After Stop the next track cuts in at once; otherwise Tick waits until the old one is
            // silent.
            restarts = wanted is null;
            wanted = (clip, volume, pitch);
        }
    }

    public void SetVolume(float volume) => fullVolume = volume;

    public void Stop() => wanted = null;

    public void Tick(float seconds)
    {
        if (restarts || (mixer.MusicClip != wanted?.Clip && mixer.MusicVolume == 0))
        {
            (restarts, mixer.MusicVolume, fullVolume) = (false, 0, wanted?.Volume ?? fullVolume);
            mixer.SetMusic(wanted?.Clip, wanted?.Pitch ?? 1);
        }

        float target = IsMuted || wanted is null || mixer.MusicClip != wanted.Value.Clip ? 0 : fullVolume;
        float step = seconds / FadeTime;
        float gap = target - mixer.MusicVolume;
        // With FadeTime 0.5, a Tick of 0.1 seconds moves the volume by 0.2. A smaller gap lands
        // exactly on the target, which the comparisons with zero need.
        mixer.MusicVolume = Math.Abs(gap) <= step ? target : mixer.MusicVolume + MathF.CopySign(step, gap);
        mixer.IsMusicPaused = IsMuted && mixer.MusicVolume == 0;
    }
}
