namespace Quirkmind.Game.Levels;

public sealed partial class Level116
{
    private static readonly Figure Burglar = Cast.Prisoner with
    {
        Eyewear = Eyewear.BanditMask,
        Hat = Hat.Beanie,
        HatColor = Palette.Slate,
        Outfit = Outfit.Prisoner with { BottomColor = Palette.Slate, Gloves = Palette.Slate },
    };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Green.Lighter(0.55f)), Backdrops.FloorPlanks, floorY: -130)
            .With(Props.WindowNight, at: (325, 380), scale: 1.1f)
            .With(Art("safe"), at: (-80, 450))
            .With(Props.Painting, at: (-410, 490), scale: 0.9f, turn: 16)
            .With(Props.Rug.In(Palette.Blue), at: (0, -450), scale: 1.2f));

        var loot = Props.Sack.Placed(scale: 0.8f);
        hidingThief = Add((Burglar with { Mood = Mood.Smug, Gaze = Gaze.Left, Arms = Arm.Carry }).Holding(loot), at: (340, -170), scale: 0.88f);
        caughtThief = Add((Burglar with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.Wave }).Sprite.With(loot, at: (130, 160)), at: (340, -170), scale: 0.88f)
            .Named("thief").Hidden();
        var panel = Props.Curtain.In(Palette.Crimson.Lighter(0.15f));
        CurtainPull.Hang(Node, panel.Placed((73, 0)).With(panel, at: (-73, 0)), at: (305, 595), opened: () => LevelEndAnimation(tick));
        Add(Props.Rail, at: (305, 598), scale: 0.76f).Untouchable();

        var officer = Cast.Officer with { Skin = Skins.Deep, Beard = Beard.Moustache };
        var lady = Cast.Granny with { Outfit = Outfit.Gown(Palette.Violet.Lighter(0.2f)) with { Pattern = Pattern.Dots } };
        searching = AddRoom(
            officer with { Mood = Mood.Suspicious, Gaze = Gaze.Down, LeftArm = Arm.OnHip, RightArm = Arm.OnChin },
            lady with { Mood = Mood.Worried, Gaze = Gaze.Left, Arms = Arm.OnCheek },
            Burglar with { Mood = Mood.Smug });
        startled = AddRoom(
            officer with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point with { Hand = (168, 84) } },
            lady with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Wave },
            Burglar with { Mood = Mood.Surprised, Gaze = Gaze.Right }).Hidden();
        Add(Props.Dog.With(Art("stolen-sausages"), at: (0, 158)), at: (330, -465), scale: 0.95f);

        AddAnswers(WrongAnswer);
        tick = AddGroup(at: (350, 500));
    }

    private Node AddRoom(Figure officer, Figure lady, Figure onTheNews)
    {
        var mugshot = Art("news").With(onTheNews.Sprite.Placed(-onTheNews.Head), at: (-70, -14), scale: 0.8f).With(Props.Sack, at: (124, 92), scale: 0.72f);
        var room = AddGroup().Untouchable();
        room.Add(officer, at: (-320, -340), scale: 0.92f);
        room.Add(Props.Tv.With(mugshot.Cropped(Rect.Around(Vec2.Zero, (440, 252)), corner: 8), at: (0, 350)), at: (-325, -460), scale: 0.76f);
        room.Add(lady, at: (10, -465), scale: 0.92f);
        return room;
    }
}
