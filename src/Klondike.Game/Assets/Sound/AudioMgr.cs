namespace Klondike.Game.Assets.Sound;

/// <summary>Plays the game's sounds and music, as far as the player's two switches allow.</summary>
public sealed class AudioMgr : Component
{
    private readonly ClipLibrary sounds = new("Sound", id => ConfSound.Get(id)?.Clip);
    // A track weighs megabytes, and only one plays at a time; the one the music fades from goes with its voice.
    private readonly ClipLibrary tracks = new("Music", id => ConfMusic.Get(id)?.Clip, keepsLastOnly: true);
    private readonly Mixer mixer = Mixer.Current;
    private readonly MusicPlayer music = new(Mixer.Current);
    private readonly RepeatGuard guard = new();
    private (MusicIndex Index, float Volume, PitchLevel Pitch) currentMusic = (MusicIndex.None, 1, PitchLevel.Level5);
    private bool checksRepeat = true;

    public static AudioMgr Inst => PerRun.Get<AudioMgr>();

    public static AudioMgr? InstOrNull => PerRun.Find<AudioMgr>();

    public bool IsSoundOn { get; private set; } = true;

    public bool IsMusicOn { get; private set; } = true;

    public static AudioMgr Create(Node owner) => PerRun.Set(owner.Attach(new AudioMgr()));

    public void SwitchSound(bool isOn) => IsSoundOn = isOn;

    /// <summary>Only sets the switch; follow it with <see cref="ResumeMusic"/> or <see cref="StopMusic"/>.</summary>
    public void SwitchMusic(bool isOn) => IsMusicOn = isOn;

    public void PlaySound(SoundIndex index, float volume = 1, PitchLevel pitch = PitchLevel.Level5)
    {
        if (IsSoundOn && !mixer.AreOneShotsMuted && (!checksRepeat || guard.CanRepeat((int)index, (int)pitch)) &&
            sounds.Get((int)index) is { } clip)
        {
            mixer.PlayOneShot(clip, Math.Clamp(volume, 0, 1), pitch.Factor());
        }
    }

    /// <summary>The request is remembered while music is off, so that switching it on plays the right track.</summary>
    public void PlayMusic(MusicIndex index, float volume = 1, PitchLevel pitch = PitchLevel.Level5)
    {
        currentMusic = (index, volume, pitch);
        ResumeMusic();
    }

    public void ResumeMusic()
    {
        if (IsMusicOn && currentMusic.Index != MusicIndex.None && tracks.Get((int)currentMusic.Index) is { } clip)
        {
            music.Play(clip, Math.Clamp(currentMusic.Volume, 0, 1), currentMusic.Pitch.Factor());
        }
    }

    public void StopSound() => mixer.StopOneShots();

    /// <summary>Also lets go of the tracks, which weigh megabytes.</summary>
    public void StopMusic()
    {
        music.Stop();
        tracks.Clear();
    }

    public void MuteSound(bool isMuted) => mixer.AreOneShotsMuted = isMuted;

    public void MuteMusic(bool isMuted) => music.IsMuted = isMuted;

    public void SetMute(bool isMuted)
    {
        MuteSound(isMuted);
        MuteMusic(isMuted);
    }

    public void SetSoundCheckRepeat(bool isChecked) => checksRepeat = isChecked;

    public void SetMusicFadeTime(float seconds) => music.FadeTime = seconds;

    public void SetMusicVolume(float volume) => music.SetVolume(Math.Clamp(volume, 0, 1));

    protected override void LateUpdate() => music.Tick(Clock.Delta);
}
