/*
 * Builds the party: three guests in a calm and an unmasked version, and the four loose things that
 * can be dragged off them. AddGuests runs once per version with the same spots, so the change of
 * picture keeps everyone in place. AddLooseThings then sets the tools, the mask and the marker
 * nodes that Level114 measures against.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level114
{
    private static readonly Vec2 WitchAt = (-340, -460), HumanAt = (0, -460), SkeletonAt = (340, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStone.In(Palette.Violet.Darker(0.42f)), Backdrops.FloorTiles.In(Palette.Violet.Lighter(0.25f)), floorY: -220)
            .With(Props.Cobweb, at: (-540, 640))
            .With(Props.Cobweb.Mirrored(), at: (540, 640))
            .With(Props.Bunting, at: (0, 630))
            .With(Art("beams").With(Props.MirrorBall, scale: 0.92f), at: (0, 440)));
        Add(Props.Bat.In(Palette.Pink), at: (-190, 410), scale: 0.5f).Playing(Motions.Bob());
        Add(Props.MusicNote.In(Palette.Yellow), at: (190, 370), scale: 0.55f).Playing(Motions.Sway(12, 1));

        var witch = Cast.Ivy with
        {
            Skin = Palette.Green.Lighter(0.15f),
            HairColor = Palette.Orange,
            Outfit = Outfit.Gown(Palette.Crimson),
            Lipstick = Palette.Violet.Darker(),
        };
        var human = Cast.Ben with
        {
            Hair = Hair.Short,
            Eyewear = Eyewear.Glasses,
            Outfit = Outfit.Coat(Palette.Teal.Darker(0.15f), Palette.Yellow) with { Gloves = Palette.Green, Belt = Palette.Wood },
            RightArm = Arm.Hold with { Hand = (108, -104), Elbow = (16, -100) },
        };
        // The head is masked out of the parts because AddGuests puts the skull art at the same
        // anchor.
        var skeleton = Cast.Finn with
        {
            Skin = Palette.Cream,
            Outfit = Outfit.Tank(Palette.Ink, Palette.Coral) with { Shoes = null },
            Parts = Parts.All & ~Parts.Head,
        };
        AddGuests(
            witch with { Mood = Mood.Laughing, LeftArm = Arm.Wave, RightArm = Arm.OnHip },
            human with { Mood = Mood.Worried, LeftArm = Arm.OnHip },
            skeleton with { Pose = Pose.Astride, LeftArm = Arm.Down, RightArm = Arm.Wave }).ShownUntilWon();
        AddGuests(
            witch with { Mood = Mood.Shouting, Gaze = Gaze.Right, Arms = Arm.OnHip },
            human with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = Arm.OnCheek },
            skeleton with { Pose = Pose.Astride, Arms = Arm.OnCheek }).Named("unmasked").HiddenUntilWon();
        // Element 1 is the middle answer, where the human stands. The answers share one handler,
        // which prompts the player and does not end the level.
        tick = AddAnswers(_ => ShowYourEvidance())[1];
        // Passes the base figures, whose anchors place the loose things. Both versions of the
        // human keep the base RightArm, so the potion fits the hand before and after the win.
        AddLooseThings(witch, human, skeleton);
    }

    private void AddLooseThings(Figure witch, Figure human, Figure skeleton)
    {
        tool2 = Add(Art("potion"), HumanAt + human.RightHand + (4, 4)).Named("Tool2").WithArea((110, 150), at: (0, 60)).OnDrop(WrongAnswer);
        // A second copy of the hand follows the potion, so that the fingers close over it.
        Add(human.Only(Parts.RightHand), HumanAt).Untouchable();

        // HeadPos marks the head and stays there, while kabakPos is a child of the pumpkin and
        // travels with it. The gap between them is therefore how far the mask has been pulled,
        // starting at 0.
        HeadPos = AddGroup(HumanAt + human.Head);
        kapakPosLater = AddGroup(at: (-170, -362));
        kabak = Add(Art("pumpkin"), HeadPos.Position).Named("mask").OnDrop(KapakPointerUp);
        kabakPos = kabak.AddGroup();
        tool1 = Add(Art("witch-hat"), WitchAt + witch.Head + (0, 66)).Named("Tool1").OnDrop(WrongAnswer);
        tool3 = Add(Art("top-hat"), SkeletonAt + skeleton.Head + (12, 62)).Turned(-9).Named("Tool3").OnDrop(WrongAnswer);
    }

    private Node AddGuests(Figure witch, Figure human, Figure skeleton)
    {
        var guests = AddGroup();
        guests.Add(witch.Sprite.With(Art("witch-nose"), witch.Head), WitchAt);
        guests.Add(human, HumanAt);
        // The arms are added once more after the ribs and skull, so that the bone art does not
        // cover them.
        guests.Add(skeleton.Sprite.With(Art("ribs"), skeleton.Neck).With(Art("skull"), skeleton.Head)
            .With(skeleton.Only(Parts.LeftArm | Parts.RightArm)), SkeletonAt);
        return guests;
    }
}
