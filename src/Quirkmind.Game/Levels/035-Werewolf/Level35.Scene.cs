/*
 * Builds a campsite by day and the same one by night, with kids, three suspects, a sun to drag and
 * a moon waiting at the side. Everything that changes at moonrise is made as a pair in the same
 * place, one half hidden, so that Transform only has to swap them. The order of adding matters:
 * night covers the day but lies beneath the moon and the people, and the sun comes last, on top.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level35
{
    /// <summary>
    /// Apart is the distance from the middle to each outer suspect and is shared with the answers,
    /// so the buttons stay beneath the people they stand for.
    /// </summary>
    private const float Apart = 370, Ground = -460, ManScale = 0.88f;

    private static readonly SKColor Fur = 0xff8a86b3;

    protected override void Compose()
    {
        Add(Campsite(Backdrops.SkyDay));
        // Both scenes come from Campsite, so tents and trees don't move when night is shown over
        // day.
        darkScreen = Add(Campsite(Backdrops.SkyNight)).Named("night").Hidden();
        // The tint darkens the grass, trees and tents too, which are otherwise the same pictures
        // as by day.
        darkScreen.Tint = Palette.Violet.Towards(Palette.Slate, 0.6f).Lighter(0.3f);
        // The moon isn't hidden but parked far to the left, and the sun's handler slides it in to
        // x 150.
        moonObject = Add(Props.Moon, at: (-760, 490), scale: 1.2f);

        AddKids();
        AddSuspects();
        // Choice.B is the middle suspect, where both the man and the werewolf stand at x 0.
        AddAnswers(right: Choice.B, -Apart, 0, Apart);
        // The start at (0, 470) is inside all the limits that DraggableSunOnDrag checks, so the
        // sun stays until it is really dragged away.
        Add(Props.Sun, at: (0, 470), scale: 0.8f).Named("sun").OnDrag(DraggableSunOnDrag);
    }

    private static Sprite Campsite(Sprite sky) => Scenery.Outdoors(sky, Backdrops.FarForest.Placed((0, -150)), Backdrops.GroundGrass, horizonY: 190)
        .With(Props.Pine, at: (-490, 170), scale: 0.6f)
        .With(Props.Pine, at: (480, 175), scale: 0.54f)
        .With(Props.Tent, at: (-380, 140), scale: 0.56f)
        .With(Props.Tent.In(Palette.Coral).Mirrored(), at: (385, 145), scale: 0.52f);

    // Far back by the tents, so that nobody takes them for suspects.
    private void AddKids()
    {
        var girl = Cast.Pia with { Outfit = Outfit.Hoodie(Palette.Pink, Palette.Violet), Gaze = Gaze.Right };
        var boy = Cast.Timmy with { HairColor = HairColors.Blond, Gaze = Gaze.Left };
        kidsNormal = Add(Pair(
            (girl with { Mood = Mood.Laughing, RightArm = Arm.Hold }).Holding(Props.Marshmallow.Placed(scale: 0.9f, turn: -14)),
            boy with { Mood = Mood.Happy, Arms = Arm.OnHip }));
        kidsScared = Add(Pair(girl with { Mood = Mood.Scared, Arms = Arm.OnCheek }, boy with { Mood = Mood.Crying, Pose = Pose.Jumping })).Hidden();

        // Joins two children into one sprite at about half size, so that a pair is a single node
        // and changes mood in one swap.
        static Sprite Pair(Sprite left, Sprite right) => left.Placed((-205, 90), 0.52f).With(right, at: (205, 90), scale: 0.52f);
    }

    private void AddSuspects()
    {
        var hairy = Cast.Omar with { Skin = Skins.Tan, Hair = Hair.Spiky, HairColor = HairColors.Ginger, Outfit = Checked(Palette.Coral, Palette.Slate) };
        var mild =
            Cast.Finn with { Hair = Hair.Slick, HairColor = HairColors.Brown, Eyewear = Eyewear.Glasses, Outfit = Checked(Palette.Yellow, Palette.Blue) };
        var ranger = Cast.Gus with { Skin = Skins.Brown, Beard = Beard.None, Hat = Hat.Cap, Outfit = Outfit.Tee(Palette.Teal, Palette.Wood) };
        // The outer two are one sprite as well, since they only change together. The middle man is
        // kept apart because he alone becomes something else.
        othersCalm = Add(Flanking(
            hairy with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            ranger with { Mood = Mood.Happy, Gaze = Gaze.Left, Arms = Arm.OnBelly }));
        othersScared = Add(Flanking(
            hairy with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            ranger with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.Carry })).Hidden();
        manHumanMode = Add(mild with { Mood = Mood.Happy, LeftArm = Arm.OnHip, RightArm = Arm.Wave }, at: (0, Ground), ManScale);
        // Made from the same figure, at the same place and scale as the man, so the swap reads as
        // a change and not as a new person.
        manWolfMode = Add(Werewolf(mild), at: (0, Ground), ManScale).Named("werewolf").Hidden();

        static Outfit Checked(SKColor shirt, SKColor trousers) => Outfit.Shirt(shirt, trousers) with { Pattern = Pattern.Checks };
        // Leaves the middle free for the man, who is added after both of these sprites.
        static Sprite Flanking(Sprite left, Sprite right) => left.Placed((-Apart, Ground), ManScale).With(right, at: (Apart, Ground), ManScale);
    }

    private Sprite Werewolf(Figure man)
    {
        // The outfit is the man's own with short sleeves, shorts and no shoes, so the checked
        // yellow shirt still tells who he was while the fur shows on arms and legs.
        var body = man with
        {
            Build = Build.Muscular,
            Skin = Fur,
            Pose = Pose.Astride,
            Arms = new Arm((110, 130), Grip.Open),
            Outfit = man.Outfit with { Sleeves = Sleeves.Short, Bottom = Bottom.Shorts, Shoes = null },
        };
        // The layers run from back to front: tail and claws lie behind the body, chest fur and
        // wolf head over it. The body is drawn without its head, which would otherwise show behind
        // the wolf's. Each part is placed from a point of the body, so a new pose moves them all.
        return Art("tail").Placed(body.Hips + (50, 10))
            .With(Art("claws"), body.LeftHand + (0, 14))
            .With(Art("claws"), body.RightHand + (0, 14))
            .With(body.Without(Parts.Head))
            .With(Art("chest-fur"), body.Neck + (0, -40))
            .With(Art("wolf-head"), body.Head + (0, 10), scale: 0.95f);
    }
}
