/*
 * Animates nodes by writing interpolated keyframe values into them. The builder methods append
 * tracks or events and return the clip for chaining. Pose runs every track for one moment, while
 * Pass raises the events that a stretch of play crosses. The clip keeps no play position: Animator
 * holds it and calls Pose before Pass, so events see the nodes already moved.
 */
namespace Quirkmind.Engine.Animation;

/// <summary>Keyframed tracks and events. Keys are (seconds, value) pairs in order of time.</summary>
public sealed class Clip(float seconds, bool loops = false, Ease ease = Ease.InOutSine)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    public float Seconds => seconds;

    public bool Loops => loops;

    public Clip Move(Node node, params (float Time, Vec2 Value)[] keys) => Track(keys, Vec2.Lerp, value => node.Position = value);

    public Clip Turn(Node node, params (float Time, float Value)[] keys) => Track(keys, float.Lerp, value => node.Rotation = value);

    public Clip Scale(Node node, params (float Time, Vec2 Value)[] keys) => Track(keys, Vec2.Lerp, value => node.Scale = value);

    public Clip Fade(Node node, params (float Time, float Value)[] keys) =>
        Track(keys, float.Lerp, opacity => node.Tint = node.Tint.Faded(opacity));

    public Clip Show(Node node, params (float Time, bool Value)[] keys) => Track(keys, Hold, value => node.Shown = value);

    public Clip Frames(Node node, params (float Time, Sprite Value)[] keys) =>
        Track(keys, Hold, value => node.Get<Picture>().Sprite = value);

    /// <summary>An animation event: called whenever play passes <paramref name="time"/>, in either direction.</summary>
    public Clip At(float time, Action call)
    {
        _events.Add((time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }

    /// <summary>Raises the events from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    internal void Pass(float from, float to)
    {
        foreach (var (time, call) in _events)
        {
            // Half open either way, so consecutive stretches in one direction raise an event on
            // their border once: 0 to 0.5 leaves one at 0.5 to the next stretch. Equal ends raise
            // nothing.
            if (from < to ? time >= from && time < to : time <= from && time > to)
                call();
        }
    }

    /// <summary>
    /// Ignoring the next key makes the value jump when that key's time arrives.
    /// </summary>
    private static T Hold<T>(T from, T to, float t) => from;

    private Clip Track<T>((float Time, T Value)[] keys, Func<T, T, float, T> blend, Action<T> write)
    {
        _tracks.Add(time =>
        {
            var i = 0;
            // Stops at the last key already reached, or at the first. With keys at 0, 1 and 3,
            // time 2 gives i = 1 and hands the ease (2 - 1) / (3 - 1) = 0.5.
            while (i + 1 < keys.Length && keys[i + 1].Time <= time)
                i++;
            write(i + 1 == keys.Length
                ? keys[i].Value
                : blend(keys[i].Value, keys[i + 1].Value, ease.At((time - keys[i].Time) / (keys[i + 1].Time - keys[i].Time))));
        });
        return this;
    }
}
