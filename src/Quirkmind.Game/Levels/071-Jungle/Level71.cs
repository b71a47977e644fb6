namespace Quirkmind.Game.Levels;

/// <summary>Set on the tiger, the snake keeps it busy while the girl runs.</summary>
public sealed partial class Level71() : Level(
    question: "Help her survive!",
    hint: "Drag the snake on to the tiger. When the animals are fighting, she will make her escape.",
    endText: "Snake or tiger?")
{
    /// <summary>Where the snake lies and where the girl runs to, each in its own parent.</summary>
    private static readonly Vec2 Refuge = (-344, 159);

    private Node draggableObject, tigerObject, girlScaredObject, girlRunnerObject, fightObject;

    protected override Ending Ending => new(FirstWait: 1.5f);

    public void DraggableSnakePointerUp()
    {
        if (draggableObject.Touching == tigerObject)
        {
            LevelEndAnimation(girlRunnerObject);
            return;
        }

        Cross(draggableObject);
        draggableObject.MoveTo(Refuge, 0.5f).After(1);
    }

    protected override void LevelEndState()
    {
        draggableObject.Hide();
        tigerObject.GiveWayTo(fightObject);
        girlScaredObject.GiveWayTo(girlRunnerObject);
        girlRunnerObject.MoveTo(Refuge, 1).After(0.3f);
    }
}
