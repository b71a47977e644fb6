namespace Quirkmind.Game.Levels;

/// <summary>An on-screen arrow that a finger or its arrow key holds down. Its node needs a <see cref="HoldTouch"/>.</summary>
internal sealed class ArrowButton(Key key, Action pressed, Action released) : Component
{
    private bool _down;

    protected override bool IsAtRest => (Node.IsHeld || World.Keyboard.IsDown(key)) == _down;

    protected override void EveryFrame(float seconds)
    {
        var down = Node.IsHeld || World.Keyboard.IsDown(key);
        if (down == _down)
            return;

        _down = down;
        Node.Tint = down ? Palette.Silver : Palette.White;
        (down ? pressed : released)();
    }
}
