/*
 * Draws five insects to a finger that holds the room, and after 2.5 seconds turns one into a
 * mosquito that can be tapped. Begin records where each group and the target picture start.
 * EveryFrame times the hold, sends the groups to the finger or back home, and calls Reveal once.
 * Groups carry the flights while their pictures carry the shaking, so the two motions do not fight
 * over one position.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Five insects gather round a finger that keeps still, and one of them bites.</summary>
public sealed partial class Level60() : ClueLevel(
    question: "Which one is a mosquito?",
    hint: "Hold your finger still on the screen for a few seconds. Then neutralize it.",
    endText: "Mosquitos…The destroyer of peaceful slumbers.")
{
    private const float LureSeconds = 0.3f, BiteSeconds = 2.5f, FlightSeconds = 0.3f;

    private static readonly float[] WanderSeconds = [2, 1, 3, 2, 1];

    private Node holdingArea, bug1Object, bug2Object, bug3Object, bug4Object, bug5Object, targetBugImage, deadBugObject;
    private Sprite bugSprite;
    private Node[] _bugs;
    private Vec2[] _startBugPos;
    private Vec2 _targetBugRest;
    private float _timer;

    protected override Ending Ending => new(FirstWait: 0.7f);

    protected override CanvasMode Canvas => CanvasMode.Camera;

    public void ClickTrueBug()
    {
        // Before Reveal the target still looks like a bee, so a tap on it does nothing.
        if (_evidenceFound)
            targetBugImage.GiveWayTo(deadBugObject);
    }

    protected override void Begin()
    {
        // The order must match WanderSeconds and _startBugPos, which are paired with this array by
        // index.
        _bugs = [bug1Object, bug2Object, bug3Object, bug4Object, bug5Object];
        foreach (var (bug, seconds) in _bugs.Zip(WanderSeconds))
            bug.Children[0].Shake(seconds, strength: 50, vibrato: 0).Repeat();
        // World positions are kept because Fly moves the groups in world coordinates.
        _startBugPos = [.. _bugs.Select(bug => bug.WorldPosition)];
        _targetBugRest = targetBugImage.Position;
    }

    protected override void EveryFrame(float seconds)
    {
        if (!holdingArea.IsHeld)
        {
            // Any release starts the count again, so short touches never add up to a bite.
            _timer = 0;
            for (var i = 0; i < _bugs.Length; i++)
                Fly(_bugs[i], _startBugPos[i]);
            return;
        }

        _timer += seconds;
        if (_timer >= LureSeconds)
        {
            var finger = World.Camera.ToWorld(World.Pointers.Position);
            Log.Trace($"{finger}");
            foreach (var bug in _bugs)
                Fly(bug, finger);
        }
        if (_timer >= BiteSeconds && !_evidenceFound)
            Reveal();
    }

    protected override void LevelEndState() => targetBugImage.GiveWayTo(deadBugObject);

    // Called every frame, so each flight replaces the last.
    private static void Fly(Node bug, Vec2 to)
    {
        bug.KillTweens();
        bug.MoveToWorld(to, FlightSeconds);
    }

    private void Reveal()
    {
        _evidenceFound = true;
        targetBugImage.Sprite = bugSprite;
        // The wander has to stop before the position is reset, or it would go on moving the
        // picture. The new shake then starts from the rest position, three times as strong as
        // before.
        targetBugImage.KillTweens();
        targetBugImage.Position = _targetBugRest;
        targetBugImage.Shake(2, strength: 150, vibrato: 0).Repeat();
    }
}
