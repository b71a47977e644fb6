using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quirkmind.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Phone;

/// <summary>Plays the mix on the default sound device. With none it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Speaker> _self;
    private volatile bool _isPaused;
    private float _gain = 1;

    public Speaker(Mixer mixer, ILog log)
    {
        HushAlsa();
        _mixer = mixer;
        _self = new GCHandle<Speaker>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Speaker>.ToIntPtr(_self));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void SetPaused(bool paused) => _isPaused = paused;

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Speaker>.FromIntPtr(self).Target.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    /// <summary>A pause fades out and in over one chunk, since stopping dead would click.</summary>
    private void Fill(Span<float> chunk)
    {
        var (from, to) = (_gain, _isPaused ? 0 : 1);
        _gain = to;
        if (from == 0 && to == 0)
        {
            chunk.Clear();
            return;
        }

        _mixer.Mix(chunk);
        for (var i = 0; i < chunk.Length; i++)
            chunk[i] *= float.Lerp(from, to, (float)i / chunk.Length);
    }
}
