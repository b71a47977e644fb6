/*
 * Wins on a shake of the device: Begin attaches a ShakeDetector, and its callback Shaken swaps the
 * calm mother and girl for the running and crying ones and ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A shake costs the girl her ice cream, and only her mother comes running.</summary>
public sealed partial class Level65() : ClueLevel(
    question: "Who is the mother of the child?",
    hint: "Shake the phone. The child will drop the ice cream and her mom will rush to her side.",
    endText: "Poor kid. Now, we must buy her another cone of ice cream.")
{
    private Node motherNormalObject, motherRunnerObject, platformNormalObject, platformShakingObject;

    /// <summary>
    /// As long as the mother's run in Shaken, 0.2 seconds of delay plus 2 of movement, so change
    /// them together.
    /// </summary>
    protected override Ending Ending => new(FirstWait: 2.2f);

    protected override bool UsesMotion => true;

    protected override void Begin() => Node.Attach(new ShakeDetector(Shaken));

    private void Shaken()
    {
        _evidenceFound = true;
        motherNormalObject.GiveWayTo(motherRunnerObject);
        platformNormalObject.GiveWayTo(platformShakingObject);
        motherRunnerObject.MoveTo((47, -95), 2).After(0.2f);
        LevelEndAnimation(motherRunnerObject);
    }
}
