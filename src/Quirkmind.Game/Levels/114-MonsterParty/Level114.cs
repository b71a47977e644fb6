/*
 * Decides what a dropped object means. The pumpkin wins once it is far enough from the head, and
 * the other three tools get a cross and glide back to the positions that Begin saved. Begin must
 * therefore run after Compose has created them.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The witch and the skeleton are real. The pumpkin head is a mask.</summary>
public sealed partial class Level114() : Level(
    question: "Which one is human?",
    hint: "Try checking if they have a mask on.",
    endText: "I think I have the wrong party.")
{
    private const float minDistance = 150;

    private Node tick, tool1, tool2, tool3, kabak, kabakPos, HeadPos, kapakPosLater;
    private Vec2 tool1Pos, tool2Pos, tool3Pos;

    protected override Ending Ending => new(FirstWait: 0.5f, SecondWait: 1.5f, DoubledSound: true);

    public void KapakPointerUp()
    {
        // A pull of exactly 150 still counts as wearing the mask; 151 wins.
        if (_levelFinished || kabakPos.WorldDistanceTo(HeadPos) <= minDistance)
            return;

        kabak.MoveToWorld(kapakPosLater.WorldPosition, 0.5f);
        LevelEndAnimation(tick);
    }

    public void WrongAnswer(Node wrongButton)
    {
        if (_levelFinished)
            return;

        Cross(wrongButton);
        Log.Trace(wrongButton.Name);
        // Whatever is neither tool1 nor tool2 goes to tool3's place, so a fourth tool would need
        // its own case here.
        wrongButton.MoveTo(wrongButton == tool1 ? tool1Pos : wrongButton == tool2 ? tool2Pos : tool3Pos, 0.5f);
    }

    public void ShowYourEvidance() => PromptUntilFinished();

    protected override void Begin() => (tool1Pos, tool2Pos, tool3Pos) = (tool1.Position, tool2.Position, tool3.Position);
}
