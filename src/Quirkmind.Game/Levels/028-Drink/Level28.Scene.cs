/*
 * Sets up a bar with a man on the left and two women seen from behind. Each woman is a pair of
 * nodes at one spot, a visible back and a hidden front, so turning round is only a change of node.
 * The drink's collision box is tested against a box on each back. WomanB is the right answer, and
 * the ring shown with her front is the proof.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level28
{
    private static readonly Vec2 ManAt = (-390, -460), WomanA = (20, -460), WomanB = (350, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Violet.Darker(0.5f)), Backdrops.FloorTiles.In(Palette.Slate.Lighter(0.3f)), floorY: -370)
            .With(Art("back-bar").Placed((0, -10)))
            .With(Art("bar"), at: (0, -380)));

        AddMan();
        AddWomen();
        AddAnswers(right: Choice.B, WomanA.X, WomanB.X);
        // The touch area of 120 by 190 is larger than the 70 by 130 box that has to meet a woman,
        // so the drink can be grabbed a little outside that box.
        draggableDrank = Add(Props.Drink, at: (-185, -66)).Named("drink")
            .WithArea((120, 190), at: (0, 90)).Collidable((70, 130), at: (0, 65)).OnDrag(DraggableDrankOnDrag);
    }

    private void AddMan()
    {
        var man = Cast.Kenji with { Hair = Hair.Quiff, Beard = Beard.Goatee, Outfit = Outfit.Suit(Palette.Cream, Palette.Crimson), Gaze = Gaze.Right };
        // Two nodes share one place: the win hides this one and shows the next.
        Add(man with { Mood = Mood.Smug, HeadTilt = -6, LeftArm = Arm.OnHip, RightArm = Arm.To((124, 396), Grip.Open) }, ManAt).ShownUntilWon();
        Add(man with { Mood = Mood.Worried, HeadTilt = 4, LeftArm = Arm.OnCheek, RightArm = Arm.OnBelly }, ManAt).HiddenUntilWon();
    }

    private void AddWomen()
    {
        var single = Cast.Lily with { Hair = Hair.Ponytail, HairColor = HairColors.Red, Outfit = Outfit.Dress(Palette.Yellow), Lipstick = Palette.Coral };
        (womanABackObject, colliderAWoman) = AddBack(single with { HeadTilt = -5, LeftArm = Arm.OnHip }, WomanA);
        var smitten = single with { Mood = Mood.InLove, HeadTilt = 6, LeftArm = Arm.Out, RightArm = Arm.OnCheek };
        womanAFrontObject = Add(smitten, WomanA).Named("smitten woman").Hidden();
        // A child of the front node, so it stays out of sight until she turns.
        womanAFrontObject.Add(Props.Heart, at: (-120, 690), scale: 0.7f).Turned(15).Playing(Motions.Pulse());

        var wife = Cast.Maya with { Hair = Hair.Bun, HairColor = HairColors.Brown, Outfit = Outfit.Dress(Palette.Coral), Lipstick = Palette.Crimson };
        (womanBBackObject, colliderBWoman) = AddBack(wife with { HeadTilt = 5, RightArm = Arm.OnHip }, WomanB);
        var refusing = wife with { Mood = Mood.Angry, Gaze = Gaze.Left, HeadTilt = -6, LeftArm = Arm.Wave with { Hand = (96, 50) }, RightArm = Arm.OnHip };
        // Takes the hand position from the same figure that is drawn, so a new arm pose carries
        // the ring with it.
        var ringed = refusing.Sprite.With(Props.Ring, refusing.LeftHand + (-4, 24), scale: 0.22f);
        womanBFrontObject = Add(ringed, WomanB).Named("refusing woman").Hidden();
        var hand = Props.Hand.In(wife.Skin).With(Props.WornRing, at: (19, 42), scale: 1.1f).Placed(scale: 1.15f).Mirrored();
        womanBFrontObject.Add(Marks.CloseUp(hand, radius: 150, focus: (0, 20)), at: (0, 890));
    }

    private (Node Back, Node Collider) AddBack(Figure woman, Vec2 at)
    {
        var back = Add(woman with { FromBehind = true }, at);
        // The offset of 320 is half the height of 640, so the box rises from the woman's own
        // position.
        return (back, back.AddGroup().WithBox((200, 640), at: (0, 320)));
    }
}
