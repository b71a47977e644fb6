namespace Quirkmind.Game.Levels;

public sealed partial class Level68
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyNight, Backdrops.FarSea.In(Palette.Blue.Darker(0.3f)), Backdrops.GroundSand.In(Palette.Wood.Lighter(0.5f)), horizonY: -150)
            .With(Props.Moon, at: (250, 370), scale: 0.6f)
            .With(Art("cave"))
            .With(Props.WallTorch, at: (-470, 320), scale: 0.9f)
            .With(Props.WallTorch, at: (470, 320), scale: 0.9f)
            .With(Props.Barrel, at: (0, -290), scale: 0.8f)
            .With(Props.SeaChest.With(Art("cobweb")), at: (0, -460), scale: 0.95f));

        var stripes = Outfit.Tee(Palette.White) with { Pattern = Pattern.Stripes, Accent = Palette.Coral, Belt = Palette.Ink };
        var cook = Cast.Gus with { Hat = Hat.Bandana, HatColor = Palette.Teal, Beard = Beard.Full, HairColor = HairColors.Ginger, Outfit = stripes };
        var captain = Cast.Pirate with { Build = Build.Elderly, HairColor = HairColors.Grey };
        var mate = Cast.Maya with { Hat = Hat.Pirate, HatColor = Palette.Violet, Outfit = Outfit.Coat(Palette.Teal) with { Belt = Palette.Ink } };

        accusing = AddCrew(
            cook with { Mood = Mood.Angry, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = new((150, 60), Grip.Open) },
            captain with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point },
            mate with { Mood = Mood.Suspicious, Gaze = Gaze.Left, LeftArm = Arm.Point, RightArm = Arm.OnHip });
        caught = AddCrew(
            (cook with { Mood = Mood.Laughing, Pose = Pose.Carrying }).Sprite.With(Props.GoldHeap, at: (0, 280), scale: 0.8f),
            (captain with { Mood = Mood.Laughing, LeftArm = Arm.Flex, RightArm = Arm.Shrug }).Holding(Art("goblet").Placed(turn: 12), Side.Left),
            (mate with { Mood = Mood.Smug, LeftArm = Arm.Hold, RightArm = Arm.OnHip }).Holding(Art("pearls"), Side.Left)).Named("loot").Hidden();

        var buttons = AddAnswers(GetAnswer, -340, 0, 340);
        (buttonA, buttonB, buttonC) = (buttons[0].Holdable(), buttons[1].Holdable(), buttons[2].Holdable());
    }

    private Node AddCrew(Sprite left, Sprite onBarrel, Sprite right)
    {
        var crew = AddGroup();
        crew.Add(onBarrel, at: (0, -95), scale: 0.92f);
        crew.Add(left, at: (-345, -460), scale: 0.95f);
        crew.Add(right, at: (350, -460), scale: 0.95f);
        return crew;
    }
}
