using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quirkmind.Game.Art;

/// <summary>Loads the game's SVG files.</summary>
public static class Drawings
{
    private static readonly RecentCache<string, SvgSprite> Loaded = new(160, path => new SvgSprite(Resources.Read(path)));

    public static SvgSprite Load(string path) => Loaded[path];

    /// <summary>The file that the calling property is named after: <c>Props.FloorLamp</c> is Art/Props/floor-lamp.svg.</summary>
    internal static SvgSprite From(string folder, [CallerMemberName] string property = "") =>
        Load($"Art/{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(property)}.svg");
}
