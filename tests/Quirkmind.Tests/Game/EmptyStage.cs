namespace Quirkmind.Tests;

/// <summary>The running game with its level swapped for a bare floor, on which a test builds its own.</summary>
internal sealed class EmptyStage
{
    public EmptyStage(int framesPerSecond = 60)
    {
        Session = Session.Playing(1);
        Session.FrameSeconds = 1f / framesPerSecond;
        Hand = new Hand(Session);
        Floor = Session.Game.levelObj.Parent!.AddArea(Vec2.Zero, Stage.Area.Size);
        Session.Game.levelObj.Destroy();
        Session.Frame();
        Session.Seen.Sounds.Clear();
    }

    public Session Session { get; }

    public Hand Hand { get; }

    public Node Floor { get; }

    public List<string> Notes { get; } = [];

    /// <summary>A stage point on the screen.</summary>
    public static Vec2 At(float x, float y) => Stage.OnScreen.Centre + (x, y);

    public Action Note(string what) => () => Notes.Add(what);

    public Node AddSquare(float x, float y) => Floor.AddArea((x, y), (100, 100));
}
