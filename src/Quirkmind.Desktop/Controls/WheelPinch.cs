namespace Quirkmind.Desktop.Controls;

/// <summary>Two fingers that the wheel moves apart or together around the cursor, always within the stage.</summary>
internal sealed class WheelPinch
{
    private const int FirstFinger = 1, SecondFinger = 2;
    private const float Narrowest = 110, Widest = 900;
    private const float NarrowStart = 160, WideStart = 640;
    private const float PixelsPerNotch = 120, PixelsPerSecond = 1800;
    private const float LiftAfterSeconds = 0.35f;

    private static readonly Vec2 Direction = Vec2.FromAngle(30);

    private Vec2 _cursor;
    private float _spread, _wanted, _idleSeconds;
    private bool _isDown, _justPressed;

    public void Turn(Pointers pointers, float notches)
    {
        if (!_isDown)
        {
            (_cursor, _isDown, _justPressed) = (pointers.Mouse, true, true);
            _spread = _wanted = notches > 0 ? NarrowStart : WideStart;
            pointers.Press(FirstFinger, Place(-1), pinches: true);
            pointers.Press(SecondFinger, Place(+1), pinches: true);
        }
        _wanted = Math.Clamp(_wanted + notches * PixelsPerNotch, Narrowest, Widest);
        _idleSeconds = 0;
    }

    public void Update(Pointers pointers, float seconds)
    {
        if (!_isDown)
            return;

        var wasLifted = !_justPressed && pointers.Find(FirstFinger) is null;
        _justPressed = false;
        _idleSeconds += seconds;
        if (wasLifted || (_spread == _wanted && _idleSeconds > LiftAfterSeconds))
        {
            _isDown = false;
            pointers.Lift(FirstFinger);
            pointers.Lift(SecondFinger);
            return;
        }

        _spread = Math.Clamp(_wanted, _spread - PixelsPerSecond * seconds, _spread + PixelsPerSecond * seconds);
        pointers.Move(FirstFinger, Place(-1));
        pointers.Move(SecondFinger, Place(+1));
    }

    private Vec2 Place(int side)
    {
        var reach = Direction * _spread / 2;
        var room = Rect.Around(Stage.OnScreen.Centre, Stage.OnScreen.Grown(-30).Size - reach * 2);
        return room.Clamp(_cursor) + reach * side;
    }
}
