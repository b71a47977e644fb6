/*
 * Switches the lights off once, which shows the dark scene and swaps the woman for the alien; at
 * the end of the level the beam appears and she rises 110 units.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The alien's disguise works only while the lights are on.</summary>
public sealed partial class Level55() : ClueLevel(
    question: "Who is the alien?",
    hint: "Turn the lights off. The alien will reveal itself.",
    endText: "Do you believe in aliens?")
{
    private Node darkScreen, womanImage, tick, eyes, beam;
    private Sprite alienSprite, _wavingAlien;

    protected override Node FixedTickTarget => tick;

    public void ClickLightButton()
    {
        if (_evidenceFound)
            return;

        _evidenceFound = true;
        darkScreen.Show();
        womanImage.Sprite = alienSprite;
        // The blink clip is stopped before the lids are hidden, as it would otherwise show them
        // again over the alien's face.
        womanImage.Get<Animator>().Enabled = false;
        eyes.Hide();
        Sfx.PlayLightClose();
    }

    protected override void LevelEndState()
    {
        beam.Show();
        womanImage.Sprite = _wavingAlien;
        womanImage.MoveYTo(womanImage.Y + 110, 1.2f);
    }
}
