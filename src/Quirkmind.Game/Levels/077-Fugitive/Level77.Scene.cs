namespace Quirkmind.Game.Levels;

public sealed partial class Level77
{
    protected override void Compose()
    {
        var wall = Backdrops.WallStone.Placed((0, -250)).Cropped(Stage.Area with { Top = 300 });
        var guard = (Cast.Officer with { Skin = Skins.Brown, Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Point }).Without(Parts.Legs | Parts.Shadow);
        Add(Scenery.Outdoors(Backdrops.SkyNight, null, Backdrops.GroundPavement, horizonY: -250)
            .With(wall)
            .With(Props.Moon, at: (-330, 520), scale: 0.6f)
            .With(Art("prison"))
            .With(Art("sheets"), at: (160, 330))
            .With(guard, at: (385, 230), scale: 0.48f)
            .With(Art("watchtower"), at: (385, 310)));

        var second = Cast.Gus with { Hair = Hair.Mohawk, HairColor = Palette.Violet, Outfit = Outfit.Shirt(Palette.Coral) with { Pattern = Pattern.Checks } };
        var third = Cast.Kenji with { Beard = Beard.Stubble, Hat = Hat.Beanie, Outfit = Outfit.Hoodie(Palette.Green, Palette.Slate) };
        AddOnlookers(
            second with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            third with { Mood = Mood.Worried, Gaze = Gaze.Up, LeftArm = Arm.OnChin }).ShownUntilWon();
        AddOnlookers(
            second with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek },
            third with { Mood = Mood.Laughing, Arms = Arm.OnBelly }).HiddenUntilWon();

        var fugitive = AddGroup(at: (-330, -460));
        tick = AddGroup(at: (-330, 320));
        AddAnswers(right: Choice.A);

        // Last, so that the marks lie over all of the level. They go with it.
        AddFugitive(fugitive, marks: AddGroup().Named("wipe marks"));
    }

    private Node AddOnlookers(Figure second, Figure third) => Add(second.Sprite.With(third, at: (330, 0)), at: (0, -460));

    private void AddFugitive(Node place, Node marks)
    {
        // The marks stay after the win, so all below the chin keeps this pose.
        var convict = Cast.Prisoner with { Skin = Skins.Fair, Beard = Beard.None, HairColor = HairColors.Ginger };
        var gentleman = convict with { Outfit = Outfit.Suit(Palette.Blue, Palette.Yellow), Hat = Hat.Fedora, Eyewear = Eyewear.Glasses };
        var stripes = convict.Without(Parts.Head | Parts.Shadow).Sprite;

        outfit = place.Add(gentleman.Without(Parts.Head)).WithBox((280, 440), at: (0, 220));
        outfit.Attach(new Level77_Man(stripes.Cropped(stripes.Bounds with { Top = convict.Neck.Y - 4 }), marks));
        var shackled = convict.Without(Parts.Head).Sprite.With(Props.BallAndChain.Mirrored(), convict.LeftFoot + (0, 6));
        erasableObject2 = place.Add(shackled).Named("stripes").Hidden();
        normalManObject = place.Add(gentleman.Only(Parts.Head));
        normalManObject2 = place.Add((convict with { Mood = Mood.Scared, Gaze = Gaze.Right }).Only(Parts.Head)).Hidden();

        Node Patch(Vec2 at, Vec2 size) => place.AddGroup(at).WithBox(size).Attach(new Level77_Click()).Node;
        click = Patch((0, 390), (160, 90));
        click1 = Patch((-80, 290), (110, 100));
        click2 = Patch((80, 290), (110, 100));
        click3 = Patch((-50, 110), (90, 140));
        click4 = Patch((50, 110), (90, 140));
    }
}
