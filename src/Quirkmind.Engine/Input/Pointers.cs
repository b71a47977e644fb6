namespace Quirkmind.Engine.Input;

/// <summary>Turns the host's fingers into pointer events, once a frame. All positions are screen pixels.</summary>
public sealed class Pointers(World world)
{
    private const float DragThreshold = 10;

    // Keeps a good grip's worth of whatever is dropped at the stage's edge within reach.
    private const float FenceMargin = 24;

    private readonly Queue<(Report Kind, int Id, Vec2 Position, Node? Shown)> _reports = new();
    private readonly List<Finger> _fingers = [];
    private Finger? _current;

    // The last button clicked, when and where: a double click's second press comes this soon and this near.
    public const double DoubleClickSeconds = 0.4;
    private const float DoubleClickReach = 30;
    private (Node? Button, double At, Vec2 Where) _lastClick;

    private enum Report { Press, PinchPress, Move, Lift, Cancel }

    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vec2 Mouse { get; set; } = (-1, -1);

    /// <summary>The finger whose event is being delivered; between events the first finger, or else the mouse.</summary>
    public Vec2 Position => (_current ?? (_fingers.Count > 0 ? _fingers[0] : null))?.Position ?? Mouse;

    /// <summary>Between frames, so that what the press lands on as shown is known.</summary>
    public void Press(int id, Vec2 position, bool pinches = false) =>
        _reports.Enqueue((pinches ? Report.PinchPress : Report.Press, id, position, pinches ? null : world.Root.TargetAt(position)));

    public void Move(int id, Vec2 position) => _reports.Enqueue((Report.Move, id, position, null));

    public void Lift(int id) => _reports.Enqueue((Report.Lift, id, default, null));

    /// <summary>Lifts a finger with no click.</summary>
    public void Cancel(int id) => _reports.Enqueue((Report.Cancel, id, default, null));

    /// <summary>Lifts every finger at once, with no click, even one whose press is still to be delivered.</summary>
    public void CancelAll()
    {
        _reports.Clear();
        for (var i = 0; i < _fingers.Count; i++)
        {
            if (_fingers[i].IsDown)
                End(_fingers[i], FingerPhase.Cancelled);
        }
    }

    /// <summary>No finger is down, and none has news.</summary>
    internal bool IsIdle => _reports.Count == 0 && _fingers.Count == 0;

    public Finger? Find(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id && finger.IsDown)
                return finger;
        }
        return null;
    }

    internal void Deliver()
    {
        _fingers.RemoveAll(static finger => !finger.IsDown);
        foreach (var finger in _fingers)
            (finger.Phase, finger.Movement) = (FingerPhase.Held, Vec2.Zero);

        while (_reports.TryPeek(out var report))
        {
            var finger = Find(report.Id);

            // Even the briefest touch lasts a frame, so that whoever polls for it sees it.
            if (report.Kind == Report.Lift && finger?.Phase == FingerPhase.Began)
                break;

            _reports.Dequeue();
            if (finger is null && report.Kind is Report.Press or Report.PinchPress)
                Begin(new Finger(report.Id, report.Position, report.Kind == Report.PinchPress), report.Shown);
            else if (finger is not null && report.Kind == Report.Move)
                Follow(finger, report.Position);
            else if (finger is not null && report.Kind is Report.Lift or Report.Cancel)
                End(finger, report.Kind == Report.Lift ? FingerPhase.Ended : FingerPhase.Cancelled);
        }

        for (var i = 0; i < _fingers.Count; i++)
        {
            if (!_fingers[i].IsDown)
                continue;
            StepDrag(_fingers[i]);
            Hover(_fingers[i], world.Root.TargetAt(_fingers[i].Position));
        }
    }

    /// <summary>Hiding an object ends its drag and its hold.</summary>
    internal void LetGoOfHidden()
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            var finger = _fingers[i];
            if (finger.Dragging is { IsVisible: false })
                finger.Dragging = null;
            if (finger.Clicking is { IsVisible: false })
                finger.Clicking = null;
            if (finger.Pressing is { IsVisible: false })
                EndPress(finger);
        }
    }

    /// <param name="shown">What the press landed on when it was made.</param>
    private void Begin(Finger finger, Node? shown)
    {
        _fingers.Add(finger);
        if (finger.Pinches || world.Root.TargetAt(finger.Position) is not { } hit)
            return;

        finger.Fence = hit.Frame is { Clip: { } clip } frame ? clip.Through(frame.ScreenMatrix).Grown(-FenceMargin) : null;
        finger.Pressing = hit.Handler(static events => events.HandlesPress);
        finger.Clicking = hit.Handler(static events => events.Clicked is not null);
        finger.Dragging = hit.Handler(static events => events.Dragged is not null);

        // It still covers what lies behind it, so the press goes nowhere.
        if (Refuses(finger.Pressing, shown, finger.Origin) || Refuses(finger.Clicking, shown, finger.Origin))
            (finger.Pressing, finger.Clicking, finger.Dragging) = (null, null, null);
        Send(finger, finger.Pressing, static events => events.Pressed);
    }

    private bool Refuses(Node? handler, Node? shown, Vec2 at) =>
        handler is { Events.TakesOnlyShownPresses: true }
        && (shown?.IsWithin(handler) != true || IsPoppingIn(handler) || IsSecondClickOfAnother(handler, at));

    // The second press of a double click on a button that went away lands on what it uncovered, as on a panel's OK
    // over the finish panel's NEXT.
    private bool IsSecondClickOfAnother(Node handler, Vec2 at) =>
        _lastClick.Button is { } first && first != handler
        && world.Clock.RealNow - _lastClick.At < DoubleClickSeconds && at.DistanceTo(_lastClick.Where) < DoubleClickReach;

    private bool IsPoppingIn(Node node)
    {
        for (Node? step = node; step is not null; step = step.Parent)
        {
            if (world.Tweens.PopsIn(step))
                return true;
        }
        return false;
    }

    private static void Follow(Finger finger, Vec2 position)
    {
        if (finger.Fence is { IsEmpty: false } fence)
            position = fence.Union(Rect.Around(finger.Origin, Vec2.One)).Clamp(position);
        finger.HasMoved |= position != finger.Position;
        finger.Movement += position - finger.Position;
        finger.Position = position;
    }

    private void StepDrag(Finger finger)
    {
        if (!finger.HasMoved || finger.Dragging is null)
            return;

        finger.HasMoved = false;
        if (!finger.DragHasBegun)
        {
            if (finger.Origin.DistanceTo(finger.Position) < DragThreshold || IsDragged(finger.Dragging))
                return;

            // The drag begins where the press did, so the grabbed spot stays under the finger however fast it set off.
            var now = finger.Position;
            (finger.DragHasBegun, finger.Clicking, finger.Position) = (true, null, finger.Origin);
            Send(finger, finger.Dragging, static events => events.DragBegan);
            finger.Position = now;
        }
        Send(finger, finger.Dragging, static events => events.Dragged);
    }

    private bool IsDragged(Node node) => _fingers.Exists(finger => finger is { IsDown: true, DragHasBegun: true } && finger.Dragging == node);

    private void End(Finger finger, FingerPhase phase)
    {
        StepDrag(finger);
        if (!finger.IsDown)
            return;

        finger.Phase = phase;
        if (finger.DragHasBegun)
            world.Contacts.Update();

        var lifted = phase == FingerPhase.Ended;
        var clicked = lifted && finger.Clicking is { } pressed && world.Root.TargetAt(finger.Position)?.IsWithin(pressed) == true;
        if (lifted)
            Send(finger, finger.Pressing, static events => events.Released);
        EndPress(finger);
        if (clicked && finger.Clicking is { Events.TakesOnlyShownPresses: true } button)
            _lastClick = (button, world.Clock.RealNow, finger.Position);
        if (clicked)
            Send(finger, finger.Clicking, static events => events.Clicked);
        if (finger.DragHasBegun)
            Send(finger, finger.Dragging, static events => events.DragEnded);
        Hover(finger, null);
    }

    private void EndPress(Finger finger)
    {
        var pressed = finger.Pressing;
        finger.Pressing = null;
        Send(finger, pressed, static events => events.PressEnded);
    }

    private void Hover(Finger finger, Node? hit)
    {
        var before = finger.Over;
        if (hit == before)
            return;

        finger.Over = hit;
        for (var node = before; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
            Send(finger, node, static events => events.Left);
        for (var node = hit; node is not null && before?.IsWithin(node) != true; node = node.Parent)
            Send(finger, node, static events => events.Entered);
    }

    private void Send(Finger finger, Node? node, Func<PointerEvents, Action?> pick)
    {
        if (node is not { IsDoomed: false, Events: { } events })
            return;

        var outer = _current;
        _current = finger;
        pick(events)?.Invoke();
        _current = outer;
    }
}
