/*
 * Sets out three uniformed people with an ID card in each pocket, and makes the third card show a
 * different face. Compose adds a calm and a won version of the group, then one pocket per person
 * and the answer buttons, with C as the right one. Pulling a card out hides the tucked one and
 * passes the large one to GetLevelEvidence, which counts it and pops it up.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level59
{
    private static readonly Vec2 SpotA = (-340, -460), SpotB = (0, -460), SpotC = (340, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles.In(Palette.Sky.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -200)
            .With(Art("ward"), at: (0, -200)));

        // These bases leave out mood and left arm, which each version of the group sets for
        // itself. The pockets and photos use the bases too, so build and uniform stay the same
        // throughout.
        var a = InScrubs(Cast.Zara with { Hair = Hair.Bob, Build = Build.Heavy }, Palette.Pink) with { RightArm = Arm.To((140, 300)) };
        var b = InScrubs(Cast.Finn with { Build = Build.Adult, Eyewear = Eyewear.Glasses }, Palette.Blue.Lighter(0.2f)) with { RightArm = Arm.Hold };
        var c = InScrubs(Cast.Ivy, Palette.Violet.Lighter(0.25f)) with { RightArm = Arm.Hold };
        AddStaff(
            a with { Mood = Mood.Smug, LeftArm = Arm.OnHip },
            b with { Mood = Mood.Happy, LeftArm = Arm.OnHip },
            c with { LeftArm = Arm.OnHip }).ShownUntilWon();
        AddStaff(
            a with { Mood = Mood.Angry, Gaze = Gaze.Right, LeftArm = Arm.OnHip },
            b with { Mood = Mood.Surprised, Gaze = Gaze.Right, LeftArm = Arm.OnCheek },
            c with { Mood = Mood.Worried, Gaze = Gaze.Left, HeadTilt = -7, LeftArm = Arm.OnBrow }).HiddenUntilWon();

        AddPocket("A", SpotA, a, pictured: a);
        AddPocket("B", SpotB, b, pictured: b);
        // Only this photo is of someone other than the wearer. It borrows the wearer's uniform
        // colour, so the face is what gives it away.
        AddPocket("C", SpotC, c, pictured: InScrubs(Cast.Omar with { Hair = Hair.Balding, HairColor = HairColors.Grey }, c.Outfit.Color));
        AddAnswers(right: Choice.C, SpotA.X, SpotB.X, SpotC.X);
    }

    private static Figure InScrubs(Figure person, SKColor color) =>
        person with { Hat = Hat.Nurse, Outfit = Outfit.Tee(color, color.Darker(0.12f)) with { Shoes = Palette.White } };

    /// <summary>
    /// Returns one group, so the caller can show or hide all three people together.
    /// </summary>
    private Node AddStaff(Figure a, Figure b, Figure c)
    {
        var staff = AddGroup();
        staff.Add(a.Holding(Art("clipboard").Placed(scale: 0.85f, turn: -8)), SpotA);
        staff.Add(b.Holding(Art("syringe").Placed(turn: -3)), SpotB);
        staff.Add(c.Holding(Art("thermometer")), SpotC);
        return staff;
    }

    private void AddPocket(string letter, Vec2 spot, Figure wearer, Figure pictured)
    {
        const float photoScale = 0.5f;
        var pocket = spot + wearer.Chest + (0, -32);
        var photo = (pictured with { Arms = Arm.Down }).HeadAt((0, -6), scale: photoScale)
            .Cropped(Rect.Around(Vec2.Zero, (130, 148)), 8);

        // Its origin stays in the pocket, so that it rises above its owner as it grows.
        var face = Art("id-card").With(photo, at: (-23, -18)).Placed((0, (452 - pocket.Y) / CardScale));
        // Dividing by CardScale cancels the growth, so each open card ends up centred at y 452
        // whatever its pocket's height. For a pocket at y 0 the offset is about 292, and 292 times
        // 1.55 is 452 again.
        var card = Add(face, pocket).Named($"card {letter}").Untouchable().Collapsed();
        var tucked = Add(Art("tucked-card"), pocket).Named($"pocket {letter}").WithArea((150, 170));
        tucked.OnBeginDrag(PullOut).OnTap(PullOut);
        // Added after the tucked card to cover its lower part, and untouchable so that it does not
        // take the drag meant for the card.
        Add(Props.Pocket.In(wearer.Outfit.Color.Darker(0.12f)).Placed((0, -24), 1.08f), pocket).Untouchable();

        // Gone from the pocket, it cannot be counted twice.
        void PullOut()
        {
            tucked.Hide();
            GetLevelEvidence(card);
        }
    }
}
