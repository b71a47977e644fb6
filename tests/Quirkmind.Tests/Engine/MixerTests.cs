/*
 * Plays short clips of known samples through audio sources and compares the mixer's output with
 * sums worked out by hand. Mix asks for a block of samples, and each call goes on where the last
 * one ended.
 */
using Quirkmind.Engine.Audio;

namespace Quirkmind.Tests;

public sealed class MixerTests : BareWorld
{
    [Fact]
    public void AnEffectPlaysOnceOverTheLoopAndEachAtItsVolume()
    {
        Scene.Attach(new AudioSource { Clip = Rendered(0.25f, -0.25f), Volume = 0.5f }).Play();
        Scene.Attach(new AudioSource()).PlayOnce(Rendered(0.5f, 0.5f, 0.5f));

        // At half volume the loop gives 0.125 and -0.125 in turn; the effect adds 0.5 to the first
        // three samples only, across the break between the two blocks.
        Assert.Equal([0.625f, 0.375f, 0.625f, -0.125f, 0.125f], [.. Mix(1), .. Mix(4)]);
    }

    [Fact]
    public void LongClipsMixSampleForSampleAcrossTheLoopsEndAndTheEffectsEnd()
    {
        var loop = Enumerable.Range(0, 37).Select(i => i / 100f).ToArray();
        var effect = Enumerable.Range(0, 100).Select(i => -i / 400f).ToArray();
        Scene.Attach(new AudioSource { Clip = Rendered(loop), Volume = 0.5f }).Play();
        Scene.Attach(new AudioSource()).PlayOnce(Rendered(effect));
        Scene.Attach(new AudioSource()).PlayOnce(Rendered());

        // The first block holds four wraps of the 37-sample loop and the effect's end at 100; the
        // second starts in mid-loop.
        float[] mixed = [.. Mix(150), .. Mix(106)];

        Assert.Equal(Enumerable.Range(0, 256).Select(i => (loop[i % loop.Length] * 0.5f) + (i < effect.Length ? effect[i] : 0)), mixed);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        var source = Scene.Attach(new AudioSource());
        for (var i = 0; i < 10; i++)
            source.PlayOnce(Rendered(0.8f, -0.8f));

        // The plain sum would be 8, so the mixer must hold it to 1 without making the pile too
        // quiet.
        Assert.All(Mix(2), sample => Assert.InRange(Math.Abs(sample), 0.5f, 1));
    }

    [Fact]
    public void ADestroyedSourceFadesOutWithoutAClick()
    {
        var node = Scene.AddChild();
        node.Attach(new AudioSource { Clip = Rendered(0.5f) }).Play();
        Mix(10);

        node.Destroy();
        Run();
        var tail = Mix(AudioClip.SampleRate / 10);

        // The fade starts at full level and reaches silence within a tenth of a second, with no
        // jump above 0.01 between neighbours.
        Assert.Equal((0.5f, 0f), (tail[0], tail[^1]));
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void AClipThatIsNotRenderedYetStartsLateInsteadOfStallingTheDevice()
    {
        var clip = new AudioClip("late", () => [0.5f]);
        Scene.Attach(new AudioSource()).PlayOnce(clip);

        Assert.Equal([0f], Mix(1));
        // Reading Samples renders the clip, and the effect then starts from its first sample,
        // since the silent block used none up.
        _ = clip.Samples;
        Assert.Equal([0.5f], Mix(1));
    }

    private static AudioClip Rendered(params float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        // Renders the clip now, since the mixer plays silence for one that is not ready.
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int samples)
    {
        var output = new float[samples];
        World.Mixer.Mix(output);
        return output;
    }
}
