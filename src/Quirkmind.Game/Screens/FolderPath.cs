using System.Text;

namespace Quirkmind.Game.Screens;

/// <summary>A folder's path set for a label: a path has no blanks to break at, and may be longer than any box.</summary>
public static class FolderPath
{
    private const string Gap = "…";

    // Shrinking this much reads better than a path broken in two.
    private const float ShrinkToKeepWhole = 0.85f;

    private const float Step = 0.95f;

    /// <summary>
    /// The path on one line if it fits at little less than <paramref name="largest"/>, else in lines broken after its
    /// separators, at the largest size at which they fill <paramref name="box"/>, and inside a name only where no size
    /// keeps each name whole; if even the smallest is too tall, its middle gives way to an ellipsis, as its ends say most.
    /// </summary>
    public static (string Text, float Size) Wrapped(string path, Vec2 box, float largest)
    {
        // Nothing in a folder's name may break the lines but ours.
        path = string.Concat(path.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        for (var size = largest; size >= largest * ShrinkToKeepWhole; size *= Step)
        {
            if (FitsOnALine(path, box.X, size))
                return (path, size);
        }
        foreach (var breaksNames in (bool[])[false, true])
        {
            for (var size = largest; size > TextLayout.SmallestSize; size *= Step)
            {
                var parts = Pieces(path, box.X, size, breaksNames).ToList();
                if (!breaksNames && !parts.All(part => FitsOnALine(part, box.X, size)))
                    continue;
                var text = Lines(parts, box.X, size);
                if (new TextLayout(text, box, size) is { Fits: true } layout && layout.Size >= size)
                    return (text, size);
            }
        }

        var smallest = TextLayout.SmallestSize;
        var pieces = Pieces(path, box.X, smallest).ToList();
        for (var cut = 0; ; cut++)
        {
            var text = Lines(Without(pieces, cut), box.X, smallest);
            if (cut >= pieces.Count - 2 || new TextLayout(text, box, smallest).Fits)
                return (text, smallest);
        }
    }

    private static bool FitsOnALine(string text, float width, float size) =>
        new TextLayout(text, (width, size), size) is { Fits: true, Lines.Count: 1 } layout && layout.Size >= size;

    // Each ends with its separator; where names may break, one too wide for a line breaks between characters, after a
    // hyphen, a dot or a blank in its second half where it has one, as a word broken in two reads worse.
    private static IEnumerable<string> Pieces(string path, float width, float size, bool breaksNames = true)
    {
        var piece = new StringBuilder();
        foreach (var rune in path.EnumerateRunes())
        {
            if (breaksNames && piece.Length > 0 && !FitsOnALine(piece.ToString() + rune, width, size))
            {
                var text = piece.ToString();
                var after = text.LastIndexOfAny(['-', '_', '.', ' ']) + 1;
                if (after < text.Length / 2)
                    after = text.Length;
                yield return text[..after];
                piece.Clear().Append(text[after..]);
            }
            piece.Append(rune);
            if (rune.Value is '/' or '\\')
            {
                yield return piece.ToString();
                piece.Clear();
            }
        }
        if (piece.Length > 0)
            yield return piece.ToString();
    }

    private static List<string> Without(List<string> pieces, int cut)
    {
        if (cut == 0)
            return pieces;
        var from = (pieces.Count - cut) / 2;
        return [.. pieces[..from], Gap, .. pieces[(from + cut)..]];
    }

    private static string Lines(List<string> pieces, float width, float size)
    {
        var lines = new List<string> { "" };
        foreach (var piece in pieces)
        {
            if (lines[^1].Length > 0 && !FitsOnALine(lines[^1] + piece, width, size))
                lines.Add("");
            lines[^1] += piece;
        }
        return string.Join('\n', lines);
    }
}
