/*
 * Handle receives input one event at a time: mouse, touch and focus act on the world's Pointers at
 * once, while key and wheel state is kept for the next frame. EveryFrame then advances the motion
 * and the pinch by the elapsed time, and AfterFrame draws a fingertip at fingers that would
 * otherwise be invisible. Keys are held twice, in _keys and in the world's Keyboard, and
 * ReleaseKeys clears both together.
 */
using Quirkmind.Game;

namespace Quirkmind.Desktop.Controls;

/// <summary>Turns mouse and keys into the fingers and sensors of a phone.</summary>
public sealed class DesktopControls(GameApp game) : Component
{
    /// <summary>
    /// Pointers tells fingers apart by number, so each source has its own range: 0 is the mouse, 1
    /// and 2 belong to WheelPinch, resting fingers count up from 100, and a touch with id 3 becomes
    /// 1,000,003.
    /// </summary>
    private const int MouseFinger = 0;
    private const int FirstRestingFinger = 100;
    private const int FirstTouchFinger = 1_000_000;
    private const float FingertipRadius = 56;

    private readonly HashSet<Key> _keys = [];
    private readonly WheelPinch _pinch = new();
    private readonly Motion _motion = new();
    private readonly List<Node> _fingertips = [];
    private int _nextRestingFinger = FirstRestingFinger;

    private Pointers Pointers => World.Pointers;

    /// <summary>Keys and the wheel reach the level only while nothing lies over it.</summary>
    private bool LevelListens => game.IsLevelInFront;

    public static DesktopControls AddTo(World world, GameApp game) => world.Overlay.AddChild("controls").Untouchable().Attach(new DesktopControls(game));

    public void Handle(Input input)
    {
        // Order matters here: the press must come before the bare LeftButton, and Escape before
        // the general key case. Wheel notches that arrive while the level is covered match no case
        // and are dropped.
        switch (input)
        {
            case Input.MouseMove(var position):
                Pointers.Mouse = position;
                Pointers.Move(MouseFinger, position);
                break;
            case Input.LeftButton(Down: true):
                Pointers.Press(MouseFinger, Pointers.Mouse);
                break;
            case Input.LeftButton:
                Pointers.Lift(MouseFinger);
                break;
            case Input.RightClick:
                ToggleRestingFinger();
                break;
            case Input.Wheel(var notches) when LevelListens:
                _pinch.Turn(notches);
                break;
            case Input.KeyChange(Key.Escape, Down: true):
                Pointers.CancelAll();
                break;
            case Input.KeyChange(var key, var down):
                _ = down ? _keys.Add(key) : _keys.Remove(key);
                // A key pressed while the level is covered is reported as up, and the next
                // EveryFrame forgets it, so uncovering the level does not start a lean or a shake
                // by itself.
                World.Keyboard.Set(key, down && LevelListens);
                break;
            case Input.Touch(var id, var position, var phase):
                Touch(FirstTouchFinger + id, position, phase);
                break;
            case Input.FocusLost:
                Pointers.CancelAll();
                ReleaseKeys();
                break;
        }
    }

    // The fingertips follow fingers, which keep the world awake by themselves.
    protected override bool IsAtRest => _keys.Count == 0 && _motion.IsAtRest && _pinch.IsAtRest;

    protected override void EveryFrame(float seconds)
    {
        // This comes before the motion reads the keyboard, so that a held key stops counting in
        // the same frame in which something covers the level.
        if (_keys.Count > 0 && !LevelListens)
            ReleaseKeys();
        _motion.Update(World.Keyboard, World.Sensors, seconds);
        _pinch.Update(Pointers, seconds);
    }

    protected override void AfterFrame()
    {
        var shown = 0;
        for (var i = 0; i < Pointers.Fingers.Count; i++)
        {
            // Lets through the pinch's two fingers and the resting ones; the mouse and real
            // touches get no fingertip.
            if (Pointers.Fingers[i] is not { IsDown: true, Id: > MouseFinger and < FirstTouchFinger } finger)
                continue;
            if (shown == _fingertips.Count)
                _fingertips.Add(Node.Add(Icons.Fingertip));
            _fingertips[shown++].Position = finger.Position;
        }
        // Nodes are reused, not removed: with three made and one finger down, the first is shown
        // and the other two are hidden.
        for (var i = 0; i < _fingertips.Count; i++)
            _fingertips[i].Shown = i < shown;
    }

    private void ToggleRestingFinger()
    {
        // The lower bound keeps a right click from lifting a finger of the pinch.
        var resting = Pointers.Fingers.FirstOrDefault(finger =>
            finger is { IsDown: true, Id: >= FirstRestingFinger and < FirstTouchFinger } && finger.Position.DistanceTo(Pointers.Mouse) <= FingertipRadius);
        if (resting is null)
            Pointers.Press(_nextRestingFinger++, Pointers.Mouse);
        else
            Pointers.Lift(resting.Id);
    }

    private void Touch(int id, Vec2 position, FingerPhase phase)
    {
        // An ending touch is moved first, so that it lifts where it was last reported.
        if (phase == FingerPhase.Began)
            Pointers.Press(id, position);
        else
            Pointers.Move(id, position);
        if (phase == FingerPhase.Ended)
            Pointers.Lift(id);
        else if (phase == FingerPhase.Cancelled)
            Pointers.Cancel(id);
    }

    private void ReleaseKeys()
    {
        foreach (var key in _keys)
            World.Keyboard.Set(key, false);
        _keys.Clear();
    }
}
