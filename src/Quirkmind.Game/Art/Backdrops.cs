/*
 * Names the backdrop drawings, with each property's own name choosing its file. The compiler
 * passes that name to Drawings.From, which turns it into kebab case and loads the SVG through a
 * cache shared with the other drawings. Nothing is held here, so each read asks that cache again.
 */
namespace Quirkmind.Game.Art;

/// <summary>Pieces of a place, one stage wide, that tile sideways. Each is placed by the line where wall meets floor, or sky ground.</summary>
public static class Backdrops
{
    /// <summary>
    /// Reads Art/Backdrops/far-city.svg. Renaming a property or this class changes the path without
    /// a compile error, so the file or folder must be renamed with it.
    /// </summary>
    public static SvgSprite FarCity => Drawings.From(nameof(Backdrops));
    public static SvgSprite FarForest => Drawings.From(nameof(Backdrops));
    public static SvgSprite FarHills => Drawings.From(nameof(Backdrops));
    public static SvgSprite FarMountains => Drawings.From(nameof(Backdrops));
    public static SvgSprite FarSea => Drawings.From(nameof(Backdrops));
    public static SvgSprite Fence => Drawings.From(nameof(Backdrops));
    public static SvgSprite FloorCarpet => Drawings.From(nameof(Backdrops));
    public static SvgSprite FloorPlanks => Drawings.From(nameof(Backdrops));
    public static SvgSprite FloorStone => Drawings.From(nameof(Backdrops));
    public static SvgSprite FloorTiles => Drawings.From(nameof(Backdrops));
    public static SvgSprite GroundGrass => Drawings.From(nameof(Backdrops));
    public static SvgSprite GroundPavement => Drawings.From(nameof(Backdrops));
    public static SvgSprite GroundRoad => Drawings.From(nameof(Backdrops));
    public static SvgSprite GroundSand => Drawings.From(nameof(Backdrops));
    /// <summary>
    /// A single word gets no hyphen: this is sea.svg, while FarSea is far-sea.svg.
    /// </summary>
    public static SvgSprite Sea => Drawings.From(nameof(Backdrops));
    public static SvgSprite SkyDay => Drawings.From(nameof(Backdrops));
    public static SvgSprite SkyDusk => Drawings.From(nameof(Backdrops));
    public static SvgSprite SkyNight => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallBricks => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallDots => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallPanelled => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallPlain => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallStone => Drawings.From(nameof(Backdrops));
    public static SvgSprite WallStripes => Drawings.From(nameof(Backdrops));
    /// <summary>
    /// A further backdrop needs just a property like these and an SVG at the matching path.
    /// </summary>
    public static SvgSprite WallTiles => Drawings.From(nameof(Backdrops));
}
