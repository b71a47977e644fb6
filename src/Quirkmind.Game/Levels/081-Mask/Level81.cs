namespace Quirkmind.Game.Levels;

/// <summary>The man in the foil hat is right: his respectable neighbour's face is a mask.</summary>
public sealed partial class Level81() : UnmaskingLevel(
    question: "Who is the alien?",
    hint: "The one on the left is wearing a mask. Remove the mask.",
    endText: "The aliens are among us… Shush!")
{
    private Node feelers;
    private Sprite _emptyMask;

    protected override float PullNeeded => 150;

    protected override Ending Ending => new(FirstWait: 0.5f);

    protected override void LevelEndState()
    {
        PopIn(feelers);
        draggableObject.Sprite = _emptyMask;
        draggableObject.ScaleTo((1, 0.65f), 0.4f);
        Fling(to: (0, -400), degrees: -12);
    }
}
