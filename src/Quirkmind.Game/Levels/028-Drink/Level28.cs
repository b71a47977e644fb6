namespace Quirkmind.Game.Levels;

/// <summary>Both women turn round when the drink is offered, and the married one turns it down.</summary>
public sealed partial class Level28() : ClueLevel(
    question: "Which one is married?",
    hint: "Drag the beverage next to the man towards the women. One of them will not accept the drink.",
    endText: "Sorry Ma'am, Say hello to you husband for me.")
{
    private Node draggableDrank, colliderAWoman, colliderBWoman;
    private Node womanABackObject, womanAFrontObject, womanBBackObject, womanBFrontObject;

    protected override int CluesNeeded => 2;

    protected override bool PressPulse => true;

    public void DraggableDrankOnDrag()
    {
        var touched = draggableDrank.Touching;
        if (touched == colliderAWoman)
            TurnRound(womanABackObject, womanAFrontObject);
        if (touched == colliderBWoman)
            TurnRound(womanBBackObject, womanBFrontObject);
    }

    // A woman's collider is hidden with her back, so she counts once.
    private void TurnRound(Node back, Node front)
    {
        back.GiveWayTo(front);
        Sfx.PlayEvidenceSound();
        if (++_evidenceCounter == CluesNeeded)
            draggableDrank.Get<CollidableObject>().Enabled = false;
    }
}
