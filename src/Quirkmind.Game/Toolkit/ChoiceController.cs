namespace Quirkmind.Game.Toolkit;

/// <summary>Judges a plain multiple choice: no clue is needed, and the right answer finishes at once.</summary>
public sealed class ChoiceController : GameComponent
{
    private bool LevelFinished;

    public void Right(Node RightArea)
    {
        if (LevelFinished)
            return;

        Game.ShowLevelCorrectionAlert(RightArea, true);
        Game.OnLevelFinished();
        LevelFinished = true;
    }

    public void Wrong(Node WrongArea) => Game.ShowLevelCorrectionAlert(WrongArea, false);
}
