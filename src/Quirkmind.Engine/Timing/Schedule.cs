namespace Quirkmind.Engine.Timing;

internal sealed class Schedule(Clock clock)
{
    private readonly List<Sequence> _sequences = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        _sequences.Add(sequence);
        sequence.Step(clock);
        return sequence;
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = _sequences.Count; i < count; i++)
        {
            if (_sequences[i].IsDue(clock, endOfFrame))
                _sequences[i].Step(clock);
        }
        _sequences.RemoveAll(static sequence => sequence.IsOver);
    }
}
