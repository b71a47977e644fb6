namespace Quirkmind.Game.Levels;

public sealed partial class Level5
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement, horizonY: -180)
            .With(Props.Tree, at: (450, -220), scale: 0.95f));
        handObject = Add(Art("hand"), at: (222, -70)).Named("hand").WithArea((120, 130), at: (58, 8)).OnTap(HandClicked).Playing(Motions.Sway(6, 1.2f));
        Add(Art("wall"), at: (0, -330));
        AddPoster("left poster", Cast.Victor with { Mood = Mood.Smug }, Palette.Yellow, at: (-405, 180), turn: 3);
        AddPoster("middle poster", Cast.Theo with { Mood = Mood.Happy }, Palette.Sky, at: (-165, 200), turn: -2);
        AddPoster("right poster", Cast.Finn, Palette.Pink, at: (75, 180), turn: 2);

        // The script's ground line is y = -250, and it draws the man at 0.8.
        var street = AddGroup(at: (0, -310));
        var husband = Cast.Omar with { Outfit = Outfit.Shirt(Palette.Blue), Mood = Mood.Laughing, Gaze = Gaze.Left, RightArm = Arm.Wave, LeftArm = Arm.Hold };
        manObject = street.Add(husband.Holding(Props.Bouquet.Placed(scale: 0.8f), Side.Left).Mirrored().Placed(scale: 1.25f), at: (330, -30), scale: 0.55f).Hidden();

        var wife = Cast.Maya with { Outfit = Outfit.Gown(Palette.Violet), Gaze = Gaze.Left };
        womanObject = street.Add(wife with { Mood = Mood.Worried, LeftArm = Arm.OnChin, RightArm = Arm.OnHip }, at: (268, -250)).Named("woman")
            .WithArea((190, 240), at: (0, 490))
            .OnDrag(woman => woman.Position = (Math.Clamp(woman.X, -400, 440), -250));
        womanHappy = wife with { Mood = Mood.InLove, Arms = Arm.OnCheek };
        tickAreaRight = AddGroup(at: (105, 210));
    }

    private void AddPoster(string name, Figure man, SKColor color, Vec2 at, float turn)
    {
        var photo = man.Sprite.Placed(-man.Head * 0.66f + (0, 14), 0.66f).Cropped(Rect.Around(Vec2.Zero, (184, 240)));
        var poster = Pen.Draw(pen =>
        {
            pen.Box(0, 14, 216, 300, 8, Palette.Cream);
            pen.Box(0, 0, 184, 240, 0, color.Lighter(), line: 0);
            pen.Stamp(photo);
            pen.Box(0, 0, 184, 240, 0, SKColors.Empty, line: 5);
            pen.Stamp(Props.Heart.Placed((0, -136), 0.36f));
        });
        Add(poster, at).Turned(turn).Named(name).OnTap(WrongPosterClicked);
    }
}
