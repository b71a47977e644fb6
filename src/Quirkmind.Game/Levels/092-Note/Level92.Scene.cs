/*
 * Stages a quarrel in a hallway, with a love note hidden at the bouquet between the couple.
 * AddNote comes after the hall and the couple, so the opened card lies over them. Tapping the
 * bouquet hands the collapsed note to PaperClicked. The card's photo is made from the same Woman
 * figure that stands in the hall, which is what ties her to the other man.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level92
{
    private static readonly Vec2 HerSpot = (-360, -460), HisSpot = (360, -460), NoteSpot = (92, 30), CardSpot = (0, 195);
    private static readonly Figure Woman =
        Cast.Lily with { Hair = Hair.Bob, HairColor = HairColors.Black, Lipstick = Palette.Crimson, Outfit = Outfit.Dress(Palette.Coral), Gaze = Gaze.Right };

    protected override void Compose()
    {
        AddHall();
        AddCouple();
        AddNote();
        AddAnswers(right: Choice.A, HerSpot.X, HisSpot.X);
    }

    private void AddHall()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Blue.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Wood.Lighter(0.5f)), floorY: -220)
            .With(Art("staircase").Mirrored(), at: (-60, -220), scale: 1.15f)
            .With(Props.Door.In(Palette.Crimson), at: (420, -220), scale: 0.85f)
            .With(Props.CeilingLamp.In(Palette.Yellow), at: (0, 470), scale: 0.7f)
            .With(Props.Rug.In(Palette.Teal), at: (0, -400), scale: 0.7f)
            .With(Props.RoundTable.In(Palette.Violet), at: (0, -400), scale: 0.8f)
            .With(Props.Bouquet, at: (0, -78), scale: 1.5f)
            .With(Art("vase"), at: (0, -205)));
    }

    private void AddCouple()
    {
        var man = Cast.Finn with { Eyewear = Eyewear.Glasses, Outfit = Outfit.Suit(Palette.Teal, Palette.Yellow), Gaze = Gaze.Left };

        var quarrel = Add((Woman with { Mood = Mood.Happy, HeadTilt = -6, LeftArm = Arm.Carry, RightArm = Arm.Out }).Sprite.Placed(HerSpot)
            .With(man with { Mood = Mood.Shouting, LeftArm = Arm.Point with { Hand = (140, -40) }, RightArm = Arm.OnHip }, HisSpot)).ShownUntilWon();
        quarrel.AddBubble("I love you!", at: (-340, 500), size: (350, 130), speaker: (-360, 240));
        quarrel.AddBubble("You're cheating on me!", at: (320, 520), size: (400, 170), speaker: (360, 240));

        // In the ending he holds out an open ring box in his left hand. Holding is told the side,
        // since his right hand is at his brow.
        var jilted = man with { Mood = Mood.Crying, LeftArm = Arm.Hold with { Hand = (80, -130) }, RightArm = Arm.OnBrow };
        Add((Woman with { Mood = Mood.Scared, Arms = Arm.OnCheek }).Sprite.Placed(HerSpot)
            .With(jilted.Holding(Props.RingBox.With(Props.Ring, at: (0, 92), scale: 0.6f).Placed((0, 8), 0.9f), Side.Left), HisSpot)).HiddenUntilWon();
    }

    private void AddNote()
    {
        Add(Art("envelope"), NoteSpot).Turned(-16);
        // The area spans x from -150 to 170 and y from -40 to 200, so it takes in the envelope at
        // (92, 30) as well. The field evidence is read at the moment of the tap, which is why it
        // can be assigned on the next statement.
        AddArea(at: (10, 80), (320, 240)).Named("bouquet").OnTap(() => PaperClicked(evidence));
        // The group's origin is the envelope, so the note unfolds from there. Its card is offset
        // by CardSpot - NoteSpot, or (-92, 165), and so ends up at (0, 195) when open.
        evidence = AddGroup(NoteSpot).Named("note").Untouchable().Collapsed();
        evidence.Add(LoveNote(), CardSpot - NoteSpot).Turned(3).AddText("I Miss You!", at: (0, -144), box: (340, 90), size: 60, Palette.Crimson);
    }

    private Sprite LoveNote()
    {
        var smitten = Woman with { Mood = Mood.InLove, HeadTilt = -8 };
        var lover =
            Cast.Bruno with { Hair = Hair.Quiff, HairColor = HairColors.Blond, Beard = Beard.None, Mood = Mood.Kissing, Gaze = Gaze.Left, HeadTilt = 12 };
        // She is added after him, so her head overlaps his where the two meet.
        var photo = lover.HeadAt((72, 50), scale: 0.72f).With(smitten.HeadAt((-72, 40), scale: 0.72f));
        // The heart comes after the crop, or its top would be cut at the photo's upper edge of
        // 180. The photo ends at -82, which leaves the lower part of the card free for the text at
        // -144.
        return Art("card").With(photo.Cropped(new(-170, -82, 170, 180), corner: 8)).With(Props.Heart, at: (-6, 166), scale: 0.5f);
    }
}
