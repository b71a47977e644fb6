/*
 * Ties the melting of both ice creams to the height of the sun. DraggableAreaClampY limits that
 * height and picks the stage, and at 150 or lower it swaps the curled bug for the moving one and
 * sets _evidenceFound.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A low sun melts two ice creams. The third is a caterpillar, curled up for a nap.</summary>
public sealed partial class Level30() : ClueLevel(
    question: "Which one is not ice cream?",
    hint: "Drag the sun next to the ice creams.",
    endText: "Thankfully she didn't start eating it.")
{
    private Node womanHeadImage, bugObject, curledBug, draggableSunArea, tickLocation;
    private Node w1IceCreamNormal, w1IceCreamMelted, w1IceCreamMelted2, w3IceCreamNormal, w3IceCreamMelted, w3IceCreamMelted2;
    private Sprite womanHead2Sprite;

    protected override Node FixedTickTarget => tickLocation;

    public void DraggableAreaClampY()
    {
        var y = draggableSunArea.Y = Math.Clamp(draggableSunArea.Y, 45, 600);
        if (_evidenceFound)
            return;

        // The ranges leave no gap, so one stage shows at a time: 300 is normal, 250 melted, 150
        // melted2. Once the evidence is found this is skipped, so raising the sun freezes nothing
        // again.
        w1IceCreamNormal.Shown = w3IceCreamNormal.Shown = y > 250;
        w1IceCreamMelted.Shown = w3IceCreamMelted.Shown = y is > 150 and <= 250;
        w1IceCreamMelted2.Shown = w3IceCreamMelted2.Shown = y <= 150;
        if (y > 150)
            return;

        womanHeadImage.Sprite = womanHead2Sprite;
        curledBug.Hide();
        bugObject.ScaleTo(1, 0.2f);
        bugObject.MoveTo((-114, -448), 1);
        _evidenceFound = true;
    }
}
