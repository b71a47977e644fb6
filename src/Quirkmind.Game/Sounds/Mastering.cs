namespace Quirkmind.Game.Sounds;

/// <summary>The last step of every clip, so that no recipe has to mind its own level.</summary>
internal static class Mastering
{
    // In LUFS: about where the effects stood before they were levelled by it, and low enough that few meet the ceiling.
    private const double TargetLoudness = -18;
    private const double Ceiling = 0.79;

    public static float[] Effect(Sound sound)
    {
        float[] samples = sound.HighPass([35]).Fade(0.002, 0.02).Samples;
        double gain = Math.Pow(10, (TargetLoudness - Loudness.Of(samples)) / 20);
        return sound.Scale(Math.Min(gain, Ceiling / Peak(samples))).Samples;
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
}
