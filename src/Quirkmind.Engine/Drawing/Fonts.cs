using System.Collections.Concurrent;
using System.Text;

namespace Quirkmind.Engine.Drawing;

/// <summary>A face asked for by family, and the file that holds it where the game brings its own.</summary>
/// <param name="Style">The one that the system is asked for. A style the family lacks would be faked.</param>
public sealed record FontFace(string Family, SKFontStyle Style, string File)
{
    /// <summary>A face from the folder, else the system's.</summary>
    public SKTypeface? Open(string? folder, ILog? log)
    {
        if (folder is not null)
        {
            var path = Path.Combine(folder, File);
            if (System.IO.File.Exists(path) && SKTypeface.FromFile(path) is { } own)
                return own;
            log?.Warning($"{path} is missing, so the text takes {Family} from the system.");
        }

        var installed = SKFontManager.Default.MatchFamily(Family, Style);
        if (installed is null)
            log?.Warning($"The system has no {Family}, so the text takes another face.");
        return installed;
    }
}

/// <summary>Finds a face for each character: the preferred ones in their order, then whatever the system has.</summary>
public static class Fonts
{
    private static Choice current = new([], null, null);

    /// <summary>Puts these faces before the system's, taken from <paramref name="folder"/> where it has them.</summary>
    /// <param name="folder">Null to take them all from the system.</param>
    /// <param name="log">Hears once of each face that is missing.</param>
    public static void Prefer(IReadOnlyList<FontFace> faces, string? folder, ILog log)
    {
        // Each new game asks again; the faces already open serve it.
        if (!Volatile.Read(ref current).Is(faces, folder))
            Volatile.Write(ref current, new Choice(faces, folder, log));
    }

    public static bool HasGlyph(Rune rune) => Volatile.Read(ref current).Find(rune) is not null;

    internal static SKTypeface For(Rune rune) => Volatile.Read(ref current).Find(rune) ?? SKTypeface.Default;

    // Made anew for each choice, so that a lookup already under way cannot mix two.
    private sealed class Choice(IReadOnlyList<FontFace> faces, string? folder, ILog? log)
    {
        private readonly Lazy<SKTypeface[]> _preferred = new(() => [.. faces.Select(face => face.Open(folder, log)).OfType<SKTypeface>()]);
        private readonly ConcurrentDictionary<Rune, SKTypeface?> _byRune = new();

        public bool Is(IReadOnlyList<FontFace> others, string? otherFolder) => folder == otherFolder && faces.SequenceEqual(others);

        public SKTypeface? Find(Rune rune) => _byRune.GetOrAdd(rune, rune =>
            Array.Find(_preferred.Value, face =>
            {
                using var font = new SKFont(face);
                return font.ContainsGlyph(rune.Value);
            }) ?? SKFontManager.Default.MatchCharacter(rune.Value));
    }
}
