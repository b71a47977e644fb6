namespace Quirkmind.Game.Levels;

/// <summary>A patch of the outfit, gone as soon as the pointer touches its <see cref="Box"/>.</summary>
public sealed class Level77_Click : Component
{
    protected override void Started()
    {
        var box = Node.Get<Box>();
        box.MouseEntered = box.MouseOver = box.MouseHeld = box.MouseLeft = Node.Hide;
    }
}
