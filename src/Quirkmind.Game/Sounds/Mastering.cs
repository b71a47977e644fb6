namespace Quirkmind.Game.Sounds;

/// <summary>The last step of every clip, so that no recipe has to mind its own level.</summary>
internal static class Mastering
{
    private const double TargetLoudness = 0.16;
    private const double Ceiling = 0.79;

    // The ear sums sound over about this long.
    private const double LoudnessSeconds = 0.15;

    public static float[] Effect(Sound sound)
    {
        float[] samples = sound.HighPass([35]).Fade(0.002, 0.02).Samples;
        return sound.Scale(Math.Min(TargetLoudness / Loudness(samples), Ceiling / Peak(samples))).Samples;
    }

    /// <summary>Music is played turned down, so it is made as loud as the ceiling allows.</summary>
    public static float[] Music(Sound sound) => sound.Scale(Ceiling / Peak(sound.Samples)).Samples;

    private static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = sample > peak ? sample : -sample > peak ? -sample : peak;
        }
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch.</summary>
    private static double Loudness(float[] samples)
    {
        int window = Sound.Count(LoudnessSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = energy > most ? energy : most;
        }
        return Math.Sqrt(most / window);
    }
}
