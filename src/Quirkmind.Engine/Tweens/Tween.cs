namespace Quirkmind.Engine.Tweens;

/// <summary>A value on its way. Reads as a chain: <c>cat.MoveXTo(900, 7).After(0.5f).Then(Meow)</c>.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onStart, _onUpdate, _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _time;
    private float _loops = 1;
    private bool _yoyo;
    private bool _killed;

    /// <param name="begin">Reads the start value, after the delay, and returns what writes a given progress.</param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        _seconds = Math.Max(seconds, Tolerance);
        _begin = begin;
        target.World.Tweens.Add(this);
    }

    internal Node Target { get; }

    internal bool IsOver => _killed || Target.IsDoomed;

    /// <summary>Grows its node from nothing, once: a pulse that loops from nothing is no opening.</summary>
    internal bool PopsIn => GrowsFromNothing && _loops == 1;

    internal bool GrowsFromNothing { private get; set; }

    public Tween Eased(Ease ease) => With(() => _ease = ease);

    public Tween After(float delay) => With(() => _time = -delay);

    /// <summary>Starts over from the beginning, for ever.</summary>
    public Tween Repeat() => With(() => _loops = float.PositiveInfinity);

    /// <summary>Goes back and forth; each way counts as a loop.</summary>
    public Tween Yoyo(float loops = float.PositiveInfinity) => With(() => (_loops, _yoyo) = (loops, true));

    public Tween OnStart(Action action) => With(() => _onStart += action);

    public Tween OnUpdate(Action action) => With(() => _onUpdate += action);

    public Tween Then(Action action) => With(() => _onComplete += action);

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => _killed = true;

    internal void Step(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        if (_apply is null)
        {
            _onStart?.Invoke();
            if (IsOver)
                return;
            _apply = _begin();
        }

        var done = _time + Tolerance >= _seconds * _loops;
        var loop = done ? _loops - 1 : MathF.Floor(_time / _seconds);
        var progress = done ? 1 : _time / _seconds - loop;
        _apply(_ease.At(_yoyo && loop % 2 == 1 ? 1 - progress : progress));
        _onUpdate?.Invoke();

        if (done && !IsOver)
        {
            Kill();
            _onComplete?.Invoke();
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
