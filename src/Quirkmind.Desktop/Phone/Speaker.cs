using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quirkmind.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Phone;

/// <summary>Plays the mix on the default sound device. With none it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512, MostChunksAtOnce = 8;

    // The device's thread costs about the same at each wake, however much it mixes, and a still level plays its music
    // all the while: 2,048 samples a wake, against the 1,024 that would be usual here, halve what the sound costs a
    // laptop, for 23 ms more before a sound is heard. A player's own setting of the same name comes first.
    private const string SamplesPerWake = "2048";

    // Time enough for the device to ask for the chunk that fades out.
    private static readonly TimeSpan FadeHeard = TimeSpan.FromMilliseconds(50);

    private readonly Mixer _mixer;
    private readonly ILog _log;
    private SDL_AudioStream* _stream;
    private GCHandle<Speaker> _self;
    private volatile bool _isPaused, _hasFadedOut;
    private float _gain = 1;

    public Speaker(Mixer mixer, ILog log)
    {
        HushAlsa();
        (_mixer, _log) = (mixer, log);
        _self = new GCHandle<Speaker>(this);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        else
            log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>A pause fades out, and then the device closes; a resume opens it again, and the mix goes on where it was.</summary>
    public void SetPaused(bool paused)
    {
        _isPaused = paused;
        if (!paused && _stream is null && SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            Open();
    }

    /// <summary>
    /// While paused, closes the device once its fade has been played: even a paused device wakes its thread for
    /// every buffer of silence, which a minimised game should not spend.
    /// </summary>
    /// <returns>How long to wait before asking again; <see cref="Timeout.InfiniteTimeSpan"/> once there is nothing to wait for.</returns>
    public TimeSpan Rest()
    {
        if (_stream is null)
            return Timeout.InfiniteTimeSpan;
        if (!_hasFadedOut)
            return FadeHeard;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        return Timeout.InfiniteTimeSpan;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    private void Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, SamplesPerWake);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        _hasFadedOut = false;
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Speaker>.ToIntPtr(_self));
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
            return;
        _log.Info($"Playing without sound: {SDL_GetError()}");
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    /// <summary>With no sound card it would fill the terminal with complaints; the log gets the reason.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>
    /// Hands the device what it asks for in whole chunks, mixed and put in one piece, since the device asks dozens of
    /// times a second for as long as the game runs.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    [SkipLocalsInit] // The mix writes every sample, and clearing the whole buffer first took a tenth of the thread's time.
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var speaker = GCHandle<Speaker>.FromIntPtr(self).Target;
        var samples = stackalloc float[ChunkSamples * MostChunksAtOnce];
        while (bytesWanted > 0)
        {
            var chunks = Math.Min(MostChunksAtOnce, (bytesWanted + ChunkBytes - 1) / ChunkBytes);
            speaker.Fill(new Span<float>(samples, chunks * ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, chunks * ChunkBytes);
            bytesWanted -= chunks * ChunkBytes;
        }
    }

    /// <summary>A pause fades out over the first chunk, and a resume fades in over it, since stopping dead would click.</summary>
    /// <param name="samples">Whole chunks.</param>
    private void Fill(Span<float> samples)
    {
        var (from, to) = (_gain, _isPaused ? 0 : 1);
        _gain = to;
        _hasFadedOut = from == 0 && to == 0;
        if (_hasFadedOut)
        {
            samples.Clear();
            return;
        }

        // What follows a fade out is silence, and the mix waits there for the resume.
        var heard = to == 0 ? samples[..ChunkSamples] : samples;
        samples[heard.Length..].Clear();
        _mixer.Mix(heard);
        if (from == to)
            return;
        for (var i = 0; i < ChunkSamples; i++)
            heard[i] *= float.Lerp(from, to, (float)i / ChunkSamples);
    }
}
