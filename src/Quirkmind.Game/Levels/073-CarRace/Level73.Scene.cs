namespace Quirkmind.Game.Levels;

public sealed partial class Level73
{
    private const string Stalled = "stalled";

    protected override void Compose()
    {
        Add(Backdrops.GroundGrass.Placed((0, 200))
            .With(Art("grandstand"), at: (0, 170))
            .With(Props.Bunting, at: (0, 560))
            .With(Art("circuit"), at: (0, -20))
            .With(Art("tyres"), at: (-430, -590))
            .With(Art("tyres"), at: (-270, -620), scale: 0.8f)
            .With(Props.Bush, at: (430, -630), scale: 0.9f)
            .With(Art("trophy"), at: (40, -615)));
        Add(Crowd(fan => fan with { Mood = Mood.Worried, Gaze = Gaze.Down, Arms = Arm.OnCheek }, flagArm: Arm.Hold)).ShownUntilWon();
        Add(Crowd(fan => fan with { Mood = Mood.Laughing, Arms = Arm.Up }, flagArm: Arm.Flex)).HiddenUntilWon();

        // A little smaller than the stage, so that a car on the finish line is still whole.
        var track = AddGroup(at: (-50, -150)).Scaled(0.92f);
        car3Object = AddCar(track, Art("racer").In(Palette.Coral), Cast.Kenji with { Mood = Mood.Smug }).Named("red car").Holdable();
        car2Object = AddCar(track, Art("racer").In(Palette.Blue), Cast.Zara with { Hair = Hair.Ponytail, Mood = Mood.Smug }).Named("blue car").Holdable();
        car1Object = AddCar(track, Art("runabout"), Cast.Granny with { Mood = Mood.Happy }).Named("green car");
        slipstream = car1Object.AddGroup(at: (-270, 0));
    }

    private static Node AddCar(Node track, Sprite body, Figure driver)
    {
        var car = track.Add(DrivenBy(driver with { Gaze = Gaze.Right })).WithArea((310, 156));
        car.Attach(new Animator(Motions.Flip(1, car.Sprite)(car))
            .While(Stalled, new Clip(1).Frames(car, (0, DrivenBy(driver with { Mood = Mood.Shouting, Gaze = Gaze.Up })))));
        return car;

        Sprite DrivenBy(Figure figure) =>
            figure.Only(Parts.Head).HeadAt((-14, 42), scale: 0.4f).With(body).Placed((0, -16), 0.92f);
    }

    private Sprite Crowd(Func<Figure, Figure> react, Arm flagArm)
    {
        var marshal = Cast.Omar with { Hat = Hat.Cap, Mood = Mood.Happy, Gaze = Gaze.Left, LeftArm = flagArm, RightArm = Arm.OnHip };
        return new[] { Cast.Theo, Cast.Rosa, Cast.Grandpa, Cast.Maya }
            .Select((fan, seat) => react(fan).Without(Parts.Legs | Parts.Shadow).Sprite.Placed((seat * 190 - 440, 390 - fan.Head.Y * 0.55f), 0.55f))
            .Stacked()
            .With(marshal.Holding(Art("flag"), Side.Left), at: (420, 70), scale: 0.62f)
            .With(Art("hoarding"), at: (0, 170))
            .Cropped(Stage.Area with { Bottom = 168 });
    }
}
