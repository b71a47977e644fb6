namespace Quirkmind.Game.Levels;

public sealed partial class Level100
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, far: null, Backdrops.Sea, horizonY: 250)
            .With(Props.Cloud, at: (-380, 540), scale: 0.6f)
            .With(Props.Cloud, at: (130, 560), scale: 0.45f)
            .With(Art("wreck"), at: (-270, 170), scale: 0.95f));

        var granny = Cast.Granny with { Hat = Hat.SunHat, Outfit = Outfit.Jumper(Palette.Yellow) };
        var cook = Cast.Gus with { Skin = Skins.Brown, Beard = Beard.Moustache, Hat = Hat.Chef, Outfit = Outfit.Shirt(Palette.White) };
        var boy = Cast.Timmy with { Outfit = Outfit.Tee(Palette.Green) };

        container1 = AddGroup();
        container1.Add(Art("sails").With(Art("hull")), at: (350, 240), scale: 0.24f).Named("sailboat").WithArea((900, 950), at: (0, 420)).OnTap(ClickShip);
        container1.Add(Props.Fin.Mirrored(), at: (-400, 10), scale: 0.7f);
        container1.Add(Props.Fin, at: (330, 40), scale: 0.9f).Playing(Motions.Bob(8, 1.3f));
        AddSwimmer(cook with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.Wave }, Art("plank"), at: (0, -250), bobSeconds: 2.2f);
        AddSwimmer(granny with { Mood = Mood.Shouting, LeftArm = Arm.Wave, RightArm = Arm.Carry }, Art("swim-ring").In(Palette.Coral), at: (-345, -390), bobSeconds: 1.8f);
        AddSwimmer(boy with { Mood = Mood.Crying, Arms = Arm.Wave }, Art("swim-ring").In(Palette.Yellow), at: (345, -390), bobSeconds: 1.5f);

        var rescue = Art("sails").Placed((0, 30), 1.1f)
            .With(granny with { Mood = Mood.Laughing, LeftArm = Arm.Wave }, at: (-250, 0), scale: 0.56f)
            .With(cook with { Mood = Mood.Laughing, Arms = Arm.Flex }, at: (20, -6), scale: 0.56f)
            .With(boy with { Mood = Mood.Happy, Arms = Arm.Up }, at: (250, 40), scale: 0.62f)
            .With(Art("hull"));
        container2 = AddGroup(at: (-250, 0)).Named("rescue").Hidden();
        container2.Add(rescue, at: (390, -430));
        AddAnswers(WrongAnswer, -345, 0, 345);
    }

    private void AddSwimmer(Figure swimmer, Sprite support, Vec2 at, float bobSeconds)
    {
        var aboveWater = swimmer.Sprite.Cropped(swimmer.Sprite.Bounds with { Bottom = swimmer.Belly.Y - 10 }).Placed(-swimmer.Belly);
        container1.Add(aboveWater.With(support), at, scale: 0.95f).Playing(Motions.Bob(12, bobSeconds));
    }
}
