/*
 * Builds the street scene: a wall with three posters, a hand behind it and a woman who can be
 * dragged along one row. The hand is added before the wall, which can then cover part of it.
 * Tapping the hand runs HandClicked, which brings on the hidden man and uses the sprite kept in
 * womanHappy, while a tap on a poster runs WrongPosterClicked.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level5
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement, horizonY: -130)
            .With(Props.Bush, at: (-150, 390), scale: 0.9f)
            .With(Props.Tree.In(Palette.Pink), at: (450, -190), scale: 0.98f));
        handObject = Add(Art("hand"), at: (222, -70)).Named("hand").WithArea((120, 130), at: (58, 8)).OnTap(HandClicked).Playing(Motions.Sway(6, 1.2f));
        Add(Wall());
        AddPoster("left poster", Cast.Victor with { Mood = Mood.Smug }, Palette.Yellow, at: (-405, 225), turn: 3);
        AddPoster("middle poster", Cast.Theo with { Mood = Mood.Happy }, Palette.Sky, at: (-165, 235), turn: -2);
        AddPoster("right poster", Cast.Finn, Palette.Pink, at: (75, 245), turn: 2);
        AddCouple();
        // This group stays empty: it only gives LevelEndAnimation a spot.
        tickAreaRight = AddGroup(at: (40, -430));
    }

    private Sprite Wall() => Art("wall").Placed((0, -330))
        .With(Art("ivy"), at: (-420, 424))
        .With(Props.Cat.In(Palette.Slate.Lighter(0.3f)).Mirrored(), at: (110, 424), scale: 0.75f)
        .With(Props.Bush, at: (-450, -335), scale: 1.1f)
        .With(Props.Flowers, at: (50, -345), scale: 0.9f)
        .With(Props.Bench.In(Palette.Teal), at: (-260, -410), scale: 0.7f)
        .With(Props.Pigeon.Mirrored(), at: (-460, -520), scale: 0.68f)
        .With(Props.Pigeon, at: (-310, -500), scale: 0.6f);

    private void AddCouple()
    {
        // Mirrored, so that she joins him from the side to which she was dragged.
        var street = AddGroup(at: (150, -320)).Mirrored();
        // The group's mirroring would flip her, so her sprites are flipped beforehand to cancel
        // it.
        Sprite Unmirrored(Figure figure) => figure.Sprite.Mirrored();

        var wife = Cast.Maya with { Outfit = Outfit.Gown(Palette.Violet) };
        womanHappy = Unmirrored(wife with { Mood = Mood.InLove, HeadTilt = 6, Arms = Arm.OnCheek });
        // In the scene she starts at x = 150 + 118 = 268, where her touch area covers the whole of
        // the hand's. The mirrored group also turns the drag limits round: -270 is x = 420 and 540
        // is x = -390.
        womanObject = street.Add(Unmirrored(wife with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.OnHip }), at: (-118, -250))
            .Named("woman").WithArea((190, 240), at: (0, 490))
            .OnDrag(woman => woman.KeepOnRow(y: -250, left: -270, right: 540));

        var husband =
            Cast.Omar with { Hair = Hair.Curly, Beard = Beard.Moustache, Outfit = Outfit.Shirt(Palette.Blue), Mood = Mood.Laughing, RightArm = Arm.Hold };
        // The sprite's 1.25 brings him to exactly full size when HandClicked scales the node to
        // 0.8.
        manObject = street.Add(husband.Holding(Props.Bouquet.Placed(scale: 0.8f, turn: -10)).Placed(scale: 1.25f), at: (-190, -10), scale: 0.55f).Hidden();
    }

    private void AddPoster(string name, Figure man, SKColor color, Vec2 at, float turn)
    {
        var photo = man.HeadAt((0, 14), scale: 0.66f).Cropped(Rect.Around(Vec2.Zero, (184, 240)));
        var poster = Pen.Draw(pen =>
        {
            pen.Box(0, 14, 216, 300, 8, Palette.Cream);
            pen.Box(0, 0, 184, 240, 0, color.Lighter(), line: 0);
            pen.Stamp(photo);
            // The outline comes after the photo, without a fill, so that it covers the photo's cut
            // edge.
            pen.Box(0, 0, 184, 240, 0, SKColors.Empty, line: 5);
            pen.Stamp(Props.Heart.Placed((0, -136), 0.36f));
        });
        Add(poster, at).Turned(turn).Named(name).OnTap(WrongPosterClicked);
    }
}
