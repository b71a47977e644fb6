/*
 * Builds the lorry, the three suspects and the watermelons to throw at them. The two shoppers
 * share one picture that changes on the win, while the pensioner and his ninja self are separate
 * nodes, since the handlers swap them during play. Each melon's drop goes to
 * DraggablePointerUpForMelon, which looks for the tag set in AddPensioner. The answer buttons
 * report to WrongAnswer, so the way to win set up here is a melon.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level83
{
    private const float Size = 0.88f, LorrySize = 0.8f;

    private static readonly Vec2 LeftAt = (-330, -460), MiddleAt = (0, -460), RightAt = (330, -460), LorryAt = (0, 118);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarMountains, Backdrops.GroundSand, horizonY: 200).With(Art("lorry"), LorryAt, LorrySize));
        AddShoppers();
        AddPensioner();
        // Choice C belongs to the pensioner, so the winning animation uses that entry as its tick.
        tick = AddAnswers(WrongAnswer)[(int)Choice.C];
        foreach (var (index, x) in new float[] { -360, -155, 50 }.Index())
        {
            // The x values and 320 are in the lorry's own units. For x -360 the melon lands at
            // (-360 * 0.8, 118 + 320 * 0.8) = (-288, 374), and it stays on the load if the lorry
            // is moved or resized.
            Add(Props.Watermelon, LorryAt + new Vec2(x, 320) * LorrySize, scale: 0.72f).Named($"melon {index + 1}")
                .Collidable((100, 100)).OnDrop(DraggablePointerUpForMelon);
        }
    }

    private void AddShoppers()
    {
        var strongman = Cast.Bruno with { Hair = Hair.Mohawk, Gaze = Gaze.Right, Outfit = Outfit.Tank(Palette.Slate, Palette.Crimson) };
        var lurker = Cast.Finn with { Skin = Skins.Deep, HairColor = HairColors.Black, Outfit = Outfit.Hoodie(Palette.Violet) with { Shoes = Palette.White } };
        Add((strongman with { Mood = Mood.Suspicious, Arms = Arm.Crossed }).Sprite.Placed(LeftAt, Size)
            .With(lurker with { Eyewear = Eyewear.Sunglasses, Mood = Mood.Smug, LeftArm = Arm.OnHip, RightArm = Arm.OnChin }, MiddleAt, Size)).ShownUntilWon();
        Add((strongman with { Mood = Mood.Scared, Arms = Arm.OnCheek }).Sprite.Placed(LeftAt, Size)
            .With(lurker with { Mood = Mood.Surprised, Gaze = Gaze.Right, Pose = Pose.Leaning, Arms = Arm.OnBrow }, MiddleAt, Size)).HiddenUntilWon();
    }

    private void AddPensioner()
    {
        var checks = Outfit.Shirt(Palette.Teal, Palette.Wood) with { Pattern = Pattern.Checks };
        var pensioner = Cast.Grandpa with { Skin = Skins.Fair, Hat = Hat.Cap, HatColor = Palette.Wood, Outfit = checks };
        var dozing = pensioner with { Mood = Mood.Bored, Eyewear = Eyewear.Glasses, HeadTilt = -6, LeftArm = Arm.OnBelly, RightArm = Arm.Hold };
        // The shaft's length comes from the height of the hand, so the cane follows a change of
        // pose. Rounding to a whole number keeps a decimal separator out of the path text.
        var cane = Pen.Draw(pen => pen.Tube($"M-24 0Q20-34 20 16V{dozing.RightHand.Y - 8:0}", Palette.Wood.Darker(), 12));
        ninjaManObject = Add(dozing.Holding(cane), RightAt, Size).Named("pensioner").WithBox((300, 620), at: (0, 320));
        // Without this tag a melon dropped on him does nothing.
        ninjaManObject.Tag = NinjaTag;
        // Same place and size as the pensioner, so the swap happens on the spot.
        samuraiManObject = Add(Ninja(pensioner), RightAt, Size).Named("ninja").Hidden();
    }

    private Sprite Ninja(Figure pensioner)
    {
        var night = Palette.Slate.Darker(0.4f);
        var ninja = pensioner with
        {
            Hat = Hat.None,
            Hair = Hair.Bald,
            Outfit = Outfit.Jumper(night, night) with { Belt = Palette.Coral },
            Mood = Mood.Angry,
            Pose = Pose.Jumping,
            LeftArm = Arm.Shrug,
            RightArm = Arm.Flex,
        };
        var body = ninja.Holding(Art("sword").Placed(turn: 8)).With(Art("hood"), ninja.Head);
        // The body comes last, in front of the slash and the two melon halves.
        return Art("slash").Placed((-90, 840))
            .With(Art("melon-half"), at: (-250, 930), turn: -140)
            .With(Art("melon-half"), at: (-40, 780), turn: 18)
            .With(body);
    }
}
