namespace Quirkmind.Game.Levels;

public sealed partial class Level90
{
    private static readonly Vec2 LiarSpot = (-330, -460), MotherSpot = (330, -460);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarForest, Backdrops.GroundGrass, horizonY: 20)
            .With(Art("playground"), at: (0, -40), scale: 1.1f)
            .With(Props.Flowers, at: (0, -630), scale: 0.6f));

        var woman = new Figure { Feminine = true, Hair = Hair.Bald, Mood = Mood.Happy };
        var liar = woman with { Hair = Hair.Mohawk, HairColor = Palette.Green, Skin = Skins.Tan, Lipstick = Palette.Crimson, Outfit = Outfit.Dress(Palette.Violet), Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Out };
        var mother = woman with { Skin = Skins.Tan, Outfit = Outfit.Dress(Palette.Blue, Pattern.Dots), Gaze = Gaze.Left, LeftArm = Arm.Out, RightArm = Arm.OnBelly };
        var girl = woman with { Build = Build.Child, Skin = Skins.Tan, Outfit = Outfit.Dress(Palette.Yellow), Mood = Mood.Worried, LeftArm = Arm.Clenched, RightArm = Arm.OnChin };

        quarrel = Add(Family(liar, girl, mother, girlX: 0));
        quarrel.AddBubble("My daughter!", at: (-290, 520), size: (400, 130), speaker: (-320, 360));
        quarrel.AddBubble("I'm your mom!", at: (290, 520), size: (400, 130), speaker: (320, 360));
        settled = Add(Family(
            liar with { Mood = Mood.Worried, Arms = Arm.Shrug },
            girl with { Mood = Mood.Laughing, RightArm = Arm.Offer },
            mother with { Mood = Mood.Laughing, RightArm = Arm.Wave },
            girlX: 50)).Hidden();

        AddAnswers(right: Choice.A, LiarSpot.X, MotherSpot.X);
        Add(Art("beehive"), LiarSpot + liar.Head).Named("wig").OnPress(DraggableOnPointerDown).OnDrag(DraggableOnDrag);
    }

    private Sprite Family(Figure liar, Figure girl, Figure mother, float girlX) => liar.Sprite.Placed(LiarSpot)
        .With(mother.Sprite.With(Art("beehive"), mother.Head), MotherSpot)
        .With(girl.Holding(Art("teddy"), Side.Left).With(Art("beehive"), girl.Head, scale: 0.88f), at: (girlX, -490), scale: 0.88f);
}
