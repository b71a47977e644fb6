using System.Numerics;

namespace Quirkmind.Engine.Audio;

/// <summary>Sums what is playing. The game's thread starts sounds and the audio device's thread pulls samples.</summary>
public sealed class Mixer
{
    // More of one effect at a time would only blare.
    private const int MostVoicesPerClip = 2;
    private const float Ceiling = 0.9f;
    private const float FadePerSample = 1f / (0.02f * AudioClip.SampleRate);
    private const float RecoveryPerSample = 1f / (0.3f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _gain = 1;

    /// <summary>Raised for every sound that is asked for, heard or not.</summary>
    public event Action<AudioClip>? Requested;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        // A limiter: the gain ducks at once under a peak and creeps back. Music alone stays under it, and the device's
        // thread then has nothing to do here, as it asks again and again while the player is thinking.
        if (_gain == 1 && !Exceeds(output, Ceiling))
            return;
        foreach (ref var sample in output)
        {
            _gain = Math.Min(Math.Min(1, _gain + RecoveryPerSample), Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= _gain;
        }
    }

    private static bool Exceeds(ReadOnlySpan<float> samples, float ceiling)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var most = new Vector<float>(ceiling);
            for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                if (Vector.GreaterThanAny(Vector.Abs(new Vector<float>(samples[i..])), most))
                    return true;
            }
        }
        for (; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) > ceiling)
                return true;
        }
        return false;
    }

    private static void AddScaled(ReadOnlySpan<float> from, float scale, Span<float> to)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (; i <= from.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(to[i..]) + (new Vector<float>(from[i..]) * scale)).CopyTo(to[i..]);
        }
        for (; i < from.Length; i++)
            to[i] += from[i] * scale;
    }

    internal void Start(AudioSource source, AudioClip clip, bool loops)
    {
        Requested?.Invoke(clip);
        lock (_lock)
        {
            if (loops || _voices.Count(voice => voice.Clip == clip) < MostVoicesPerClip)
                _voices.Add(new Voice(source, clip, loops));
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            _voices.RemoveAll(voice => voice.Source == source && !voice.HasSounded);
            foreach (var voice in _voices.Where(voice => voice.Source == source))
                voice.IsFading = true;
        }
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private int _position;
        private float _fade = 1;

        public AudioSource Source => source;

        public AudioClip Clip => clip;

        public bool IsFading { get; set; }

        public bool HasSounded { get; private set; }

        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output)
        {
            // The host renders clips in the background; one that is not ready yet starts late.
            if (!clip.IsRendered)
                return;

            HasSounded = true;
            var samples = clip.Samples;
            var volume = source.Volume;
            if (samples.Length == 0)
            {
                IsOver = true;
                return;
            }
            if (IsFading)
            {
                for (var i = 0; i < output.Length && !IsOver; i++)
                {
                    output[i] += samples[_position] * volume * _fade;
                    _position = (_position + 1) % samples.Length;
                    _fade -= FadePerSample;
                    IsOver = _fade <= 0 || (_position == 0 && !loops);
                }
                return;
            }

            // In runs up to the clip's end, whole lanes at a time.
            for (var done = 0; done < output.Length && !IsOver;)
            {
                var run = Math.Min(output.Length - done, samples.Length - _position);
                AddScaled(samples.AsSpan(_position, run), volume, output.Slice(done, run));
                done += run;
                _position = (_position + run) % samples.Length;
                IsOver = _position == 0 && !loops;
            }
        }
    }
}
