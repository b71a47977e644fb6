/*
 * Builds the field, the quarrelling men and the mask that the player pulls off. The neighbour is
 * made of layers: a body without a head, an alien face that is there from the start, and the mask
 * on top. AddMask therefore runs after AddMen. Neighbour is the common source for the body and the
 * mask, which keeps the two aligned.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level81
{
    private static readonly Vec2 NeighbourAt = (-280, -460), FarmerAt = (280, -460);
    private static readonly SKColor Grass = Palette.Green.Darker(0.12f);
    private static readonly Figure Neighbour =
        Cast.Ben with { Outfit = Outfit.Suit(Palette.Cream, Palette.Coral), Hair = Hair.Slick, Mood = Mood.Smug, Gaze = Gaze.Right };

    protected override void Compose()
    {
        AddField();
        AddMen();
        AddAnswers(right: Choice.A, NeighbourAt.X, FarmerAt.X);
        AddMask();
    }

    private void AddField()
    {
        var field = Scenery.Outdoors(Backdrops.SkyDusk, Backdrops.FarHills.In(Palette.Violet.Lighter(0.25f)), Backdrops.GroundGrass.In(Grass), horizonY: -130)
            .With(Art("flying-saucer"), at: (0, 510));
        // Nine stalks, 125 apart, from x -500 to 500. Odd ones are mirrored and stand 40 higher; a
        // negative odd number gives -1 here, which still counts as not even.
        for (var stalk = -4; stalk <= 4; stalk++)
            field = field.With(stalk % 2 == 0 ? Art("maize") : Art("maize").Mirrored(), at: (stalk * 125, stalk % 2 == 0 ? -220 : -180));
        Add(field.Cropped(Stage.Area));
        Add(Art("cow"), at: (0, 300), scale: 0.85f).Playing(Motions.Sway(degrees: 16, seconds: 3));
    }

    private void AddMen()
    {
        var body = Neighbour.Without(Parts.Head);
        var overalls = Outfit.Overalls(Palette.Coral, Palette.Teal);
        var farmer = Cast.Grandpa with { Build = Build.Thin, Skin = Skins.Brown, Beard = Beard.Full, Outfit = overalls, Gaze = Gaze.Left };
        Sprite InFoil(Figure figure) => figure.Sprite.With(Art("foil-hat"), figure.Head);

        // The bubbles are children of the quarrel, so they vanish with it on the win.
        var quarrel = AddGroup().ShownUntilWon();
        quarrel.Add(body with { LeftArm = Arm.OnHip, RightArm = Arm.Out }, NeighbourAt);
        quarrel.Add(InFoil(farmer with { Mood = Mood.Shouting, LeftArm = Arm.Point, RightArm = Arm.Flex }), FarmerAt);
        quarrel.AddBubble("He's a maniac!", at: (-335, 330), size: (380, 160), speaker: (-300, 205));
        quarrel.AddBubble("He's an alien!", at: (345, 400), size: (360, 160), speaker: (385, 220));

        var exposed = AddGroup().HiddenUntilWon();
        exposed.Add(body with { Skin = Palette.Green, Arms = Arm.Shrug }, NeighbourAt);
        exposed.Add(InFoil(farmer with { Mood = Mood.Laughing, Arms = Arm.Wave }), FarmerAt);

        var head = NeighbourAt + Neighbour.Head;
        // Added before the face, so that their roots lie behind it. They stay collapsed until
        // LevelEndState pops them in.
        feelers = Add(Art("feelers"), head + (0, 70)).Named("feelers").Collapsed();
        Add(Art("alien-face"), head);
        tick = AddGroup(at: (-280, -310));
    }

    private void AddMask()
    {
        // Moves the head's centre to the sprite's origin. The node then sits at NeighbourAt +
        // Head, which cancels the shift and fits the mask on the neck, and squashing or turning it
        // works about the face.
        Sprite MaskOf(Figure face) => face.Only(Parts.Head).Sprite.Placed(-face.Head);
        draggableObject = Add(MaskOf(Neighbour), NeighbourAt + Neighbour.Head).Named("mask").OnDrag(DraggableHair);
        // The eyes are filled with the same colour as the ground, so they pass for holes once the
        // mask lies on the grass.
        _emptyMask = MaskOf(Neighbour with { Mood = Mood.Calm, Gaze = Gaze.Ahead })
            .With(Pen.Draw(pen => pen.BothSides(() => pen.Oval(36, 0, 24, 26, Grass, line: 5))));
    }
}
