namespace Quirkmind.Game.Toolkit;

/// <summary>Notes presses on its object's <see cref="Box"/> in the log. It has no effect on play.</summary>
public sealed class BeardDrag : GameComponent
{
    protected override void Started() => Node.Get<Box>().MouseDown += () => Log.Trace("tık tık");
}
