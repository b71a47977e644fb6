/*
 * Draws the head from the skull outwards: face, beard, hair, brows, eyewear and hat. Head sets the
 * order and passes its layers through Draw, so that one left out of the figure's parts is skipped.
 * The mood is turned into eyes, brows and lips in one place, Expression, which Eye, OpenEye, Mouth
 * and OverTheHair read. Features that turn with the gaze are drawn at FaceShift, while skull, hair
 * and hat stay put.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

// The head is drawn from the point between the eyes; it is 180 wide and reaches from y = -100 to 100.
internal sealed partial class FigurePainter
{
    /// <summary>
    /// The three skulls share the curve over the forehead and differ only below the eyes, so the
    /// same hair and hats fit them.
    /// </summary>
    private const string Skull = "M-90-10C-90-130 90-130 90-10C90 70 50 100 0 100C-50 100-90 70-90-10Z";
    private const string JowlySkull = "M-90-10C-90-130 90-130 90-10C112 70 64 106 0 106C-64 106-112 70-90-10Z";
    private const string SquareSkull = "M-90-10C-90-130 90-130 90-10C90 84 72 102 0 102C-72 102-90 84-90-10Z";

    private static readonly SKColor MouthInside = 0xff7a2340;

    private enum Eyes { Open, Wide, HalfShut, Smiling, Shut, Squeezed, Hearts, Spirals }

    private enum Lips { Smile, Grin, Laugh, Smirk, Pucker, Frown, Wail, Wobble, Gasp, Small, Gritted, Flat, Panting }

    private string HeadShape => figure.Build switch { Build.Heavy => JowlySkull, Build.Muscular => SquareSkull, _ => Skull };

    /// <summary>Brows are given by how far their inner and outer ends are raised.</summary>
    private (Eyes Eyes, float Inner, float Outer, Lips Lips) Expression => figure.Mood switch
    {
        Mood.Happy => (Eyes.Open, 6, 2, Lips.Grin),
        Mood.Laughing => (Eyes.Smiling, 4, 0, Lips.Laugh),
        Mood.Smug => (Eyes.HalfShut, -2, 4, Lips.Smirk),
        Mood.InLove => (Eyes.Hearts, 9, 2, Lips.Grin),
        Mood.Kissing => (Eyes.Shut, 6, 0, Lips.Pucker),
        Mood.Sad => (Eyes.Open, 9, -8, Lips.Frown),
        Mood.Crying => (Eyes.Shut, 6, -12, Lips.Wail),
        Mood.Worried => (Eyes.Open, 10, -5, Lips.Wobble),
        Mood.Scared => (Eyes.Wide, 16, 0, Lips.Gasp),
        Mood.Surprised => (Eyes.Wide, 12, 8, Lips.Small),
        Mood.Angry => (Eyes.Open, -16, 4, Lips.Gritted),
        Mood.Shouting => (Eyes.Open, -16, 6, Lips.Wail),
        Mood.Suspicious => (Eyes.HalfShut, -13, 0, Lips.Flat),
        Mood.Disgusted => (Eyes.HalfShut, -10, 2, Lips.Frown),
        Mood.Bored => (Eyes.HalfShut, -3, -4, Lips.Flat),
        Mood.Exhausted => (Eyes.HalfShut, 8, -8, Lips.Panting),
        Mood.Straining => (Eyes.Squeezed, -12, 2, Lips.Gritted),
        Mood.Dizzy => (Eyes.Spirals, 10, -2, Lips.Wobble),
        Mood.Sleeping => (Eyes.Shut, 0, -4, Lips.Small),
        _ => (Eyes.Open, 2, 0, Lips.Smile),
    };

    /// <summary>The features slide towards where the figure looks, which turns the head a little.</summary>
    private Vec2 FaceShift => figure.Gaze switch { Gaze.Left => (-11, 0), Gaze.Right => (11, 0), Gaze.Up => (0, -3), Gaze.Down => (0, 5), _ => (0, 0) };

    /// <summary>
    /// The beard goes under the features so that the mouth shows on it, and the moustache over
    /// them, on the upper lip. Brows and eyewear come after the hair, or a fringe would hide them.
    /// </summary>
    private void Head()
    {
        Draw(Parts.Face, () =>
        {
            // Long hair hides the ears, but only if the hair is drawn at all. The ears come before
            // the skull, which covers their inner halves.
            if (figure.Hair is not (Hair.Long or Hair.Wavy or Hair.Bob) || !figure.Parts.HasFlag(Parts.Hair))
                pen.BothSides(() => pen.Circle(91, 12, 18, Skin));
            pen.Shape(HeadShape, Skin);
        });

        if (figure.FromBehind)
        {
            Draw(Parts.Hair, HairFromBehind);
            Draw(Parts.Hat, HatBehind);
        }
        else
        {
            Draw(Parts.Beard, Whiskers);
            Draw(Parts.Face, () => pen.At(FaceShift.X, FaceShift.Y, Features));
            Draw(Parts.Beard, () => pen.At(FaceShift.X, FaceShift.Y, Moustache));
            Draw(Parts.Hair, HairInFront);
            Draw(Parts.Face, () => pen.At(FaceShift.X, FaceShift.Y, OverTheHair));
        }
        Draw(Parts.Hat, HatInFront);
    }

    private void Features()
    {
        var flushed = figure.Mood is Mood.InLove or Mood.Kissing or Mood.Straining or Mood.Exhausted or Mood.Shouting;
        // A full beard covers the cheeks and is painted before this, so a blush would land on top
        // of it.
        if (figure.Beard != Beard.Full)
            pen.BothSides(() => pen.Oval(55, 36, 16, 11, Coral.Faded(flushed ? 0.55f : 0.28f), line: 0));
        if (figure.Build == Build.Elderly)
            pen.BothSides(() => pen.Stroke("M24 31q12 6 24 0M30 46q10 8 8 22", Skin.Darker(0.3f), 3.5f));
        // Has to come before the eyes, as the mask has no holes for them.
        if (figure.Eyewear == Eyewear.BanditMask)
            pen.Shape("M-84-22Q-40-44 0-26Q40-44 84-22V16Q44 46 0 20Q-44 46-84 16Z", Ink.Lighter(0.08f), 4);

        foreach (var side in Sides)
            pen.At(36 * (int)side, 0, () => Eye(side), mirrored: side == Side.Left);
        pen.Stroke("M-7 27Q0 37 9 28", Skin.Darker(0.38f), 5);
        pen.At(0, 58, Mouth);
    }

    /// <summary>Drawn with x running outwards.</summary>
    private void Eye(Side side)
    {
        switch (Expression.Eyes)
        {
            case Eyes.Smiling:
                pen.Line("M-17 7Q0-17 17 7");
                break;
            case Eyes.Shut:
                pen.Line("M-17 2Q0 18 17 2");
                break;
            case Eyes.Squeezed:
                pen.Line("M15-11L-13 2L15 13");
                // Returning instead of breaking skips the lashes below, as it does for hearts and
                // spirals.
                return;
            case Eyes.Hearts:
                pen.Shape("M0 22C-38-4-18-32 0-12C18-32 38-4 0 22Z", Coral, 5);
                return;
            case Eyes.Spirals:
                pen.Oval(0, 0, 21, 23, White, 5);
                pen.Line("M1 1q-6-3-2-8q8-4 11 5q1 14-12 14q-10-2-11-12", 3.5f);
                return;
            default:
                OpenEye(side);
                break;
        }
        if (figure.Feminine)
            pen.Line(Expression.Eyes is Eyes.Open or Eyes.Wide ? "M17-13l10-7M20-4l10-3" : "M17 1l11-6", 4.5f);
    }

    private void OpenEye(Side side)
    {
        var wide = Expression.Eyes == Eyes.Wide;
        var (rx, ry, pupil) = wide ? (23, 28, 7.5f) : (20, 24, 11);
        // In the mirrored left eye a step to the left is a positive x, hence the factor of side:
        // Gaze.Left gives 7 there and -7 in the right eye. Crossed needs no factor in x, as both
        // pupils go inwards, but in y it sends one up and the other down.
        var look = figure.Gaze switch
        {
            Gaze.Left => new Vec2(-7 * (int)side, 2),
            Gaze.Right => (7 * (int)side, 2),
            Gaze.Up => (0, -10),
            Gaze.Down => (0, 10),
            Gaze.Crossed => (-9, 7 * (int)side),
            _ => (-1, 2),
        };
        // Two half arcs, because a single arc that ends where it starts draws nothing.
        var shape = $"M{-rx} 0A{rx} {ry} 0 0 1 {rx} 0A{rx} {ry} 0 0 1 {-rx} 0Z";
        pen.Fill(shape, White);
        pen.Circle(look.X, look.Y + (Expression.Eyes == Eyes.HalfShut ? 3 : 0), pupil, Ink, line: 0);
        // The factor of side undoes the mirroring, so both highlights sit on the same side of
        // their pupils, as if from one light.
        pen.Circle(look.X + 3.5f * (int)side, look.Y - 3, pupil / 3, White, line: 0);
        // The lid is painted over the pupil and clipped to the eye. A brow with its inner end
        // below -10 brings a lid that slants down to the nose, but a half-shut eye keeps its level
        // one even so, as for Suspicious at -13.
        if (Expression.Eyes == Eyes.HalfShut)
            pen.Inside(shape, () => pen.Shape("M-30-40H30V-5H-30Z", Skin.Darker(0.1f), 5));
        else if (Expression.Inner < -10)
            pen.Inside(shape, () => pen.Shape("M-30-40H30V-24L-30-4Z", Skin.Darker(0.1f), 5));
        pen.Line(shape, 5);
    }

    private void Mouth()
    {
        // Gritted has a shape that can be filled but does not count as open, as it is painted
        // white further down instead of getting a tongue.
        var (path, isOpen) = Expression.Lips switch
        {
            Lips.Grin => ("M-27-7Q0-2 27-7Q22 24 0 24Q-22 24-27-7Z", true),
            Lips.Laugh => ("M-33-10Q0-4 33-10Q28 31 0 31Q-28 31-33-10Z", true),
            Lips.Wail => ("M-27 22Q-28-12 0-12Q28-12 27 22Q0 32-27 22Z", true),
            Lips.Gasp => ("M-17 9C-19-18 19-18 17 9C18 37-18 37-17 9Z", true),
            Lips.Small => ("M-10 5C-10-11 10-11 10 5C10 21-10 21-10 5Z", true),
            Lips.Panting => ("M-21 12Q-18-8 0-8Q18-8 21 12Z", true),
            Lips.Gritted => ("M-27 14Q-32-9-17-7H17Q32-9 27 14Q0 18-27 14Z", false),
            Lips.Smirk => ("M-16 2Q8 12 24-7", false),
            Lips.Pucker => ("M-3-9Q16-8 2 3Q16 14-3 15", false),
            Lips.Frown => ("M-19 11Q0-7 19 11", false),
            Lips.Wobble => ("M-22 7q7-9 15-2t15-1t14 2", false),
            Lips.Flat => ("M-16 5L16 3", false),
            _ => ("M-21-4Q0 14 21-4", false),
        };

        // Laid down first and wider than the outline, so that a rim of it is left: a shut mouth
        // shows (17 - 4.5) / 2 = 6.25 on each side.
        if (figure.Lipstick is { } lipstick)
            pen.Stroke(path, lipstick, isOpen ? 15 : 17);
        if (isOpen)
        {
            pen.Fill(path, MouthInside);
            pen.Inside(path, () =>
            {
                pen.Oval(0, 28, 19, 14, Coral, line: 0);
                if (Expression.Lips is Lips.Grin or Lips.Laugh or Lips.Wail && !figure.Fangs)
                    pen.Fill("M-40-20H40V2H-40Z", White);
            });
        }
        if (Expression.Lips == Lips.Gritted)
        {
            pen.Fill(path, White);
            pen.Line("M-27 4H27M-10-7V16M10-7V16", 3);
        }
        if (figure.Fangs)
            pen.BothSides(() => pen.Shape(isOpen ? "M7-5L14 17L21-6Z" : "M7 4L14 23L20 0Z", White, 3.5f));
        pen.Stroke(path, figure.Lipstick?.Darker(0.55f) ?? Ink, figure.Lipstick is null ? 6 : 4.5f);
        // Comes after the outline, so that the tongue hangs over the lower lip.
        if (Expression.Lips == Lips.Panting)
            pen.Shape("M-11 6V22Q0 38 11 22V6Z", Coral, 5);
    }

    private void OverTheHair()
    {
        var (_, inner, outer, _) = Expression;
        // Raising an end means a smaller y. Angry, with -16 and 4, puts the inner end at -21 and
        // the outer at -39, so the brow slopes down to the nose.
        pen.BothSides(() => pen.Line($"M19 {-37 - inner}Q37 {-43 - (inner + outer) / 2} 55 {-35 - outer}", figure.Feminine ? 5.5f : 7));

        // The bandit mask has no case here, as Features paints it under the eyes.
        switch (figure.Eyewear)
        {
            case Eyewear.Glasses:
                pen.BothSides(() => pen.Box(38, 1, 62, 58, 24, Sky.Faded(0.22f), 6));
                pen.Line("M-7-4Q0-9 7-4M69-4l16-5M-69-4l-16-5", 6);
                break;
            case Eyewear.Sunglasses:
                pen.BothSides(() => pen.Shape("M7-24H70Q72 30 38 30Q8 30 7-24Z", Ink));
                pen.Line("M-84-20H84");
                pen.Stroke("M-54-8l14-4M22-8l14-4", Shine, 6);
                break;
            case Eyewear.EyePatch:
                pen.Line("M-52-72L88 14", 6);
                pen.Oval(37, 2, 25, 26, Ink);
                break;
        }

        if (figure.Mood is Mood.Worried or Mood.Scared or Mood.Exhausted or Mood.Straining)
            Drop(74, -34);
        if (figure.Mood == Mood.Exhausted)
            Drop(-76, -8);
        if (figure.Mood == Mood.Crying)
            pen.BothSides(() => Drop(52, 38));
    }

    private void Drop(float x, float y) => pen.At(x, y, () => pen.Shape("M0-18Q22 14 0 16Q-22 14 0-18Z", Sky, 4));

    private void Whiskers()
    {
        // The upper edge of the beard from left to right, left open so that stubble and full beard
        // can each close it in their own way.
        const string jaw = "M-90 4Q-76 52-42 44Q0 30 42 44Q76 52 90 4";
        // The fill reaches past the head and is clipped to HeadShape, so stubble follows the jaw
        // of each build.
        if (figure.Beard == Beard.Stubble)
            pen.Inside(HeadShape, () => pen.Fill(jaw + "H120V130H-120V4Z", figure.HairColor.Faded(0.3f)));
        if (figure.Beard == Beard.Goatee)
            pen.Shape("M-24 84Q0 76 24 84Q20 122 0 126Q-20 122-24 84Z", figure.HairColor, 6);
        if (figure.Beard != Beard.Full)
            return;

        pen.Shape(jaw + "C102 96 54 142 0 146C-54 142-102 96-90 4Z", figure.HairColor);
        // Clears skin for the mouth, which is drawn later and slides with the gaze. The beard
        // itself does not slide, so the gap has to.
        pen.Oval(FaceShift.X, 65, 34, 23, Skin, line: 0);
    }

    private void Moustache()
    {
        if (figure.Beard is Beard.Moustache or Beard.Goatee or Beard.Full)
            pen.Shape("M0 40Q22 30 44 52Q20 60 0 49Q-20 60-44 52Q-22 30 0 40Z", figure.HairColor, 4.5f);
    }
}
