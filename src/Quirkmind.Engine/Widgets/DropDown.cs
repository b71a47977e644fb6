namespace Quirkmind.Engine.Widgets;

/// <summary>A caption that opens a list of options. The scene draws both, and wires the list's rows to <see cref="Choose"/>.</summary>
public sealed class DropDown(IReadOnlyList<string> options, Label caption, Node list) : Component
{
    public Label Caption => caption;

    /// <summary>Raised when the player picks another option, never when <see cref="Value"/> is set.</summary>
    public Action? Changed { get; set; }

    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = options[value];
        }
    }

    public void Open() => list.Shown = true;

    public void Close() => list.Shown = false;

    public void Choose(int option)
    {
        Close();
        if (option == Value)
            return;

        Value = option;
        Changed?.Invoke();
    }

    protected override void Deactivated() => Close();
}
