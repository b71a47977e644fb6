using Quirkmind.Engine.Audio;
using Quirkmind.Game.Sounds;

namespace Quirkmind.Tests;

public class SoundTests
{
    private const int Second = AudioClip.SampleRate;

    [Fact]
    public void EveryClipIsAudibleCentredAndLeavesHeadroom() => Assert.All(Effects.All.Append(Music.Tune), clip =>
    {
        Assert.InRange(Peak(clip.Samples), 0.15, 0.8);
        Assert.InRange(clip.Samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void EffectsStartAndEndWithoutAClick() => Assert.All(Effects.All, clip =>
    {
        Assert.InRange(Peak(clip.Samples[..4]), 0, 0.002);
        Assert.InRange(Peak(clip.Samples[^20..]), 0, 0.002);
    });

    [Fact]
    public void EffectsAreWithinFourDecibelsOfEachOther()
    {
        var decibels = Effects.All.Select(clip => 20 * Math.Log10(clip.Samples.Chunk(Second / 6).Max(Level))).ToList();

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 4);
    }

    [Fact]
    public void TheWheelSlowsOverItsFourSeconds()
    {
        float[] wheel = Effects.All.Single(clip => clip.Name == "wheel").Samples;
        var levels = wheel.Chunk(Second).Select(Level).ToList();

        Assert.Equal(4 * Second, wheel.Length);
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.4, 0.9));
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutAJumpOrAGap()
    {
        float[] tune = Music.Tune.Samples;

        Assert.True(tune.Length >= 30 * Second);
        Assert.InRange(tune[0] - tune[^1], -0.005, 0.005);
        Assert.All(Enumerable.Reverse(tune).Chunk(Second / 2), stretch => Assert.InRange(Level(stretch), 0.01, 0.3));
    }

    private static double Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
