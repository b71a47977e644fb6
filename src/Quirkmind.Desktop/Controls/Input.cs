namespace Quirkmind.Desktop.Controls;

/// <summary>Something that the player did at the desk. Positions are on the game's screen.</summary>
public abstract record Input
{
    public sealed record MouseMove(Vec2 Position) : Input;

    public sealed record LeftButton(bool Down) : Input;

    public sealed record RightClick : Input;

    /// <summary>Positive notches, away from the player, spread the fingers.</summary>
    public sealed record Wheel(float Notches) : Input;

    public sealed record KeyChange(Key Key, bool Down) : Input;

    public sealed record Touch(int Id, Vec2 Position, FingerPhase Phase) : Input;

    public sealed record FocusLost : Input;
}
