namespace Quirkmind.Game.Levels;

/// <summary>The witch and the skeleton are real. The pumpkin head is a mask.</summary>
public sealed partial class Level114() : Level(
    question: "Which one is human?",
    hint: "Try checking if they have a mask on.",
    endText: "I think I have the wrong party.")
{
    private const float minDistance = 150;

    private readonly Dictionary<Node, Vec2> _toolPlaces = [];
    private Node tick, tool1, tool2, tool3, kabak, kabakPos, HeadPos, kapakPosLater, partying, unmasked;

    protected override Ending Ending => new(FirstWait: 0.5f, SecondWait: 1.5f, DoubledSound: true);

    public void KapakPointerUp()
    {
        if (_levelFinished || kabakPos.WorldPosition.DistanceTo(HeadPos.WorldPosition) <= minDistance)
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
        wrongButton.MoveTo(_toolPlaces[wrongButton], 0.5f);
    }

    public void ShowYourEvidance() => PromptUntilFinished();

    protected override void Begin()
    {
        foreach (var tool in new[] { tool1, tool2, tool3 })
            _toolPlaces[tool] = tool.Position;
    }

    protected override void LevelEndState() => partying.GiveWayTo(unmasked);
}
