namespace Quirkmind.Playtest.Harness;

/// <summary>A walkthrough's drop of one object on another, and what the level made of it.</summary>
/// <param name="Number">Its place among the walkthrough's drops on objects, from 0.</param>
/// <param name="Drawing">Where the other object was drawn as the drop was made; none if a box of its own takes whatever touches it.</param>
public sealed record Drop(int Number, string Thing, string Target, IReadOnlySet<string> Reaction, Drawing? Drawing)
{
    /// <summary>
    /// Fails unless each drop that a level judges by where it lands, rather than by what it touches, counts wherever a
    /// fingertip lands wholly on the drawing of the object dropped on, and nowhere that a fingertip misses it. Each try
    /// plays the walkthrough afresh as far as the drop.
    /// </summary>
    public static void ExpectFair(int level, IEnumerable<Drop> drops)
    {
        var faults = new List<string>();
        foreach (var drop in drops)
        {
            if (drop is not { Drawing: { } drawing, Reaction.Count: > 0 })
                continue;

            var tries = drawing.EdgesAFingertipIn().Select(edge => (Counts: true, Where: $"a fingertip inside the {edge.Side} edge of", At: edge.At))
                .Prepend((Counts: true, Where: "on the middle of", At: drawing.Middle))
                .Concat(drawing.JustOff().Select(off => (Counts: false, Where: $"just off the {off.Side} edge of", At: off.At)))
                .DistinctBy(place => place.At).ToList();
            var reactions = new IReadOnlySet<string>[tries.Count];
            Parallel.For(0, tries.Count, i => reactions[i] = drop.TryAt(level, tries[i].At));

            foreach (var ((counts, where, at), reaction) in tries.Zip(reactions))
            {
                var onStage = at - Stage.OnScreen.Centre;
                var spot = $"\"{drop.Thing}\" dropped {where} \"{drop.Target}\", at ({onStage.X:0}, {onStage.Y:0}) on the stage,";
                if (counts && !drop.Reaction.IsSubsetOf(reaction))
                    faults.Add($"{spot} went without {string.Join(", ", drop.Reaction.Except(reaction).Order())}");
                else if (!counts && drop.Reaction.Overlaps(reaction))
                    faults.Add($"{spot} still made {string.Join(", ", drop.Reaction.Intersect(reaction).Order())}");
            }
        }

        if (faults.Count > 0)
            throw new PlaytestFailure(level, $"a drop that looks right must count, and only that: {string.Join("; ", faults)}");
    }

    private IReadOnlySet<string> TryAt(int level, Vec2 at)
    {
        var session = Session.Playing(level);
        var outcome = new Outcome(session);
        var player = new Player(session) { Aim = (Number, at), HasWon = () => outcome.IsWon };
        Walkthrough.StepsOf(level)(player);
        return player.AimedReaction ?? throw new PlaytestFailure($"the walkthrough no longer came to drop \"{Thing}\" on \"{Target}\"");
    }
}
