/*
 * Turn only adds up notches; Update, once a frame, either lands both fingers or lets Follow move
 * them towards the wanted spread. They lift once that spread is reached and the wheel has been
 * idle for more than 0.35 seconds. The cursor is read at landing only, so later mouse movement
 * does not drag the pinch along.
 */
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
    private float _notches, _spread, _wanted, _idleSeconds;
    private bool _isDown;

    public bool IsAtRest => !_isDown && _notches == 0;

    public void Turn(float notches) => _notches += notches;

    public void Update(Pointers pointers, float seconds)
    {
        if (_isDown)
            Follow(pointers, seconds);
        // Two gestures with no empty frame between them would read as one.
        else if (_notches != 0 && !pointers.Fingers.Any(finger => finger.Pinches))
            Land(pointers);
    }

    private void Land(Pointers pointers)
    {
        (_cursor, _isDown) = (pointers.Mouse, true);
        // Starting narrow to spread and wide to close leaves room to move. The notches stay for
        // Follow to use: one positive notch takes the wanted spread from 160 to 280, reached in
        // four frames at 60 a second, 30 pixels each.
        _spread = _wanted = _notches > 0 ? NarrowStart : WideStart;
        pointers.Press(FirstFinger, Place(-1), pinches: true);
        pointers.Press(SecondFinger, Place(+1), pinches: true);
    }

    private void Follow(Pointers pointers, float seconds)
    {
        _idleSeconds = _notches == 0 ? _idleSeconds + seconds : 0;
        _wanted = Math.Clamp(_wanted + _notches * PixelsPerNotch, Narrowest, Widest);
        _notches = 0;
        // The first finger is missing after something like Escape cancels all pointers; the
        // gesture then ends without waiting to idle.
        if (pointers.Find(FirstFinger) is null || (_spread == _wanted && _idleSeconds > LiftAfterSeconds))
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
        // The centre's room shrinks by the whole spread, so near an edge both fingers shift
        // inwards together and keep their distance.
        var room = Rect.Around(Stage.OnScreen.Centre, Stage.OnScreen.Grown(-30).Size - reach * 2);
        return room.Clamp(_cursor) + reach * side;
    }
}
