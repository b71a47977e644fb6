/*
 * Draws what the figure wears on its trunk: the top with its collar and pattern, then skirts, coat
 * tails, aprons, belts, a pregnant belly and the cape. Torso paints the garment inside its own
 * outline; Hems comes after trunk and legs, so that what hangs from the waist covers both. Shapes
 * are mostly laid out from the hips with y running down, but Skirt works from the bones, whose y
 * runs up, because its hem follows the knees or ankles. PatternOver serves top, belly and skirt
 * alike.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

// The trunk is drawn from the hips, so the neck is at y = -Size.Torso.
internal sealed partial class FigurePainter
{
    /// <summary>
    /// Runs from the left of the neck down to the hips and back up the right side with the same
    /// numbers mirrored, so a change to one side needs its twin. The waist lies at a third of the
    /// trunk's height, where a high skirt also begins.
    /// </summary>
    private string TorsoPath
    {
        get
        {
            var (t, s, w, h) = (Size.Torso, Size.Shoulders, Size.Waist, Size.Hips);
            return $"M-24 {-t - 4}C{-s * 0.6f} {4 - t} {-s} {4 - t} {-s} {52 - t}C{-s} {-t * 0.6f} {-w} {-t * 0.6f} {-w} {-t * 0.33f}"
                + $"C{-w} {-t * 0.15f} {-h} {-t * 0.1f} {-h} 6Q0 24 {h} 6C{h} {-t * 0.1f} {w} {-t * 0.15f} {w} {-t * 0.33f}"
                + $"C{w} {-t * 0.6f} {s} {-t * 0.6f} {s} {52 - t}C{s} {4 - t} {s * 0.6f} {4 - t} 24 {-t - 4}Z";
        }
    }

    /// <summary>How far above the hips a skirt begins.</summary>
    private float SkirtTop => Size.Torso * (Size.Waist > Size.Hips ? 0.08f : 0.33f);

    /// <summary>How far out a sleeveless top reaches: just short of the arm.</summary>
    private float Strap => Size.Shoulders - Size.ArmWidth * 1.12f - 2;

    /// <summary>
    /// The hood and neck come first so that the garment covers their lower parts. Pattern and
    /// details are clipped to the outline, which is inked last so that they cannot break the line.
    /// </summary>
    private void Torso()
    {
        var (t, widest) = (Size.Torso, Math.Max(Size.Shoulders, Size.Waist));
        if (_outfit.Top == Top.Hoodie)
            pen.Oval(0, -t - 2, 74 * Size.Head, 34, _outfit.Color.Darker(0.15f));
        pen.Box(0, -t - 16, 22 + Size.ArmWidth * 0.8f, 60, 14, Skin.Darker(0.1f));

        pen.Fill(TorsoPath, _outfit.Color);
        pen.Inside(TorsoPath, () =>
        {
            PatternOver(-t, 20);
            if (!figure.FromBehind)
                pen.At(0, -t, TopDetails);
            if (_outfit.Sleeves == Sleeves.None)
                pen.BothSides(Armhole);
            pen.Fill($"M{widest} {70 - t}Q{Size.Waist * 0.8f} {-t * 0.3f} {Size.Hips * 0.45f} 30H{widest + 20}Z", Shade);
        });
        pen.Line(TorsoPath);
    }

    private void Armhole()
    {
        var (top, low) = (-Size.Torso - 20, 62 + Size.ArmWidth * 1.1f - Size.Torso);
        pen.Shape($"M{Strap + 4} {top}C{Strap - 4} {low - 30} {Strap - 4} {low - 8} {Size.Shoulders + 20} {low}V{top}Z", Skin, 5);
    }

    private void Bump()
    {
        var y = -Size.Torso * 0.18f;
        var ball = $"M0 {y - 86}A98 86 0 0 1 0 {y + 86}A98 86 0 0 1 0 {y - 86}Z";
        pen.Fill(ball, _outfit.Color);
        pen.Inside(ball, () =>
        {
            PatternOver(y - 110, y + 90);
            pen.Fill($"M110 {y - 40}Q70 {y + 80} -80 {y + 62}V200H110Z", Shade);
        });
        // The path starts at the top of the belly, so stroking it from 0.14 to 0.86 leaves the
        // uppermost 28 percent without ink, and the belly flows into the trunk.
        pen.Stroke(ball, Ink, Pen.Outline, 0.14f, 0.86f);
        pen.Stroke($"M-68 {y - 14}q6-34 38-46", Shine, 10);
    }

    /// <summary>Collars, buttons and the like, drawn from the neck.</summary>
    private void TopDetails()
    {
        var (t, color, accent) = (Size.Torso, _outfit.Color, _outfit.Accent);
        var neck = Skin.Darker(0.1f);
        switch (_outfit.Top)
        {
            case Top.Tank:
                pen.Oval(0, -6, Math.Min(27, Strap - 12), 36, Skin, 5);
                break;
            case Top.Shirt or Top.Uniform:
                pen.Line($"M0 20V{t + 20}", 4);
                pen.Shape("M-22-8L0 26L22-8Z", neck, 0);
                pen.BothSides(() => pen.Shape("M0 26L22-8L40 4L24 42Z", color.Lighter(0.45f), 5));
                Buttons(11, 66, color.Darker(0.6f));
                if (_outfit.Top == Top.Uniform)
                    pen.At(-Size.Shoulders * 0.42f, 66, () => pen.Shape("M0-14L14-8Q14 11 0 17Q-14 11-14-8Z", Yellow, 4));
                break;
            case Top.Suit or Top.Coat:
                pen.Shape($"M-28-8L0 {t * 0.58f}L28-8Z", _outfit.Top == Top.Suit ? White : accent, 5);
                if (_outfit.Top == Top.Suit)
                    pen.Shape($"M-9 12H9L5 26L11 {t * 0.36f}L0 {t * 0.5f}L-11 {t * 0.36f}L-5 26Z", accent, 4);
                pen.BothSides(() => pen.Shape($"M0 {t * 0.58f}L28-8L46 26L32 36L40 48Z", color.Lighter(0.14f), 4.5f));
                pen.Line($"M0 {t * 0.58f}V{t + 20}", 4);
                Buttons(12, t * 0.68f, color.Darker(0.7f));
                break;
            case Top.Hoodie:
                pen.Oval(0, -8, 34, 30, neck, 5);
                pen.Stroke("M-16 24v40M16 24v34", White, 5);
                pen.Shape($"M-28 {t * 0.62f}H28L42 {t * 0.9f}H-42Z", color.Darker(0.12f), 4.5f);
                break;
            case Top.Apron or Top.Overalls:
                var bib = _outfit.Top == Top.Apron ? accent : _outfit.BottomColor;
                var half = Size.Shoulders * 0.52f;
                pen.Oval(0, -8, 28, 26, neck, 5);
                pen.Tube($"M{-half + 7} 56V-10M{half - 7} 56V-10", bib, 11, line: 4);
                pen.Shape($"M{-half} 54H{half}Q{half + 4} {t * 0.62f} 150 {t * 0.7f}V{t + 40}H-150V{t * 0.7f}Q{-half - 4} {t * 0.62f} {-half} 54Z", bib, 5);
                pen.Box(0, t * 0.6f, 40, 30, 7, bib.Darker(0.1f), 4);
                break;
            default:
                pen.Oval(0, -8, 36, 34, color.Darker(0.18f), 0);
                pen.Oval(0, -8, 26, 24, neck, 5);
                break;
        }
    }

    private void Buttons(float x, float from, SKColor color)
    {
        // With a torso of 150 and a start at 66, buttons land at 66, 100 and 134; the next, at
        // 168, would be past the limit of 142.
        for (var y = from; y < Size.Torso - 8; y += 34)
            pen.Circle(x, y, 4.5f, color, line: 0);
    }

    /// <summary>Covers a band of heights with the outfit's pattern; the caller clips it to the garment.</summary>
    private void PatternOver(float top, float bottom)
    {
        var accent = _outfit.Accent;
        if (_outfit.Pattern == Pattern.Band)
            pen.Stroke($"M-200 {top * 0.5f}H200M-200 {top * 0.3f}H200", accent, 14);

        // Rows start 30 below the top, 42 apart, and go on up to 20 past the bottom, since a row
        // centred just outside can still reach in.
        for (var (y, row) = (top + 30, 0); y < bottom + 20; (y, row) = (y + 42, row + 1))
        {
            if (_outfit.Pattern is Pattern.Stripes or Pattern.Checks)
                pen.Stroke($"M-260 {y}Q0 {y + 22} 260 {y}", accent, _outfit.Pattern == Pattern.Stripes ? 20 : 10);
            for (var x = -240f + row % 2 * 26; _outfit.Pattern == Pattern.Dots && x < 260; x += 52)
                pen.Circle(x, y, 8, accent, line: 0);
        }
        // Starting at -231 puts two of the columns at -21 and 21, so the checks sit evenly about
        // the middle.
        for (var x = -231; _outfit.Pattern == Pattern.Checks && x < 260; x += 42)
            pen.Stroke($"M{x} {top}V{bottom}", accent, 10);
    }

    /// <summary>What hangs from the waist over the legs.</summary>
    private void Hems()
    {
        var toAnkles = _outfit.Bottom == Bottom.LongSkirt;
        if (WearsSkirt)
            Skirt(_outfit.BottomColor, SkirtTop, toAnkles, flare: toAnkles ? 88 : 50, PatternRunsOn);
        if (_outfit.Top == Top.Coat)
        {
            var hem = Skirt(_outfit.Color, top: 4, toAnkles: false, flare: 30, patterned: true);
            pen.Line($"M{Limb.At(_bones.Hip)}L{Limb.At(hem)}", 4);
        }
        if (_outfit.Top == Top.Apron && !figure.FromBehind && !_pose.KneesForward)
            OnTrunk(() => pen.Shape($"M{6 - Size.Hips} -36H{Size.Hips - 6}V50Q{Size.Hips - 6} 84 0 84"
                + $"Q{6 - Size.Hips} 84 {6 - Size.Hips} 50Z", _outfit.Accent, 5));
        // The belly comes last to cover waistband and apron, and takes the belt's place. Seen from
        // behind, the same figure keeps its belt.
        if (figure is { Build: Build.Pregnant, FromBehind: false })
            OnTrunk(Bump);
        else if (_outfit.Belt is { } belt)
            OnTrunk(() => Belt(belt));
    }

    private void Belt(SKColor color)
    {
        // Must agree with SkirtTop, which starts a skirt at the waist only when the waist is no
        // wider than the hips. Otherwise the hips count: 50 gives a belt of 2 * 53 + 8 = 114.
        var high = WearsSkirt && Size.Waist <= Size.Hips;
        var y = WearsSkirt ? -SkirtTop : -6;
        pen.Box(0, y, 2 * (high ? Size.Waist : Size.Hips + 3) + 8, 22, 8, color, 5);
        if (!WearsSkirt && !figure.FromBehind)
            pen.Box(0, y, 30, 28, 5, Yellow, 5);
    }

    /// <returns>The middle of the hem.</returns>
    private Vec2 Skirt(SKColor color, float top, bool toAnkles, float flare, bool patterned)
    {
        var (left, right) = (_bones.Leg(Side.Left), _bones.Leg(Side.Right));
        var (a, b) = toAnkles ? (left.End, right.End) : (left.Joint, right.Joint);
        var drop = toAnkles ? 0 : _pose.KneesForward ? 34 : 4;
        var spread = Size.LegWidth / 2 + flare * (_pose.KneesForward || _pose.FacesRight ? 0.5f : 1) * Size.ArmScale;
        // The starting height tells which width applies: above a fifth of the trunk it is the
        // waist, lower down the hips, with 8 more if the waist is the wider of the two.
        var half = top > Size.Torso * 0.2f ? Size.Waist : Size.Hips + (Size.Waist > Size.Hips ? 8 : 0);

        var (topLeft, topRight) = (_bones.Trunk((-half, top)), _bones.Trunk((half, top)));
        // Min and Max keep the hem at least 14 outside the hips, and 30 below them on the left and
        // 20 on the right, even when a raised knee would pull it up into the trunk.
        var hemLeft = new Vec2(Math.Min(a.X - spread, -Size.Hips - 14), Math.Min(a.Y, _bones.Hip.Y - 30) - drop);
        var hemRight = new Vec2(Math.Max(b.X + spread, Size.Hips + 14), Math.Min(b.Y, _bones.Hip.Y - 20) - drop);
        // Lies on the hem itself: the curve's control point is 32 below the straight line between
        // the corners, and a quadratic curve goes half that way, which is 16.
        var middle = Vec2.Lerp(hemLeft, hemRight, 0.5f) - (0, 16);
        // The control point goes 80 percent of the way out but only 38 percent of the way down, so
        // the side swells before it falls.
        string Flank(Vec2 upper, Vec2 lower) => Limb.At((float.Lerp(upper.X, lower.X, 0.8f), float.Lerp(upper.Y, lower.Y, 0.38f)));

        var edge = $"M{Limb.At(topLeft)}Q{Flank(topLeft, hemLeft)} {Limb.At(hemLeft)}Q{Limb.At(middle - (0, 16))} {Limb.At(hemRight)}"
            + $"Q{Flank(topRight, hemRight)} {Limb.At(topRight)}";
        pen.Fill(edge + "Z", color);
        pen.Inside(edge + "Z", () =>
        {
            if (patterned)
                PatternOver(-topLeft.Y, 40 - Math.Min(hemLeft.Y, hemRight.Y));
            pen.Fill($"M{Limb.At(topRight - (16, 0))}"
                + $"Q{Limb.At(Vec2.Lerp(topRight, hemRight, 0.5f) - (16, 0))} {Limb.At(hemRight - (52, 40))}h120V{-topRight.Y}Z", Shade);
        });
        // In the top's colour the upper edge stays without ink, so that the cloth runs on from the
        // trunk without a seam.
        pen.Line(color == _outfit.Color ? edge : edge + "Z");
        return middle;
    }

    private void Cape()
    {
        if (_outfit.Cape is not { } color)
            return;

        // Here y is counted down from the hips, so the outer corners hang 50 above the ground when
        // the trunk is upright. Body paints the cape first when the figure faces us, but after
        // trunk and arms when it is seen from behind.
        var (s, w, y) = (Size.Shoulders, Size.Shoulders + 110, _bones.Hip.Y - 50);
        OnTrunk(() => pen.Shape(
            $"M{-s} {16 - Size.Torso}Q0 {-24 - Size.Torso} {s} {16 - Size.Torso}Q{w - 20} -40 {w} {y}Q{w * 0.7f} {y - 30} {w * 0.36f} {y + 6}"
            + $"Q0 {y - 26} {-w * 0.36f} {y + 6}Q{-w * 0.7f} {y - 30} {-w} {y}Q{20 - w} -40 {-s} {16 - Size.Torso}Z", color));
    }
}
