namespace Quirkmind.Game.Levels;

/// <summary>Answers the events of the boat's animation: the sail is out of reach while the boat falls.</summary>
public sealed class Level110_ShipFail(Node dragObject) : GameComponent
{
    public void FailSound() => Sfx.PlayFailSound();

    public void DisableDrag() => dragObject.Hide();

    public void EnableDrag() => dragObject.Show();

    /// <summary>One of the boat's handlers, though no moment of the voyage needs it: the voyage loops by itself, so a fall leaves nothing to reset.</summary>
    public void LevelAgain() { }
}
