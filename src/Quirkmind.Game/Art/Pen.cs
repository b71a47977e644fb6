namespace Quirkmind.Game.Art;

/// <summary>Draws in the game's line, for what is computed rather than kept as SVG. Paths are SVG path data, and y runs down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public const float Outline = 7;

    public static Sprite Draw(Action<Pen> draw) => new(canvas => draw(new Pen(canvas)));

    /// <summary>A filled path with an ink outline; a <paramref name="line"/> of 0 leaves the outline out.</summary>
    public void Shape(string path, SKColor fill, float line = Outline)
    {
        using var parsed = Parse(path);
        Paint(fill, line, paint => canvas.DrawPath(parsed, paint));
    }

    public void Fill(string path, SKColor color) => Shape(path, color, line: 0);

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor fill, float line = Outline) =>
        Paint(fill, line, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public void Circle(float x, float y, float radius, SKColor fill, float line = Outline) => Oval(x, y, radius, radius, fill, line);

    /// <summary>A rounded box around (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Box(float x, float y, float width, float height, float corner, SKColor fill, float line = Outline) =>
        Paint(fill, line, paint => canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, corner, corner, paint));

    /// <summary>Strokes a path, or only the stretch between two shares of its length.</summary>
    public void Stroke(string path, SKColor color, float width, float from = 0, float to = 1, bool roundEnds = true)
    {
        using var parsed = Parse(path);
        using var paint = Liner(color, width);
        using var stretch = from == 0 && to == 1 ? null : SKPathEffect.CreateTrim(from, to);
        paint.PathEffect = stretch;
        paint.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        canvas.DrawPath(parsed, paint);
    }

    public void Line(string path, float width = Outline) => Stroke(path, Palette.Ink, width);

    /// <summary>One curve stroked twice, wide in ink and narrower in colour.</summary>
    public void Tube(string path, SKColor color, float width, float line = Outline)
    {
        Line(path, width + 2 * line);
        Stroke(path, color, width);
    }

    /// <summary>Draws moved, turned clockwise and scaled.</summary>
    public void At(float x, float y, Action draw, float turn = 0, float scale = 1, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirrored ? -scale : scale, scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once mirrored.</summary>
    public void BothSides(Action draw)
    {
        draw();
        At(0, 0, draw, mirrored: true);
    }

    public void Inside(string path, Action draw)
    {
        using var parsed = Parse(path);
        canvas.Save();
        canvas.ClipPath(parsed, antialias: true);
        draw();
        canvas.Restore();
    }

    public void Stamp(Sprite sprite) => sprite.DrawOn(canvas);

    /// <summary>Digits or a single letter, centred on a point. Words belong in labels, which are translated.</summary>
    public void Letters(string text, float x, float y, float size, SKColor color) =>
        At(x, y, () => new TextLayout(text, (10_000, 10_000), size).Draw(canvas, color));

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static SKPaint Liner(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static void Paint(SKColor fill, float line, Action<SKPaint> draw)
    {
        using var filler = new SKPaint { Color = fill, IsAntialias = true };
        if (fill.Alpha > 0)
            draw(filler);
        if (line <= 0)
            return;

        using var liner = Liner(Palette.Ink, line);
        draw(liner);
    }
}
