namespace Quirkmind.Playtest.Live;

/// <summary>What the hand did in a walkthrough, timed from the level's loading.</summary>
internal sealed record Recording(IReadOnlyList<(double Time, Input Input)> Inputs, double Seconds)
{
    /// <summary>The kinds of control that it uses.</summary>
    public IEnumerable<string> Controls => Inputs.Zip(Inputs.Skip(1), (before, now) => (before.Input, now.Input) switch
    {
        (Input.LeftButton(Down: true), Input.MouseMove) => "drag",
        (Input.LeftButton(Down: true), Input.LeftButton) => "click",
        (_, Input.RightClick) => "another finger",
        (_, Input.Wheel) => "pinch",
        (_, Input.KeyChange(var key, _)) => key.ToString(),
        _ => null,
    }).OfType<string>().Distinct();

    public static Recording Of(int level)
    {
        var session = Session.Playing(level);
        var start = session.Now;
        Walkthrough.Play(session);
        return new([.. session.Trace.Select(entry => (entry.Time - start, entry.Input))], session.Now - start);
    }
}
