namespace Quirkmind.Game.Sounds;

/// <summary>Samples being worked on. Each step changes the sound and returns it, so a recipe is one chain.</summary>
internal sealed class Sound(float[] samples)
{
    private float[] _samples = samples;

    public float[] Samples => _samples;

    public static int Count(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    public static Sound Silence(double seconds = 0) => new(new float[Count(seconds)]);

    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 2 * random.NextSingle() - 1;
        }
        return new Sound(samples);
    }

    public Sound Copy() => new([.. _samples]);

    /// <summary>Mixes another sound in, growing to hold it.</summary>
    public Sound Add(Sound other, double at = 0, double gain = 1)
    {
        float[] added = other._samples;
        int start = Count(at);
        Array.Resize(ref _samples, Math.Max(_samples.Length, start + added.Length));
        for (int i = 0; i < added.Length; i++)
        {
            _samples[start + i] += added[i] * (float)gain;
        }
        return this;
    }

    public Sound Repeat(int times, double every) =>
        Enumerable.Range(0, times).Aggregate(Silence(times * every), (all, i) => all.Add(this, at: i * every));

    public Sound Echo(double delay, double gain)
    {
        var dry = Copy();
        return Add(dry, 2 * delay, gain * gain).Add(dry, delay, gain);
    }

    public Sound LowPass(double[] hertz, double resonance = 0.7) => Filtered(Pass.Low, hertz, resonance);

    public Sound BandPass(double[] hertz, double resonance = 1) => Filtered(Pass.Band, hertz, resonance);

    public Sound HighPass(double[] hertz) => Filtered(Pass.High, hertz, resonance: 0.7);

    /// <summary>Rises from silence at the start and sinks to it at the end, so neither clicks.</summary>
    public Sound Fade(double attack, double release)
    {
        for (int i = 0, count = Math.Min(Count(attack), _samples.Length); i < count; i++)
        {
            _samples[i] *= Ease((float)i / count);
        }
        for (int i = 0, count = Math.Min(Count(release), _samples.Length); i < count; i++)
        {
            _samples[^(i + 1)] *= Ease((float)i / count);
        }
        return this;

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Starts at once and dies away over its length, as a struck thing does.</summary>
    public Sound Decay() => Swell([1, 0.5, 0.25, 0.12, 0.06, 0.02, 0]).Fade(0.002, 0);

    public Sound Swell(double[] levels) => Scale(sample => levels.At(sample, _samples.Length));

    /// <summary>Pulses the level: a trill when slow, a growl when fast.</summary>
    public Sound Flutter(double hertz, double depth) =>
        Scale(sample => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * sample / AudioClip.SampleRate)));

    /// <summary>Rounds off the peaks, which gives a brief hit body without more height.</summary>
    public Sound Saturate(float drive)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            float driven = drive * _samples[i];
            _samples[i] = driven / MathF.Sqrt(1 + driven * driven);
        }
        return this;
    }

    /// <summary>Cuts to length and lets what rang on past the cut sound over the start.</summary>
    public Sound Loop(double seconds)
    {
        var overhang = new Sound(_samples[Count(seconds)..]);
        _samples = _samples[..Count(seconds)];
        return Add(overhang);
    }

    public Sound Scale(double gain) => Scale(_ => gain);

    private Sound Scale(Func<int, double> gainAt)
    {
        double gain = gainAt(0);
        for (int start = 0; start < _samples.Length; start += Curve.Step)
        {
            int end = Math.Min(start + Curve.Step, _samples.Length);
            double slope = (gainAt(end) - gain) / (end - start);
            for (int i = start; i < end; i++, gain += slope)
            {
                _samples[i] *= (float)gain;
            }
        }
        return this;
    }

    private Sound Filtered(Pass pass, double[] hertz, double resonance)
    {
        _samples = Filter.Apply(_samples, pass, hertz, resonance);
        return this;
    }
}
