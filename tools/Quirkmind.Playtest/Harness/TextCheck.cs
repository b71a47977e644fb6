using System.Text;
using System.Text.RegularExpressions;
using Quirkmind.Game.Translation;

namespace Quirkmind.Playtest.Harness;

/// <summary>Holds labels to the ten languages: words are table keys, every glyph exists, and every text fits its box.</summary>
public static partial class TextCheck
{
    /// <summary>Checks every label at or below <paramref name="root"/>, shown or not, in a game that is set to English.</summary>
    public static IEnumerable<string> Problems(Node root)
    {
        var nodes = root.Tree().ToList();
        var translated = nodes.SelectMany(node => node.Find<TextController>()?.texts ?? []).ToHashSet();
        foreach (var label in nodes.Select(node => node.Find<Label>()).OfType<Label>())
        {
            var key = label.Text.Trim();
            var isKey = translated.Contains(label) && Localization.DE.ContainsKey(key);
            if (translated.Contains(label) && !isKey && Word().IsMatch(key))
                yield return $"\"{key}\" is not in the translation table";

            foreach (var text in isKey ? Languages.Selectable.Select(option => Localization.GetEquivalent(key, option.Language)) : [key])
            {
                if (!label.LayOut(text).Fits)
                    yield return $"\"{text}\" does not fit its box";
                foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !Fonts.HasGlyph(rune)))
                    yield return $"no font has the '{rune}' of \"{text}\"";
            }
        }
    }

    public static void Run(Node root)
    {
        if (Problems(root).Distinct().ToList() is [_, ..] problems)
            throw new PlaytestFailure(string.Join("; ", problems));
    }

    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Word();
}
