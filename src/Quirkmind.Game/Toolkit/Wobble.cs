namespace Quirkmind.Game.Toolkit;

public static class Wobble
{
    /// <summary>Rocks an upright thing about its origin when it is pressed, so that a harmless try does not feel dead.</summary>
    public static Node Wobbling(this Node node, float degrees)
    {
        node.Pointer.Pressed += () =>
        {
            node.KillTweens();
            node.Turned(0).PunchRotation(degrees, 0.5f);
        };
        return node;
    }
}
