/*
 * Filters samples by carrying two state values from one to the next, while the cutoff follows a
 * curve that is read afresh every Curve.Step samples.
 */
namespace Quirkmind.Game.Sounds;

internal enum Pass { Low, Band, High }

/// <summary>A state-variable filter, the kind that stays stable while its frequency sweeps.</summary>
internal static class Filter
{
    /// <summary>
    /// Returns a new array and leaves the input alone. Resonance must be above zero, as its inverse
    /// is the damping.
    /// </summary>
    public static float[] Apply(float[] input, Pass pass, double[] hertz, double resonance)
    {
        var output = new float[input.Length];
        double damping = 1 / resonance, bandState = 0, lowState = 0;
        for (int start = 0; start < input.Length; start += Curve.Step)
        {
            double tuning = Math.Tan(Math.PI * hertz.At(start, input.Length) / AudioClip.SampleRate);
            double scale = 1 / (1 + tuning * (tuning + damping));
            for (int i = start, end = Math.Min(start + Curve.Step, input.Length); i < end; i++)
            {
                double high = (input[i] - (tuning + damping) * bandState - lowState) * scale;
                double band = tuning * high + bandState;
                double low = tuning * band + lowState;
                bandState = 2 * band - bandState;
                lowState = 2 * low - lowState;
                // Scaling the band by the damping holds its peak at the input's level, whatever
                // the resonance.
                output[i] = (float)(pass == Pass.Low ? low : pass == Pass.Band ? band * damping : high);
            }
        }
        return output;
    }
}
