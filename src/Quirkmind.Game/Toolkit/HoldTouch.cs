namespace Quirkmind.Game.Toolkit;

/// <summary>Tells whether a finger is held down on its object.</summary>
public sealed class HoldTouch : Component
{
    private int _fingers;

    public bool isTouched => _fingers > 0;

    protected override void Created()
    {
        Node.Pointer.Pressed += () => _fingers++;
        Node.Pointer.PressEnded += () => _fingers--;
    }
}
