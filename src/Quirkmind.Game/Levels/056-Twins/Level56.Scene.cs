/*
 * Sets out an outdoor scene with two parents and a twin buggy with one baby in view. The parents
 * come as two pictures, one up to the win and one after it. The second baby is already in the
 * buggy but hidden, with the question mark on its side, and the copy bubble is hidden too; the
 * long press and the tap bring them out.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level56
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundGrass, horizonY: -40)
            .With(Props.Cloud, at: (60, 540), scale: 0.7f)
            .With(Props.Tree.In(Palette.Orange), at: (-420, -70), scale: 0.9f)
            .With(Props.Tree.In(Palette.Yellow).Mirrored(), at: (450, -70), scale: 0.85f)
            .With(Props.Flowers, at: (-450, -590), scale: 0.8f)
            .With(Props.Dog.Mirrored(), at: (435, -590), scale: 0.75f));
        AddParents();
        AddBuggy();
    }

    private void AddParents()
    {
        var mother = Cast.Nina with { Skin = Skins.Tan, Outfit = Outfit.Coat(Palette.Violet) };
        var jumper = Outfit.Jumper(Palette.Blue) with { Pattern = Pattern.Band };
        var father = Cast.Ben with { Skin = Skins.Tan, Beard = Beard.Stubble, Hair = Hair.Curly, Outfit = jumper };
        AddCouple(
            mother with { Mood = Mood.Crying, Arms = Arm.OnCheek },
            father with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnBrow }).ShownUntilWon();
        AddCouple(
            mother with { Mood = Mood.InLove, Arms = Arm.Wave },
            father with { Mood = Mood.Laughing, Arms = Arm.Up }).HiddenUntilWon();
    }

    private void AddBuggy()
    {
        var buggy = Add(Art("twin-buggy"), at: (0, -605));
        // Children use the buggy's coordinates: this baby is at (-150, -295) on the stage, and the
        // twin mirrors it at x 150.
        holdingBaby = buggy.Add(Art("baby"), at: (-150, 310)).Named("baby").Holdable();
        lostBaby = buggy.Add(Art("baby"), at: (150, 310)).Named("twin").Hidden();
        questionMark = buggy.Add(Props.QuestionMark, at: (150, 340)).Playing(Motions.Bob(height: 10));

        var size = new Vec2(340, 124);
        buttonLost = Add(Marks.Bubble(size, tail: (-60, -150)), at: (-60, 50)).Named("copy").OnTap(ClickButton).Hidden();
        // The text box is smaller than the bubble, 296 × 94 against 340 × 124, to keep the word
        // off the rim.
        buttonLost.AddText("Copy!", Vec2.Zero, size - (44, 30), 64, Palette.Blue);
        tick = AddGroup(at: (0, 300));
    }

    private Node AddCouple(Figure mother, Figure father) => Add(mother.Sprite.Placed((-360, -340)).With(father, at: (355, -340)));
}
