namespace Quirkmind.Game.Levels;

/// <summary>One suit is only painted on. Wiping it uncovers prison stripes.</summary>
public sealed partial class Level77() : ClueLevel(
    question: "Which one escaped prison?",
    hint: "Wipe the men's outfits. One of their outfit will change.",
    endText: "He wil continue to serve his punishment.")
{
    private Node normalManObject, normalManObject2, erasableObject2, outfit, tick;
    private Node click, click1, click2, click3, click4;

    protected override CanvasMode Canvas => CanvasMode.Camera;

    protected override Node FixedTickTarget => tick;

    protected override bool IsAtRest => !IsJustWiped;

    private bool IsJustWiped => !_evidenceFound && !(click.Shown || click1.Shown || click2.Shown || click3.Shown || click4.Shown);

    protected override void EveryFrame(float seconds)
    {
        if (!IsJustWiped)
            return;

        _evidenceFound = true;
        LevelEndAnimation(tick);
    }

    protected override void LevelEndState()
    {
        outfit.GiveWayTo(erasableObject2);
        normalManObject.GiveWayTo(normalManObject2);
    }
}
