namespace Quirkmind.Game.Sounds;

/// <summary>Plays one note. A struck instrument rings on after the note's time is up.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

internal static class Instruments
{
    public static Sound Bell(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.6, (1, 1), (2, 0.3), (3.01, 0.12), (4.2, 0.06));

    public static Sound Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.3, (1, 1), (2, 0.1), (4, 0.25));

    public static Sound Guitar(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.15, (1, 1), (2, 0.6), (3, 0.35), (4, 0.15), (5, 0.08));

    public static Sound Bass(double hertz, double seconds) =>
        Wave.Round.Tone(seconds, [hertz]).Swell([1, 0.55, 0.3]).Fade(0.008, 0.08);

    public static Sound Flute(double hertz, double seconds) =>
        Wave.Hollow.Tone(seconds + 0.04, [hertz], vibrato: 0.005).Swell([1, 0.9, 0.6]).Fade(0.035, 0.09);

    public static Sound Brass(double hertz, double seconds) =>
        Wave.Buzz.Tone(seconds + 0.03, [hertz], vibrato: 0.004)
            .LowPass([3 * hertz, 5 * hertz, 3 * hertz, 2 * hertz]).Fade(0.02, seconds / 2);

    public static Sound Organ(double hertz, double seconds) =>
        Wave.Pipes.Tone(seconds + 0.05, [hertz], vibrato: 0.004).Fade(0.025, seconds / 2);

    public static Sound Knock(double hertz, double seconds) =>
        Struck(hertz, seconds, (1, 1), (1.58, 0.6), (2.44, 0.4), (3.7, 0.2));

    /// <summary>A drum's falling pitch, starting at <paramref name="hertz"/>.</summary>
    public static Sound Thump(double hertz, double seconds) =>
        Wave.Sine.Tone(seconds, [hertz, 0.55 * hertz, 0.4 * hertz, 0.35 * hertz]).Decay();

    /// <summary>A burst of noise around a pitch: a slap, a clap or a shaker.</summary>
    public static Sound Burst(double hertz, double seconds) =>
        Sound.Noise(seconds, seed: (int)hertz).BandPass([hertz]).Decay();

    /// <summary>
    /// A buzzing throat heard through the two resonances of a mouth that moves from vowel to vowel. A rough throat
    /// wavers at random in pitch and level; a chest lets the throat's own low notes through, as a big body does.
    /// </summary>
    public static Sound Voice(
        double seconds, double[] hertz, Vowel[] vowels, double breath = 0.05, double vibrato = 0.01, double roughness = 0, double chest = 0)
    {
        var pitch = roughness > 0 ? hertz.Jittered(seconds, roughness, perSecond: 140, seed: 3) : hertz;
        var throat = Wave.Buzz.Tone(seconds, pitch, vibrato).Add(Sound.Noise(seconds), gain: breath);
        if (roughness > 0)
        {
            // The ear lets the level wander much further than the pitch before a voice stops sounding like one.
            throat.Swell(new double[] { 1 }.Jittered(seconds, Math.Min(1, 4 * roughness), perSecond: 90, seed: 4));
        }
        var upper = throat.Copy().BandPass(Array.ConvertAll(vowels, vowel => vowel.Upper), resonance: 6);
        var body = chest > 0 ? throat.Copy().LowPass(Array.ConvertAll(hertz, tone => 2 * tone)) : Sound.Silence();
        return throat.BandPass(Array.ConvertAll(vowels, vowel => vowel.Lower), resonance: 4).Add(upper, gain: 0.8).LowPass([3500])
            .Add(body, gain: chest);
    }

    /// <summary>Overtones that ring out together, the higher ones dying sooner.</summary>
    private static Sound Struck(double hertz, double seconds, params (double Ratio, double Level)[] overtones)
    {
        var samples = new float[Sound.Count(seconds)];
        foreach (var (ratio, level) in overtones)
        {
            // A dying sine follows from its last two samples, which spares a sine and an exponential for each.
            double angle = Math.Tau * hertz * ratio / AudioClip.SampleRate;
            double keep = Math.Exp(-5 * Math.Sqrt(ratio) / samples.Length);
            double pull = 2 * keep * Math.Cos(angle), now = 0, next = level * Math.Sin(angle);
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)now;
                (now, next) = (next, pull * next - keep * keep * now);
            }
        }
        return new Sound(samples).Fade(0.002, seconds / 4);
    }
}
