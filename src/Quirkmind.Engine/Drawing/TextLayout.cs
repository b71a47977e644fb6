using System.Collections.Concurrent;
using System.Text;

namespace Quirkmind.Engine.Drawing;

/// <summary>Centred text, wrapped and shrunk until it fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>Smaller than this cannot be read in a half-size window.</summary>
    public const float SmallestSize = 22;

    private const float LineHeight = 1.28f;
    private const float CapHeight = 0.74f;
    private const float MeasuringSize = 100;

    // A line costs a little, so the box's room for lines goes to keeping words whole.
    private const float LineCost = 2;
    private const float RaggedCost = 4;

    // Shrinking this much is better than breaking a word, parting it from its ending, or a pointing word from what it
    // points at.
    private const float ShrinkToKeepWords = 0.85f;

    private static readonly ConcurrentDictionary<(SKTypeface Face, char Mark), (float Lead, float Trail)> MarginsOf = new();

    private readonly List<string> _lines;

    public TextLayout(string text, Vec2 box, float largestSize)
    {
        var pieces = LineBreaks.Pieces(text.Trim()).Select(piece => Measure(piece.Text, piece.After)).ToList();
        Attempt? chosen = null, last = null;
        foreach (var size in Sizes(largestSize))
        {
            if (chosen is { } fitting && size < fitting.Size * ShrinkToKeepWords)
                break;
            var most = (int)MathF.Floor((box.Y / size + LineHeight - 1) / LineHeight);
            var (lines, worst) = Wrap(pieces, box.X / size, most);
            last = new Attempt(size, lines, lines.Count <= most && pieces.All(piece => (piece.InkWidth - piece.Lead) * size <= box.X));
            if (!last.Fits)
                continue;
            chosen ??= last;
            if (worst < Seam.Pointing)
            {
                chosen = last;
                break;
            }
        }
        (Size, _lines, Fits) = chosen ?? last!;
    }

    public float Size { get; }

    public bool Fits { get; }

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Draws it around the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, SKColor color, SKColor? outline = null)
    {
        if (outline is { } rim)
            Draw(canvas, rim, thickening: 0.24f);
        Draw(canvas, color, thickening: 0.04f);
    }

    private void Draw(SKCanvas canvas, SKColor color, float thickening)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = Size * thickening,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var y = (CapHeight - (_lines.Count - 1) * LineHeight) * Size / 2;
        foreach (var line in _lines)
        {
            var x = -InkMiddle(line, Size);
            foreach (var (run, face) in Runs(line))
            {
                using var font = Font(face, Size);
                canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
                x += font.MeasureText(run);
            }
            y += LineHeight * Size;
        }
    }

    // Lines are centred on their ink, so that the blank half of a full-width 。 or 「 at an end does not push them aside.
    private static float InkMiddle(string line, float size)
    {
        var (left, right, advance) = (float.PositiveInfinity, float.NegativeInfinity, 0f);
        foreach (var (run, face) in Runs(line))
        {
            using var font = Font(face, size);
            var width = font.MeasureText(run, out var ink);
            if (!ink.IsEmpty)
                (left, right) = (Math.Min(left, advance + ink.Left), Math.Max(right, advance + ink.Right));
            advance += width;
        }
        return left <= right ? (left + right) / 2 : advance / 2;
    }

    private static IEnumerable<float> Sizes(float largest)
    {
        for (var size = largest; ; size = Math.Max(size * 0.95f, SmallestSize))
        {
            yield return size;
            if (size <= SmallestSize)
                yield break;
        }
    }

    /// <summary>
    /// The cheapest lines in at most <paramref name="mostLines"/>, or else in as few as can be, and the worst seam
    /// broken. Short lines and bad seams cost; a piece wider than the line stands alone.
    /// </summary>
    private static (List<string> Lines, Seam Worst) Wrap(List<Piece> pieces, float width, int mostLines)
    {
        var n = pieces.Count;
        var before = new float[n + 1];
        for (var i = 0; i < n; i++)
            before[i + 1] = before[i] + pieces[i].Width;

        // cost[k][j]: the cheapest way to set pieces[..j] on k lines; start[k][j]: where its last line begins.
        // No more lines are tried once their own cost passes the best found.
        List<float[]> cost = [[0, .. Enumerable.Repeat(float.PositiveInfinity, n)]];
        List<int[]> start = [new int[n + 1]];
        int? best = null;
        for (var k = 1; k <= n && (best is null || (k <= mostLines && k * LineCost < cost[best.Value][n])); k++)
        {
            var (row, from) = (new float[n + 1], new int[n + 1]);
            Array.Fill(row, float.PositiveInfinity);
            for (var j = 1; j <= n; j++)
            {
                var seam = pieces[j - 1].After;
                var breaking = j < n && seam != Seam.LineEnd ? (int)seam : 0;
                for (var i = j - 1; i >= 0 && (i == j - 1 || pieces[i].After != Seam.LineEnd); i--)
                {
                    var ink = before[j - 1] - before[i] + pieces[j - 1].InkWidth - pieces[i].Lead;
                    if (i < j - 1 && ink > width)
                        break;
                    var slack = Math.Max(0, 1 - ink / width);
                    var total = cost[k - 1][i] + LineCost + RaggedCost * slack * slack + breaking;
                    if (total < row[j])
                        (row[j], from[j]) = (total, i);
                }
            }
            cost.Add(row);
            start.Add(from);
            if (!float.IsPositiveInfinity(row[n]) && (best is null || (k <= mostLines && row[n] < cost[best.Value][n])))
                best = k;
        }

        List<string> lines = [];
        var worst = Seam.Free;
        for (var (k, j) = (best ?? 1, n); k > 0; k--)
        {
            var i = start[k][j];
            lines.Insert(0, string.Concat(pieces[i..j].Select(piece => piece.Text)).TrimEnd());
            if (i > 0 && pieces[i - 1].After > worst)
                worst = pieces[i - 1].After;
            j = i;
        }
        return (lines, worst);
    }

    /// <summary>
    /// Its widths, and the blank before its ink where it begins with a full-width mark. Where it ends with one, the
    /// blank half after the mark's ink is not the line's, so that 。 fits where its ink does.
    /// </summary>
    private static Piece Measure(string text, Seam after)
    {
        var ink = text.TrimEnd();
        if (ink.Length == 0)
            return new Piece(text, Width(text), 0, 0, after);
        var (lead, _) = Margins(ink[0]);
        var (_, trail) = Margins(ink[^1]);
        return new Piece(text, Width(text), Width(ink) - trail, lead, after);
    }

    private static (float Lead, float Trail) Margins(char c)
    {
        if (!char.IsPunctuation(c) || c is not ((>= '\u3000' and <= '\u303f') or (>= '\uff00' and <= '\uff60')))
            return (0, 0);
        return MarginsOf.GetOrAdd((Fonts.For(new Rune(c)), c), key =>
        {
            using var font = Font(key.Face, MeasuringSize);
            var advance = font.MeasureText(key.Mark.ToString(), out var ink);
            return ink.IsEmpty ? (0, 0) : (Math.Max(0, ink.Left) / MeasuringSize, Math.Max(0, advance - ink.Right) / MeasuringSize);
        });
    }

    /// <summary>As a multiple of the font size.</summary>
    private static float Width(string text) => Runs(text).Sum(run =>
    {
        using var font = Font(run.Face, MeasuringSize);
        return font.MeasureText(run.Text) / MeasuringSize;
    });

    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static IEnumerable<(string Text, SKTypeface Face)> Runs(string text)
    {
        var run = new StringBuilder();
        SKTypeface? face = null;
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            var next = Fonts.For(rune);
            if (face is not null && next != face)
            {
                yield return (run.ToString(), face);
                run.Clear();
            }
            face = next;
            run.Append(rune);
        }
        if (face is not null)
            yield return (run.ToString(), face);
    }

    /// <summary>Widths are multiples of the font size; <see cref="InkWidth"/> runs from its start to the end of its ink.</summary>
    private sealed record Piece(string Text, float Width, float InkWidth, float Lead, Seam After);

    private sealed record Attempt(float Size, List<string> Lines, bool Fits);
}
