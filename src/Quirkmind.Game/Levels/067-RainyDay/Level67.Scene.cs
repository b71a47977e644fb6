/*
 * Furnishes the room and adds both states of the story: a stormy window with the bored boy, and a
 * hidden group with the hiker. The sunny window is kept as a sprite until the painting is dropped
 * on the window.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level67
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Teal.Lighter(0.6f)), Backdrops.FloorPlanks, floorY: -230)
            .With(Pen.Draw(pen => pen.Circle(0, 0, 8, Palette.Silver, line: 5)), at: (-300, 510))
            .With(Props.Rug.In(Palette.Orange), at: (0, -545), scale: 1.2f)
            .With(Props.Sofa.In(Palette.Violet), at: (-150, -440))
            .With(Props.PottedPlant, at: (400, -270), scale: 0.8f));

        var window = new Vec2(220, 350);
        windowImage = Add(Art("storm").With(Art("window-frame")), window).Named("window");
        // Uses the same frame as the storm, so only the view changes, and the same trail art as
        // the painting, so the picture seems to pass into the window.
        windowSunnySprite = Art("trail").With(Art("window-frame"));
        colliderObject = AddGroup(window).WithBox((300, 300));

        AddBoy(window);
        canvasObject = Add(Art("trail").Placed(scale: 0.74f).With(Art("picture-frame")), at: (-300, 350))
            .Named("painting").Collidable((240, 240)).OnDrop(DraggableFrogPointerUp);
    }

    private void AddBoy(Vec2 window)
    {
        var clothes = Outfit.Hoodie(Palette.Yellow, Palette.Teal) with { Shoes = Palette.Coral };
        var boy = Cast.Sami with { Outfit = clothes, Hair = Hair.Short, Hat = Hat.Cap };
        var bored = boy with { Mood = Mood.Bored, Gaze = Gaze.Right, HeadTilt = -10, Pose = Pose.Sitting, RightArm = Arm.OnCheek };
        // Boy, rucksack and dog share one group, so a single GiveWayTo replaces them all.
        kidSadObject = AddGroup().Untouchable();
        kidSadObject.Add(bored, at: (-170, -450), scale: 1.35f);
        kidSadObject.Add(Art("rucksack"), at: (130, -570), scale: 0.95f);
        kidSadObject.Add(Props.Dog, at: (370, -580));

        var hiker = boy with { Mood = Mood.Laughing, Pose = Pose.Walking, LeftArm = Arm.Flex, RightArm = Arm.Wave };
        kidHappyObject = AddGroup().Named("hiker").Untouchable().Hidden();
        // Lies in the hiker's group although it is placed at the window, so the light comes in
        // only with the win.
        kidHappyObject.Add(Art("sunbeam"), window);
        // The rucksack is the base and the hiker is laid over it, which puts it behind his back.
        kidHappyObject.Add(Art("rucksack").Placed((-40, 130), 0.8f, turn: 6).With(hiker), at: (-280, -580), scale: 1.35f);
        kidHappyObject.Add(Props.Dog, at: (300, -560)).Playing(Motions.Bob(50, 0.5f));
    }
}
