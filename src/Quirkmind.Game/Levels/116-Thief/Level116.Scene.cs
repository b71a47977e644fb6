/*
 * Builds a room full of suspects and a thief behind a curtain. AddHideout sets the two versions of
 * the thief and the curtain, whose opening starts the ending; AddRoom is called twice for the calm
 * and the startled household. The answers under the suspects lead to WrongAnswer, so the curtain
 * is the way to win here.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level116
{
    private const float Spacing = 360, SuspectsY = -462, Size = 0.76f;

    private static readonly Vec2 ThiefSpot = (335, -20);

    /// <summary>
    /// One burglar serves both the television and the hideout, so the face on the news matches the
    /// one behind the curtain.
    /// </summary>
    private static readonly Figure Burglar = Cast.Prisoner with
    {
        Eyewear = Eyewear.BanditMask,
        Hat = Hat.Beanie,
        HatColor = Palette.Slate,
        Outfit = Outfit.Prisoner with { BottomColor = Palette.Slate, Gloves = Palette.Slate },
    };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Green.Lighter(0.55f)), Backdrops.FloorPlanks, floorY: 20)
            .With(Props.WindowNight, at: (340, 410), scale: 0.9f)
            .With(Art("safe"), at: (-340, 510), scale: 0.85f)
            .With(Props.Painting, at: (-40, 555), scale: 0.6f, turn: 16));
        AddHideout();

        var officer = Cast.Officer with { Skin = Skins.Deep, Beard = Beard.Moustache };
        var lady = Cast.Granny with { Outfit = Outfit.Dress(Palette.Violet.Lighter(0.2f), Pattern.Dots) with { Top = Top.Tee, Sleeves = Sleeves.Long } };
        searching = AddRoom(
            officer with { Mood = Mood.Suspicious, Gaze = Gaze.Down, LeftArm = Arm.OnHip, RightArm = Arm.OnChin },
            lady with { Mood = Mood.Worried, Gaze = Gaze.Down, Arms = Arm.OnCheek },
            Burglar with { Mood = Mood.Smug });
        startled = AddRoom(
            officer with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point },
            lady with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Wave },
            Burglar with { Mood = Mood.Surprised, Gaze = Gaze.Right }).Hidden();
        AddPilferingPets();

        AddAnswers(WrongAnswer, -Spacing, 0, Spacing);
        // None of the answers is right, so the tick gets an empty node of its own near the thief's
        // spot.
        tick = AddGroup(at: (330, -110));
    }

    private void AddHideout()
    {
        var loot = Props.Sack.Placed(scale: 0.8f);
        var hiding = Burglar with { Mood = Mood.Smug, Gaze = Gaze.Left, Arms = Arm.Carry };
        var caught = Burglar with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.Wave };
        hidingThief = Add(hiding.Holding(loot), ThiefSpot, Size);
        // His arms are up in this version, so the sack is placed beside him at (140, 160) and not
        // held.
        caughtThief = Add(caught.Sprite.With(loot, at: (140, 160)), ThiefSpot, Size).Named("thief").Hidden();

        var panel = Props.Curtain.In(Palette.Crimson.Lighter(0.15f)).Placed(scale: 0.82f);
        // The two panels hang 84 to either side of the curtain's centre. The thief is added before
        // them and shares roughly their x, 335 against 305, which puts him behind the cloth.
        CurtainPull.Hang(Node, panel.Placed((84, 0)).With(panel, at: (-84, 0)), at: (305, 605), opened: () => LevelEndAnimation(tick));
        Add(Props.Rail, at: (305, 608), scale: 0.72f).Untouchable();
    }

    private Node AddRoom(Figure officer, Figure lady, Figure onTheNews)
    {
        // Placing the figure at minus its head anchor moves the head to the origin, so the -70,
        // -14 that follows positions the face itself, whatever the figure's height.
        var mugshot = Art("news").With(onTheNews.Sprite.Placed(-onTheNews.Head), at: (-70, -14), scale: 0.8f).With(Props.Sack, at: (124, 92), scale: 0.72f);
        var room = AddGroup().Untouchable();
        room.Add(lady, at: (-385, -100), Size);
        room.Add(officer, at: (-110, -50), Size);
        // The crop of 440 by 252 cuts the burglar's body off at the edge of the screen.
        room.Add(Props.Tv.With(mugshot.Cropped(Rect.Around(Vec2.Zero, (440, 252)), corner: 8), at: (0, 350)), at: (0, SuspectsY), scale: 0.66f);
        return room;
    }

    private void AddPilferingPets()
    {
        Add(Props.Cat.With(Props.Fish, at: (84, 108), scale: 0.62f, turn: 8), at: (-Spacing - 6, SuspectsY), scale: 0.92f);
        Add(Props.Dog.With(Art("stolen-sausages"), at: (0, 156)), at: (Spacing - 10, SuspectsY), scale: 0.95f);
    }
}
