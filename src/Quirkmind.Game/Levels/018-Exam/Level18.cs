/*
 * Turns one tap on the window into the whole solution. ClickedWindow records the evidence, swaps
 * in the pictures that the scene prepared, sends the papers flying and passes the wind to
 * LevelEndAnimation.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The wind from the opened window blows the papers off the desks, and off the crib sheet under one of them.</summary>
public sealed partial class Level18() : ClueLevel(
    question: "Who is cheating on the exam?",
    hint: "Click the window to open it. With the wind's help the paper will fly and the cheats will be seen.",
    endText: "Maybe you should study instead of cheating, buddy.")
{
    /// <summary>
    /// One landing place for each paper, in seat order; a paper without an entry here would overrun
    /// the array.
    /// </summary>
    private static readonly Vec2[] FlownTo = [(-170, 210), (240, 540), (440, 360)];

    private Node backgroundObject, windowObject, windObject, clickwindowArea;
    private Sprite backSpriteFrame2, openWindowSprite;
    private Node[] papers;

    protected override Ending Ending => new(FirstWait: 1);

    public void ClickedWindow()
    {
        // Goes first so that a second tap cannot replay the wind and the ending.
        clickwindowArea.Hide();
        _evidenceFound = true;
        backgroundObject.Sprite = backSpriteFrame2;
        windowObject.Sprite = openWindowSprite;
        windObject.Show();
        BlowPapersAway();
        Sfx.PlayWindSound();
        LevelEndAnimation(windObject);
    }

    public override void WrongAnswer(Node wrongButton) => CrossUntilFinished(wrongButton);

    private void BlowPapersAway()
    {
        foreach (var (i, paper) in papers.Index())
        {
            paper.MoveTo(FlownTo[i], 0.8f);
            // Each paper turns 25 degrees further than the last: -340, -365, -390.
            paper.SpinTo(-340 - 25 * i, 0.8f);
            paper.ScaleTo(0.8f, 0.8f);
        }
    }
}
