/*
 * Runs the bouquet drag: pulling it from its rest swaps the first woman's picture, and the first
 * touch hides it, swaps the second woman's and sets the flag that stops further handling.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Of the bride's three friends, only one grabs the bouquet.</summary>
public sealed partial class Level49() : ClueLevel(
    question: "Whose turn is it to get married?",
    hint: "Drag the bouqet out of the bride's hands towards the women in the back. The one who wants to get married will hold on to them.",
    endText: "Let the wedding preperations begin!")
{
    private static readonly Vec2 BouquetRest = (-385, -7);

    private Node woman1Normal, woman1HandsFree, womanANormal, womanAgetFlower;

    protected override bool PressPulse => true;

    public void DraggableOnDrag(Node go)
    {
        if (_evidenceFound)
            return;

        // The rest has a slack of 10 units: at (-379, 1), 6 and 8 units off, the distance is
        // exactly 10 and the swap runs.
        if (go.Position.DistanceTo(BouquetRest) >= 10)
        {
            go.Tint = Palette.White;
            woman1Normal.GiveWayTo(woman1HandsFree);
        }
        if (go.Touching is not null)
        {
            go.Hide();
            _evidenceFound = true;
            womanANormal.GiveWayTo(womanAgetFlower);
        }
    }
}
