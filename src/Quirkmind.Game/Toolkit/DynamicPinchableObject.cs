namespace Quirkmind.Game.Toolkit;

/// <summary>Turns two-finger gestures into scaling, or into a split or a merge.</summary>
/// <param name="size">The area in which both fingers must lie, around the object's position, in screen pixels.</param>
public sealed class DynamicPinchableObject(Vec2 size) : GameComponent
{
    private const float ScalePerPixel = 0.001f;

    private float totalDistance;
    private bool isTwoFingerInArea;
    private float OnTouchDown, OnTouchUp;
    private bool FirstTouch;
    private Vec2 T1, T2;

    /// <summary>How much the fingers spread in the last measured frame.</summary>
    public float distance { get; private set; }

    public bool isPinching { get; private set; }

    public bool isPinchable { get; set; } = true;

    /// <summary>Two fingers on the object resize it.</summary>
    public bool isScalableByPinch { get; set; }

    /// <summary>A gesture on the object is judged when a finger lifts from it or leaves it.</summary>
    public bool isToggleModeOn { get; init; }

    /// <summary>A gesture anywhere on the screen is judged when it ends.</summary>
    public bool isGlobalPinchModeOn { get; init; }

    public Action? FunctionAfterSplit { get; set; }

    public Action? FunctionAfterMerge { get; set; }

    public float zoomOutMin { get; init; } = 1;

    public float zoomOutMax { get; init; } = 8;

    private IReadOnlyList<Finger> Touches => World.Pointers.Fingers;

    protected override void Started()
    {
        if (isToggleModeOn && isGlobalPinchModeOn)
        {
            isPinchable = false;
            Log.Warning("'isToggleModeOn' and 'isGlobalPinchModeOn' can't be true at the same time! Please update level.");
        }
        isScalableByPinch &= !isToggleModeOn;

        Node.Pointer.Entered += NoteFingersInArea;
        if (isToggleModeOn)
        {
            Node.Pointer.Released += JudgeToggle;
            Node.Pointer.Left += JudgeToggle;
        }
    }

    // A gesture that has ended has been judged, and any finger keeps the world awake by itself.
    protected override bool IsAtRest => Touches.Count == 0 && !isTwoFingerInArea && !isPinching && !FirstTouch;

    protected override void EveryFrame(float seconds)
    {
        if (Touches.Count == 2)
            totalDistance += distance;
        if (!isPinchable)
            return;

        if (isTwoFingerInArea)
        {
            isPinching = true;
            GetDistanceDynamically();
            if (isScalableByPinch && Touches.Count == 2)
                ScaleWithFingers(distance * -ScalePerPixel);
        }
        if (Touches.Count < 2)
            isTwoFingerInArea = isPinching = false;
        if (isGlobalPinchModeOn)
            FollowGlobalGesture();
    }

    private void GetDistanceDynamically()
    {
        if (Touches is [var a, var b])
            distance = a.Position.DistanceTo(b.Position) - (a.Position - a.Movement).DistanceTo(b.Position - b.Movement);
    }

    private void ScaleWithFingers(float increment) => Node.Scale = (
        Math.Clamp(Node.Scale.X - increment, zoomOutMin, zoomOutMax),
        Math.Clamp(Node.Scale.Y - increment, zoomOutMin, zoomOutMax));

    private void FollowGlobalGesture()
    {
        if (Touches is [var a, var b])
        {
            (T1, T2) = (a.Position, b.Position);
            if (FirstTouch)
                return;
            FirstTouch = true;
            OnTouchDown = T1.DistanceTo(T2);
            Log.Trace($"DOWN{OnTouchDown}");
        }
        else if (Touches.Count < 2 && FirstTouch)
        {
            FirstTouch = false;
            OnTouchUp = T1.DistanceTo(T2);
            Log.Trace($"UP{OnTouchUp}");
            ZoomEvent();
        }
    }

    private void ZoomEvent()
    {
        Log.Trace("ZOOM EVENT CALLED!");
        Raise(OnTouchUp - OnTouchDown);
    }

    private void NoteFingersInArea()
    {
        var area = Rect.Around(Node.ScreenPosition, size);
        if (Touches is [var a, var b])
            isTwoFingerInArea = area.Contains(a.Position) && area.Contains(b.Position);
    }

    private void JudgeToggle()
    {
        Raise(totalDistance);
        totalDistance = 0;
    }

    private void Raise(float spread) => (spread > 0 ? FunctionAfterSplit : spread < 0 ? FunctionAfterMerge : null)?.Invoke();
}
