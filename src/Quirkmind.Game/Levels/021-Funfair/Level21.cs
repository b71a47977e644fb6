namespace Quirkmind.Game.Levels;

/// <summary>Only one of the women is glad to have the man set down in front of her.</summary>
public sealed partial class Level21() : ClueLevel(
    question: " Who is his girlfriend ?",
    hint: "Drag the man in front of the women. Spot the different reactions.",
    endText: "Do you believe in love at first sight?")
{
    private Node manTransform, happyObject;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void IsGirlFrontOfTheMan(Node girl)
    {
        if (manTransform.Touching != girl)
            return;

        _evidenceFound = true;
        manTransform.Untouchable().Tint = Palette.White.WithAlpha(1);
        happyObject.Show();
    }
}
