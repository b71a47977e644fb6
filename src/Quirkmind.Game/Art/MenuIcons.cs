/*
 * Gives access to the drawings of the settings, the map and the prompts, in the same way as Icons
 * but under this class's name.
 */
namespace Quirkmind.Game.Art;

/// <summary>The small drawings of the settings, the map and the two prompts.</summary>
public static class MenuIcons
{
    /// <summary>
    /// Reading a property calls Drawings.From each time, with only the class name written out; the
    /// property's name is what sets one drawing apart from the next.
    /// </summary>
    public static SvgSprite Arrow => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Buzz => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Gear => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Globe => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Map => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Notes => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Padlock => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Share => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Shield => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Slash => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Speaker => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Speech => Drawings.From(nameof(MenuIcons));
    public static SvgSprite Star => Drawings.From(nameof(MenuIcons));
}
