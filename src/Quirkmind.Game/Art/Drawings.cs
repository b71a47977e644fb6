using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quirkmind.Game.Art;

/// <summary>Loads the game's SVG files, each once.</summary>
public static class Drawings
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    public static SvgSprite Load(string path) => Loaded.GetOrAdd(path, static path => new SvgSprite(Resources.Read(path)));

    /// <summary>The file that the calling property is named after: <c>Props.FloorLamp</c> is Art/Props/floor-lamp.svg.</summary>
    internal static SvgSprite From(string folder, [CallerMemberName] string property = "") =>
        Load($"Art/{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(property)}.svg");
}
