namespace Quirkmind.Game.Levels;

public sealed partial class Level81
{
    protected override void Compose()
    {
        var grass = Palette.Green.Darker(0.12f);
        var field = Scenery.Outdoors(Backdrops.SkyDusk, Backdrops.FarHills.In(Palette.Violet.Lighter(0.25f)), Backdrops.GroundGrass.In(grass), horizonY: -130)
            .With(Art("flying-saucer"), at: (0, 510));
        for (var stalk = -4; stalk <= 4; stalk++)
            field = field.With(stalk % 2 == 0 ? Art("maize") : Art("maize").Mirrored(), at: (stalk * 125, stalk % 2 == 0 ? -220 : -180));
        Add(field.Cropped(Stage.Area));
        Add(Art("cow"), at: (0, 300), scale: 0.85f).Playing(Motions.Sway(degrees: 16, seconds: 3));

        var neighbour = Cast.Ben with { Outfit = Outfit.Suit(Palette.Cream, Palette.Coral), Hair = Hair.Slick, Mood = Mood.Smug, Gaze = Gaze.Right };
        var body = neighbour.Without(Parts.Head);
        var farmer = Cast.Grandpa with { Build = Build.Thin, Skin = Skins.Brown, Beard = Beard.Full, Outfit = Outfit.Overalls(Palette.Coral, Palette.Teal), Gaze = Gaze.Left };
        Sprite InFoil(Figure figure) => figure.Sprite.With(Art("foil-hat"), figure.Head);
        Vec2 left = (-280, -460), right = (280, -460);

        quarrel = AddGroup();
        quarrel.Add(body with { LeftArm = Arm.OnHip, RightArm = Arm.Out }, left);
        quarrel.Add(InFoil(farmer with { Mood = Mood.Shouting, LeftArm = Arm.Point, RightArm = Arm.Flex }), right);
        quarrel.AddBubble("He's a maniac!", at: (-335, 330), size: (380, 160), speaker: (-300, 205));
        quarrel.AddBubble("He's an alien!", at: (345, 400), size: (360, 160), speaker: (385, 220));

        exposed = AddGroup().Hidden();
        exposed.Add(body with { Skin = Palette.Green, Arms = Arm.Shrug }, left);
        exposed.Add(InFoil(farmer with { Mood = Mood.Laughing, Arms = Arm.Wave }), right);

        var head = left + neighbour.Head;
        feelers = Add(Art("feelers"), head + (0, 70)).Named("feelers").Collapsed();
        Add(Art("alien-face"), head);
        tick = AddGroup(at: (-280, -310));
        AddAnswers(right: Choice.A, left.X, right.X);

        Sprite MaskOf(Figure face) => face.Only(Parts.Head).Sprite.Placed(-face.Head);
        draggableObject = Add(MaskOf(neighbour), head).Named("mask").OnDrag(DraggableHair);
        _emptyMask = MaskOf(neighbour with { Mood = Mood.Calm, Gaze = Gaze.Ahead }).With(Pen.Draw(pen => pen.BothSides(() => pen.Oval(36, 0, 24, 26, grass, line: 5))));
    }
}
