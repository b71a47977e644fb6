/*
 * Makes looping clips from a node's resting state. Each method returns a function, and the node's
 * position, rotation or scale is read only when that function runs, so place the node first.
 */
namespace Quirkmind.Game.Art;

/// <summary>Small loops that keep a scene alive: <c>Add(Props.Bat).Playing(Motions.Bob())</c>.</summary>
public static class Motions
{
    /// <summary>
    /// Ends where it began, so the loop repeats without a jump.
    /// </summary>
    public static Func<Node, Clip> Bob(float height = 14, float seconds = 1.6f) => node =>
        new Clip(seconds, loops: true).Move(node, (0, node.Position), (seconds / 2, node.Position + (0, height)), (seconds, node.Position));

    /// <summary>
    /// Swings around the current rotation, starting at one extreme: from 0 with 5 degrees it runs
    /// -5, 5, -5.
    /// </summary>
    public static Func<Node, Clip> Sway(float degrees = 5, float seconds = 2) => node =>
        new Clip(seconds, loops: true).Turn(node, (0, node.Rotation - degrees), (seconds / 2, node.Rotation + degrees), (seconds, node.Rotation - degrees));

    public static Func<Node, Clip> Pulse(float growth = 1.1f, float seconds = 1) => node =>
        new Clip(seconds, loops: true).Scale(node, (0, node.Scale), (seconds / 2, node.Scale * growth), (seconds, node.Scale));

    /// <summary>Shows the sprites in turn, each for <paramref name="secondsEach"/>.</summary>
    public static Func<Node, Clip> Flip(float secondsEach, params Sprite[] frames) => node =>
        new Clip(secondsEach * frames.Length, loops: true).Frames(node, [.. frames.Select((frame, i) => (i * secondsEach, frame))]);
}
