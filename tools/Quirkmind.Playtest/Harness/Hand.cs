/*
 * Turns gestures into input events and runs the session between them, so that the game has frames
 * in which to respond. Press leaves the button down until Release, so a drag is Press, Glide,
 * Release.
 */
namespace Quirkmind.Playtest.Harness;

/// <summary>Works the mouse and keys at a human pace. Positions are on the screen.</summary>
public sealed class Hand(Session session)
{
    public const float ClickSeconds = 0.06f;
    private const float PixelsPerSecond = 1400;

    private Vec2 _mouse;

    /// <summary>
    /// Remembers the position, from which the next Glide starts.
    /// </summary>
    public void Point(Vec2 at) => session.Send(new Input.MouseMove(_mouse = at));

    public void Press(Vec2 at)
    {
        Point(at);
        session.Send(new Input.LeftButton(Down: true));
        session.Run(ClickSeconds);
    }

    public void Release()
    {
        session.Send(new Input.LeftButton(Down: false));
        session.Run(ClickSeconds);
    }

    public void Click(Vec2 at)
    {
        Press(at);
        Release();
    }

    public void RightClick(Vec2 at)
    {
        Point(at);
        session.Send(new Input.RightClick());
        session.Run(ClickSeconds);
    }

    public void Glide(Vec2 to, float pixelsPerSecond = PixelsPerSecond)
    {
        var from = _mouse;
        // At 1400 pixels a second and 0.02 seconds a frame, 100 pixels give 3.57, cut to 3 frames;
        // even no distance takes one.
        var frames = Math.Max(1, (int)(from.DistanceTo(to) / pixelsPerSecond / session.FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            // The last step has a fraction of 1 and so lands on the target.
            Point(Vec2.Lerp(from, to, (float)i / frames));
            session.Frame();
        }
    }

    public void Scroll(Vec2 at, int notches)
    {
        Point(at);
        // -3 sends three single notches down; 0 only moves the mouse.
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            session.Send(new Input.Wheel(Math.Sign(notches)));
            session.Run(0.1f);
        }
    }

    public void HoldKey(Key key, float seconds)
    {
        session.Send(new Input.KeyChange(key, Down: true));
        session.Run(seconds);
        session.Send(new Input.KeyChange(key, Down: false));
        session.Frame();
    }
}
