using Quirkmind.Engine.Audio;
using Quirkmind.Game.Sounds;

namespace Quirkmind.Tests;

public class LoudnessTests
{
    // A full-scale sine near 1 kHz reads -3.01 LUFS by definition; the others are the standard's own 48 kHz filter
    // at that pitch, which ours at 44.1 kHz must follow. Below 100 Hz the ear gives up fast, the highs gain 4 dB.
    [Theory]
    [InlineData(997, 1, 1, -3.01)]
    [InlineData(25, 1, 1, -14.09)]
    [InlineData(100, 1, 1, -4.83)]
    [InlineData(2000, 1, 1, -0.63)]
    [InlineData(10_000, 1, 1, 0.34)]
    [InlineData(997, 0.1, 1, -23.01)]
    [InlineData(997, 1, 0.1, -9.03)]
    public void ASineReadsAsTheStandardWeighsIt(double hertz, double amplitude, double seconds, double lufs) =>
        Assert.Equal(lufs, Loudness.Of(Sine(hertz, amplitude, seconds)), 0.05);

    [Fact]
    public void ItIsTheLoudestStretchThatCounts()
    {
        float[] quietThenLoud = [.. Sine(997, 0.1, 2), .. Sine(997, 1, 0.5), .. Sine(997, 0.1, 2)];

        Assert.Equal(-3.01, Loudness.Of(quietThenLoud), 0.05);
    }

    private static float[] Sine(double hertz, double amplitude, double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate))
            .Select(i => (float)(amplitude * Math.Sin(Math.Tau * hertz * i / AudioClip.SampleRate)))];
}
