namespace Quirkmind.Game.Sounds;

/// <summary>
/// How loud a sound is to the ear, in LUFS: the mean square of its loudest 400 ms after the K-weighting of
/// ITU-R BS.1770, which hears low sound as quieter than its plain level and lifts the highs a little as a head does.
/// </summary>
public static class Loudness
{
    private const double WindowSeconds = 0.4;

    // The standard's two stages at 48 kHz: a high shelf for the head, then a high-pass, the revised low-frequency B curve.
    private const double StandardRate = 48_000;
    private static readonly Biquad Head = Biquad.At(
        [1.53512485958697, -2.69169618940638, 1.19839281085285], [1, -1.69065929318241, 0.73248077421585]);
    private static readonly Biquad LowCut = Biquad.At([1, -2, 1], [1, -1.99004745483398, 0.99007225036621]);

    public static double Of(float[] samples)
    {
        double[] weighted = LowCut.Apply(Head.Apply(Array.ConvertAll(samples, sample => (double)sample)));

        // A sound shorter than the window is heard as that sound followed by silence.
        int window = Sound.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            double leaving = i < window ? 0 : weighted[i - window];
            energy += weighted[i] * weighted[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return -0.691 + 10 * Math.Log10(most / window);
    }

    private sealed class Biquad(double[] numerator, double[] denominator)
    {
        /// <summary>
        /// The filter given at the standard's rate, moved to ours through the analog filter that it is the bilinear
        /// transform of, so that it keeps its shape.
        /// </summary>
        public static Biquad At(double[] numerator, double[] denominator)
        {
            double ratio = AudioClip.SampleRate / StandardRate;
            double[] b = Moved(numerator), a = Moved(denominator);
            return new Biquad([.. b.Select(value => value / a[0])], [.. a.Select(value => value / a[0])]);

            double[] Moved(double[] z)
            {
                // As a polynomial in (z - 1) / (z + 1), which stands for s / (2 * rate): rescaled to our rate, then back in z.
                double s2 = (z[0] - z[1] + z[2]) * ratio * ratio, s1 = 2 * (z[0] - z[2]) * ratio, s0 = z[0] + z[1] + z[2];
                return [s2 + s1 + s0, 2 * (s0 - s2), s2 - s1 + s0];
            }
        }

        public double[] Apply(double[] input)
        {
            var output = new double[input.Length];
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < input.Length; i++)
            {
                double y = numerator[0] * input[i] + numerator[1] * x1 + numerator[2] * x2 - denominator[1] * y1 - denominator[2] * y2;
                (x2, x1, y2, y1) = (x1, input[i], y1, y);
                output[i] = y;
            }
            return output;
        }
    }
}
