/*
 * Links two actions: dropping the basket anywhere sends it down to Lowest, and tapping the player
 * makes him jump. _evidenceFound turns true when the basket arrives, and JudgeJump reads it at the
 * top of the jump to choose between the win and a walk back. _jumpUnderway blocks further taps
 * until then.
 */
namespace Quirkmind.Game.Levels;

/// <summary>He will never get up to the basket, so the basket has to come down.</summary>
public sealed partial class Level84() : Level(
    question: "Dunk it!",
    hint: "Shorten the length of the basket.",
    endText: "A slam dunk!")
{
    private const float Lowest = -510, Highest = 250;

    private static readonly Vec2 RunUpFrom = (367, -334.6f), JumpTo = (-104, -200);

    private Node draggableObject, manObject, potaFileObject, jumping, dunking, ball;
    private bool _evidenceFound, _jumpUnderway;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void DraggableClampX() => draggableObject.KeepOnColumn(x: 0, bottom: Lowest, top: Highest);

    public void DraggablePointerUp()
    {
        draggableObject.Drag.isDraggable = false;
        draggableObject.MoveYTo(Lowest, 1).Then(() =>
        {
            _evidenceFound = true;
            // Drawn in front of the player from now on, so he dunks behind the net.
            potaFileObject.Reparent(Node);
        });
    }

    public void ClickMan()
    {
        if (_jumpUnderway || _levelFinished)
            return;

        // The way back from a miss must not pull him out of this jump.
        manObject.KillTweens();
        _jumpUnderway = true;
        manObject.MoveXTo(JumpTo.X, 2);
        // One second's wait plus one second's rise ends together with the two-second run.
        manObject.MoveYTo(JumpTo.Y, 1).After(1).OnStart(() => ShowJump(true)).Then(JudgeJump);
    }

    protected override void LevelEndState()
    {
        jumping.GiveWayTo(dunking);
        ball.Show();
        ball.MoveYTo(ball.Y - 150, 0.5f);
    }

    private void JudgeJump()
    {
        _jumpUnderway = false;
        if (_evidenceFound)
        {
            LevelEndAnimation(manObject);
            return;
        }

        Cross(manObject);
        manObject.MoveTo(RunUpFrom, 1).After(1.5f).OnStart(() => ShowJump(false));
    }

    /// <summary>
    /// Disables his own picture and not the node, which would hide the jumping child too.
    /// </summary>
    private void ShowJump(bool inTheAir) => (manObject.Picture.Enabled, jumping.Shown) = (!inTheAir, inTheAir);
}
