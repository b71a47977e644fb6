/*
 * Draws the hats in the head's own coordinates, over hair that UnderHat may have trimmed.
 * HatInFront paints the chosen kind from back to front, so the order of shapes within a case
 * matters. HatBehind holds the veil's sheet, which falls behind the body when the figure faces us
 * and over the hair when it is seen from behind. HatColor gives the main colour, while trims are
 * shaded from it or have colours of their own.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

internal sealed partial class FigurePainter
{
    /// <summary>
    /// The curve peaks at y = -133, a quarter of -58 plus three quarters of -158, which is 33 above
    /// the skull. The straight lower edge is hidden by the peak, cuff or rim that its users paint
    /// over it.
    /// </summary>
    private const string Dome = "M-96-58C-100-158 100-158 96-58Z";

    /// <summary>
    /// The figure's own choice of colour wins; the kind of hat decides only when there is none.
    /// </summary>
    private SKColor HatColor => figure.HatColor ?? figure.Hat switch
    {
        Hat.Police => Blue,
        Hat.TopHat or Hat.Fedora or Hat.Pirate => Slate,
        Hat.SunHat => Yellow.Lighter(),
        Hat.HardHat or Hat.Crown or Hat.Tiara => Yellow,
        Hat.Chef or Hat.Sailor or Hat.Nurse or Hat.Veil => White,
        Hat.Party => Violet,
        _ => Coral,
    };

    private void HatBehind()
    {
        if (figure.Hat == Hat.Veil)
            pen.Shape("M-60-112C-150-70-150 120-172 250Q0 290 172 250C150 120 150-70 60-112Z", HatColor.Faded(0.85f), 5);
    }

    private void HatInFront()
    {
        var color = HatColor;
        switch (figure.Hat)
        {
            case Hat.Cap:
                pen.Shape(Dome, color);
                pen.Shape("M-96-60Q20-82 140-60Q146-44 124-44Q10-60-96-48Z", color.Darker(0.2f));
                pen.Stroke("M-64-92q14-22 40-26", Shine, 8);
                break;
            case Hat.Police:
                pen.Shape("M-88-76L-116-122Q0-184 116-122L88-76Z", color);
                pen.Box(0, -78, 180, 24, 6, Slate);
                pen.Shape("M-92-66H92Q60-44 0-46Q-60-44-92-66Z", Ink);
                pen.Shape("M0-142L18-134Q18-108 0-100Q-18-108-18-134Z", Yellow, 5);
                break;
            case Hat.Beanie:
                // The bobble reaches down to -124 and the dome up to -133, so painting it first
                // tucks its foot into the hat.
                pen.Circle(0, -146, 22, color.Lighter());
                pen.Shape(Dome, color);
                pen.Box(0, -70, 204, 34, 15, color.Darker(0.18f));
                break;
            case Hat.TopHat:
                Brimmed("M-68-70L-78-206H78L68-70Z", brim: 122, Coral);
                break;
            case Hat.Fedora:
                Brimmed("M-80-70L-64-150Q-30-166 0-148Q30-166 64-150L80-70Z", brim: 138, Ink);
                break;
            case Hat.SunHat:
                Brimmed("M-84-70C-86-170 86-170 84-70Z", brim: 164, Coral);
                break;
            case Hat.HardHat:
                pen.Shape(Dome, color);
                pen.Box(0, -104, 36, 72, 12, color.Lighter(0.3f), 5);
                pen.Box(0, -62, 226, 20, 10, color.Darker(0.12f));
                break;
            case Hat.Chef:
                pen.Shape("M-78-96C-150-120-112-210-54-184C-40-240 40-240 54-184C112-210 150-120 78-96Z", color);
                pen.Box(0, -82, 176, 46, 10, color);
                break;
            case Hat.Pirate:
                pen.Shape("M-150-62Q-108-84-88-132Q0-210 88-132Q108-84 150-62Q0-40-150-62Z", color);
                pen.Stroke("M-132-68Q0-50 132-68", Yellow, 7);
                pen.Stroke("M-30-106L30-82M30-106L-30-82", White, 8);
                pen.Circle(0, -122, 21, White, line: 0);
                pen.Line("M-8-124v3M8-124v3", 9);
                break;
            case Hat.Bandana:
                pen.Shape("M88-56L138-74L128-42L140-8L96-36Z", color.Darker(0.12f));
                pen.Shape("M-97-44C-106-146 106-146 97-44Q0-74-97-44Z", color);
                pen.Stroke("M-52-84h1M-10-100h1M34-86h1M66-72h1M-4-76h1", White, 11);
                break;
            case Hat.Sailor:
                pen.Shape("M-76-90C-70-150 70-150 76-90Z", color);
                pen.Shape("M-92-56L-106-104Q0-120 106-104L92-56Q0-70-92-56Z", color);
                pen.Stroke("M-92-80Q0-96 92-80", Blue, 9);
                break;
            case Hat.Nurse:
                pen.Shape("M-56-90L-70-144Q0-166 70-144L56-90Q0-104-56-90Z", color);
                pen.Stroke("M0-141v28M-14-127h28", Teal, 10);
                break;
            case Hat.Crown:
                pen.Shape("M-62-92L-76-166L-36-134L0-180L36-134L76-166L62-92Q0-104-62-92Z", color);
                pen.Circle(0, -124, 10, Coral, 4);
                break;
            case Hat.Tiara:
                pen.Shape("M-56-96L-50-130L-24-120L0-156L24-120L50-130L56-96Q0-114-56-96Z", color, 6);
                pen.Circle(0, -124, 7, Pink, 4);
                break;
            case Hat.Veil:
                // The heights follow a parabola: 0 gives -114, 31 about -108 and 60 gives -91.5,
                // which bends the row around the head. Going from the outside in leaves the middle
                // disc on top. The odd offsets, the pair at 31, turn pink.
                foreach (var x in (int[])[-60, 60, -31, 31, 0])
                    pen.Circle(x, x * x / 160f - 114, 16, x % 2 == 0 ? White : Pink, 5);
                break;
            case Hat.Party:
                pen.Shape("M-46-98L12-216L54-96Q4-84-46-98Z", color);
                pen.Stroke("M-20-132L36-122M-2-168L24-164", Shine, 10);
                pen.Circle(12, -218, 14, Yellow, 5);
                break;
        }
    }

    /// <summary>
    /// The brim goes first so that the crown stands on it. The band is a wide bar from -100 to -60
    /// clipped to the crown, so it fits sides of different slopes; the crowns end at -70, which
    /// leaves 30 of it showing. The outline comes last, because the band would cover its inner
    /// half.
    /// </summary>
    private void Brimmed(string crown, float brim, SKColor band)
    {
        pen.Oval(0, -68, brim, 19, HatColor);
        pen.Fill(crown, HatColor);
        pen.Inside(crown, () => pen.Fill("M-120-100H120V-60H-120Z", band));
        pen.Line(crown);
    }
}
