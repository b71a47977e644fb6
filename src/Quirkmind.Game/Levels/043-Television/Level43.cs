namespace Quirkmind.Game.Levels;

/// <summary>Nothing that lies about silences the TV, but its own button does.</summary>
public sealed partial class Level43() : Level(
    question: "Help me turn the TV off!",
    hint: "Try clicking on the on/off button on the TV.",
    endText: "Oh man! My favorite show was about to start.")
{
    private Node mainBG;
    private Sprite closeTVs;

    protected override Ending Ending => new(FirstWait: 1);

    public static void DraggableOnDrag(Node go)
    {
        if (go.Touching is not null)
            Cross(go);
    }

    public void ClickButton() => LevelEndAnimation(Node);

    protected override void LevelEndState() => mainBG.Sprite = closeTVs;
}
