namespace Quirkmind.Playtest.Harness;

/// <summary>Pictures of a level being played: its question and its stage, at the size of the default window.</summary>
public sealed class Strip(Session session)
{
    private static readonly SKRectI QuestionAndStage = new(0, 85, 540, 820);

    public List<(string Caption, SKImage Picture)> Frames { get; } = [];

    public void Add(string caption)
    {
        using var screen = session.Photograph();
        Frames.Add((caption, screen.Subset(QuestionAndStage)));
    }

    public void DropLast() => Frames.RemoveAt(Frames.Count - 1);
}
