using System.Collections.Concurrent;
using System.Text;

namespace Quirkmind.Engine.Drawing;

/// <summary>Finds a face for each character.</summary>
public static class Fonts
{
    // Asked for by name and in this order: left to itself the system picks the Japanese face for Latin letters.
    // That face has no bold of its own, and a faked one would clog its kanji.
    private static readonly (string Name, SKFontStyle Style)[] Families =
        [("Comfortaa", SKFontStyle.Bold), ("MotoyaLMaru", SKFontStyle.Normal), ("NanumSquareRound", SKFontStyle.Bold)];

    private static readonly SKTypeface[] Preferred =
        [.. Families.Select(family => SKFontManager.Default.MatchFamily(family.Name, family.Style)).OfType<SKTypeface>()];

    private static readonly ConcurrentDictionary<Rune, SKTypeface?> Faces = new();

    public static bool HasGlyph(Rune rune) => Find(rune) is not null;

    internal static SKTypeface For(Rune rune) => Find(rune) ?? SKTypeface.Default;

    private static SKTypeface? Find(Rune rune) => Faces.GetOrAdd(rune, static rune =>
        Array.Find(Preferred, face =>
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(rune.Value);
        }) ?? SKFontManager.Default.MatchCharacter(rune.Value));
}
