/*
 * Builds the bedroom in its starting state together with the pictures that replace it later. The
 * wardrobe has three versions in one group, locked, cracked and smashed, of which the first is
 * visible, and the curtains have two. The wife's second picture waits in a field until the door
 * breaks. The hammer's drag and drop and the curtains' tap and drag lead into the handlers that
 * move between these states.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level54
{
    private static readonly Vec2 Window = (-270, 380);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Violet.Lighter(0.6f)), Backdrops.FloorPlanks, floorY: -260)
            .With(Props.WindowDay, Window, scale: 1.15f)
            .With(Props.CeilingLamp.In(Palette.Yellow), at: (250, 570), scale: 0.8f)
            .With(Props.Bed.In(Palette.Pink).Mirrored(), at: (-360, -330), scale: 0.85f)
            .With(Props.Rug.In(Palette.Teal), at: (-100, -550))
            .With(Props.Bouquet, at: (110, -545), scale: 0.7f, turn: -75)
            .With(Props.Handbag.In(Palette.Crimson), at: (410, -540), scale: 0.8f, turn: -10));
        AddWardrobe();
        AddWife();
        AddHammerBehindCurtains();
    }

    private void AddWardrobe()
    {
        var wardrobe = AddGroup(at: (265, -400)).Scaled(1.1f);
        var locked = Props.Wardrobe.With(Props.Padlock, at: (0, 328), scale: 0.72f);
        wardrobeNormal = wardrobe.Add(locked);
        wardrobeCracking = wardrobe.Add(locked.With(Art("cracks"))).Hidden();
        wardrobeCracked = wardrobe.Add(SmashedWardrobe()).Named("cheater").Hidden();
        // The collider is a node apart from the three pictures, so it outlasts their swaps. With
        // the group's scale its origin falls at 265 + 20 × 1.1 = 287 and -400 + 390 × 1.1 = 29 on
        // the stage.
        colliderObject = wardrobe.AddGroup(at: (20, 390)).Named("wardrobe").WithBox((340, 680));
    }

    private void AddWife()
    {
        var wife = Cast.Zara with { Lipstick = Palette.Crimson, Gaze = Gaze.Left, Outfit = Outfit.Coat(Palette.Yellow, Palette.Teal) };
        womanObject = Add(wife with { Mood = Mood.Angry, LeftArm = Arm.Flex, RightArm = Arm.OnHip }, at: (-220, -570));
        _screamingWoman = wife with { Mood = Mood.Shouting, LeftArm = Arm.Point, RightArm = Arm.OnBrow };
    }

    private void AddHammerBehindCurtains()
    {
        // The order matters: the open curtains lie behind the hammer and the closed ones in front,
        // so the closed pair covers it.
        curtainOpenObject = Add(Art("curtains-open"), Window).Hidden();
        var sill = AddGroup(Window);
        draggableObject = sill.Add(Art("hammer"), at: (-10, -62)).Named("hammer").Turned(-18).WithArea((170, 230), at: (0, 22))
            .Collidable((110, 170), at: (0, 40)).OnDrag(DraggableOnDrag).OnDrop(DraggableOnPointerUp);
        curtainCloseObject = Add(Art("curtains-closed"), Window).Named("curtain").OnBeginDrag(ClickedCurtain).OnTap(ClickedCurtain);
    }

    private Sprite SmashedWardrobe()
    {
        var man = Cast.Victor with
        {
            Skin = Skins.Fair,
            HairColor = HairColors.Blond,
            Outfit = Outfit.Tank(Palette.White, Palette.Coral),
            Mood = Mood.Scared,
            Gaze = Gaze.Left,
            Arms = Arm.Shrug,
        };
        var kiss = Props.Kiss.In(Palette.Crimson).Placed(scale: 0.68f);
        // The kisses are placed from the man's head and become part of his picture, so they follow
        // him through the scaling and the crop.
        var kissed = man.Sprite.With(kiss, man.Head + (50, -42), turn: 20).With(kiss, man.Head + (-62, -40), turn: -25);
        var hideout = Art("inside").With(kissed, at: (0, 75), scale: 0.92f).Cropped(new Rect(-183, 153, 183, 697));
        return Props.Wardrobe.With(hideout).With(Art("splinters"));
    }
}
