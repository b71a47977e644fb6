namespace Quirkmind.Game.Levels;

/// <summary>The man on the wanted poster is hiding in a hair salon, under a wig.</summary>
public sealed partial class Level78() : UnmaskingLevel(
    question: "Who's a man?",
    hint: "The one on the right has a wig on. If you remove the wig you will see that it is a man.",
    endText: "We will find you even with a disguise on.")
{
    private Node faceObject;

    protected override float PullNeeded => 100;

    protected override Ending Ending => new(FirstWait: 0.9f);

    protected override void LevelEndState()
    {
        faceObject.Show();
        Fling(to: (360, 390), degrees: -25);
    }
}
