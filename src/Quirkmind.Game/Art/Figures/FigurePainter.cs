/*
 * Paints a whole figure in layers, each over the last, so the order of calls decides what is in
 * front. Paint lays down the shadow and then Body, turned on its side for a lying pose; Body
 * orders trunk, limbs, clothes and head by where the legs are and which side we see. The skeleton
 * gives joints with y running up from the ground, while the pen's y runs down, hence the minus
 * signs. Draw filters layers by the figure's parts, and OnTrunk and OnHead move the origin to hips
 * and head.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

/// <summary>Draws a figure, back to front. This file has the order of the layers and the limbs.</summary>
internal sealed partial class FigurePainter(Pen pen, Figure figure)
{
    private static readonly Side[] Sides = [Side.Left, Side.Right];

    private readonly Skeleton _bones = new(figure);
    private readonly Outfit _outfit = figure.Outfit;
    private readonly Pose _pose = figure.Pose;

    private Measures Size => _bones.Size;

    private SKColor Skin => figure.Skin;

    private bool WearsSkirt => _outfit.Bottom is Bottom.Skirt or Bottom.LongSkirt;

    /// <summary>
    /// Decides whether Body paints the legs over the trunk instead of under it, for knees towards
    /// us or hips low down.
    /// </summary>
    private bool LegsInFront => _pose.KneesForward || _pose.Hip < 0.3f;

    private bool PatternRunsOn => _outfit.BottomColor == _outfit.Color && _outfit.Pattern != Pattern.Band;

    public void Paint()
    {
        Draw(Parts.Shadow, Shadow);
        if (_pose.IsLying)
            pen.At(_bones.LyingOffset.X, -_bones.LyingOffset.Y, Body, turn: -90);
        else
            Body();
    }

    private void Body()
    {
        if (!figure.FromBehind)
        {
            Draw(Parts.Torso, Cape);
            Draw(Parts.Hair, () => OnHead(HairBehind));
            Draw(Parts.Hat, () => OnHead(HatBehind));
        }
        if (!LegsInFront)
            Draw(Parts.Legs, Legs);

        // The arms' outlines go under the trunk and their colour over it, so that the shoulders flow into the body.
        ForEachArm((side, sleeve, _) => Draw(sleeve, () => ArmOutline(side)));
        Draw(Parts.Torso, () => OnTrunk(Torso));
        if (LegsInFront)
            Draw(Parts.Legs, Legs);
        Draw(Parts.Torso, Hems);

        if (figure.FromBehind)
        {
            // From behind, arms, cape and head come in this order, so that cape and hair cover the
            // arms. Facing us, the arms come last and a hand can lie over the face.
            Arms();
            Draw(Parts.Torso, Cape);
        }
        OnHead(Head);
        if (!figure.FromBehind)
            Arms();
    }

    private void Shadow()
    {
        // The centre goes only half way from x = 0 to the middle of the feet: feet at -20 and 60
        // put it at 10, and the shadow then reaches at least 60 + 60 = 120 to each side.
        var (left, right) = (_bones.Leg(Side.Left).End.X, _bones.Leg(Side.Right).End.X);
        if (_pose.IsLying)
            pen.Oval(0, 0, _bones.LyingOffset.X + 20, 22, Shade, line: 0);
        else
            pen.Oval((left + right) / 4, 0, Math.Max(Size.Hips + 50, Math.Max(-left, right) + 60), 20, Shade, line: 0);
    }

    private void Legs()
    {
        if (_pose.KneesForward)
            pen.Box(0, 14 - _bones.Hip.Y, 2 * Size.Hips + 16, Size.LegWidth + 14, 28, _outfit.BottomColor);
        else if (LegsInFront)
            pen.Box(0, -_bones.Hip.Y, 2 * Size.Hips + 8, Size.LegWidth + 12, 24, _outfit.BottomColor);

        foreach (var side in Sides)
        {
            var leg = _bones.Leg(side);
            // With the knees towards us the limb is rebuilt from knee to ankle, without the thigh.
            // Shares along it then count from the knee, which is why shorts have a second value
            // below.
            if (_pose.KneesForward)
                leg = new(leg.Joint, Vec2.Lerp(leg.Joint, leg.End, 0.5f), leg.End);

            var covered = _outfit.Bottom switch { Bottom.Trousers => 0.97f, Bottom.Shorts => _pose.KneesForward ? 0.3f : 0.45f, _ => 0 };
            // Skin starts 0.15 above the hem, under the cloth, so that no gap opens between them:
            // at 0.82 for trousers. Without cloth it starts at the top.
            var bareFrom = Math.Max(0, covered - 0.15f);
            pen.Stroke(leg.Path, Ink, Size.LegWidth * 0.68f + 2 * Pen.Outline, bareFrom);
            pen.Stroke(leg.Path, Skin, Size.LegWidth * 0.68f, bareFrom);
            Shoe(side, leg.End);
            if (covered == 0)
                continue;

            // Low hips have a box for the seat, so the ink starts 0.14 down the leg and draws no
            // line between the two. Other covered legs get an inked round top.
            var flowsFromHips = LegsInFront && !_pose.KneesForward;
            if (!flowsFromHips)
                pen.Circle(leg.Start.X, -leg.Start.Y, Size.LegWidth / 2 + Pen.Outline, Ink, line: 0);
            Cloth(leg, _outfit.BottomColor, Size.LegWidth, 0, flowsFromHips ? 0.14f : 0, covered, PatternRunsOn);
        }
    }

    private void Shoe(Side side, Vec2 ankle)
    {
        var scale = (18 + Size.LegWidth * 0.4f) / 36;
        // Facing right, both feet point the same way. Mirroring also reverses a turn, hence the
        // two signs of toe below.
        var mirrored = side == Side.Left && !_pose.FacesRight;
        var toe = _bones.LegPose(side).Toe;
        pen.At(ankle.X, -ankle.Y, mirrored: mirrored, scale: scale, turn: mirrored ? toe : -toe, draw: () =>
        {
            const string shoe = "M-23 32V6Q-22-6 0-6Q18-6 26 2Q58 4 56 32Z";
            pen.Shape(shoe, _outfit.Shoes ?? Skin, Pen.Outline / scale);
            if (_outfit.Shoes is null)
                pen.Line("M34 22v8M45 22v8", 4);
            else
                pen.Stroke("M26 13q12 1 16 8", Shine, 5);
        });
    }

    private void ArmOutline(Side side)
    {
        var arm = _bones.Arm(side);
        var width = (_outfit.Sleeves == Sleeves.None ? Size.ArmWidth : SleeveWidth) + 2 * Pen.Outline;
        // Inks only the upper part of the arm. ArmStretch begins its own ink at 0.16, before this
        // ends, so that the two overlap.
        pen.Stroke(arm.Path, Ink, width, 0, _outfit.Sleeves == Sleeves.Short ? 0.2f : 0.35f);
    }

    private float SleeveWidth => Size.ArmWidth + (_outfit.Sleeves == Sleeves.Short ? 12 : 7);

    private void Arms() => ForEachArm((side, sleeve, hand) =>
    {
        var arm = _bones.Arm(side);
        Draw(sleeve, () =>
        {
            ArmStretch(arm, 0, inkFrom: 0.16f);

            // A folded arm would melt into itself, so its forearm is drawn again on top.
            if (arm.Start.DistanceTo(arm.End) < arm.Length * 0.72f)
                ArmStretch(arm, arm.JointShare, inkFrom: arm.JointShare + 0.08f);
        });
        Draw(hand, () => Hand(side, arm));
    });

    /// <summary>The arm from a share of its length on. Its outline begins later, so that it joins what it grows from.</summary>
    private void ArmStretch(Limb arm, float from, float inkFrom)
    {
        pen.Stroke(arm.Path, Ink, Size.ArmWidth + 2 * Pen.Outline, inkFrom, 1, roundEnds: false);
        pen.Stroke(arm.Path, Skin, Size.ArmWidth, from, 1, roundEnds: from == 0);
        // The share at which the sleeve ends. Long ones stop 22 before the wrist, at 0.9 of an arm
        // 220 long; short ones stay above the elbow, at 0.36 for a joint at 0.5.
        var cuff = _outfit.Sleeves switch { Sleeves.Long => 1 - 22 / arm.Length, Sleeves.Short => Math.Min(0.36f, arm.JointShare * 0.72f), _ => 0 };
        if (cuff > inkFrom)
            Cloth(arm, _outfit.Color, SleeveWidth, Math.Max(0, from - 0.02f), inkFrom, cuff, patterned: true);
    }

    /// <summary>A sleeve or a trouser leg, outlined from <paramref name="inkFrom"/> on and ending in a hem.</summary>
    private void Cloth(Limb limb, SKColor color, float width, float from, float inkFrom, float to, bool patterned)
    {
        // The colour stops one outline short of the ink, and the ink left over is the line of the
        // hem.
        var hem = to - Pen.Outline / limb.Length;
        pen.Stroke(limb.Path, Ink, width + 2 * Pen.Outline, inkFrom, to, roundEnds: false);
        pen.Stroke(limb.Path, color, width, from, hem, roundEnds: false);
        if (from == 0)
            pen.Circle(limb.Start.X, -limb.Start.Y, width / 2, color, line: 0);
        if (!patterned || _outfit.Pattern != Pattern.Stripes)
            return;

        // Counted from the start of the whole limb, not of this stretch, so a forearm painted
        // again gets its stripes in the same places. A hem at 150 leaves room for stripes at 18,
        // 60 and 102.
        for (var along = 18f; along + 18 < hem * limb.Length; along += 42)
        {
            if (along + 20 > from * limb.Length)
                pen.Stroke(limb.Path, _outfit.Accent, width, Math.Max(from, along / limb.Length), (along + 20) / limb.Length, roundEnds: false);
        }
    }

    private void Hand(Side side, Limb arm)
    {
        var grip = _bones.ArmPose(side).Grip;
        var forearm = (arm.End - arm.Joint).Normalized;
        var color = _outfit.Gloves ?? Skin;
        var scale = 0.55f + Size.ArmWidth * 0.015f;

        // The thumb is drawn on the local +y side, which must be the one that faces up or towards the body.
        var thumbSide = forearm.Turned(-90);
        var flip = thumbSide.Y - thumbSide.X * (int)side < 0;
        var digits = grip switch
        {
            Grip.Open => "M4-8L30-24M6-2L40-7M6 4L37 12M-2 8L10 31",
            Grip.Point => "M2-9H16M2-2H18M2 8H46M-2 10L8 21",
            Grip.Fist => "M2-11H15M2 0H19M2 10H16M-4 12L6 20",
            _ => "M2-10L25-10M2 0H31M2 9L27 10M-2 10L11 24",
        };
        pen.At(arm.End.X, -arm.End.Y, turn: flip ? 180 - forearm.Angle : -forearm.Angle, scale: scale, mirrored: flip, draw: () =>
        {
            // Ink goes first and colour after, so that fingers and palm merge. Both keep an
            // outline of 6, from (25 - 13) / 2 and 24.5 - 18.5.
            pen.Line(digits, 25);
            pen.Circle(0, 0, 24.5f, Ink, line: 0);
            pen.Stroke(digits, color, 13);
            pen.Circle(0, 0, 18.5f, color, line: 0);
            // Covers the palm's outline where a bare hand meets a bare arm. Dividing by scale
            // keeps the stroke as wide as the arm.
            if (_outfit is { Gloves: null, Sleeves: not Sleeves.Long } && figure.Parts.HasFlag(side == Side.Left ? Parts.LeftSleeve : Parts.RightSleeve))
                pen.Stroke("M-28 0H0", color, Size.ArmWidth / scale, roundEnds: false);
            if (grip != Grip.Open)
                pen.Stroke(grip == Grip.Relaxed ? "M19-5H31M19 5H33" : "M12-5H23M12 4H23", color.Darker(0.55f), 3);
        });
    }

    private static void ForEachArm(Action<Side, Parts, Parts> draw)
    {
        draw(Side.Left, Parts.LeftSleeve, Parts.LeftHand);
        draw(Side.Right, Parts.RightSleeve, Parts.RightHand);
    }

    private void OnTrunk(Action draw) => pen.At(0, -_bones.Hip.Y, draw, turn: -_pose.Lean);

    /// <summary>
    /// Nested in OnTrunk, so the head follows the lean and adds its own tilt to it.
    /// </summary>
    private void OnHead(Action draw) => OnTrunk(() => pen.At(0, -_bones.HeadHeight, draw, turn: -figure.HeadTilt, scale: Size.Head));

    private void Draw(Parts part, Action draw)
    {
        if (figure.Parts.HasFlag(part))
            draw();
    }
}
