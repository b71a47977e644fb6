/*
 * Prepares each stage of the fight as a finished picture, so that the fight itself only has to
 * swap one node for another. Compose hangs the fighters and the storm shade on the field, which
 * also takes the tap that starts the fight; the clouds, the lightning and the tick are added apart
 * from it. AddGiant and AddThor each vary one base figure and use local helpers to dress the head,
 * put a weapon in a hand and place the frame. The two opening frames are visible and the others
 * start hidden.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level16
{
    private const float ThorSize = 0.88f, GiantSize = 1.2f;

    private static readonly Vec2 StormAt = (-340, 510);
    private static readonly SKColor Granite = Palette.Violet.Towards(Palette.Silver, 0.6f);

    protected override void Compose()
    {
        var field = Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarMountains, Backdrops.GroundGrass, horizonY: -290)
            .With(Props.Sun, at: (30, 520), scale: 0.62f)
            .With(Props.Pine, at: (-490, -310), scale: 0.5f)
            .With(Props.Pine, at: (-70, -300), scale: 0.36f)
            .With(Props.Rock, at: (490, -330), scale: 0.6f)
            .With(Props.Flowers, at: (-470, -620), scale: 0.5f)).OnTap(ClickedScreenForStartFight);
        // Added before the fighters, so it darkens the landscape without dimming them.
        storm = field.AddBlock(Stage.Area, Palette.Ink.Faded(0.45f)).Hidden();
        AddGiant(field);
        AddThor(field);

        // Takes no pointer, so the bolt does not get in the way of a tap on the field or a drag of
        // the cloud above it.
        lightningObject = Add(Props.LightningBolt.Placed(scale: 1.08f), at: (-395, 320)).Named("lightning").Untouchable().Hidden()
            .Playing(Motions.Pulse(1.12f, 0.25f));
        // Both clouds share one drop handler, so either can be carried to the other. The handler
        // asks this cloud alone whether it is touched, whichever was dropped.
        collidableCloud = Add(Props.Cloud, StormAt, scale: 0.95f).Named("left cloud").Collidable((340, 170)).OnDrop(CloudContactPointerUp);
        draggableCloud = Add(Props.Cloud.Mirrored(), at: (340, 510), scale: 0.95f).Named("cloud").WithBox((340, 170)).OnDrop(CloudContactPointerUp);
        // Holds no picture; it gives WonFight a node to pass to LevelEndAnimation.
        tick = AddGroup(at: (0, 220));
    }

    private void AddGiant(Node field)
    {
        var giant = new Figure
        {
            Build = Build.Heavy,
            Skin = Granite,
            Hair = Hair.Mohawk,
            HairColor = Palette.Cream,
            Outfit = Outfit.Tank(Palette.Coral, HairColors.Brown) with { Pattern = Pattern.Checks, Belt = Palette.Slate, Shoes = null },
            Pose = Pose.Astride,
            Gaze = Gaze.Right,
        };
        // The tusks are placed at the head and turned by the pose's lean, so they stay on the face
        // when the body tilts.
        Sprite Tusked(Figure figure) => figure.Sprite.With(Art("tusks").In(figure.Skin), figure.Head, turn: figure.Pose.Lean);
        // Painted in three layers: the figure, the club, then the left hand once more, so that it
        // covers the handle.
        Sprite Armed(Figure figure, float swing) =>
            Tusked(figure).With(Art("club"), figure.LeftHand, turn: swing).With(figure.Only(Parts.LeftHand));
        // The figure looks right and is mirrored to face Thor. Place and scale go into the sprite
        // while the node stays at the field's origin, so a child such as the fight badge is placed
        // in field coordinates and is not mirrored.
        Node Frame(Sprite sprite, float x) => field.Add(sprite.Mirrored().Placed((x, -500), GiantSize));

        hulkStartFrame = Frame(Armed(giant with { Mood = Mood.Angry, LeftArm = Arm.Flex, RightArm = Arm.Clenched }, swing: -6), x: 250).Named("giant");
        hulkStartFrame.Add(Art("fight-badge"), at: (-62, -530), scale: 0.88f).Playing(Motions.Pulse());
        coHulkFightFrame2 = Frame(Armed(giant with { Mood = Mood.Shouting, Pose = Pose.Running, LeftArm = Arm.Flex }, swing: 10), x: 230).Hidden();
        failHulkFightFrame3 = Frame(Armed(giant with { Mood = Mood.Laughing, LeftArm = Arm.Flex, RightArm = Arm.Point }, swing: -6), x: 250).Hidden();

        var beaten = giant with { Mood = Mood.Dizzy, Skin = Granite.Darker(), Hair = Hair.Spiky, HairColor = Palette.Slate, Pose = Pose.SittingOnGround };
        var droppedClub = Art("club").Placed((130, -50), 0.8f, turn: 84);
        // Uses Tusked and not Armed, because the club now lies on the ground beside him.
        successHulkFightFrame3 = Frame(Tusked(beaten).With(Props.Daze, beaten.Head + (0, 170)).With(droppedClub), x: 290).Hidden();
    }

    private void AddThor(Node field)
    {
        var thor = new Figure
        {
            Hair = Hair.Wavy,
            HairColor = HairColors.Ginger,
            Beard = Beard.Full,
            Outfit = Outfit.Coat(Palette.Teal, Palette.Cream) with { Belt = Palette.Wood, BottomColor = HairColors.Brown, Shoes = Palette.Wood },
            Pose = Pose.Astride,
            Gaze = Gaze.Right,
        };
        var charged = thor with { Build = Build.Muscular, Mood = Mood.Laughing, LeftArm = Arm.Up with { Grip = Grip.Fist }, RightArm = Arm.Flex };
        var (dull, glowing) = (Art("hammer"), Art("charge").Placed((0, 160)).With(Art("hammer").In(Palette.Yellow)));
        Sprite Helmed(Figure figure) => figure.Sprite.With(Art("helmet"), figure.Head, turn: figure.Pose.Lean);
        // The side picks both the hand that carries the hammer and the hand repainted over it; if
        // the two differed, the hammer would float in front of its grip.
        Sprite Armed(Figure figure, Sprite hammer, Side side = Side.Left) =>
            Helmed(figure).With(hammer, figure.Hand(side)).With(figure.Only(side == Side.Left ? Parts.LeftHand : Parts.RightHand));
        // Here the node itself takes the place and the scale, unlike the giant's frames, so a
        // child added to one of these would be measured in Thor's own units.
        Node Frame(Sprite sprite, float x) => field.Add(sprite, (x, -500), ThorSize);

        thorStartFrame = Frame(Armed(thor with { Mood = Mood.Worried, LeftArm = Arm.Hold, RightArm = Arm.Flex }, dull.Placed(scale: 0.8f, turn: 14)), x: -280);
        var rushing = thor with { Mood = Mood.Shouting, Pose = Pose.Running };
        failThorFightFrame2 = Frame(Armed(rushing, dull.Placed(scale: 0.8f, turn: -30), Side.Right), x: -250).Hidden();
        var floored = thor with { Mood = Mood.Dizzy, Pose = Pose.SittingOnGround };
        var lostHelmet = Art("helmet").Placed((340, -130), 0.8f, turn: 12);
        // Drawn without Helmed, since the helmet has fallen off and lies beside him.
        failThorFightFrame3 = Frame(floored.Sprite.With(Props.Daze, floored.Head + (0, 150)).With(lostHelmet), x: -370).Hidden();
        // Shown twice: as the charged stance once the clouds have clashed, and again as the
        // victor's stance after the blow.
        successThorFightFrame2 = Frame(Armed(charged, glowing), x: -230).Hidden();
        // The null clears the raised left arm that comes with charged, as the hammer moves to the
        // right hand for this frame.
        var leaping = charged with { Mood = Mood.Shouting, Pose = Pose.Running, LeftArm = null, RightArm = Arm.Offer with { Hand = (150, 70) } };
        successThorFightFrame3 = Frame(Armed(leaping, glowing.Placed(turn: -35), Side.Right), x: -290).Hidden();
    }
}
