namespace Quirkmind.Game.Levels;

/// <summary>Of three round bellies, one is a melon and one a pillow.</summary>
public sealed partial class Level41() : ClueLevel(
    question: "Who is pregnant ?",
    hint: "Check the women's bellies. 2 of them has melons and pillows on their bellies.",
    endText: "Little prank for the doctor.")
{
    private Node waiting, ownedUp;

    protected override int CluesNeeded => 3;

    protected override bool PressPulse => true;

    protected override void LevelEndState() => waiting.GiveWayTo(ownedUp);
}
