/*
 * Paints a bay with three swim rings and puts a bather in each, the mermaid on the left. The bay
 * is drawn once behind the bathers and its part below the waterline again in front, which hides
 * legs and tail until a bather is lifted. Dragging goes through Slide for all three, and the
 * mermaid alone also reports her drop, to MermaidDistance.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level108
{
    private const float Waterline = -350;

    private static readonly Figure Siren = Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Tank(Palette.Orange) };
    private static readonly Figure Dreamer = Cast.Lily with { HairColor = Palette.Pink, Outfit = Swimsuit(Palette.Teal, Pattern.Dots, Palette.Shine) };
    private static readonly Figure Diver = Cast.Zara with { Outfit = Swimsuit(Palette.Coral, Pattern.Stripes, Palette.White) };

    protected override void Compose()
    {
        var bay = Scenery.Outdoors(Backdrops.SkyDusk, null, Backdrops.Sea.Placed(scale: 1.16f), horizonY: 390)
            .With(Art("island"), at: (350, 394), scale: 0.62f)
            .With(Props.Palm, at: (280, 410), scale: 0.27f)
            .With(Props.Cloud.In(Palette.Pink.Lighter()), at: (-400, 560), scale: 0.5f)
            .With(Courtship(), at: (40, 270))
            .With(Art("swim-ring").In(Palette.Yellow), at: (-340, Waterline))
            .With(Art("swim-ring").In(Palette.Coral), at: (0, Waterline))
            .With(Art("swim-ring").In(Palette.Violet), at: (340, Waterline));
        Add(bay);
        AddBathers();

        // The near water is drawn again over the bathers.
        Add(bay.Cropped(Stage.Area with { Top = Waterline - 4 }));
        AddAnswers(right: Choice.A, -340, 0, 340);
    }

    /// <summary>Far out, a pirate in a barrel woos a manatee.</summary>
    private Sprite Courtship()
    {
        var pirate = Cast.Pirate with { Mood = Mood.InLove, Eyewear = Eyewear.None, LeftArm = Arm.Offer };
        // The crop cuts off the barrel below y = 130 so that it looks sunk. Wave, manatee and
        // heart come after it, since the manatee at x = -560 lies beyond the crop's left edge of
        // -400.
        return pirate.Without(Parts.Legs | Parts.Shadow).Holding(Props.Bouquet.Placed(turn: 25), Side.Left).Placed((0, -70)).With(Props.Barrel)
            .Cropped(new(-400, 130, 300, 700))
            .With(Pen.Draw(pen => pen.Stroke("M-170-134q42 22 85 0t85 0t85 0t85 0", Palette.White, 22)))
            .With(Art("manatee").With(Props.Starfish, at: (-52, 140), scale: 0.45f), at: (-560, 150), scale: 1.5f)
            .With(Props.Heart, at: (-400, 520), scale: 0.7f)
            .Placed(scale: 0.44f);
    }

    private void AddBathers()
    {
        // The offset lets the bathers use heights from Lowest to Highest: the group is at -350 +
        // 174 = -176, and a bather at -174 in it floats at -350, the waterline.
        var water = AddGroup(at: (0, Waterline - Lowest));
        mermaidStartPos = water.AddGroup(at: (-340, Lowest));
        mermaid = water.Add(Finned(Siren with { Mood = Mood.Calm, Gaze = Gaze.Right, Arms = Arm.OnCheek }), mermaidStartPos.Position);
        woman1 = water.Add(Afloat(Dreamer with { Mood = Mood.Smug, LeftArm = Arm.Hold, RightArm = Arm.OnBrow }), at: (0, Lowest));
        woman2 = water.Add(Afloat(Diver with { Mood = Mood.Happy, LeftArm = Arm.Hold, RightArm = Arm.Wave }), at: (340, Lowest));
        // The lambdas read the start positions at drag time, because Begin fills those fields
        // later from the nodes made here.
        mermaid.Named("mermaid").OnDrag(() => Slide(mermaid, mermaidPos)).OnDrop(MermaidDistance);
        woman1.Named("middle woman").OnDrag(() => Slide(woman1, woman1Pos));
        woman2.Named("right woman").OnDrag(() => Slide(woman2, woman2Pos));
    }

    private static Outfit Swimsuit(SKColor color, Pattern pattern, SKColor accent) =>
        Outfit.Tank(color, color) with { Pattern = pattern, Accent = accent, Shoes = null };

    /// <summary>With the origin at the waterline, just above the hips.</summary>
    private static Sprite Afloat(Figure bather) => bather.Without(Parts.Shadow).Sprite.Placed(-bather.Hips - (0, 24));

    /// <summary>
    /// Afloat leaves the hips 24 below the origin, so a tail at -18 starts 6 above them and
    /// overlaps the body.
    /// </summary>
    private Sprite Finned(Figure bather) => Afloat(bather.Without(Parts.Legs)).With(Art("tail"), at: (0, -18));
}
