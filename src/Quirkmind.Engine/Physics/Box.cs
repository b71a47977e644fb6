namespace Quirkmind.Engine.Physics;

/// <summary>A contact with another box. It is solid when neither box is a trigger.</summary>
public readonly record struct Contact(Node Other, bool IsSolid);

/// <summary>A collider: a rectangle in its node's units.</summary>
/// <remarks>Two boxes meet only if one has a <see cref="Body"/>, and two solid ones only if that body is not kinematic.</remarks>
public sealed class Box(Rect area) : Component
{
    private bool _mouseInside;
    private Finger? _heldBy;

    public bool IsTrigger { get; set; } = true;

    public Action<Contact>? Entered { get; set; }

    public Action<Contact>? Stayed { get; set; }

    public Action<Contact>? Exited { get; set; }

    public Action? MouseEntered { get; set; }

    /// <summary>Every frame while a finger is over it, whether its press began there or not.</summary>
    public Action? MouseOver { get; set; }

    public Action? MouseLeft { get; set; }

    public Action? MouseDown { get; set; }

    /// <summary>Every frame while a press that began on it lasts.</summary>
    public Action? MouseHeld { get; set; }

    public Rect ScreenArea => area.Through(Node.ScreenMatrix);

    protected override void Created() => World.Contacts.Add(this);

    protected override void Deactivated()
    {
        (_mouseInside, _heldBy) = (false, null);
        World.Contacts.Separate(this);
    }

    protected override void Destroyed() => World.Contacts.Remove(this);

    /// <returns>Whether it told anyone.</returns>
    internal bool ReportMouse(Pointers pointers)
    {
        if ((MouseEntered ?? MouseOver ?? MouseLeft ?? MouseDown ?? MouseHeld) is null)
            return false;

        // As on a phone, only a finger that touches is over anything: a mouse with no button down is over nothing.
        var finger = pointers.Fingers is [.., { Pinches: false } last] ? last : null;

        // Whatever lies over the box's frame, such as a panel, keeps the finger off it.
        var inside = finger is not null && ScreenArea.Contains(finger.Position) && World.Root.TargetAt(finger.Position)?.Frame == Node.Frame;
        var wasInside = _mouseInside;
        _mouseInside = inside;

        var told = false;
        if (inside != wasInside)
            told |= Tell(inside ? MouseEntered : MouseLeft);
        if (inside && IsActive)
            told |= Tell(MouseOver);
        if (inside && IsActive && finger?.Phase == FingerPhase.Began)
        {
            _heldBy = finger;
            told |= Tell(MouseDown);
        }
        if (_heldBy is { IsDown: true })
            told |= Tell(MouseHeld);
        return told;
    }

    private static bool Tell(Action? listener)
    {
        listener?.Invoke();
        return listener is not null;
    }
}
