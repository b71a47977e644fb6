/*
 * Counts the tattoos found and ends the level at five. The tap handlers pass their marks to Find,
 * which raises order, and EveryFrame acts when order reaches Tattoos. The beard handlers record
 * where the pull began and where it got to, and Sakal uses the two heights to open the neck or
 * reset the beard.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A sailor shows off three tough tattoos, and keeps two sweet ones under his bandana and his beard.</summary>
public sealed partial class Level103() : Level(
    question: "Find all the tattoos.",
    hint: "There are tattoos under the bandana and his beard.",
    endText: "Do you have any tattoos?")
{
    private const int Tattoos = 5;

    private Node left, right, middle, head, shoulder, tickArea, eyes;
    private Node beard, butonBoyun, sakalNormal, sakalUp, drag;
    private int order;
    private Vec2 startPos, endPos, dragPos;

    protected override Ending Ending => new(FirstWait: 0.3f);

    public void Left() => Find(left);

    public void Right() => Find(right);

    public void Middle() => Find(middle);

    public void Head() => Find(head);

    public void Shoulder() => Find(shoulder);

    public void OnBeginDragBeard() => startPos = beard.WorldPosition;

    public void OnEndDragBeard()
    {
        // Pulling up 100 gives a scale of 0.75; the limits are reached at 200 up (0.5) and 60 down
        // (1.15).
        endPos = beard.WorldPosition;

        // Only the unseen handle moves; the beard stays on his chin and gives to the pull.
        sakalNormal.Scale = (1, Math.Clamp(1 - (endPos.Y - startPos.Y) / 400, 0.5f, 1.15f));
    }

    public void OnEndBeard() => Sakal();

    protected override void Begin() => dragPos = drag.WorldPosition;

    /// <summary>
    /// Not at rest between the fifth find and the finish, when EveryFrame still has to start the
    /// ending.
    /// </summary>
    protected override bool IsAtRest => _levelFinished || order != Tattoos;

    protected override void EveryFrame(float seconds)
    {
        if (order == Tattoos)
            LevelEndAnimation(tickArea);
    }

    protected override void LevelEndState() => eyes.Sprite = Art("blush");

    private void Find(Node mark)
    {
        // A second tap on the same tattoo must not count towards the five.
        if (mark.Shown)
            return;

        order++;
        Sfx.PlayEvidenceSound();
        mark.Show();
    }

    private void Sakal()
    {
        // Upward movement of any size rolls the beard up and trades the handle for the neck's tap
        // area; otherwise handle, positions and stretch are reset for another try.
        if (startPos.Y < endPos.Y)
        {
            sakalNormal.GiveWayTo(sakalUp);
            drag.GiveWayTo(butonBoyun);
        }
        else
        {
            drag.WorldPosition = dragPos;
            startPos = endPos = Vec2.Zero;
            sakalNormal.Scaled(1);
        }
    }
}
