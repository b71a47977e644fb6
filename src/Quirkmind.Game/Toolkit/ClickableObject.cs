/*
 * Runs a replaceable action on each click, reading the action and its switch at click time.
 */
namespace Quirkmind.Game.Toolkit;

public sealed class ClickableObject : Component
{
    public Action? FunctionOnClick { get; set; }

    public bool isClickable { get; set; } = true;

    protected override void Created() => Node.Pointer.Clicked += () =>
    {
        if (isClickable)
            FunctionOnClick?.Invoke();
    };
}
