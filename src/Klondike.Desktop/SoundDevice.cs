using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Klondike.Desktop;

/// <summary>Plays the run's mixer on the system's sound device, and keeps quiet while the game is paused.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly Mixer mixer = Mixer.Current;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public SoundDevice(App app)
    {
        handle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Note($"Running without sound: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        app.PauseChanged += SetPaused;
    }

    public void Dispose()
    {
        // This waits for the device's thread, which uses the handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(source).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    private void SetPaused(bool isPaused)
    {
        // Sounds that began during the pause would otherwise all go off together after it.
        mixer.StopOneShots();
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }
}
