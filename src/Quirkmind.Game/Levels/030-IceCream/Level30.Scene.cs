/*
 * Builds a park with three women holding cones, an ice cream van and a sun that can be dragged.
 * The two outer women get swirls in three stages of melting, of which the first is shown. The
 * middle one, choice B, has a swirl of the same art, with a collapsed caterpillar of the same
 * colour placed at it. Swirls are separate nodes added after the women, so they lie over the cones
 * and can change without touching the figures.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level30
{
    private const float Size = 0.92f;

    private static readonly Vec2 First = (-300, -460), Second = (50, -460), Third = (395, -460);
    /// <summary>
    /// Given in a woman's own units. The arm pose takes it as it is, while a position on the stage
    /// needs it multiplied by Size: for Second that gives (50 - 165.6, -460 + 272.3), about (-116,
    /// -188).
    /// </summary>
    private static readonly Vec2 ConeHand = (-180, 296);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 170)
            .With(Backdrops.GroundPavement.In(Palette.Cream.Towards(Palette.Wood, 0.22f)), at: (0, -170))
            .With(Props.Tree, at: (480, 130), scale: 0.42f)
            .With(Props.Bush, at: (250, 140), scale: 0.5f)
            .With(Props.MusicNote, at: (-130, 530), scale: 0.45f, turn: -12)
            .With(Props.MusicNote.In(Palette.Coral), at: (-50, 575), scale: 0.35f, turn: 10)
            .With(Art("van"), at: (-250, 140), scale: 0.9f)
            .Cropped(Stage.Area));

        AddWomen();
        AddIceCreams();
        // Index 1 is the button for choice B.
        tickLocation = AddAnswers(right: Choice.B, First.X - 40, Second.X - 40, Third.X - 40)[1];
        var sky = AddGroup(at: (0, 125));
        // Its coordinates are relative to the sky group: (230, 365) here is (230, 490) on the
        // stage.
        draggableSunArea = sky.Add(Props.Sun, at: (230, 365), scale: 0.85f).Named("sun").OnDrag(DraggableAreaClampY);
    }

    private void AddWomen()
    {
        var holding = Arm.To(ConeHand);
        var a = Cast.Zara with { Outfit = Outfit.Dress(Palette.Orange, Pattern.Dots), LeftArm = holding, RightArm = Arm.OnHip, Gaze = Gaze.Left };
        var b = Cast.Rosa with { Skin = Skins.Fair, Hair = Hair.Long, Outfit = Outfit.Overalls(Palette.White, Palette.Blue), LeftArm = holding };
        var skirt = Outfit.Tee(Palette.Violet, Palette.Cream) with { Bottom = Bottom.Skirt };
        var c = Cast.Maya with { Skin = Skins.Tan, Hair = Hair.Bob, Outfit = skirt, LeftArm = holding, Gaze = Gaze.Left };
        AddFriends(a with { Mood = Mood.Happy }, c with { Mood = Mood.Smug, RightArm = Arm.OnBelly }).ShownUntilWon();
        AddFriends(a with { Mood = Mood.Laughing, Gaze = Gaze.Right }, c with { Mood = Mood.Laughing, RightArm = Arm.OnCheek }).HiddenUntilWon();
        // She has a node of her own and a spare sprite to change into, while her friends are drawn
        // as two whole pairs that trade places on the win.
        womanHeadImage = Add(WithCone(b with { Mood = Mood.Happy, Gaze = Gaze.Left }), Second, Size);
        womanHead2Sprite = WithCone(b with { Mood = Mood.Scared, Gaze = Gaze.Down, RightArm = Arm.OnCheek });
    }

    private void AddIceCreams()
    {
        (w1IceCreamNormal, w1IceCreamMelted, w1IceCreamMelted2) = AddIceCream(First, Palette.Pink);
        (w3IceCreamNormal, w3IceCreamMelted, w3IceCreamMelted2) = AddIceCream(Third, Palette.Yellow.Lighter());
        var pistachio = Palette.Yellow.Lighter(0.6f).Towards(Palette.Green, 0.55f);
        curledBug = Add(Art("swirl").In(pistachio), Second + ConeHand * Size, Size);
        bugObject = Add(Art("caterpillar").In(pistachio).Placed((-12, -14), scale: 0.92f), curledBug.Position + (0, 100))
            .Named("caterpillar").Untouchable().Collapsed();
    }

    private Sprite WithCone(Figure woman) => woman.Holding(Props.Cone, Side.Left);

    private Node AddFriends(Figure first, Figure third)
    {
        var pair = AddGroup();
        pair.Add(WithCone(first), First, Size);
        pair.Add(WithCone(third), Third, Size);
        return pair;
    }

    /// <summary>
    /// The three stages share one position, so each can take the place of the one before without a
    /// jump. The puddle lies 296 below the hand and shrinks with Size to 272.3, which brings it
    /// back to the height of the woman's own position.
    /// </summary>
    private (Node Normal, Node Melted, Node Melted2) AddIceCream(Vec2 woman, SKColor flavour)
    {
        var hand = woman + ConeHand * Size;
        return (
            Add(Art("swirl").In(flavour), hand, Size),
            Add(Art("swirl-soft").In(flavour), hand, Size).Hidden(),
            Add(Art("swirl-runny").In(flavour).With(Art("puddle").In(flavour), at: (0, -ConeHand.Y), scale: 0.85f), hand, Size).Hidden());
    }
}
