/*
 * Builds a picnic in which four objects are hidden between two layers of art. AddSearch takes the
 * layer behind them, the layer in front of them and the objects with their places. Lawn, Blanket,
 * Spread and Raiders make up the layer behind, in that order from back to front. The food that
 * disguises an object is partly in Spread and partly in the front layer, so the two must be kept
 * in line.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level94
{
    /// <summary>
    /// The food behind, the hidden objects and the art in front are placed from these spots, so
    /// moving one moves a disguise together with its object.
    /// </summary>
    private static readonly Vec2 BowlSpot = (370, 110), FishSpot = (-30, -10), BiscuitSpot = (370, -350);

    /// <summary>
    /// The comb has the same offset and turn as the fish ends in front of it, so it sits where the
    /// ribs would be. The bowl covers the lower part of the ball at (376, 132), among the apples
    /// that Spread puts behind it.
    /// </summary>
    protected override void Compose() => AddSearch(
        behind: Lawn().With(Blanket()).With(Spread()).With(Raiders()),
        inFront: Art("bowl").Placed(BowlSpot)
            .With(Art("fish-ends"), FishSpot + (10, -42), turn: -6)
            .With(Art("biscuit"), BiscuitSpot + (-10, -44))
            .With(Art("full-cat"), at: (-250, -330), scale: 0.95f)
            .With(Props.Zzz, at: (-440, -170), scale: 0.5f),
        new("ball", Art("tennis-ball"), BowlSpot + (6, 22)),
        new("sock", Art("sock"), (-48, -362), Scale: 0.9f, Turn: 78),
        new("comb", Art("comb"), FishSpot + (10, -42), Turn: -6),
        new("button", Art("button"), BiscuitSpot + (52, 6)));

    private static Sprite Lawn() => Backdrops.GroundGrass.Placed((0, 660))
        .With(Backdrops.GroundGrass, at: (0, -200))
        .With(Props.Bush.In(Palette.Green.Darker(0.12f)), at: (-400, 490), scale: 0.7f)
        .With(Props.Flowers, at: (475, 480), scale: 0.7f)
        .With(Cast.Omar with { Outfit = Outfit.Tee(Palette.Coral), Pose = Pose.Running, Mood = Mood.Shouting, Gaze = Gaze.Right, RightArm = Arm.Flex },
            at: (50, 394), scale: 0.35f)
        .Cropped(Stage.Area);

    /// <summary>
    /// The cloth reaches 700 to the sides and bottom, so that its turn of 4 shows no gap there.
    /// Cropping comes last and trims what hangs over the stage.
    /// </summary>
    private static Sprite Blanket() => Pen.Draw(pen => pen.At(0, 0, turn: 4, draw: () =>
    {
        // One path serves as fill, clip and outline, so the pattern cannot stray from the edge.
        const string cloth = "M-700-370Q-300-400 0-378T700-400V700H-700Z";
        pen.Fill(cloth, Palette.White);
        pen.Inside(cloth, () =>
        {
            // Stripes 85 wide at steps of 170 leave gaps of the same width.
            for (var along = -700; along < 700; along += 170)
                pen.Stroke($"M{along}-500V700M-700 {along}H700", Palette.Blue.Lighter(0.72f), 85);
            // Darker squares mark the crossings. Box is centred on its point, so the start, step
            // and size must match those of the stripes.
            for (var x = -700; x < 700; x += 170)
            {
                for (var y = -700; y < 700; y += 170)
                    pen.Box(x, y, 85, 85, 0, Palette.Blue.Lighter(0.45f), line: 0);
            }
        });
        // Drawn after the clipped pattern, which would otherwise cover the inner half of the line.
        pen.Line(cloth);
    })).Cropped(Stage.Area);

    private Sprite Spread()
    {
        Vec2[] apples = [(-88, 16), (94, 16), (-44, 84), (52, 86)];
        Vec2[] biscuits = [(-70, 26), (0, 50), (-76, -24)];
        var sandwiches = Art("plate").With(Art("sandwich"), at: (-20, 30), scale: 0.9f).With(Art("sandwich").Mirrored(), at: (24, -20), scale: 0.9f);
        var spread = Art("plate").In(Palette.Yellow).Placed(FishSpot, 1.2f)
            .With(Art("fish-ends").With(Art("fish-ribs")).Mirrored(), FishSpot + (-8, 50), scale: 0.9f, turn: -4)
            .With(Art("plate").In(Palette.Pink), BiscuitSpot)
            .With(sandwiches, at: (-385, -30), scale: 0.85f)
            .With(Art("spilt-milk"), at: (110, 230), scale: 0.8f)
            .With(Art("apple").In(Palette.Coral), at: (-190, -150), scale: 0.85f, turn: 30)
            .With(Art("biscuit"), at: (170, -420), scale: 0.9f, turn: 40);
        // Odd prints are raised by 40 to make a walking gait: the heights run -215, -197, -259,
        // -241.
        spread = Enumerable.Range(0, 4)
            .Aggregate(spread, (cloth, i) => cloth.With(Art("paw-print"), at: (-70 + i * 62, -215 - i * 22 + i % 2 * 40), turn: -100));
        // Reversed so that the lower apples, listed first, are drawn over the upper ones. Each
        // leans with its distance from the bowl's middle: x = -88 gives a turn of 17.6.
        spread = apples.Reverse().Aggregate(spread, (cloth, at) => cloth.With(Art("apple"), BowlSpot + at, turn: -at.X / 5));
        return biscuits.Aggregate(spread, (cloth, at) => cloth.With(Art("biscuit"), BiscuitSpot + at, turn: at.X));
    }

    /// <summary>
    /// The fish is added to the silver cat before the cat is scaled, so its final scale is 0.6
    /// times 0.8, or 0.48.
    /// </summary>
    private Sprite Raiders() => Art("basket").Placed((-300, 110))
        .With(Props.Cat.In(Palette.Cream), at: (350, -215), scale: 0.95f)
        .With(Art("sausages"), at: (428, -112), scale: 0.8f)
        .With(Props.Cat.In(Palette.Silver).With(Props.Fish, at: (84, 122), scale: 0.6f, turn: 20), at: (310, 400), scale: 0.8f);
}
