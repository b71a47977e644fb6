/*
 * Fires a bullet that crosses the stage, turns at the wall and flies back at the gunman, while
 * EveryFrame shows the bent or the upright man to match the held area. StartLevelAction begins the
 * shot, and its tween callbacks lead through Ricochet to HitEnemy, which ends the level. HitMan
 * breaks that chain when the bullet meets an upright man, and starts it over two seconds later.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A held finger keeps the man bent while the bullet passes, comes back off the wall and fells the gunman.</summary>
public sealed partial class Level23() : Level(
    question: "Save the man!",
    hint: "Bend the man in order to help him escape the bullet. The bullet will ricochet off of the wall. "
        + "You must maintain the bent position in order to proceed.",
    endText: "Here, we see the benefits of watching cult classics.")
{
    private Node matrixUp, matrixLeanUp, bulletObject, holdArea, enemyObject, fallShadow;
    private Sprite scaredMan, struckMan, savedMan, struckEnemy;
    private bool isFailed;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void StartLevelAction()
    {
        isFailed = false;
        matrixUp.Sprite = scaredMan;
        matrixLeanUp.GiveWayTo(matrixUp);
        bulletObject.Scaled(1).Position = (-200, 0);
        Sfx.PlayGunSound();
        bulletObject.MoveXTo(450, 4).Eased(Ease.Linear).Then(Ricochet);
    }

    protected override void Begin() => StartLevelAction();

    protected override bool IsAtRest => !holdArea.IsHeld && (isFailed || bulletObject.X is < 80 or > 220);

    protected override void EveryFrame(float seconds)
    {
        matrixLeanUp.Shown = holdArea.IsHeld;
        matrixUp.Shown = !holdArea.IsHeld;
        // Counts on both passes. The outbound bullet covers 650 units in 4 seconds, 162.5 a
        // second, so it is between 80 and 220 from about 1.7 to 2.6 seconds.
        if (matrixUp.Shown && !isFailed && bulletObject.X is >= 80 and <= 220)
            HitMan();
    }

    private void Ricochet() => bulletObject.ScaleTo((-1, 1), 0.2f).Then(() => bulletObject.MoveXTo(-380, 4).Eased(Ease.Linear).Then(HitEnemy));

    private void HitMan()
    {
        bulletObject.KillTweens();
        // Keeps EveryFrame from hitting him again while the stopped bullet still lies between 80
        // and 220.
        isFailed = true;
        matrixUp.Sprite = struckMan;
        Cross(holdArea);
        After(2, StartLevelAction);
    }

    private void HitEnemy()
    {
        bulletObject.Hide();
        Sfx.PlayPunchSound();
        (matrixUp.Sprite, enemyObject.Sprite) = (savedMan, struckEnemy);
        enemyObject.MoveTo((-375.5f, -50), 1);
        // Waits out the first move; 1 + 0.5 seconds matches the 1.5-second turn, so the ending
        // starts as he lands.
        enemyObject.MoveTo((-400, -221), 0.5f).After(1).OnStart(fallShadow.Show);
        enemyObject.TurnTo(90, 1.5f).Then(() => LevelEndAnimation(holdArea));
    }
}
