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

    // Japanese may break between any two characters, except before these.
    private const string NeverFirst = "?!:;»。、！？」』）…ーっゃゅょッャュョァィゥェォ・";
    private const string NeverLast = "«「『（";

    private readonly List<string> _lines;

    public TextLayout(string text, Vec2 box, float largestSize)
    {
        var words = Words(text.Trim()).Select(word => new Word(word, Width(word), Width(word.TrimEnd()))).ToList();
        for (Size = largestSize; ; Size = Math.Max(Size * 0.95f, SmallestSize))
        {
            _lines = Wrap(words, box.X / Size);
            Fits = words.All(word => word.InkWidth * Size <= box.X) && (_lines.Count * LineHeight - 0.28f) * Size <= box.Y;
            if (Fits || Size <= SmallestSize)
                break;
        }

        // Narrowing while no line is added evens the lines out.
        for (var width = box.X * 0.96f / Size; _lines.Count > 1 && Wrap(words, width) is var even && even.Count == _lines.Count && width > 1; width *= 0.96f)
            _lines = even;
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
            var x = -Width(line) * Size / 2;
            foreach (var (run, face) in Runs(line))
            {
                using var font = Font(face, Size);
                canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
                x += font.MeasureText(run);
            }
            y += LineHeight * Size;
        }
    }

    private static List<string> Wrap(List<Word> words, float width)
    {
        List<string> lines = [];
        var line = "";
        var used = 0f;
        foreach (var word in words)
        {
            if (line != "" && (used + word.InkWidth > width || line.Contains('\n')))
            {
                lines.Add(line.TrimEnd());
                (line, used) = ("", 0);
            }
            line += word.Text;
            used += word.Width;
        }
        lines.Add(line.TrimEnd());
        return lines;
    }

    /// <summary>The pieces between which a line may break, each with the blanks behind it.</summary>
    private static IEnumerable<string> Words(string text)
    {
        var start = 0;
        for (var i = 1; i < text.Length; i++)
        {
            var (before, next) = (text[i - 1], text[i]);
            var mayBreak = char.IsWhiteSpace(before) || ((IsJapanese(before) || IsJapanese(next)) && !(IsKatakana(before) && IsKatakana(next)));
            if (!mayBreak || char.IsWhiteSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(text.AsSpan(0, i).TrimEnd()[^1]))
                continue;
            yield return text[start..i];
            start = i;
        }
        yield return text[start..];
    }

    private static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u4e00' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    // A run of these is one word, which reads badly when split.
    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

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

    private sealed record Word(string Text, float Width, float InkWidth);
}
