/*
 * Builds a room in which a granny offers a fish to three cats in cartons. The outer cats are one
 * sprite each with their carton, but the middle cat is a node of its own, so that it can rise.
 * Dragging it runs CatDraggableAreaClampX, and letting go runs CatDraggableOnPointerUp, which
 * leads to the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level8
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Teal.Lighter(0.65f)), Backdrops.FloorCarpet.In(Palette.Pink.Lighter(0.3f)), floorY: -130)
            .With(Art("cat-tree"), at: (350, -170))
            .With(Props.Cat.Mirrored(), at: (380, 382), scale: 0.8f)
            .With(Portrait(Palette.Wood, Palette.Sky), at: (-60, 520))
            .With(Portrait(Palette.White, Palette.Yellow), at: (140, 450), scale: 0.85f));
        AddGranny();
        Add(BoldCat(Palette.Slate.Lighter(0.25f)), at: (-375, -520), scale: 0.85f).Named("left cat");
        Add(BoldCat(Palette.Cream).Mirrored(), at: (375, -520), scale: 0.85f);
        AddShyCat();
        Add(Art("yarn").In(Palette.Teal), at: (-450, -615));
        Add(Art("yarn").In(Palette.Yellow).Mirrored(), at: (440, -610), scale: 0.9f);
    }

    private void AddGranny()
    {
        var granny = Cast.Granny with
        {
            Skin = Skins.Brown,
            Outfit = Outfit.Jumper(Palette.Coral, Palette.Violet) with { Bottom = Bottom.Skirt, Pattern = Pattern.Dots },
            Gaze = Gaze.Right,
            HeadTilt = -8,
            RightArm = Arm.Offer with { Hand = (140, 60) },
        };
        // Both grannies share place, scale and offering arm, so the fish stays put when they swap.
        Add((granny with { Mood = Mood.Worried, LeftArm = Arm.OnHip }).Holding(Props.Fish), at: (-270, -200), scale: 1.05f).ShownUntilWon();
        Add((granny with { Mood = Mood.Laughing, LeftArm = Arm.Wave }).Holding(Props.Fish), at: (-270, -200), scale: 1.05f).HiddenUntilWon();
    }

    private void AddShyCat()
    {
        // HidingY and OutY are measured inside this scaled group: the rise of 185 is about 231 in
        // the scene.
        var box = AddGroup(at: (-12, -196)).Scaled(1.25f);
        gladCatSprite = Art("kitten").With(Art("eyes-glad"));
        catDraggableArea = box.Add(Art("kitten").With(Art("eyes-shy")), at: (CatX, HidingY)).Named("cat")
            .OnDrag(CatDraggableAreaClampX).OnDrop(CatDraggableOnPointerUp);
        // Added after the cat, so that the carton covers it. The cat is 255 above the carton while
        // hiding and 440 when out.
        tick = box.Add(Art("carton"), at: (CatX, -340));
    }

    private Sprite BoldCat(SKColor fur) => Art("kitten").In(fur).With(Art("eyes-curious")).Placed((0, 390)).With(Art("carton"));

    private Sprite Portrait(SKColor fur, SKColor ground) =>
        Marks.CloseUp(Art("kitten").In(fur).With(Art("eyes-glad")), radius: 74, focus: (0, 14), zoom: 0.44f, ground);
}
