namespace Quirkmind.Game.Levels;

/// <summary>None of the men on the posters: her husband is behind the wall, and she stands in front of his hand.</summary>
public sealed partial class Level5() : Level(
    question: "Who is her husband?",
    hint: "After dragging the woman around a little, you can see a hand pop up from behind the wall. Try tapping it.",
    endText: "Where have you been?")
{
    private Node handObject, manObject, womanObject, tickAreaRight;
    private Sprite womanHappy;

    protected override Ending Ending => new(FirstWait: 2);

    public void HandClicked()
    {
        if (_levelFinished)
            return;

        handObject.GiveWayTo(manObject);
        manObject.ScaleTo(0.8f, 1);
        manObject.MoveTo((0, -250), 1);
        manObject.ScaleTo((-0.8f, 0.8f), 0.5f).After(1);
        womanObject.Untouchable().MoveTo((213, -250), 0.5f).After(1);
        womanObject.Sprite = womanHappy;
        Sfx.PlayEvidenceSound();
        LevelEndAnimation(tickAreaRight);
    }

    public void WrongPosterClicked(Node posterGo) => CrossUntilFinished(posterGo);
}
