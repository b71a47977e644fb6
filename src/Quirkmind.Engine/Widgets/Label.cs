/*
 * Typesets text into a sprite when Drawing is first read, and keeps that sprite until Text or
 * Color really changes. Both setters go through Change, which drops it.
 */
namespace Quirkmind.Engine.Widgets;

/// <summary>Text centred in a box, at <paramref name="size"/> or as much smaller as it takes to fit. Takes no press.</summary>
public sealed class Label(string text, Vec2 box, float size) : Visual
{
    private Sprite? _sprite;

    public string Text { get; set => Change(ref field, value); } = text;

    public SKColor Color { get; set => Change(ref field, value); } = SKColors.Black;

    public SKColor? Outline { get; init; }

    /// <summary>
    /// The margin gives glyphs and outline room beyond the box: 12 for size 40.
    /// </summary>
    public override Rect Bounds => Rect.Around(Vec2.Zero, box).Grown(size * 0.3f);

    internal override bool IsBlank => string.IsNullOrWhiteSpace(Text);

    internal override Sprite Drawing => _sprite ??= Typeset();

    public TextLayout LayOut(string wording) => new(wording, box, size);

    private Sprite Typeset()
    {
        // Copied to locals, so the drawing callback keeps the values it was typeset with.
        var (layout, color) = (LayOut(Text), Color);
        return new Sprite(canvas => layout.Draw(canvas, color, Outline), Bounds);
    }

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            (property, _sprite) = (value, null);
    }
}
