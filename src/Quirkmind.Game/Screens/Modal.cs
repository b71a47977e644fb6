namespace Quirkmind.Game.Screens;

/// <summary>While its panel is shown, a shade behind the panel dims the screen and takes every press.</summary>
public sealed class Modal(Node shade) : Component
{
    protected override void Activated()
    {
        World.Pointers.CancelAll();
        shade.Show();
    }

    protected override void Deactivated() => shade.Hide();
}
