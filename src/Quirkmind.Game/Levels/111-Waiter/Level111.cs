/*
 * Judges drinks by order of arrival and not by kind. A drop far from the table sends the drink
 * back to the tray, and a near one locks it there and raises drinkCounter. The first two counts
 * run DrinkFalse, which shows the angry face and the cross and returns the drink, and the third
 * runs DrinkTrue and ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Whichever drinks come first, the customer sends back two and takes the third.</summary>
public sealed partial class Level111() : Level(
    question: "What did the man order?",
    hint: "Drag the beverages from the tray on to the table.",
    endText: "Now for the entrée.")
{
    private const float minDistance = 150;

    private Node tick, cross, tablePos, drink1, drink2, drink3, waiting, man, angryMan, happy1, happy2;
    private Vec2 drink1Pos, drink2Pos, drink3Pos;
    private int drinkCounter;

    public void Drink1() => Drink(drink1, drink1Pos);

    public void Drink2() => Drink(drink2, drink2Pos);

    public void Drink3() => Drink(drink3, drink3Pos);

    /// <summary>
    /// The tray spots have to be read before the first drag, since Drink and DrinkFalse return
    /// drinks to them.
    /// </summary>
    protected override void Begin() => (drink1Pos, drink2Pos, drink3Pos) = (drink1.Position, drink2.Position, drink3.Position);

    // The level shows a tick of its own.
    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        tickTarget.Show();
        yield return Wait.RealSeconds(1);
        Game.OnLevelFinished();
    }

    private void Drink(Node drink, Vec2 trayPos)
    {
        // A locked drink still reports drops, and must not count twice.
        if (!drink.Drag.isDraggable)
            return;

        if (drink.WorldDistanceTo(tablePos) >= minDistance)
        {
            drink.Position = trayPos;
            return;
        }

        drink.Drag.isDraggable = false;
        drink.Position = tablePos.Position;
        Run(++drinkCounter == 3 ? DrinkTrue() : DrinkFalse(drink, trayPos));
    }

    /// <summary>
    /// The drink goes back still locked, so a refused one cannot be offered twice and the third
    /// count needs a third drink.
    /// </summary>
    private IEnumerable<Wait> DrinkFalse(Node drink, Vec2 trayPos)
    {
        yield return Wait.Seconds(0.5f);
        Sfx.PlayFailSound();
        cross.Show();
        man.GiveWayTo(angryMan);
        yield return Wait.Seconds(0.5f);
        cross.Hide();
        angryMan.GiveWayTo(man);
        drink.Position = trayPos;
    }

    private IEnumerable<Wait> DrinkTrue()
    {
        yield return Wait.Seconds(0.5f);
        Sfx.PlayCorrectSound();
        waiting.GiveWayTo(happy1);
        happy2.Show();
        LevelEndAnimation(tick);
    }
}
