namespace Quirkmind.Engine.Tweens;

/// <summary>Starts tweens. Positions and angles are local unless the name says otherwise.</summary>
public static class Tweening
{
    public static void KillTweens(this Node node) => node.World.Tweens.Kill(node);

    public static Tween MoveTo(this Node node, Vec2 to, float seconds) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = Vec2.Lerp(from, to, t));

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        From(node, seconds, () => node.X, (from, t) => node.X = float.Lerp(from, x, t));

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        From(node, seconds, () => node.Y, (from, t) => node.Y = float.Lerp(from, y, t));

    public static Tween MoveToWorld(this Node node, Vec2 to, float seconds) =>
        From(node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = Vec2.Lerp(from, to, t));

    /// <summary>From nothing, it pops the node in: see <see cref="TweenList.PopsIn"/>.</summary>
    public static Tween ScaleTo(this Node node, Vec2 to, float seconds)
    {
        Tween? tween = null;
        return tween = new(node, seconds, () =>
        {
            var from = node.Scale;
            tween!.GrowsFromNothing = (from.X == 0 || from.Y == 0) && to.X != 0 && to.Y != 0;
            return t => node.Scale = Vec2.Lerp(from, to, t);
        });
    }

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo((to, to), seconds);

    /// <summary>Turns the short way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + MathF.IEEERemainder(degrees - from, 360) * t);

    /// <summary>Turns through the whole angle, full turns included.</summary>
    public static Tween SpinTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    /// <summary>Tweens <see cref="Node.Tint"/>; a transparent tint fades the node out.</summary>
    public static Tween TintTo(this Node node, SKColor to, float seconds) =>
        From(node, seconds, () => node.Tint, (from, t) => node.Tint = from.Towards(to, t));

    public static Tween FillTo(this Picture picture, float fill, float seconds) =>
        From(picture.Node, seconds, () => picture.Fill, (from, t) => picture.Fill = float.Lerp(from, fill, t));

    /// <summary>Jumps about its position ever less, and ends where it began.</summary>
    /// <param name="vibrato">Jumps a second; there are at least two in all.</param>
    /// <param name="randomness">Degrees by which a jump may stray from going straight back.</param>
    public static Tween Shake(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var random = node.World.Random;
        var stops = new Vec2[Jumps(seconds, vibrato) + 1];
        var angle = random.NextSingle() * 360;
        for (var i = 1; i < stops.Length - 1; i++)
        {
            angle += 180 + (random.NextSingle() * 2 - 1) * randomness;
            stops[i] = Vec2.FromAngle(angle) * strength * Fade(i, stops);
        }
        return From(node, seconds, () => node.Position, (from, t) => node.Position = from + Along(stops, t)).Eased(Ease.Linear);
    }

    /// <summary>Swings about its rotation ever less, and ends where it began.</summary>
    /// <param name="elasticity">How far each swing back goes, from 0 to 1.</param>
    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var stops = new Vec2[Jumps(seconds, vibrato) + 1];
        for (var i = 1; i < stops.Length - 1; i++)
            stops[i] = (degrees * Fade(i, stops) * (i % 2 == 1 ? 1 : -elasticity), 0);
        return From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + Along(stops, t).X).Eased(Ease.Linear);
    }

    private static int Jumps(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    private static float Fade(int stop, Vec2[] stops) => 1 - (stop - 1f) / (stops.Length - 1);

    private static Vec2 Along(Vec2[] stops, float t)
    {
        var place = t * (stops.Length - 1);
        var i = Math.Clamp((int)place, 0, stops.Length - 2);
        return Vec2.Lerp(stops[i], stops[i + 1], Ease.InOutSine.At(place - i));
    }

    private static Tween From<T>(Node node, float seconds, Func<T> read, Action<T, float> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            return t => write(from, t);
        });
}
