/*
 * Holds the game's effects and its tune to limits on level, clicks, loudness, likeness and
 * looping, measured on their raw samples. Peak, Level and LoudestMeanSquare do the measuring,
 * WithoutLows imitates a small speaker and Faster makes a near copy. Only the clipping test plays
 * anything, through the scene and mixer of the world it inherits. Several tests gather the
 * offenders as text and expect none, so a failure names each of them.
 */
using Quirkmind.Engine.Audio;
using Quirkmind.Game.Sounds;

namespace Quirkmind.Tests;

public class SoundTests : BareWorld
{
    private const int Second = AudioClip.SampleRate;

    [Fact]
    public void EveryClipIsAudibleCentredAndLeavesHeadroom() => Assert.All(Effects.All.Append(Music.Tune), clip =>
    {
        Assert.InRange(Peak(clip.Samples), 0.15, 0.8);
        // The mean must stay near zero, as a constant offset uses up headroom and makes a jump at
        // either end.
        Assert.InRange(clip.Samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void EffectsStartAndEndWithoutAClick() => Assert.All(Effects.All, clip =>
    {
        // A clip that begins or ends away from zero jumps from or to silence, which is heard as a
        // click.
        Assert.InRange(Peak(clip.Samples[..4]), 0, 0.002);
        Assert.InRange(Peak(clip.Samples[^20..]), 0, 0.002);
    });

    [Fact]
    public void EffectsAreAsLoudAsEachOtherToTheEar()
    {
        var loudness = Effects.All.Select(clip => (clip.Name, Lufs: Loudness.Of(clip.Samples))).ToList();
        // For an even count this is the upper of the two middle values.
        double median = loudness.Select(effect => effect.Lufs).Order().ElementAt(loudness.Count / 2);

        Assert.Empty(loudness.Where(effect => Math.Abs(effect.Lufs - median) > 3).Select(effect => $"{effect.Name}: {effect.Lufs - median:+0.0;-0.0} LU"));
    }

    // A laptop's or a phone's speaker gives little below 400 Hz; what is left must still be most of the effect.
    [Fact]
    public void EveryEffectIsThereOnASmallSpeaker()
    {
        // The loudest stretch is sought separately before and after filtering, so the two may lie
        // at different moments. A loss of 10 dB leaves a tenth of the power.
        var losses = Effects.All.Select(clip =>
            (clip.Name, Decibels: 10 * Math.Log10(LoudestMeanSquare(clip.Samples) / LoudestMeanSquare(WithoutLows(clip.Samples)))));

        Assert.Empty(losses.Where(effect => effect.Decibels > 10).Select(effect => $"{effect.Name} loses {effect.Decibels:F1} dB"));
    }

    // Summed plainly, these would reach five times full scale.
    [Fact]
    public void EveryEffectAtOnceOverTheMusicNeverClips()
    {
        Scene.Attach(new AudioSource { Clip = Music.Tune, Volume = 0.3f }).Play();
        var effects = Scene.Attach(new AudioSource());
        // Each effect is started twice, so copies of the same clip have to add up as well.
        foreach (var clip in Effects.All.Concat(Effects.All))
        {
            _ = clip.Samples;
            effects.PlayOnce(clip);
        }

        // Mixes block after block, 4 * 44,100 / 2048 = 86 of them, each continuing where the last
        // one ended.
        var peaks = Enumerable.Range(0, 4 * Second / 2048).Select(_ =>
        {
            var output = new float[2048];
            World.Mixer.Mix(output);
            return Peak(output);
        }).ToList();

        // The lower bound matters too: a mixer that gave out silence would never clip.
        Assert.InRange(peaks.Max(), 0.5, 1);
    }

    // The closest two distinct effects measure 0.78, a copy played a few percent higher above 0.9.
    private const double MostAlike = 0.79;

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var profiles = Effects.All.Select(clip => (clip.Name, Profile: new Likeness.Profile(clip.Samples))).ToList();
        // Skipping the first i + 1 sets each pair side by side once and no effect against itself;
        // three effects give three pairs.
        var pairs = profiles.SelectMany((first, i) => profiles.Skip(i + 1).Select(second => (First: first, Second: second)));
        var tooAlike = pairs
            .Select(pair => (Names: $"{pair.First.Name} and {pair.Second.Name}", Likeness: Likeness.Of(pair.First.Profile, pair.Second.Profile)))
            .Where(pair => pair.Likeness > MostAlike)
            .Select(pair => $"{pair.Names}: {pair.Likeness:F3}");

        Assert.Empty(tooAlike);
    }

    [Theory]
    [InlineData("scream")]
    [InlineData("evidence")]
    [InlineData("bear")]
    [InlineData("dog")]
    [InlineData("punch")]
    [InlineData("gun")]
    [InlineData("correct")]
    public void AnEffectPlayedAFewPercentHigherCountsAsACopy(string name)
    {
        float[] original = Effects.All.Single(clip => clip.Name == name).Samples;

        // Tests the measure rather than the effects: a copy about half a semitone higher must
        // reach the limit that distinct effects have to stay under.
        Assert.InRange(Likeness.Of(original, Faster(original, 1.03)), MostAlike, 1);
    }

    [Fact]
    public void TheWheelSlowsOverItsFourSeconds()
    {
        float[] wheel = Effects.All.Single(clip => clip.Name == "wheel").Samples;
        var levels = wheel.Chunk(Second).Select(Level).ToList();

        Assert.Equal(4 * Second, wheel.Length);
        // Each second must keep between 0.4 and 0.9 of the level of the one before; four full
        // seconds give three such pairs.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.4, 0.9));
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutAJumpOrAGap()
    {
        float[] tune = Music.Tune.Samples;

        Assert.True(tune.Length >= 30 * Second);
        // In a loop the last sample is followed by the first, so these two must nearly meet.
        Assert.InRange(tune[0] - tune[^1], -0.005, 0.005);
        // Cutting from the end puts any short remainder at the tune's start, so a gap just before
        // the loop point would fill a whole stretch and show.
        Assert.All(Enumerable.Reverse(tune).Chunk(Second / 2), stretch => Assert.InRange(Level(stretch), 0.01, 0.3));
    }

    /// <summary>Played back faster, which raises every pitch by the same ratio.</summary>
    private static float[] Faster(float[] samples, double ratio) => [.. Enumerable.Range(0, (int)((samples.Length - 1) / ratio)).Select(i =>
    {
        // Reads between two neighbouring samples. The length is taken from samples.Length - 1 so
        // that before + 1 stays inside: 101 samples at ratio 2 give 50, the last read at 98.
        double at = i * ratio;
        int before = (int)at;
        return (float)double.Lerp(samples[before], samples[before + 1], at - before);
    })];

    /// <summary>The mean square of the loudest 150 ms, about as long as the ear sums a blow or a bark over.</summary>
    private static double LoudestMeanSquare(float[] samples)
    {
        int window = (int)(0.15 * Second);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum: the sample that drops out of the window is taken off as the new
            // one comes in.
            double leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        // Also divides by the full window when the sound is shorter, as if silence followed it.
        return most / window;
    }

    /// <summary>Everything below 400 Hz taken away by a fourth-order Butterworth high-pass, as two biquads.</summary>
    private static float[] WithoutLows(float[] samples)
    {
        double angle = Math.Tau * 400 / Second, cos = Math.Cos(angle);
        double[] filtered = Array.ConvertAll(samples, sample => (double)sample);
        // About 0.54 and 1.31, the two Q values that make a fourth-order Butterworth together. The
        // second pass filters the first one's result, and its history starts again from zero.
        foreach (double q in new[] { 1 / (2 * Math.Cos(Math.PI / 8)), 1 / (2 * Math.Cos(3 * Math.PI / 8)) })
        {
            double alpha = Math.Sin(angle) / (2 * q), a0 = 1 + alpha;
            double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < filtered.Length; i++)
            {
                // The third feed-forward factor equals the first, hence b0 twice. The line below
                // moves the history on only after y is known.
                double x = filtered[i], y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, filtered[i]) = (x1, x, y1, y, y);
            }
        }
        return Array.ConvertAll(filtered, sample => (float)sample);
    }

    private static double Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The root mean square, so a steady sine of amplitude 1 gives about 0.71.
    /// </summary>
    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
