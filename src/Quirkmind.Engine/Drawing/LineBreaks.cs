namespace Quirkmind.Engine.Drawing;

/// <summary>How bad a line break after a piece of text reads; the value is its penalty.</summary>
internal enum Seam
{
    /// <summary>After punctuation.</summary>
    Free = 0,

    /// <summary>Between words: after blanks, or after a particle or a verb's te-form.</summary>
    Phrase = 1,

    /// <summary>After a particle that stands behind a word, with kana coming next.</summary>
    LooseParticle = 2,

    /// <summary>From hiragana into kanji or katakana, or from katakana into kanji.</summary>
    NewRun = 3,

    /// <summary>Between kanji and katakana or Latin letters: often one compound.</summary>
    ScriptChange = 4,

    /// <summary>Before an ending that belongs to the word: a particle after a bracket, する after katakana.</summary>
    BeforeEnding = 7,

    /// <summary>Anywhere else in Japanese: most likely inside a word.</summary>
    InsideWord = 10,

    /// <summary>A line break in the text, or its end.</summary>
    LineEnd = -1,
}

/// <summary>Splits text into the pieces between which a line may break.</summary>
/// <remarks>
/// Words with blanks between them break at the blanks only, Korean included. Japanese has no blanks, so it may break
/// between characters, except where the strict rules forbid it, and better between phrases than inside words.
/// </remarks>
internal static class LineBreaks
{
    // Small kana, ん, the long vowel, iteration marks and closing punctuation cannot begin a line.
    private const string NeverFirst = SentenceEnds + ClosingBrackets + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶんンーゝゞヽヾ々〜～:;,.%";
    private const string NeverLast = "「『（［｛〔〈《【〘〖〝‘“｟«([{";
    private const string SentenceEnds = "、。，．・：；？！…‥?!";
    private const string ClosingBrackets = "」』）］｝〕〉》】〙〗〟’”｠»)]}";

    // One-kana particles, and the endings て and ば that close a clause.
    private const string Particles = "はがをにでともへやのかてば";

    // Those that are still particles when kana follows, as long as a word stands before them.
    private const string ParticlesBeforeKana = "はがをにでともへやの";

    // Common words that the rules below would take for two.
    private static readonly string[] Words = ["女の人", "男の人", "女の子", "男の子", "真ん中"];

    private enum Script
    {
        Hiragana,
        Katakana,
        Kanji,
        Other,
    }

    /// <summary>Each piece carries its trailing blanks, and the seam after it.</summary>
    public static IEnumerable<(string Text, Seam After)> Pieces(string text)
    {
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n').Select(line => line.Trim()))
        {
            var start = 0;
            for (var i = 1; i < paragraph.Length; i++)
            {
                if (SeamBefore(paragraph, i) is { } seam)
                {
                    yield return (paragraph[start..i], seam);
                    start = i;
                }
            }
            yield return (paragraph[start..], Seam.LineEnd);
        }
    }

    /// <summary>How a break before <c>text[i]</c> reads, or null where it may not break.</summary>
    private static Seam? SeamBefore(string text, int i)
    {
        var (before, next) = (text[i - 1], text[i]);
        var ink = text.AsSpan(0, i).TrimEnd()[^1];
        if (char.IsWhiteSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(ink))
            return null;
        if (char.IsWhiteSpace(before))
            return char.IsPunctuation(ink) ? Seam.Free : Seam.Phrase;
        if (!IsJapanese(before) && !IsJapanese(next))
            return null;
        if (SentenceEnds.Contains(before))
            return Seam.Free;
        if (ClosingBrackets.Contains(before))
            return ScriptOf(next) is Script.Hiragana ? Seam.BeforeEnding : Seam.Free;
        if (NeverLast.Contains(next))
            return Seam.Phrase;

        if (Words.Any(word => Splits(text, i, word)))
            return Seam.InsideWord;

        return (ScriptOf(before), ScriptOf(next)) switch
        {
            // A run of katakana is one word, which reads badly when split.
            (Script.Katakana, Script.Katakana) => null,
            // The particle may be the second of two, as in への; a particle after it joins them, and でし and です are
            // no particle at all.
            (Script.Hiragana, Script.Hiragana) when ParticlesBeforeKana.Contains(before) && FollowsWord(text, i - 1) =>
                next is 'の' or 'も' || (before == 'で' && next is 'し' or 'す') ? Seam.InsideWord : Seam.LooseParticle,
            (Script.Hiragana, Script.Hiragana) => Seam.InsideWord,
            // お and ご are polite prefixes that belong to the word after them.
            (Script.Hiragana, _) when before is 'お' or 'ご' => Seam.InsideWord,
            // この, その, あの and どの belong to the word after them too, if less tightly.
            (Script.Hiragana, _) when before is 'の' && i >= 2 && "こそあど".Contains(text[i - 2]) && !FollowsKana(text, i - 2) => Seam.NewRun,
            (Script.Hiragana, _) => Particles.Contains(before) ? Seam.Phrase : Seam.NewRun,
            (Script.Katakana, Script.Kanji) => Seam.NewRun,
            // After a katakana word these are する, as in ドラッグしよう.
            (Script.Katakana, Script.Hiragana) when next is 'し' or 'す' or 'さ' or 'せ' => Seam.BeforeEnding,
            (Script.Katakana or Script.Kanji, Script.Katakana or Script.Other) => Seam.ScriptChange,
            _ => Seam.InsideWord,
        };
    }

    /// <summary>Whether a word ends before <c>text[i]</c>, or a word and a particle when の or も is the second.</summary>
    private static bool FollowsWord(string text, int i) =>
        i >= 1 && (EndsWord(text[i - 1]) || (text[i] is 'の' or 'も' && i >= 2 && ParticlesBeforeKana.Contains(text[i - 1]) && EndsWord(text[i - 2])));

    private static bool EndsWord(char c) => c == 'ん' || ScriptOf(c) is Script.Kanji or Script.Katakana or Script.Other;

    private static bool FollowsKana(string text, int i) => i >= 1 && ScriptOf(text[i - 1]) is Script.Hiragana;

    private static bool Splits(string text, int i, string word)
    {
        for (var start = Math.Max(0, i - word.Length + 1); start < i; start++)
        {
            if (text.AsSpan(start).StartsWith(word))
                return true;
        }
        return false;
    }

    private static bool IsJapanese(char c) => ScriptOf(c) is not Script.Other || c is (>= '\u3000' and <= '\u303f') or (>= '\uff00' and <= '\uffef');

    private static Script ScriptOf(char c) => c switch
    {
        >= '\u3041' and <= '\u309f' => Script.Hiragana,
        (>= '\u30a0' and <= '\u30ff') or (>= '\uff66' and <= '\uff9f') => Script.Katakana,
        (>= '\u4e00' and <= '\u9fff') or (>= '\u3400' and <= '\u4dbf') or (>= '\uf900' and <= '\ufaff') or '々' or '〆' => Script.Kanji,
        _ => Script.Other,
    };
}
