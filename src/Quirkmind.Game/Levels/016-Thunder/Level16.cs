/*
 * Settles the fight by one flag, _isCloudContacted, which a clash of the clouds sets and nothing
 * clears. A tap on the field starts a timed sequence that swaps the fighters' frames in pairs, and
 * _fighting turns away further taps and cloud drops while it runs. A lost fight brings back the
 * opening frames and clears _fighting, so the player can try again. A won fight leaves it set and
 * ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Thor loses every fight until two clouds are clashed and their lightning charges him.</summary>
public sealed partial class Level16() : Level(
    question: "Help Thor win!",
    hint: "Clash the clouds to create lightning. With the help of the thunder Thor will prevail.",
    endText: "You should'nt fight when it's sunny out, Thor.")
{
    private Node hulkStartFrame, coHulkFightFrame2, failHulkFightFrame3, successHulkFightFrame3;
    private Node thorStartFrame, failThorFightFrame2, failThorFightFrame3, successThorFightFrame2, successThorFightFrame3;
    private Node collidableCloud, draggableCloud, lightningObject, tick, storm;
    private bool _isCloudContacted, _fighting;

    protected override Ending Ending => new(FirstWait: 1);

    public void CloudContactPointerUp()
    {
        // Another finger may still hold the cloud when a fight begins.
        if (_fighting || collidableCloud.Touching is null)
            return;

        _isCloudContacted = true;
        lightningObject.Show();
        Sfx.PlayLightningSound();
        // WonFight starts by swapping out the charged frame, so it depends on this swap having
        // been made first.
        thorStartFrame.GiveWayTo(successThorFightFrame2);
        storm.Show();
        collidableCloud.Tint = draggableCloud.Tint = Palette.Silver;

        // Either cloud may have been carried to the other, but the lightning strikes over Thor.
        collidableCloud.MoveTo(StormAt, 0.3f);
        // Comes to rest at (-100, 510), to the right of the other cloud.
        draggableCloud.MoveTo(StormAt + (240, 0), 0.3f);
    }

    public void ClickedScreenForStartFight()
    {
        if (_fighting)
            return;

        // Set before the sequence starts, so that a second tap cannot run two fights over the same
        // frames.
        _fighting = true;
        collidableCloud.TakesPointer = draggableCloud.TakesPointer = false;
        Run(LevelFight());
        Sfx.PlayPunchSound();
        lightningObject.Hide();
    }

    /// <summary>
    /// Has no yield of its own, so the outcome is chosen at the moment of the tap.
    /// </summary>
    private IEnumerable<Wait> LevelFight() => _isCloudContacted ? WonFight() : LostFight();

    private IEnumerable<Wait> WonFight()
    {
        hulkStartFrame.GiveWayTo(coHulkFightFrame2);
        successThorFightFrame2.GiveWayTo(successThorFightFrame3);
        yield return Wait.RealSeconds(0.6f);
        coHulkFightFrame2.GiveWayTo(successHulkFightFrame3);
        successThorFightFrame3.GiveWayTo(successThorFightFrame2);
        yield return Wait.RealSeconds(1.6f);
        LevelEndAnimation(tick);
    }

    private IEnumerable<Wait> LostFight()
    {
        hulkStartFrame.GiveWayTo(coHulkFightFrame2);
        thorStartFrame.GiveWayTo(failThorFightFrame2);
        yield return Wait.RealSeconds(0.6f);
        coHulkFightFrame2.GiveWayTo(failHulkFightFrame3);
        failThorFightFrame2.GiveWayTo(failThorFightFrame3);
        Cross(failThorFightFrame3);
        yield return Wait.RealSeconds(1.6f);
        // After 0.6 + 1.6 = 2.2 seconds both fighters return to the frames that the next fight
        // swaps out first. Taps and clouds are let in again only after that.
        failHulkFightFrame3.GiveWayTo(hulkStartFrame);
        failThorFightFrame3.GiveWayTo(thorStartFrame);
        _fighting = false;
        collidableCloud.TakesPointer = draggableCloud.TakesPointer = true;
    }
}
