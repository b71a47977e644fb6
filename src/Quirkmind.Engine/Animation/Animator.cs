namespace Quirkmind.Engine.Animation;

/// <summary>Plays one clip at a time. A clip that is left for another is first put back to its opening pose.</summary>
public sealed class Animator(Clip? idle = null) : Component
{
    private readonly Dictionary<string, (Clip Clip, bool Returns)> _triggers = [];
    private readonly Dictionary<string, Clip> _bools = [];
    private readonly Clip? _idle = idle;
    private Clip? _playing = idle;
    private Clip? _held;
    private bool _returns;
    private bool _ended;
    private float _time;

    /// <summary>Negative plays backwards, as far as the clip's start.</summary>
    public float Speed { get; set; } = 1;

    /// <param name="returns">Whether the idle clip follows; otherwise the last pose stays.</param>
    public Animator OnTrigger(string name, Clip clip, bool returns = true)
    {
        _triggers.Add(name, (clip, returns));
        return this;
    }

    /// <summary>Plays <paramref name="clip"/> while the named bool is set, ahead of any trigger.</summary>
    public Animator While(string name, Clip clip)
    {
        _bools.Add(name, clip);
        return this;
    }

    public void Trigger(string name)
    {
        var (clip, returns) = _triggers[name];
        if (_held is null)
            Play(clip, returns);
    }

    public void Set(string name, bool value)
    {
        var clip = _bools[name];
        if (value == (_held == clip))
            return;

        _held = value ? clip : null;
        Play(_held ?? _idle, returns: false);
    }

    // A clip that ran out rests at that end until the speed points back into it.
    protected internal override bool IsAtRest => _playing is null || (_ended && (_time > 0 ? Speed >= 0 : Speed <= 0));

    protected internal override void Started() => _playing?.Pose(_time);

    protected internal override void EveryFrame(float seconds)
    {
        if (IsAtRest || _playing is not { } clip)
            return;

        var from = _time;
        var to = from + seconds * Speed;
        var past = to > clip.Seconds;
        _time = past && clip.Loops ? to % clip.Seconds : Math.Clamp(to, 0, clip.Seconds);
        _ended = to < 0 || (past && !clip.Loops);
        clip.Pose(_time);
        clip.Pass(from, to);
        if (past && clip.Loops)
            clip.Pass(0, _time);
        else if (_ended && _returns)
            Play(_idle, returns: false);
    }

    private void Play(Clip? clip, bool returns)
    {
        _playing?.Pose(0);
        (_playing, _returns, _time, _ended) = (clip, returns, 0, false);
    }
}
