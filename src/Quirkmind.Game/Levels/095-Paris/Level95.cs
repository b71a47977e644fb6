namespace Quirkmind.Game.Levels;

/// <summary>One of three dieters ordered enough pizza to win a trip to Paris. The order is still on the screen.</summary>
public sealed partial class Level95() : ClueLevel(
    question: "Who is up for a vacation to Paris?",
    hint: "Move the woman in the middle of the screen to check the screen behind her.",
    endText: "I thought we were on a diet.")
{
    private const float WomanY = -167.61f;

    private Node woman;
    private Sprite _shockedWoman;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void ClickEvidence(Node evidenceObject) => GetLevelEvidence(evidenceObject);

    public void DraggableClampY(Node draggable) => draggable.KeepOnRow(y: WomanY, left: -100, right: 200);

    protected override void LevelEndState() => woman.Sprite = _shockedWoman;
}
