/*
 * Builds a bathroom with a curtained shower, a locked door and a watching wife. Compose nests
 * nearly all of it under Bg, so that one animator can zoom the whole room, and keeps in fields the
 * nodes that the winning move changes. Later states are built here too, at their final places, and
 * stay hidden by themselves or through a hidden parent. The order of adding is the drawing order:
 * the closed door covers the den, and the curtain covers the key.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level125
{
    private const float FloorY = -260, DoorSize = 1.14f, Zoom = 1.3f;

    private static readonly Vec2 Door = (290, FloorY), WifeSpot = (-60, -620);
    private static readonly Rect Doorway = new(-166, 0, 166, 730);

    protected override void Compose()
    {
        Bg = Add(Scenery.Room(Backdrops.WallTiles.In(Palette.Teal.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Pink.Lighter(0.3f)), FloorY)
            .With(Props.Rug.In(Palette.Blue), at: (290, -400), scale: 0.55f)
            .With(Puddles())
            .With(Art("shower"), at: (-380, 400))
            .With(Pen.Draw(pen => pen.Circle(0, 0, 8, Palette.Silver, line: 5)), at: (-170, 344))
            .With(Props.Duck, at: (-350, -425), scale: 0.7f)
            .With(Art("bathtub"), at: (-275, -330))
            .With(Props.Fish, at: (300, -570), scale: 0.8f, turn: 96));
        // Rests until "Go" is set, then holds for 0.4 seconds and zooms until second 2. The shift
        // keeps the doorway on the stage: its top, 730 * 1.14 - 260 = 572, would grow to 744, past
        // the edge at 640, but stops at about 614.
        Bg.Attach(new Animator().While("Go", new Clip(2)
            .Scale(Bg, (0.4f, Vec2.One), (2, (Zoom, Zoom)))
            .Move(Bg, (0.4f, Vec2.Zero), (2, (-155, -130)))));

        AddDoor();
        // Added before the curtain, so it starts behind it. Giving it the same parent again moves
        // it in front of its siblings for the drag.
        key = Bg.Add(Props.Key.In(Palette.Coral).Placed(scale: 0.75f, turn: -90), at: (-170, 302)).Named("key").WithArea((130, 170))
            .OnBeginDrag(() => key.Reparent(Bg)).OnDrag(SnapKey).OnDrop(KeyUp);
        CurtainPull.Hang(Bg, Art("shower-curtain"), at: (-280, 560), opened: Sfx.PlayEvidenceSound);
        Bg.Add(Props.Rail, at: (-280, 566), scale: 0.85f).Untouchable();

        wife = AddWife(Cast.Rosa with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.OnHip });
        stunnedWife = AddWife(Cast.Rosa with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek }).Hidden();
        furiousWife = AddWife(Cast.Rosa with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point }).Hidden();
        // Added to the stage and not to Bg, so the zoom does not move the tick's place.
        tick = AddGroup(at: (-300, 380));
    }

    private void AddDoor()
    {
        var paint = Palette.Violet.Lighter(0.2f);
        var den = Backdrops.WallDots.In(Palette.Coral.Lighter(0.3f)).Placed((0, 90))
            .With(Backdrops.FloorPlanks, at: (0, 90))
            .With(Props.FairyLights, at: (0, 720), scale: 0.6f);
        // Parent of both couples, so showing this one node also reveals the smitten pair.
        door1 = Bg.Add(den.Cropped(Doorway), Door, DoorSize).Hidden();
        AddLovers();

        door2 = Bg.Add(Props.DoorOpen.In(paint).Mirrored(), Door, DoorSize).Hidden();
        // In the door's own units: with its scale the lock sits at 290 - 98 * 1.14 = 178 and -260
        // + 350 * 1.14 = 139 in Bg.
        var keyhole = new Vec2(-98, 350);
        doorClosed = Bg.Add(Props.Door.In(paint).Mirrored(), Door, DoorSize);
        lockPos = doorClosed.Add(Art("lock"), keyhole).Named("lock").Untouchable();
    }

    private void AddLovers()
    {
        var husband = Cast.Kenji with { Outfit = Outfit.Shirt(Palette.Sky, Palette.Sky) with { Pattern = Pattern.Dots, Shoes = null } };
        var mermaid = Cast.Lily with
        {
            Skin = Skins.Brown,
            HairColor = Palette.Violet,
            Lipstick = Palette.Crimson,
            Outfit = Outfit.Tank(Palette.Yellow, Palette.Teal),
        };
        var coy = mermaid with { LeftArm = Arm.OnChin, RightArm = Arm.OnHip };
        var smitten = Couple(husband with { Mood = Mood.InLove, HeadTilt = -8, Arms = Arm.Carry }, coy with { Mood = Mood.InLove, HeadTilt = 6 });
        var kissing = Couple(husband with { Mood = Mood.Kissing, HeadTilt = -10, Arms = Arm.Carry }, coy with { Mood = Mood.Laughing, HeadTilt = 12 });
        girl = door1.Add(smitten).Named("mermaid");
        var heart = girl.Add(Props.Heart, at: (0, 540), scale: 0.5f);
        // The heart has faded out when the clip starts over, so its jump back down is not seen. It
        // must be added before this, as the clip reads its position.
        girl.Attach(new Animator().While("Go", new Clip(1.2f, loops: true)
            .Frames(girl, (0, smitten), (0.6f, kissing))
            .Move(heart, (0, heart.Position), (1.2f, (10, 650)))
            .Fade(heart, (0.8f, 1), (1.2f, 0))));
        girl2 = door1.Add(Couple(
            husband with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnChin },
            mermaid with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek })).Hidden();
    }

    /// <summary>
    /// The arms are drawn a second time so that they lie over the tail. The crop repeats the den's,
    /// because the couples are separate nodes that the den's own crop does not cut.
    /// </summary>
    private Sprite Couple(Figure husband, Figure mermaid) => husband.Sprite.Placed((-74, 76), 0.68f)
        .With(mermaid.Without(Parts.Legs | Parts.Shadow).Sprite
            .With(Art("tail"))
            .With(mermaid.Only(Parts.LeftArm | Parts.RightArm)), at: (76, 62), scale: 0.7f)
        .With(Art("paddling-pool"), at: (0, 10), scale: 0.92f)
        .Cropped(Doorway);

    private Node AddWife(Figure figure) => Bg.Add(figure, WifeSpot, scale: 0.92f).Untouchable();

    /// <summary>The wet trail from the bath to the door.</summary>
    private static Sprite Puddles() => Pen.Draw(pen =>
    {
        // The pen's y runs downwards, so 272 lies at -272 on the stage, just below the foot of the
        // door.
        foreach (var (x, y, width) in new[] { (290, 272, 130), (130, 310, 50), (370, 590, 120), (-340, 420, 110), (-400, 520, 50) })
            pen.Oval(x, y, width, width / 5f, Palette.Sky, line: 0);
    });
}
