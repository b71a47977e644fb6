namespace Quirkmind.Game.Sounds;

/// <summary>The colour of a sustained tone: one cycle, built from the strengths of its harmonics.</summary>
internal sealed class Wave
{
    private const int CycleLength = 2048;
    private const double VibratoHertz = 6;

    public static readonly Wave Sine = new(1);
    public static readonly Wave Round = new(1, 0.45, 0.2, 0.07);
    public static readonly Wave Hollow = new(1, 0.08, 0.2, 0, 0.04);
    public static readonly Wave Pipes = new(0.6, 0.5, 0.25, 0.3, 0, 0.15, 0, 0.12);
    public static readonly Wave Buzz = new([.. Enumerable.Range(1, 24).Select(harmonic => 0.6 / harmonic)]);

    // The extra sample repeats the first, so reading between two samples never wraps.
    private readonly float[] _cycle = new float[CycleLength + 1];

    private Wave(params double[] harmonics)
    {
        for (int h = 0; h < harmonics.Length; h++)
        {
            for (int i = 0; i < _cycle.Length; i++)
            {
                _cycle[i] += (float)(harmonics[h] * Math.Sin(Math.Tau * (h + 1) * i / CycleLength));
            }
        }
    }

    /// <summary>A tone that follows a pitch curve and wavers by the fraction <paramref name="vibrato"/> of it.</summary>
    public Sound Tone(double seconds, double[] hertz, double vibrato = 0)
    {
        var samples = new float[Sound.Count(seconds)];
        double phase = 0;
        for (int start = 0; start < samples.Length; start += Curve.Step)
        {
            double waver = 1 + vibrato * Math.Sin(Math.Tau * VibratoHertz * start / AudioClip.SampleRate);
            double stride = hertz.At(start, samples.Length) * waver * CycleLength / AudioClip.SampleRate;
            for (int i = start, end = Math.Min(start + Curve.Step, samples.Length); i < end; i++)
            {
                int index = (int)phase;
                samples[i] = _cycle[index] + (_cycle[index + 1] - _cycle[index]) * (float)(phase - index);
                phase += stride;
                phase -= phase >= CycleLength ? CycleLength : 0;
            }
        }
        return new Sound(samples);
    }
}
