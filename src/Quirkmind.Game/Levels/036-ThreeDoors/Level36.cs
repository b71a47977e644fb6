/*
 * Runs the play with the doors, the bucket and the man. ClickedDoor either opens a closed door or
 * sends the man into an open one through WalkInto, which calls an arrival step: TurnBack,
 * FillBucket, FirstThrow or LastThrow. The first three end in ReturnHome, which frees the doors
 * again, while LastThrow ends the level. _clickedBucket, _manHaveWater and _rightDoorCounter
 * decide which step a door leads to.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Two buckets of water from the left door put out the fire behind the right one.</summary>
public sealed partial class Level36() : Level(
    question: "Help the man escape the room.",
    hint: "You have to hold the bucket and carry water from the left door to the right two times. "
        + "When the flames are extinguished the man will exit through the door on the right.",
    endText: "Now I'm afraid to open the doors in the house.")
{
    private const int LeftDoor = 0, MiddleDoor = 1, RightDoor = 2;
    private const int ThrowsNeeded = 2;

    private Node doorLeft, doorMiddle, doorRight, manTransform, smoke;
    private Sprite leftDoorOpened, middleDoorOpened, rightDoorOpened, rightDoorFireSmall, rightDoorNoFire;
    private bool _clickedBucket, _leftDoorOpen, _middleDoorOpen, _rightDoorOpen, _manHaveWater, _duringMovement;
    private int _rightDoorCounter;

    protected override Ending Ending => new(FirstWait: 0, SecondWait: 1.5f);

    private Node WithEmptyBucket => manTransform.Children[0];

    private Node WithFullBucket => manTransform.Children[1];

    private Node Throwing => manTransform.Children[2];

    /// <summary>
    /// Worked out at each use: x is -201 until the bucket is taken and 0 from then on, so
    /// ReturnHome brings him back to the spot that fits.
    /// </summary>
    private Vec2 Home => (_clickedBucket ? 0 : -201, -223);

    public void DraggableRopeOnPointerUp(Node rope)
    {
        Cross(rope);
        rope.MoveTo((350, -350), 0.5f).After(1);
    }

    public void ClickedBucket(Node bucket) => manTransform.MoveXTo(0, 0.6f).Then(() =>
    {
        bucket.Hide();
        // Set only when his walk is over; until then an open left door leads to TurnBack.
        _clickedBucket = true;
        manTransform.Picture.Enabled = false;
        WithEmptyBucket.Show();
    });

    public void ClickedDoor(int doorID)
    {
        if (_duringMovement)
            return;

        Sfx.PlayButtonPopSound();
        // The order of cases matters: the first tap on a door only opens it, and later taps reach
        // the cases that walk. An open door that fits no special case, such as the right one
        // without water, falls to TurnBack.
        switch (doorID)
        {
            case LeftDoor when !_leftDoorOpen:
                (_leftDoorOpen, doorLeft.Sprite) = (true, leftDoorOpened);
                break;
            case MiddleDoor when !_middleDoorOpen:
                (_middleDoorOpen, doorMiddle.Sprite) = (true, middleDoorOpened);
                break;
            case RightDoor when !_rightDoorOpen:
                (_rightDoorOpen, doorRight.Sprite) = (true, rightDoorOpened);
                break;
            case LeftDoor when _clickedBucket && !_manHaveWater:
                _manHaveWater = true;
                WalkInto(doorID, FillBucket);
                break;
            case RightDoor when _manHaveWater:
                _manHaveWater = false;
                // Counted before the test: the first throw gives 1 < 2 and runs FirstThrow, the
                // second gives 2 < 2 and runs LastThrow.
                WalkInto(doorID, ++_rightDoorCounter < ThrowsNeeded ? FirstThrow : LastThrow);
                break;
            case LeftDoor or MiddleDoor or RightDoor:
                WalkInto(doorID, TurnBack);
                break;
        }
    }

    /// <summary>
    /// Doors 0, 1 and 2 stand at x -300, 0 and 300.
    /// </summary>
    private static float DoorX(int doorID) => (doorID - MiddleDoor) * 300;

    private void WalkInto(int doorID, Action arrived)
    {
        _duringMovement = true;
        manTransform.KillTweens();
        manTransform.MoveTo((DoorX(doorID), 200), 0.4f);
        // Moving and scaling both take 0.4, so hanging the arrival on one of them is enough.
        manTransform.ScaleTo(0.7f, 0.4f).Then(arrived);
    }

    private Tween ReturnHome(float delay = 0.5f)
    {
        manTransform.MoveTo(Home, 0.4f).After(delay);
        // The lock opens only here, when he is back; LastThrow doesn't come this way, so the doors
        // stay locked after the win.
        return manTransform.ScaleTo(1, 0.4f).After(delay).Then(() => _duringMovement = false);
    }

    private void TurnBack()
    {
        Cross(manTransform);
        ReturnHome();
    }

    private void FillBucket()
    {
        WithEmptyBucket.GiveWayTo(WithFullBucket);
        ReturnHome();
    }

    private void FirstThrow()
    {
        WithFullBucket.GiveWayTo(Throwing);
        doorRight.Sprite = rightDoorFireSmall;
        // The throwing pose is held until the delayed return starts, which leaves time to see the
        // smaller fire.
        ReturnHome(delay: 1).OnStart(() => Throwing.GiveWayTo(WithEmptyBucket));
    }

    private void LastThrow()
    {
        WithFullBucket.GiveWayTo(Throwing);
        doorRight.Sprite = rightDoorNoFire;
        smoke.Hide();
        manTransform.MoveTo((300, 500), 0.6f).After(1);
        manTransform.ScaleTo(0, 0.6f).After(1);
        LevelEndAnimation(manTransform);
    }
}
