/*
 * Draws the hair in two layers, since part of it hangs behind the body: when the figure faces us,
 * HairBehind is painted before the trunk and HairInFront over the face. From behind,
 * HairFromBehind covers the skull, reuses the front shapes for some styles and then adds the
 * lengths on top. Curls builds the round styles out of discs, and UnderHat trims hair to what a
 * covering hat leaves free.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

internal sealed partial class FigurePainter
{
    /// <summary>
    /// Left open at the right temple; a fringe added to it must lead back to -98 22.
    /// </summary>
    private const string Crown = "M-98 22C-112-70-60-118 0-118C60-118 112-70 98 22";

    private SKColor HairColor => figure.HairColor;

    /// <summary>
    /// Depends on the order in which Hat is declared: kinds between None and Nurse hide the top of
    /// the head. A hat that is not among the drawn parts hides nothing.
    /// </summary>
    private bool HatCoversCrown => figure.Parts.HasFlag(Parts.Hat) && figure.Hat is > Hat.None and < Hat.Nurse;

    private void HairBehind()
    {
        var color = figure.FromBehind ? HairColor : HairColor.Darker(0.12f);
        switch (figure.Hair)
        {
            case Hair.Long:
                pen.Shape("M-108 20C-126-70-70-122 0-122C70-122 126-70 108 20C104 80 134 130 106 176Q60 196 0 180Q-60 196-106 176C-134 130-104 80-108 20Z",
                    color);
                break;
            case Hair.Wavy:
                pen.Shape("M-110-20C-112-156 112-156 110-20Q142 14 118 48Q152 84 122 116Q140 166 84 170H-84Q-140 166-122 116Q-152 84-118 48Q-142 14-110-20Z",
                    color);
                break;
            case Hair.Bob:
                pen.Shape("M-112 10C-124-164 124-164 112 10Q126 98 70 102H-70Q-126 98-112 10Z", color);
                break;
            case Hair.Ponytail:
                pen.Shape("M56-96C120-150 172-70 146 10Q134 60 156 96Q84 84 96-10Z", color);
                pen.Circle(84, -88, 17, Coral, 5);
                break;
            case Hair.Pigtails:
                pen.BothSides(() =>
                {
                    pen.Shape("M86-56C146-84 176 4 146 74Q100 48 96-10Z", color);
                    pen.Circle(100, -50, 15, Coral, 5);
                });
                break;
            case Hair.Bun when !HatCoversCrown:
                pen.Circle(0, -136, 42, color);
                break;
            case Hair.Afro:
                // Under a covering hat the ring shrinks from 104 to 76, so that it bulges less
                // around the hat.
                Curls(radius: HatCoversCrown ? 76 : 104, curl: 40, from: -115, to: 115, count: 10, y: HatCoversCrown ? -6 : -24);
                break;
        }
    }

    private void HairInFront() => UnderHat(() =>
    {
        var path = figure.Hair switch
        {
            Hair.Buzz => "M-90-8C-96-136 96-136 90-8C84-30 78-52 62-66Q0-82-62-66C-78-52-84-30-90-8Z",
            Hair.Short => "M-92 0C-108-70-66-122 0-122C66-122 108-70 92 0C86-26 80-46 68-60C30-72-6-56-28-74C-40-62-56-58-68-60C-80-46-86-26-92 0Z",
            Hair.Quiff => "M-92 0C-112-70-70-112-30-112C-10-146 60-142 84-108C112-90 104-36 92 0C84-28 78-48 66-62C20-54-36-58-64-68C-80-48-86-26-92 0Z",
            Hair.Spiky => "M-92 0L-104-52L-88-62L-96-104L-60-98L-50-140L-18-114L6-152L28-114L64-136L64-96L102-98L88-60L104-50L92 0C84-30 78-48 66-62"
                + "L44-58L28-72L2-60L-20-74L-42-60L-66-64C-78-46-86-26-92 0Z",
            Hair.Slick => "M-92 0C-108-76-60-120 0-120C60-120 108-76 92 0C86-30 80-56 62-72Q24-78 0-50Q-24-78-62-72C-80-56-86-30-92 0Z",
            Hair.Mohawk => "M-22-72L-36-128L-16-120L-12-166L6-134L26-160L22-118L40-124L22-72Q0-62-22-72Z",
            Hair.Balding => "M-92 2Q-112-46-76-68Q-70-30-92 2ZM92 2Q112-46 76-68Q70-30 92 2Z",
            Hair.Afro => "M-94 0C-104-150 104-150 94 0Q84-44 62-58Q44-76 22-66Q0-80-22-66Q-44-76-62-58Q-84-44-94 0Z",
            Hair.Long or Hair.Bun => Crown + "C88-42 32-54 0-84C-32-54-88-42-98 22Z",
            Hair.Wavy or Hair.Ponytail => Crown + "C92-22 76-56 48-76C14-58-50-68-76-44C-88-28-94-4-98 22Z",
            Hair.Bob or Hair.Pigtails => Crown + "C92-14 88-40 78-56Q0-72-78-56C-88-40-92-14-98 22Z",
            _ => null,
        };
        if (figure.Hair == Hair.Curly)
            Curls(radius: 80, curl: 27, from: -84, to: 84, count: 8, y: -16);
        // The afro goes without an outline here, so that it merges with the curls already painted
        // behind.
        if (path is not null)
            pen.Shape(path, HairColor, figure.Hair == Hair.Afro ? 0 : Pen.Outline);
        if (figure.Hair is not (Hair.Mohawk or Hair.Buzz))
            pen.Stroke(path is null || figure.Hair == Hair.Balding ? "M-46-80q14-10 30-10" : "M-62-84q16-16 40-18", White.Faded(0.3f), 7);
    });

    private void HairFromBehind()
    {
        if (figure.Hair is not (Hair.Bald or Hair.Balding or Hair.Mohawk))
            UnderHat(() => pen.Shape("M-92 4C-112-156 112-156 92 4C90 72 50 102 0 102C-50 102-90 72-92 4Z", HairColor));
        if (figure.Hair == Hair.Balding)
            pen.Shape("M-90-30Q0 10 90-30Q92 66 0 72Q-92 66-90-30Z", HairColor);
        // These two reuse the front shapes: curly lays its curls over the cap of hair above, while
        // the mohawk is just its strip on a bare skull.
        if (figure.Hair is Hair.Curly or Hair.Mohawk)
            HairInFront();
        HairBehind();
        // Styles up to Buzz in the declared order get a fully faded stroke, which means no
        // strands.
        pen.Stroke("M-30-60q-14 40-6 84M24-60q14 40 8 84", HairColor.Darker(0.25f).Faded(figure.Hair > Hair.Buzz ? 1 : 0), 5);
    }

    private void Curls(float radius, float curl, float from, float to, int count, float y)
    {
        // Taking off 90 makes an angle of 0 point straight up. Eight curls from -84 to 84 stand
        // 168 / 7 = 24 degrees apart. The count must be at least 2, as a single curl would divide
        // 0 by 0.
        var centres = Enumerable.Range(0, count).Select(i => Vec2.FromAngle(float.Lerp(from, to, i / (count - 1f)) - 90) * radius + (0, y)).ToList();
        // The ink discs all go down before the coloured ones, so neighbouring curls merge instead
        // of cutting into each other with their outlines.
        foreach (var centre in centres)
            pen.Circle(centre.X, centre.Y, curl + Pen.Outline, Ink, line: 0);
        foreach (var centre in centres)
            pen.Circle(centre.X, centre.Y, curl, HairColor, line: 0);
        if (figure.Hair == Hair.Afro)
            pen.Circle(0, y, radius, HairColor, line: 0);
    }

    private void UnderHat(Action draw)
    {
        // Only hair below y = -66 is kept, so that none pokes out through the hat.
        if (HatCoversCrown)
            pen.Inside("M-200-66H200V240H-200Z", draw);
        else
            draw();
    }
}
