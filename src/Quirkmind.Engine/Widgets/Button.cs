/*
 * Turns the node's pointer events into clicks and a tint. Created subscribes to them, Count tracks
 * the presses, and Retint derives the tint from the whole state after each change.
 */
namespace Quirkmind.Engine.Widgets;

/// <summary>Reports clicks, and shows when it is pressed or disabled by tinting its node.</summary>
public sealed class Button(Action clicked) : Component
{
    private static readonly SKColor PressedTint = new(200, 196, 212);

    /// <summary>
    /// Two presses with one ended leave 1, so the button still looks pressed.
    /// </summary>
    private int _fingers;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Retint();
        }
    } = true;

    public SKColor DisabledTint { get; init; } = new(190, 190, 200, 130);

    protected override void Created()
    {
        Node.Pointer.TakesOnlyShownPresses = true;
        Node.Pointer.Pressed += () => Count(+1);
        Node.Pointer.PressEnded += () => Count(-1);
        Node.Pointer.Clicked += () =>
        {
            if (Interactable && Enabled)
                clicked();
        };
        Retint();
    }

    private void Count(int fingers)
    {
        _fingers += fingers;
        Retint();
    }

    /// <summary>
    /// Disabled wins over pressed. An object initializer can set Interactable before there is a
    /// node; Created tints again.
    /// </summary>
    private void Retint() => Node?.Tint = !Interactable ? DisabledTint : _fingers > 0 ? PressedTint : SKColors.White;
}
