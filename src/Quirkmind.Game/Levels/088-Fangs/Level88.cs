namespace Quirkmind.Game.Levels;

/// <summary>One guest at the vampires' dinner wears plastic fangs over his braces.</summary>
public sealed partial class Level88() : DisguiseLevel(
    question: "Which vampire is fake?",
    hint: "Check their fangs. One of them has fake fangs.",
    endText: "Okay, okay youre a vampire too.")
{
    private Node dining, caught, fakeFangs;

    public void DraggableTeethOnDrag(Node draggable) => DraggableOnDrag(draggable);

    protected override void LevelEndState()
    {
        dining.GiveWayTo(caught);
        fakeFangs.MoveTo((0, TableY - 30), 0.4f);
    }
}
