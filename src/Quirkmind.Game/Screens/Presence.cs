namespace Quirkmind.Game.Screens;

/// <summary>Lets a scene react when a node comes into view or leaves it.</summary>
internal sealed class Presence(Action? shown = null, Action? hidden = null) : Component
{
    /// <summary>Shows <paramref name="other"/> only while this node is out of view.</summary>
    public static Presence InPlaceOf(Node other) => new(shown: other.Hide, hidden: other.Show);

    protected override void Activated() => shown?.Invoke();

    protected override void Deactivated() => hidden?.Invoke();
}
