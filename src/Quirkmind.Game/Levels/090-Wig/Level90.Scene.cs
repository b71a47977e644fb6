/*
 * Shows two women quarrelling over a girl, all three under the same beehive hair. On the mother
 * and the girl it is drawn into the sprite, while the liar's is a separate node that can be
 * dragged off to bare a green mohawk. Family builds the group both before and after the win, so
 * the places stay the same except for the girl's.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level90
{
    private static readonly Vec2 LiarSpot = (-330, -460), MotherSpot = (330, -460);
    private static readonly Figure Woman = new() { Feminine = true, Hair = Hair.Bald, Skin = Skins.Tan, Mood = Mood.Happy };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarForest, Backdrops.GroundGrass, horizonY: 20)
            .With(Art("playground"), at: (0, -40), scale: 1.1f)
            .With(Props.Flowers, at: (0, -630), scale: 0.6f));
        AddPeople();
        AddAnswers(right: Choice.A, LiarSpot.X, MotherSpot.X);
        // The wig is added last, so it lies over the liar in both scenes. It is placed by Woman's
        // head, which fits as long as the liar keeps that build and pose.
        wig = Add(Art("beehive"), LiarSpot + Woman.Head).Named("wig").OnPress(DraggableOnPointerDown).OnDrag(DraggableOnDrag);
    }

    private void AddPeople()
    {
        var liar =
            Woman with { Hair = Hair.Mohawk, HairColor = Palette.Green, Lipstick = Palette.Crimson, Outfit = Outfit.Dress(Palette.Violet), Gaze = Gaze.Right };
        var mother = Woman with { Outfit = Outfit.Dress(Palette.Blue, Pattern.Dots), Gaze = Gaze.Left, LeftArm = Arm.Out, RightArm = Arm.OnBelly };
        var girl =
            Woman with { Build = Build.Child, Outfit = Outfit.Dress(Palette.Yellow), Mood = Mood.Worried, LeftArm = Arm.Clenched, RightArm = Arm.OnChin };

        // The girl stands midway at 0 during the quarrel. Afterwards she is at 90, nearer her
        // mother, which leaves a gap for the wig that LevelEndState drops at -125.
        var quarrel = Add(Family(liar with { LeftArm = Arm.OnHip, RightArm = Arm.Out }, girl, mother, girlX: 0)).ShownUntilWon();
        quarrel.AddBubble("My daughter!", at: (-290, 520), size: (400, 130), speaker: (-320, 360));
        quarrel.AddBubble("I'm your mom!", at: (290, 520), size: (400, 130), speaker: (320, 360));
        Add(Family(
            liar with { Mood = Mood.Worried, Arms = Arm.Shrug },
            girl with { Mood = Mood.Laughing, RightArm = Arm.Offer },
            mother with { Mood = Mood.Laughing, RightArm = Arm.Wave },
            girlX: 90)).HiddenUntilWon();
    }

    private Sprite Family(Figure liar, Figure girl, Figure mother, float girlX) => liar.Sprite.Placed(LiarSpot)
        .With(mother.Sprite.With(Art("beehive"), mother.Head), MotherSpot)
        .With(girl.Holding(Props.Teddy.Placed((-8, -138), 0.8f, turn: -8), Side.Left).With(Art("beehive"), girl.Head, scale: 0.88f),
            at: (girlX, -490), scale: 0.88f);
}
