namespace Quirkmind.Game.Levels;

/// <summary>Answers the events of the boat's animation: the sail is out of reach while the boat falls.</summary>
public sealed class Level110_ShipFail(Node dragObject) : GameComponent
{
    public void FailSound() => Sfx.PlayFailSound();

    public void DisableDrag() => dragObject.Hide();

    public void EnableDrag() => dragObject.Show();

    /// <summary>The voyage loops by itself, so there is nothing to reset.</summary>
    public void LevelAgain() { }
}
