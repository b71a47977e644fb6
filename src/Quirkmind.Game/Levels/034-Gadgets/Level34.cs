namespace Quirkmind.Game.Levels;

/// <summary>The gold watch is junk and the tablet is cardboard, but the woman in the hoodie owns a sports car.</summary>
public sealed partial class Level34() : ClueLevel(
    question: "Who is not poor?",
    hint: "Click on the woman's phone, watch of the man in the middle and the tablet of the kid on the right. You will see the answer then.",
    endText: "Hmm… Nice car.")
{
    private Node fingers;

    protected override int CluesNeeded => 3;

    protected override bool PressPulse => true;

    public void PhoneAnimation(Node phoneObject) => BringClose(phoneObject, (-245, 350));

    public void ClockAnimation(Node clockObject) => BringClose(clockObject, (40, 350));

    public void TabletAnimation(Node tabletObject) => BringClose(tabletObject, (330, 350));

    protected override void LevelEndState() => fingers.Hide();

    private static void BringClose(Node device, Vec2 to)
    {
        device.ScaleTo(1, 0.5f);
        device.MoveTo(to, 0.5f);
    }
}
