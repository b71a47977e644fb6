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
        // A sound shorter than the window is heard as that sound followed by silence.
        int window = Sound.Count(WindowSeconds);
        var squares = new double[window];
        Biquad head = Head, lowCut = LowCut;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = lowCut.Next(head.Next(samples[i]));
            energy += weighted * weighted - squares[i % window];
            squares[i % window] = weighted * weighted;
            most = Math.Max(most, energy);
        }
        return -0.691 + 10 * Math.Log10(most / window);
    }

    /// <summary>A second-order filter; a copy starts from silence.</summary>
    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        /// <summary>
        /// The filter given at the standard's rate, moved to ours through the analog filter that it is the bilinear
        /// transform of, so that it keeps its shape.
        /// </summary>
        public static Biquad At(double[] numerator, double[] denominator)
        {
            double ratio = AudioClip.SampleRate / StandardRate;
            double[] b = Moved(numerator), a = Moved(denominator);
            return new Biquad(b[0] / a[0], b[1] / a[0], b[2] / a[0], a[1] / a[0], a[2] / a[0]);

            double[] Moved(double[] z)
            {
                // As a polynomial in (z - 1) / (z + 1), which stands for s / (2 * rate): rescaled to our rate, then back in z.
                double s2 = (z[0] - z[1] + z[2]) * ratio * ratio, s1 = 2 * (z[0] - z[2]) * ratio, s0 = z[0] + z[1] + z[2];
                return [s2 + s1 + s0, 2 * (s0 - s2), s2 - s1 + s0];
            }
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
