/*
 * Checks what the audio manager makes the mixer play: repeated sounds, music changes, mute and the
 * release of old tracks. The tests ask AudioMgr for sounds, run the session's frames and then look
 * at the mixer's current clip, its Played event or the samples it mixes. Music changes take game
 * time, so the session must run on before the outcome is judged.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.Assets;

public sealed class SoundTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_same_sound_at_the_same_pitch_is_held_back_for_80_ms()
    {
        var pitches = new List<float>();
        Mixer.Current.Played += (_, pitch) => pitches.Add(pitch);
        // Each pair gives the frames to wait and the pitch level. The second request is held back
        // and so is the third, 3 frames on, but the fourth plays after 6. The gap thus counts from
        // the last sound played, not from the last asked for. Another pitch plays at once.
        foreach (var (frames, level) in new[] { (0, 4), (0, 4), (3, 4), (3, 4), (0, 20) })
        {
            game.Step(frames);
            AudioMgr.Inst.PlaySound(SoundIndex.CardMove, 1, (PitchLevel)level);
        }

        Assert.Equal([1, 1, 2.996f], pitches);
    }

    [Fact]
    public void Music_ends_up_as_it_was_asked_for_last()
    {
        var audio = AudioMgr.Inst;
        audio.SwitchMusic(true);
        Steps(() => audio.PlayMusic(MusicIndex.Home), () => game.Run(1));
        // The second request comes two frames after the first, while that change is still under
        // way, and must win.
        Steps(() => audio.PlayMusic(MusicIndex.Game), () => audio.PlayMusic(MusicIndex.Home), () => game.Run(2));
        Assert.EndsWith("Home", Mixer.Current.MusicClip!.Name);

        Steps(() => audio.MuteMusic(true), () => game.Run(1));
        Assert.Equal(0, Loudness());

        // Music stopped while muted must be heard again once it is unmuted and asked for anew.
        Steps(audio.StopMusic, () => audio.MuteMusic(false), () => audio.PlayMusic(MusicIndex.Game), () => game.Run(1));
        Assert.InRange(Loudness(), 0.02f, 0.3f);

        // Two frames after each action let it begin but not end, so that the next one meets it
        // halfway.
        void Steps(params Action[] actions) => Array.ForEach(actions, action =>
        {
            action();
            game.Step(2);
        });
    }

    [Fact]
    public void A_track_that_no_longer_plays_is_let_go()
    {
        // The tracks weigh megabytes each, and a player goes from the home's to the table's and back in every game.
        var audio = AudioMgr.Inst;
        audio.SwitchMusic(true);
        audio.PlayMusic(MusicIndex.Game);
        game.Run(1);
        // Only a weak reference is kept, which does not hold the clip in memory.
        var played = Played();
        audio.PlayMusic(MusicIndex.Home);
        game.Run(2);
        // The second collection takes what the finalizers of the first have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.EndsWith("Home", Mixer.Current.MusicClip!.Name);
        Assert.False(played.IsAlive);

        // Made apart, so that no local of the test holds the clip.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Played() => new(Mixer.Current.MusicClip);
    }

    [Fact]
    public void The_combo_notes_rise_and_all_at_once_do_not_clip()
    {
        var crossings = new List<int>();
        Mixer.Current.Played += (clip, _) =>
        {
            // Takes the second quarter of a second, past the note's onset. The upward zero
            // crossings in it stand for the pitch: a plain tone of 440 Hz would give about 110.
            short[] tail = clip.Samples[(clip.SampleRate / 4)..(clip.SampleRate / 2)].ToArray();
            crossings.Add(tail.Zip(tail.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0));
        };
        AudioDefine.ComboSoundList.ToList().ForEach(sound => AudioMgr.Inst.PlaySound(sound));
        Assert.Equal(12, crossings.Count);
        // Sorting and dropping duplicates changes nothing only if each note is higher than the one
        // before.
        Assert.Equal(crossings.Order().Distinct(), crossings);
        Assert.InRange(Loudness(), 0.5f, 1);
    }

    /// <summary>
    /// Mixes as many samples as the sample rate and returns the largest magnitude, so 0 is silence
    /// and anything above 1 would clip.
    /// </summary>
    private static float Loudness()
    {
        var second = new float[Mixer.SampleRate];
        Mixer.Current.Mix(second);
        return second.Max(Math.Abs);
    }
}
