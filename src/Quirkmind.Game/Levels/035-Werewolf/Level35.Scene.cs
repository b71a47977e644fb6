namespace Quirkmind.Game.Levels;

public sealed partial class Level35
{
    private const float Apart = 385;

    private static readonly SKColor Fur = 0xff8a86b3;

    protected override void Compose()
    {
        Add(Campsite(Backdrops.SkyDay));
        darkScreen = Add(Campsite(Backdrops.SkyNight)).Named("night").Hidden();
        darkScreen.Tint = Palette.Violet.Towards(Palette.Slate, 0.6f).Lighter(0.3f);
        moonObject = Add(Props.Moon, at: (-760, 490), scale: 1.2f);

        var mild = Cast.Finn with { Hair = Hair.Slick, HairColor = HairColors.Brown, Eyewear = Eyewear.Glasses, Outfit = Outfit.Shirt(Palette.Yellow, Palette.Blue) with { Pattern = Pattern.Checks } };
        manHumanMode = Add(mild with { Mood = Mood.Happy, LeftArm = Arm.OnBelly, RightArm = Arm.Wave }, at: (0, -430), scale: 0.92f);

        // The area below his feet pulls the tick down, clear of his jaws.
        manWolfMode = Add(Werewolf(mild), at: (0, -430)).Named("werewolf").WithArea((10, 10), at: (0, -200)).Hidden();

        var hairy = Cast.Omar with { Skin = Skins.Tan, Hair = Hair.Spiky, HairColor = HairColors.Ginger, Outfit = Outfit.Shirt(Palette.Coral) with { Pattern = Pattern.Checks } };
        var ranger = Cast.Gus with { Skin = Skins.Deep, HairColor = HairColors.Grey, Beard = Beard.Full, Hat = Hat.Fedora, HatColor = Palette.Wood, Outfit = Outfit.Tee(Palette.Teal, Palette.Wood) };
        var marshmallow = Props.Marshmallow.Placed(scale: 0.9f, turn: -14);
        kidsNormal = AddCampers(
            hairy with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            ranger with { Mood = Mood.Smug, Gaze = Gaze.Left, Arms = Arm.OnBelly },
            (Cast.Pia with { Outfit = Outfit.Hoodie(Palette.Pink, Palette.Violet), Mood = Mood.Laughing, RightArm = Arm.Hold }).Holding(marshmallow),
            Cast.Timmy with { HairColor = HairColors.Blond, Mood = Mood.Happy, Gaze = Gaze.Left, Arms = Arm.OnHip });
        kidsScared = AddCampers(
            hairy with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            ranger with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnChin },
            Cast.Pia with { Outfit = Outfit.Hoodie(Palette.Pink, Palette.Violet), Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            Cast.Timmy with { HairColor = HairColors.Blond, Mood = Mood.Crying, Arms = Arm.OnBrow }).Hidden();

        AddAnswers(right: Choice.B, -Apart, 0, Apart);
        Add(Props.Sun, at: (-130, 470), scale: 0.85f).Named("sun").OnDrag(DraggableSunOnDrag);
    }

    private Sprite Campsite(Sprite sky) => Scenery.Outdoors(sky, Backdrops.FarForest, Backdrops.GroundGrass, horizonY: -20)
        .With(Props.Pine, at: (-490, -60), scale: 0.85f)
        .With(Props.Pine, at: (480, -50), scale: 0.78f)
        .With(Props.Tent, at: (-170, -90), scale: 0.85f)
        .With(Props.Tent.In(Palette.Coral).Mirrored(), at: (190, -70), scale: 0.72f);

    private Sprite Werewolf(Figure man)
    {
        var body = man with
        {
            Build = Build.Muscular,
            Skin = Fur,
            Pose = Pose.Astride,
            Arms = new Arm((110, 130), Grip.Open),
            Outfit = man.Outfit with { Sleeves = Sleeves.Short, Bottom = Bottom.Shorts, Shoes = null },
        };
        return Art("tail").Placed(body.Hips + (50, 10))
            .With(Art("claws"), body.LeftHand + (0, 14))
            .With(Art("claws"), body.RightHand + (0, 14))
            .With(body.Without(Parts.Head))
            .With(Art("chest-fur"), body.Neck + (0, -40))
            .With(Art("wolf-head"), body.Head + (0, 10), scale: 0.95f);
    }

    private Node AddCampers(Sprite left, Sprite right, Sprite girl, Sprite boy)
    {
        var campers = AddGroup();
        campers.Add(left, at: (-Apart, -450), scale: 0.92f);
        campers.Add(right, at: (Apart, -450), scale: 0.92f);
        campers.Add(girl, at: (-200, -560), scale: 0.8f);
        campers.Add(boy, at: (190, -560), scale: 0.8f);
        return campers;
    }
}
