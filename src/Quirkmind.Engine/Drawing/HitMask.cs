namespace Quirkmind.Engine.Drawing;

/// <summary>A coarse map of where a sprite is solid. Shadows and beams of light are too faint to count.</summary>
internal sealed class HitMask
{
    /// <summary>A press this near to something solid still lands on it.</summary>
    public const float Slack = 8;

    private const byte Solid = 70;

    private readonly Rect _area;
    private readonly int _columns, _rows;
    private readonly byte[] _opacity;

    public HitMask(Sprite sprite)
    {
        _area = sprite.Bounds;
        _columns = (int)(_area.Size.X / Slack) + 1;
        _rows = (int)(_area.Size.Y / Slack) + 1;

        using var bitmap = new SKBitmap(new SKImageInfo(_columns, _rows, SKColorType.Rgba8888));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1 / Slack);
        canvas.Translate(-_area.Left, _area.Top);
        sprite.DrawOn(canvas);
        _opacity = Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha);
    }

    public bool Covers(Vec2 point)
    {
        var column = (int)MathF.Floor((point.X - _area.Left) / Slack);
        var row = (int)MathF.Floor((_area.Top - point.Y) / Slack);
        return IsSolid(column, row) || IsSolid(column - 1, row) || IsSolid(column + 1, row) || IsSolid(column, row - 1) || IsSolid(column, row + 1);
    }

    private bool IsSolid(int column, int row) =>
        column >= 0 && column < _columns && row >= 0 && row < _rows && _opacity[row * _columns + column] >= Solid;
}
