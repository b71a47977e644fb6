/*
 * Scores two sounds by reducing each to a Profile of two curves and multiplying the correlations
 * of the matching curves. Spectrum cuts the samples into overlapping frames, runs Fft on each and
 * gathers the power into the bands of BandWeights, which are built once and shared. Envelope sums
 * the energy in short windows from the start. Both curves pass through Decibels, which sets them
 * against their own loudest value, and that is what removes the overall level.
 */
using System.Numerics;
using Quirkmind.Engine.Audio;

namespace Quirkmind.Tests;

/// <summary>
/// How alike two sounds are to the ear, from 0 to 1: the correlation of their average spectra, on a scale of pitch
/// as heard and of level in decibels, times the correlation of their loudness over time. Neither depends on level.
/// </summary>
internal static class Likeness
{
    /// <summary>
    /// Must be a power of two, as Fft works by doubling from pairs.
    /// </summary>
    private const int FrameLength = 2048;
    /// <summary>
    /// A quarter of a frame, so each sample falls into four frames.
    /// </summary>
    private const int FrameStep = 512;
    private const int Bands = 40;
    private const double LowestHertz = 40;
    private const double HighestHertz = 12_000;
    private const double SpectrumRange = 60;

    // Long enough to hold the shape of most effects; the tail of a long one says little about what it is.
    private const double EnvelopeSeconds = 1.5;
    private const double EnvelopeWindow = 0.1;
    private const double EnvelopeStep = 0.05;
    private const double EnvelopeRange = 40;

    private static readonly (int FirstBin, double[] Weights)[] BandWeights = MelBands();

    public static double Of(float[] first, float[] second) => Of(new Profile(first), new Profile(second));

    /// <summary>
    /// Negative correlations are cut to 0 before multiplying; otherwise two curves that both run
    /// opposite, at -0.5 each, would score 0.25.
    /// </summary>
    public static double Of(Profile first, Profile second) =>
        Math.Max(0, Correlation(first.Spectrum, second.Spectrum)) * Math.Max(0, Correlation(first.Envelope, second.Envelope));

    /// <summary>What is compared of a sound, worked out once however many others it is set against.</summary>
    public sealed class Profile(float[] samples)
    {
        public double[] Spectrum { get; } = Likeness.Spectrum(samples);

        public double[] Envelope { get; } = Likeness.Envelope(samples);
    }

    private static double[] Spectrum(float[] samples)
    {
        var power = new double[Bands];
        var frame = new Complex[FrameLength];
        // Frames are centred on the samples from the first one on, because the window is near zero
        // at its edges and would hide a sharp attack at the start. A sound of 1000 samples gets
        // frames at -1024 and -512, centred on 0 and 512.
        for (int start = -FrameLength / 2; start < samples.Length - FrameLength / 2; start += FrameStep)
        {
            for (int i = 0; i < FrameLength; i++)
            {
                int at = start + i;
                // A Hann window: 0 at the frame's first sample and 1 at its middle, which keeps
                // the cut edges from smearing over the spectrum.
                double window = 0.5 - 0.5 * Math.Cos(Math.Tau * i / FrameLength);
                frame[i] = at >= 0 && at < samples.Length ? samples[at] * window : 0;
            }
            Fft(frame);
            for (int band = 0; band < Bands; band++)
            {
                var (firstBin, weights) = BandWeights[band];
                for (int k = 0; k < weights.Length; k++)
                {
                    var value = frame[firstBin + k];
                    // The sum isn't divided by the number of frames, since Decibels cancels any
                    // common factor.
                    power[band] += weights[k] * (value.Real * value.Real + value.Imaginary * value.Imaginary);
                }
            }
        }
        return Decibels(power, SpectrumRange);
    }

    private static double[] Envelope(float[] samples)
    {
        int window = Seconds(EnvelopeWindow), step = Seconds(EnvelopeStep);
        // 1.5 seconds in steps of 0.05 give 30 points whatever the sound's length, so two
        // envelopes can be compared point by point.
        var energy = new double[Seconds(EnvelopeSeconds) / step];
        for (int k = 0; k < energy.Length; k++)
        {
            // The first window has only its later half. Past the end of a short sound the range is
            // empty and the energy stays 0.
            int from = Math.Max(0, k * step - window / 2), to = Math.Min(samples.Length, k * step + window / 2);
            for (int i = from; i < to; i++)
            {
                energy[k] += samples[i] * samples[i];
            }
        }
        return Decibels(energy, EnvelopeRange);
    }

    private static int Seconds(double seconds) => (int)(seconds * AudioClip.SampleRate);

    /// <summary>Levels as decibels above a floor <paramref name="range"/> below the loudest.</summary>
    private static double[] Decibels(double[] power, double range)
    {
        // Needs some value above zero, as the levels are ratios to it.
        double loudest = power.Max();
        // With a range of 60, a tenth of the loudest power becomes 50 and a millionth or less 0.
        // The tiny addend keeps the logarithm finite for a value of 0.
        return Array.ConvertAll(power, value => Math.Max(0, range + 10 * Math.Log10(value / loudest + 1e-15)));
    }

    private static double Correlation(double[] first, double[] second)
    {
        // Pearson's correlation. Taking off the means leaves only the shapes to compare; both
        // curves must be equally long.
        double firstMean = first.Average(), secondMean = second.Average(), product = 0, firstSquares = 0, secondSquares = 0;
        for (int i = 0; i < first.Length; i++)
        {
            double a = first[i] - firstMean, b = second[i] - secondMean;
            (product, firstSquares, secondSquares) = (product + a * b, firstSquares + a * a, secondSquares + b * b);
        }
        return product / Math.Sqrt(firstSquares * secondSquares);
    }

    /// <summary>Overlapping triangles, evenly spread over pitch as the ear hears it, each over the bins it covers.</summary>
    private static (int FirstBin, double[] Weights)[] MelBands()
    {
        static double Mel(double hertz) => 2595 * Math.Log10(1 + hertz / 700);
        static double Hertz(double mel) => 700 * (Math.Pow(10, mel / 2595) - 1);
        const double binHertz = (double)AudioClip.SampleRate / FrameLength;
        double low = Mel(LowestHertz), high = Mel(HighestHertz);
        // Two edges more than bands, because band k rises from edge k to its peak at k + 1 and
        // falls to k + 2. Neighbours thus overlap by half.
        var edges = Enumerable.Range(0, Bands + 2).Select(k => Hertz(low + (high - low) * k / (Bands + 1))).ToArray();
        return [.. Enumerable.Range(0, Bands).Select(band =>
        {
            // Takes the bins above the lower edge up to the upper one. At 44.1 kHz a bin is about
            // 21.5 Hz wide, so the lowest edge, 40 Hz, gives 1 + 1 = 2, the bin at 43 Hz.
            int first = (int)(edges[band] / binHertz) + 1, last = (int)(edges[band + 2] / binHertz);
            return (first, Enumerable.Range(first, last - first + 1).Select(bin =>
            {
                double hertz = bin * binHertz;
                double rising = (hertz - edges[band]) / (edges[band + 1] - edges[band]);
                double falling = (edges[band + 2] - hertz) / (edges[band + 2] - edges[band + 1]);
                // The lower of the two slopes makes the triangle, 1 at the middle edge and 0 at
                // the outer ones.
                return Math.Max(0, Math.Min(rising, falling));
            }).ToArray());
        })];
    }

    /// <summary>
    /// A radix-2 Fourier transform that overwrites its input.
    /// </summary>
    private static void Fft(Complex[] values)
    {
        int count = values.Length;
        // Puts the values in bit-reversed order, with j counting up from the top bit down. For 8
        // values j runs 4, 2, 6, 1 and so on, so 1 swaps with 4 and 3 with 6. Swapping only when i
        // < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < count; i++)
        {
            int bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }
        for (int length = 2; length <= count; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < count; start += length)
            {
                Complex twiddle = 1;
                for (int k = 0; k < length / 2; k++, twiddle *= turn)
                {
                    var odd = values[start + k + length / 2] * twiddle;
                    // Written before the lower half, which still has to hold its old value here.
                    values[start + k + length / 2] = values[start + k] - odd;
                    values[start + k] += odd;
                }
            }
        }
    }
}
