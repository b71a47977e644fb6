/*
 * Draws three suspects on a sunny lawn and a bat roosting under the shady tree. The three answers
 * lead to WrongAnswer, and a tap on the bat leads to ShowVampire. The vampire and a ring of fog
 * wait hidden near the bat, at the same x of 170, until LevelEndState reveals them. The suspects
 * exist as two rows in the same places, one for before the win and one for after.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level102
{
    private const int Puffs = 7;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarForest, Backdrops.GroundGrass.In(Palette.Green.Towards(Palette.Yellow, 0.3f)), horizonY: 70)
            .With(Props.Sun, at: (-390, 510), scale: 0.7f)
            .With(Art("shady-tree"), at: (420, -10))
            .With(Props.Flowers, at: (-170, -330), scale: 0.5f)
            .With(Props.Flowers.In(Palette.Violet), at: (180, -400), scale: 0.55f));
        AddVampire();
        AddSuspects();
        // An empty group that marks where the tick goes, since the bat is gone by then.
        tick = AddGroup(at: (-170, 300));
        AddAnswers(_ => WrongAnswer(), -350, -20, 340);
    }

    private void AddVampire()
    {
        bat = Add(Art("roosting-bat"), at: (170, 384), scale: 0.85f).Named("bat").WithArea((170, 200), at: (0, -80)).OnTap(ShowVampire);
        bat.Playing(Motions.Sway(4));
        var count = Cast.Vampire with { Eyewear = Eyewear.Sunglasses, LeftArm = Arm.Wave, RightArm = Arm.Hold };
        vampire = Add(count.Holding(Art("sunscreen").Placed((0, 10), 1.2f)), at: (170, -50), scale: 0.68f).Named("vampire").Hidden();
        // Added after the vampire, so the fog covers the moment when he replaces the bat.
        fogs = AddGroup(at: (170, 170)).Untouchable().Hidden();
        // Spreads the puffs evenly round a circle: with 7 puffs they are about 51.4 degrees apart,
        // from 0 to about 308.6.
        for (var i = 0; i < Puffs; i++)
            AddPuff(Vec2.FromAngle(i * 360f / Puffs));
    }

    private void AddSuspects()
    {
        // Looks are fixed once here, so that the two rows differ in mood, gaze and arms but not in
        // clothes.
        var gown = Outfit.Gown(Palette.Slate) with { Belt = Palette.Crimson };
        var tails = Outfit.Suit(Palette.Violet.Darker(), Palette.Yellow) with { Cape = Palette.Coral, Gloves = Palette.White };
        var goth = Cast.Ivy with { Skin = Skins.Undead, HairColor = HairColors.Black, Lipstick = Palette.Crimson, Outfit = gown };
        var magician = Cast.Victor with { Hat = Hat.TopHat, Outfit = tails };
        var drinker = Cast.Grandpa with { Skin = Skins.Fair, Hair = Hair.Slick, Beard = Beard.None, Outfit = Outfit.Shirt(Palette.Crimson) };
        AddRow(
            goth with { Mood = Mood.Bored, Arms = Arm.Crossed },
            magician with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.Out, RightArm = Arm.OnHip },
            drinker with { Mood = Mood.Suspicious, Gaze = Gaze.Left }).ShownUntilWon();
        AddRow(
            goth with { Mood = Mood.InLove, Arms = Arm.OnCheek },
            magician with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Shrug },
            drinker with { Mood = Mood.Scared, Gaze = Gaze.Up, LeftArm = Arm.OnBrow }).HiddenUntilWon();
    }

    /// <summary>
    /// The puff flies from 90 to 280 units out in 1.3 s, stays opaque for the first 0.7 s and has
    /// faded out when it stops.
    /// </summary>
    private void AddPuff(Vec2 direction) =>
        fogs.Add(Props.Puff.In(Palette.Violet.Lighter(0.7f)), scale: 0.9f).Playing(puff => new Clip(1.3f, ease: Ease.OutQuad)
            .Move(puff, (0, direction * 90), (1.3f, direction * 280))
            .Fade(puff, (0, 1), (0.7f, 1), (1.3f, 0)));

    /// <summary>
    /// The third figure's right arm is overwritten to hold the drink, so callers can pose just the
    /// left one.
    /// </summary>
    private Node AddRow(Figure a, Figure b, Figure c) => Add(a.Sprite.Placed((-350, -460), 0.82f)
        .With(b, at: (-20, -460), scale: 0.82f)
        .With((c with { RightArm = Arm.Hold }).Holding(Props.Drink.In(Palette.Crimson).Placed((0, -40), 0.7f)), at: (340, -460), scale: 0.82f));
}
