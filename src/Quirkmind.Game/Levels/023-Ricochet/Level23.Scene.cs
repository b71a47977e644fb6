/*
 * Builds the duel: a cook, a bandit and the bullet between them, in one scaled street group that
 * gives them shared coordinates. Some poses are nodes on the stage, while others are sprites kept
 * in fields, to be put on those nodes later. A press area over the whole stage takes the player's
 * hold, so the finger need not be on the cook.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level23
{
    private const float Ground = -400;

    private static readonly Pose BentBack = new(0.6f, new((-0.42f, 0.52f), (-0.3f, 0)), new((-0.2f, 0.46f), (0.05f, 0))) { Lean = -72 };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay.In(Palette.Orange.Lighter(0.35f)), null, Backdrops.GroundSand.In(Palette.Wood.Lighter(0.45f)), horizonY: -40)
            .With(Art("frontier"), at: (-50, 130), scale: 0.85f)
            .With(Art("wall"), at: (410, -535))
            .With(Props.Rock.In(Palette.Wood), at: (-400, -635), scale: 0.5f));

        // The bullet flies along this group's x axis.
        var street = AddGroup(at: (-10, -165)).Scaled(0.84f);
        // Cook, bullet, bandit is also the drawing order: the bullet passes in front of the cook
        // and comes out from behind the bandit's revolver.
        AddCook(street);
        bulletObject = street.Add(Art("bullet")).Named("bullet");
        AddBandit(street);
        holdArea = AddArea(Vec2.Zero, Stage.Area.Size).Named("man").Holdable();
    }

    private void AddCook(Node street)
    {
        var cook = Cast.Victor with { Hair = Hair.Curly, HairColor = HairColors.Black, Outfit = Outfit.Apron(Palette.Blue), Gaze = Gaze.Left };
        // These three share one build and stance and suit the same node. Just the scared one is on
        // the stage at the start.
        scaredMan = cook with { Mood = Mood.Scared, Arms = Arm.Wave };
        struckMan = cook with { Mood = Mood.Dizzy, HeadTilt = -10, Arms = Arm.Out };
        savedMan = cook with { Mood = Mood.Laughing, LeftArm = Arm.OnHip, RightArm = Arm.Flex };
        matrixUp = street.Add(scaredMan, at: (170, Ground));
        var bent = cook with { Pose = BentBack, Mood = Mood.Straining, LeftArm = Arm.To((-20, 320), Grip.Open), RightArm = Arm.To((190, 20), Grip.Open) };
        // Bending back changes his whole stance, so it gets a node of its own, 110 left of the
        // upright one and on the same ground line.
        matrixLeanUp = street.Add(bent, at: (60, Ground)).Hidden();
    }

    private void AddBandit(Node street)
    {
        // He topples about his neck, which keeps his head on the stage.
        Vec2 pivot = (0, 440);
        var bandit = Cast.Prisoner with
        {
            Outfit = Outfit.Coat(Palette.Crimson.Darker()) with { Belt = Palette.Ink, Shoes = Palette.Wood },
            Eyewear = Eyewear.BanditMask,
            Pose = Pose.Astride,
        };
        var aiming = bandit with { Hat = Hat.Fedora, Mood = Mood.Angry, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.To((140, 356)) };
        // Shifted by the same pivot as the aiming picture, so that one can replace the other
        // without a jump. It has no shadow of its own, since that would turn with the falling
        // body.
        struckEnemy = (bandit.Without(Parts.Shadow) with { Mood = Mood.Dizzy, Pose = Pose.Standing, LeftArm = Arm.Down, RightArm = Arm.OnBelly }).Sprite
            .With(Props.Sparkle, at: (130, 590), scale: 0.5f).With(Props.Sparkle, at: (160, 500), scale: 0.35f).Placed(-pivot);
        // Lies flat on the ground as a separate node, apart from the bandit's turning.
        fallShadow = street.Add(Pen.Draw(pen => pen.Oval(0, 0, 340, 44, Palette.Shade, line: 0)), at: (-280, -300)).Hidden();
        // The drawing moves down by the pivot and the node up by it, so his feet stay at (-465,
        // -400) while the node turns about (-465, 40).
        enemyObject = street.Add(aiming.Holding(Art("revolver").Placed(scale: 1.35f)).Placed(-pivot), at: pivot + (-465, Ground));
    }
}
