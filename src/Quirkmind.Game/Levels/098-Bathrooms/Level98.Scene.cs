/*
 * Builds two bathrooms on either side of a wall, with a man seen from behind on the left and a
 * woman on the right. The towel on his head and the woman herself can be dragged, and each leads
 * to one collapsed clue. The mirror and the woman have their later sprites made here in advance,
 * and Level98 swaps them in. For that to look right, the versions of one picture must share their
 * placement.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level98
{
    private const float FloorY = -300, WallX = 24, Tall = 1.06f;

    private static readonly Vec2 MirrorSpot = (-376, 290), MugSpot = (236, -20);
    private static readonly Outfit Robe =
        Outfit.Coat(Palette.White) with { Bottom = Bottom.Skirt, BottomColor = Palette.White, Belt = Palette.Pink, Shoes = Palette.Pink };

    protected override void Compose()
    {
        // The same mug appears in the room and in the close-up, so they cannot differ. The mug is
        // drawn after the brushes and covers their lower ends.
        var twoBrushes = Brush(Palette.Pink).With(Brush(Palette.Blue).Mirrored()).With(Art("mug")).With(Props.Heart, at: (0, 34), scale: 0.26f);
        Add(Bathrooms().With(twoBrushes, MugSpot, scale: 0.8f));
        AddMan();
        AddWoman();

        evidenceObject = AddClue("toothbrushes", Marks.CloseUp(twoBrushes, radius: 160, focus: (0, 86), zoom: 1.55f), at: (236, 420));
        evidenceObject2 = AddClue("male sign", Marks.CloseUp(Art("male-sign"), radius: 70, zoom: 0.8f), MirrorSpot + (160, 110));
        AddAnswers(right: Choice.B, -150, 290);
        // Added after the man, so that it covers his head.
        Add(Art("turban"), TowelStart).Named("towel").Catchable().OnDrag(DraggablePillow).OnDrop(DropTowel);
    }

    /// <summary>
    /// Each bathroom is cropped at WallX, and the wall, 26 wide, hides the seam from x = 11 to 37.
    /// </summary>
    private Sprite Bathrooms() => Bathroom(Palette.Sky, Palette.Silver, Stage.Area with { Right = WallX })
        .With(Bathroom(Palette.Pink, Palette.Cream.Darker(0.1f), Stage.Area with { Left = WallX }))
        .With(Pen.Draw(pen => pen.Box(WallX, 0, 26, 1320, 0, Palette.Cream)))
        .With(Props.Washbasin, at: (-376, -340))
        .With(Brush(Palette.Green).With(Art("mug")), at: (-480, -20), scale: 0.8f)
        .With(Props.WallShelf, at: (-120, 500), scale: 0.5f)
        .With(Props.Washbasin, at: (200, -340))
        .With(Props.Duck.Mirrored(), at: (94, -22), scale: 0.4f)
        .With(Props.Mirror.In(Palette.Violet), at: (180, 290), scale: 0.7f)
        .With(Art("towel-rail"), at: (400, 520), scale: 0.62f)
        .With(Props.Rug.In(Palette.Blue), at: (-170, -450), scale: 0.42f)
        .With(Props.Rug.In(Palette.Violet), at: (290, -450), scale: 0.52f);

    private void AddMan()
    {
        var man = new Figure { Outfit = Robe, Skin = Skins.Tan, Hair = Hair.Bald, Beard = Beard.Full };
        // The mask takes the place of the head, so the mirror gives nothing away until the towel
        // is off.
        mirrorImage = Add(Reflecting(man.Without(Parts.Head).Sprite.With(Art("beauty-mask"), man.Head), man.Head), MirrorSpot);
        mirrorWithManSprite = Reflecting(man with { Mood = Mood.Surprised }, man.Head);
        mirrorWithTearsSprite = Reflecting(man with { Mood = Mood.Crying }, man.Head);
        // Taking away the scaled head position puts his head exactly at TowelStart, under the
        // towel.
        Add(man with { FromBehind = true }, TowelStart - man.Head * Tall, Tall);
    }

    private void AddWoman()
    {
        var robe = Robe with { Color = Palette.Teal, BottomColor = Palette.Teal, Belt = Palette.Cream };
        var neighbour = Cast.Lily with { HairColor = HairColors.Red, Outfit = robe };
        var preening = neighbour with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.OnCheek };
        // Her node sits up on her body, and this offset brings her feet to (250, -460). Both
        // sprites use it, so she does not shift when she falls in love.
        var feet = new Vec2(-46, -411);
        woman = Add(preening.Sprite.Placed(feet, Tall), WomanStart).Named("woman").OnDrag(DraggableWoman);
        womanInLoveSprite = (neighbour with { Mood = Mood.InLove, Arms = Arm.OnCheek }).Sprite.Placed(feet, Tall);
    }

    private Node AddClue(string name, Sprite closeUp, Vec2 at) => Add(closeUp, at).Named(name).Untouchable().Collapsed();

    /// <summary>
    /// The room is drawn whole and then cut to its half, so the floor line matches on both sides of
    /// the wall.
    /// </summary>
    private static Sprite Bathroom(SKColor wall, SKColor floor, Rect half) =>
        Scenery.Room(Backdrops.WallTiles.In(wall.Lighter()), Backdrops.FloorTiles.In(floor), FloorY).Cropped(half);

    private static Sprite Brush(SKColor color) => Props.Toothbrush.In(color).Placed((12, 46), 0.45f, turn: -10);

    /// <summary>
    /// Moves the head to 6 below the mirror's middle: a head at height 400 becomes 320 at scale
    /// 0.8, and the shift of -326 leaves -6. The person is clipped to the oval glass, which needs
    /// two half arcs because a single arc cannot end where it starts.
    /// </summary>
    private static Sprite Reflecting(Sprite person, Vec2 head) => Props.Mirror.With(Pen.Draw(pen =>
        pen.Inside("M-117 0A117 177 0 0 1 117 0A117 177 0 0 1-117 0Z", () => pen.Stamp(person.Placed(-head * 0.8f - (0, 6), 0.8f))))).Placed(scale: 1.05f);
}
