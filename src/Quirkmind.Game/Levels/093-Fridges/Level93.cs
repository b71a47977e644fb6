namespace Quirkmind.Game.Levels;

/// <summary>The lady in pearls lives on coupons, and her golden fridge is bare.</summary>
public sealed partial class Level93() : ClueLevel(
    question: "Who is poor?",
    hint: "There are ‘sale’ signs over the fridge on the right. Try tapping on them and then choose the option ‘B’.",
    endText: "Doesn’t matter how rich you are if your heart is not rich of love.")
{
    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public override void GetLevelEvidence(Node evidenceObject)
    {
        if (!_evidenceFound)
            base.GetLevelEvidence(evidenceObject);
    }
}
