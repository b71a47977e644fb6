/*
 * Builds the cave and puts the same three pirates in it twice: a crew accusing each other, shown
 * until the win, and a laughing crew with the loot, hidden until then. The answers are added last
 * and kept in fields, because the win depends on reading all three together.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level68
{
    protected override void Compose()
    {
        var (sea, sand) = (Backdrops.FarSea.In(Palette.Blue.Darker(0.3f)), Backdrops.GroundSand.In(Palette.Wood.Lighter(0.5f)));
        Add(Scenery.Outdoors(Backdrops.SkyNight, sea, sand, horizonY: -150)
            .With(Props.Moon, at: (210, 380), scale: 0.6f)
            .With(Art("cave"))
            .With(Art("ledge"), at: (-540, 290))
            .With(Props.SeaChest.With(Art("cobweb")), at: (-270, 290), scale: 0.95f)
            .With(Props.WallTorch, at: (470, 340), scale: 0.9f));

        // Clothes, hats and hair are set once on these three figures, so both crews match and
        // differ only in what is added below.
        var stripes = Outfit.Tee(Palette.White) with { Pattern = Pattern.Stripes, Accent = Palette.Coral, Belt = Palette.Ink };
        var cook = Cast.Gus with { Hat = Hat.Bandana, HatColor = Palette.Teal, Beard = Beard.Full, HairColor = HairColors.Ginger, Outfit = stripes };
        var captain = Cast.Pirate with { Build = Build.Elderly, HairColor = HairColors.Grey };
        var mate = Cast.Maya with { Hat = Hat.Pirate, HatColor = Palette.Violet, Outfit = Outfit.Coat(Palette.Teal) with { Belt = Palette.Ink } };

        AddCrew(
            cook with { Mood = Mood.Angry, Gaze = Gaze.Right, Arms = Arm.Crossed },
            captain with { Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Point with { Hand = (96, 150) }, RightArm = Arm.OnHip },
            mate with { Mood = Mood.Suspicious, Gaze = Gaze.Left, LeftArm = Arm.Point with { Hand = (140, 0) }, RightArm = Arm.OnHip }).ShownUntilWon();
        AddCrew(
            (cook with { Mood = Mood.Laughing, Pose = Pose.Carrying }).Sprite.With(Props.GoldHeap, at: (0, 280), scale: 0.8f),
            (captain with { Mood = Mood.Laughing, LeftArm = Arm.Flex, RightArm = Arm.OnHip }).Holding(Art("goblet").Placed(turn: 12), Side.Left),
            (mate with { Mood = Mood.Smug, LeftArm = Arm.Hold, RightArm = Arm.OnHip }).Holding(Art("pearls"), Side.Left)).Named("loot").HiddenUntilWon();

        // Each button has two roles: a single answer goes to GetAnswer, while Holdable lets
        // EveryFrame see whether it is being held.
        var buttons = AddAnswers(GetAnswer, -340, 0, 340);
        (buttonA, buttonB, buttonC) = (buttons[0].Holdable(), buttons[1].Holdable(), buttons[2].Holdable());
    }

    private Node AddCrew(Sprite left, Sprite middle, Sprite right)
    {
        var crew = AddGroup();
        // The middle pirate goes in first, so the slightly smaller pair at the sides overlaps him
        // and not the other way round.
        crew.Add(middle, at: (0, -460));
        crew.Add(left, at: (-345, -460), scale: 0.95f);
        crew.Add(right, at: (350, -460), scale: 0.95f);
        return crew;
    }
}
