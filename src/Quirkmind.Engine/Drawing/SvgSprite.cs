/*
 * Turns SVG text into a sprite whose bounds are read from the text at once, while the drawing
 * itself is parsed later, on a background task or at first use. A missing viewBox therefore throws
 * from the constructor, but unreadable SVG only when the picture is recorded. Recolouring edits
 * the kept text and builds a new sprite from it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Quirkmind.Engine.Drawing;

/// <summary>A sprite from SVG text. The drawing's own (0, 0) is the origin and its viewBox the bounds.</summary>
public sealed partial class SvgSprite : Sprite
{
    private readonly string _source;
    /// <summary>
    /// Keyed by the whole colour, though opacity is dropped from the text: 0x80ff0000 and
    /// 0xffff0000 both write #ff0000, yet get an entry each.
    /// </summary>
    private readonly ConcurrentDictionary<SKColor, SvgSprite> _recoloured = new();

    public SvgSprite(string source) : this(source, ViewBoxOf(source)) { }

    private SvgSprite(string source, SKRect viewBox) : base(canvas => Draw(canvas, source, viewBox), viewBox.FromCanvas())
    {
        _source = source;
        Prepare();
    }

    /// <summary>The same drawing with another <c>currentColor</c>.</summary>
    public Sprite In(SKColor color) => _recoloured.GetOrAdd(color, _ =>
        ColorAttribute().IsMatch(_source)
            ? new SvgSprite(ColorAttribute().Replace(_source, $" color=\"#{(uint)color & 0xffffff:x6}\"", count: 1))
            : throw new InvalidOperationException("The drawing has no colour to change."));

    private static SKRect ViewBoxOf(string source)
    {
        // Without a match the group is empty, which gives no numbers and so the exception below.
        var numbers = ViewBoxAttribute().Match(source).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("The drawing has no viewBox.");
    }

    private static void Draw(SKCanvas canvas, string source, SKRect viewBox)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source) ?? throw new FormatException("The drawing is not SVG.");
        // Clipped before the move, since viewBox is in the sprite's own coordinates.
        canvas.ClipRect(viewBox);
        canvas.Translate(viewBox.Left, viewBox.Top);
        canvas.DrawPicture(picture);
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBoxAttribute();

    /// <summary>
    /// The leading space keeps stop-color from matching.
    /// </summary>
    [GeneratedRegex("\\scolor=\"[^\"]*\"")]
    private static partial Regex ColorAttribute();
}
