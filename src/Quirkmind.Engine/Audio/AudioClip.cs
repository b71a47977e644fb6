namespace Quirkmind.Engine.Audio;

/// <summary>Mono samples from -1 to 1, made when they are first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    public float[] Samples => _samples.Value;

    public bool IsRendered => _samples.IsValueCreated;
}
