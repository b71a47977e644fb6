namespace Quirkmind.Engine.Audio;

public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> loops.</summary>
    public AudioClip? Clip { get; init; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Loops the clip from its start.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = true;
        World.Mixer.Start(this, Clip ?? throw new InvalidOperationException("The source has no clip."), loops: true);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip) => World.Mixer.Start(this, clip, loops: false);

    public void Stop()
    {
        IsPlaying = false;
        World.Mixer.Stop(this);
    }

    protected override void Destroyed() => Stop();
}
