/*
 * Opens a stereo float stream on which SDL calls Feed whenever it wants more sound, and Feed fills
 * it from the current mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>Feeds the system's default audio device from the current mixer. Without a device the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 2048;

    /// <summary>
    /// Stays null when audio or the device cannot be opened; SDL then answers the calls below with
    /// an error at most.
    /// </summary>
    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens the stream paused, so nothing plays until it is resumed.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Samples count both channels. A request for 20000 bytes is met by 2048, 2048 and 904
        // samples; the last subtraction goes below zero and ends the loop.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            var samples = Math.Min(ChunkSamples, bytesWanted / sizeof(float));
            Mixer.Current.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
