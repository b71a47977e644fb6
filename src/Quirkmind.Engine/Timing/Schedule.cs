/*
 * Holds the running sequences and steps those that are due. Start takes a sequence's first step at
 * once, and Resume takes the later ones, in order of starting. Finished sequences stay listed
 * until the next Resume.
 */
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

    /// <returns>Whether any sequence took a step.</returns>
    public bool Resume(bool endOfFrame)
    {
        var any = false;
        // The count is taken beforehand, so sequences started by a step wait for a later pass.
        // Removal comes after the loop to keep the indices valid.
        for (int i = 0, count = _sequences.Count; i < count; i++)
        {
            if (_sequences[i].IsDue(clock, endOfFrame))
            {
                _sequences[i].Step(clock);
                any = true;
            }
        }
        _sequences.RemoveAll(static sequence => sequence.IsOver);
        return any;
    }

    /// <summary>In real seconds; infinite when nothing waits.</summary>
    public double SecondsToNextStep()
    {
        var soonest = double.PositiveInfinity;
        foreach (var sequence in _sequences)
        {
            if (!sequence.IsOver)
                soonest = Math.Min(soonest, sequence.SecondsToNextStep(clock));
        }
        return soonest;
    }
}
