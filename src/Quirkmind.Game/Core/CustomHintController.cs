namespace Quirkmind.Game.Core;

/// <summary>A hint panel that a level brings with it, in place of the game's.</summary>
public sealed class CustomHintController(Node customHintPanel) : GameComponent
{
    [ThreadStatic] private static CustomHintController? _newest;

    /// <summary>Null once its level is gone.</summary>
    public static CustomHintController? Instance => _newest is { IsDestroyed: false } live && live.World == Game.World ? live : null;

    public void OpenCustomHintPanel(Node? buttonListener)
    {
        Game.OpenTargetPanel(customHintPanel);
        Pulse(buttonListener);
    }

    public void CloseCustomHintPanel(Node? buttonListener)
    {
        Game.CloseTargetPanel(customHintPanel);
        Pulse(buttonListener);
    }

    protected override void Created() => _newest = this;

    // The stage would clip the panel, so it moves out, together with the shade that it lies on.
    protected override void Started()
    {
        customHintPanel.Parent!.Reparent(Game.levelPanels);
        customHintPanel.Parent.Position = Vec2.Zero;
    }

    protected override void Destroyed() => customHintPanel.Parent!.Destroy();

    private static void Pulse(Node? button)
    {
        if (button is not null)
            Game.ButtonAnimation(button);
    }
}
