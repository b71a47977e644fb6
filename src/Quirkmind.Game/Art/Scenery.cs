namespace Quirkmind.Game.Art;

/// <summary>Puts <see cref="Backdrops"/> together into one sprite. Furnish it with <see cref="Sprite.With"/>.</summary>
public static class Scenery
{
    private const float Overlap = 3;

    /// <param name="floorY">Where the wall meets the floor.</param>
    /// <param name="width">More than the stage's, for a scene that slides.</param>
    public static Sprite Room(Sprite wall, Sprite floor, float floorY = -240, float width = Stage.Width) => Layers(floorY, width, wall, floor);

    /// <param name="far">What stands on the horizon, if anything.</param>
    public static Sprite Outdoors(Sprite sky, Sprite? far, Sprite ground, float horizonY = -160, float width = Stage.Width) =>
        far is null ? Layers(horizonY, width, sky, ground) : Layers(horizonY, width, sky, far, ground);

    /// <summary>The sprites as one, back to front.</summary>
    public static Sprite Stacked(this IEnumerable<Sprite> sprites) => sprites.Aggregate((below, above) => below.With(above));

    private static Sprite Layers(float y, float width, params Sprite[] layers)
    {
        var area = Rect.Around(Vec2.Zero, (width, Stage.Height));
        var tilesEachSide = (int)MathF.Ceiling((width / Stage.Width - 1) / 2);

        // Neighbours overlap by a hair, so that no seam shows between them.
        var pieces =
            from layer in layers.Index()
            from tile in Enumerable.Range(-tilesEachSide, 2 * tilesEachSide + 1)
            select layer.Item.Placed((tile * (Stage.Width - Overlap), layer.Index == 0 ? y - Overlap : y));
        return pieces.Stacked().Cropped(area);
    }
}
