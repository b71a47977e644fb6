namespace Quirkmind.Game.Levels;

public sealed partial class Level8
{
    protected override void Compose()
    {
        var (kitten, carton) = (Art("kitten"), Art("carton"));
        var (curious, glad) = (Art("eyes-curious"), Art("eyes-glad"));
        Sprite Portrait(SKColor fur, SKColor ground) => Marks.CloseUp(kitten.In(fur).With(glad), radius: 74, focus: (0, 14), zoom: 0.44f, ground);
        Sprite Boxed(SKColor fur) => kitten.In(fur).With(curious).Placed((0, 390)).With(carton);

        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Teal.Lighter(0.65f)), Backdrops.FloorCarpet.In(Palette.Pink.Lighter(0.3f)), floorY: -130)
            .With(Art("cat-tree"), at: (350, -170))
            .With(Props.Cat.Mirrored(), at: (390, 382), scale: 0.8f)
            .With(Portrait(Palette.Wood, Palette.Sky), at: (-60, 520))
            .With(Portrait(Palette.White, Palette.Yellow), at: (140, 450), scale: 0.85f));

        var granny = Cast.Granny with { Skin = Skins.Brown, Outfit = Outfit.Jumper(Palette.Coral, Palette.Violet) with { Bottom = Bottom.Skirt, Pattern = Pattern.Dots }, Gaze = Gaze.Right };
        var dangling = granny with { Mood = Mood.Worried, HeadTilt = -8, LeftArm = Arm.OnHip, RightArm = Arm.Offer with { Hand = (190, 30) } };
        coaxing = Add(dangling.Holding(Props.Fish), at: (-290, -200), scale: 1.05f);
        delighted = Add((dangling with { Mood = Mood.Laughing, LeftArm = Arm.Wave, RightArm = Arm.Offer with { Hand = (180, 70) } }).Holding(Props.Fish), at: (-290, -200), scale: 1.05f).Hidden();

        Add(Boxed(Palette.Slate.Lighter(0.25f)), at: (-375, -520), scale: 0.85f).Named("left cat");
        Add(Boxed(Palette.Cream).Mirrored(), at: (375, -520), scale: 0.85f);

        var box = AddGroup(at: (-12, -196)).Scaled(1.25f);
        gladCatSprite = kitten.With(glad);
        catDraggableArea = box.Add(kitten.With(Art("eyes-shy")), at: (CatX, HidingY)).Named("cat").OnDrag(CatDraggableAreaClampX).OnDrop(CatDraggableOnPointerUp);
        tick = box.Add(carton, at: (CatX, -340));
        Add(Art("yarn").In(Palette.Teal), at: (-450, -615));
        Add(Art("yarn").In(Palette.Yellow).Mirrored(), at: (440, -610), scale: 0.9f);
    }
}
