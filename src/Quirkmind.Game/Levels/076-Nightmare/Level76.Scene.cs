namespace Quirkmind.Game.Levels;

public sealed partial class Level76
{
    protected override void Compose()
    {
        var pyjamas = Outfit.Shirt(Palette.Sky) with { Pattern = Pattern.Stripes };
        var man = Cast.Ben with { Skin = Skins.Tan, Hair = Hair.Short, Beard = Beard.Moustache, Outfit = pyjamas };
        var bed = Props.Bed.In(Palette.Teal);
        Sprite Capped(Figure figure) => figure.Sprite.With(Art("nightcap"), figure.Head);

        var sleeper = Capped((man with { Mood = Mood.Straining }).Only(Parts.Head)).Placed(-man.Head);
        var (forest, heath) = (Backdrops.FarForest.In(Palette.Slate), Backdrops.GroundGrass.In(Palette.Violet.Darker(0.45f)));
        normalObject = Add(Scenery.Outdoors(Backdrops.SkyNight, forest, heath, horizonY: -120)
            .With(Props.Moon, at: (-390, 400), scale: 0.9f)
            .With(Props.DeadTree, at: (-450, -150), scale: 0.85f)
            .With(Art("beast"), at: (110, -235))
            .With(bed, at: (0, -310))
            .With(sleeper, at: (-245, -25), scale: 0.95f, turn: 40)
            .With(Art("quilt"), at: (0, -310))
            .With(Art("sword"), at: (-330, -410), turn: 15)
            .With(Props.WallTorch, at: (-55, -430), scale: 0.7f, turn: -60)
            .With(Art("drumstick"), at: (330, -410), turn: 15));
        normalObject.Add(Props.Bat, at: (-300, 440), scale: 0.45f).Playing(Motions.Bob());
        AddAnswers(WrongAnswer);

        var awake = man with { Mood = Mood.Laughing, LeftArm = Arm.Wave with { Hand = (140, 80) }, RightArm = Arm.Out };
        shakedObject = Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Yellow.Lighter(0.55f)), Backdrops.FloorPlanks, floorY: -260)
            .With(Props.WindowDay, at: (220, 290), scale: 1.3f)
            .With(Props.WallShelf, at: (-280, 330))
            .With(Props.Rug.In(Palette.Coral), at: (0, -520))
            .With(bed, at: (0, -460))
            .With(Capped(awake.Without(Parts.Legs | Parts.Shadow)), at: (-215, -535))
            .With(Art("quilt"), at: (0, -460))
            .With(Art("beast"), at: (160, -245), scale: 0.25f, turn: -8)).Named("morning").Hidden();

        Node.Attach(new ShakeDetector(() => LevelEndAnimation(shakedObject)));
    }
}
