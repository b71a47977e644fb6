namespace Quirkmind.Engine.Drawing;

/// <summary>How bad a line break after a piece of text reads; the value is its penalty.</summary>
internal enum Seam
{
    /// <summary>After punctuation.</summary>
    Free = 0,

    /// <summary>Between words: after blanks, or after a particle or a verb's te-form.</summary>
    Phrase = 1,

    /// <summary>
    /// After a particle that stands behind a word, with kana coming next, or after の, which ties its noun to the next.
    /// </summary>
    LooseParticle = 2,

    /// <summary>From hiragana into kanji or katakana, or from katakana into kanji.</summary>
    NewRun = 3,

    /// <summary>
    /// Inside what is often one compound: between kanji and katakana or Latin letters, between Korean words with no
    /// ending on the first, as in 이용 약관, or between a Korean verb and the one that helps it, as in 흔들어 보세요.
    /// </summary>
    Compound = 4,

    /// <summary>
    /// After a word that points at the next, as この, 次の, 어느 or 안 do, and most Korean words of one syllable; or
    /// before a Korean noun that cannot stand without the word before it, as 수 in 할 수.
    /// </summary>
    Pointing = 6,

    /// <summary>Before an ending that belongs to the word: a particle after a bracket, する after katakana.</summary>
    BeforeEnding = 7,

    /// <summary>Anywhere else in Japanese: most likely inside a word.</summary>
    InsideWord = 10,

    /// <summary>A line break in the text, or its end.</summary>
    LineEnd = -1,
}

/// <summary>Splits text into the pieces between which a line may break.</summary>
/// <remarks>
/// Words with blanks between them break at the blanks only, Korean included, and Korean better after a word's ending
/// than inside a compound. Japanese has no blanks, so it may break between characters, except where the strict rules
/// forbid it, and better between phrases than inside words.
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

    // Nouns written in kana, after which a particle stands as after kanji, as in ように.
    private static readonly string[] KanaNouns = ["よう", "こと", "もの", "とき", "ところ"];

    // Korean syllables that end a word: particles, and the endings of verbs that close a clause or join the next
    // verb, as 려 in 올려. A final ㄴ or ㄹ ends a word too, one that tells of the next, as 한 and 할 do.
    private const string KoreanEndings = "은는이가을를에의도로와과랑만께테터럼서고나야요다지면며게니까죠네데든라어아여해려러겨혀쳐워줘봐내돼져써";

    // Korean words that point at the next one, besides those of one syllable.
    private static readonly string[] KoreanPointers = ["어느", "무슨", "어떤", "이런", "그런", "저런", "모든", "여러", "다른", "아무"];

    // Nouns of one syllable that lean on the word before them, as 것 in 할 것 or 위 in 탁자 위.
    private const string KoreanBoundNouns = "것거걸건게수줄때땐적뿐듯척채중데속위앞뒤옆밖밑";

    // Verbs that help the one before them, as 보세요 in 흔들어 보세요.
    private const string KoreanHelpers = "보봐볼주줘줄버놓둬두";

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
            return char.IsPunctuation(ink) ? Seam.Free : IsHangul(ink) ? AfterKoreanWord(text, i) : Seam.Phrase;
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
            // この, その, あの and どの point at the word after them, and so do 次の and the like; a particle ends the
            // phrase before them.
            (Script.Hiragana, _) when IsPointer(text, i - 1) => Seam.Pointing,
            (Script.Hiragana, Script.Hiragana) when IsPointer(text, i + 1) => Seam.Phrase,
            // The particle may be the second of two, as in への; a particle after it joins them, and でし and です are
            // no particle at all.
            (Script.Hiragana, Script.Hiragana) when ParticlesBeforeKana.Contains(before) && FollowsWord(text, i - 1) =>
                next is 'の' or 'も' || (before == 'で' && next is 'し' or 'す') ? Seam.InsideWord : Seam.LooseParticle,
            (Script.Hiragana, Script.Hiragana) => Seam.InsideWord,
            // お and ご are polite prefixes that belong to the word after them.
            (Script.Hiragana, _) when before is 'お' or 'ご' => Seam.InsideWord,
            // の ties its noun to the next, so the phrase goes on after it.
            (Script.Hiragana, _) when before is 'の' => Seam.LooseParticle,
            (Script.Hiragana, _) => Particles.Contains(before) ? Seam.Phrase : Seam.NewRun,
            (Script.Katakana, Script.Kanji) => Seam.NewRun,
            // After a katakana word these are する, as in ドラッグしよう.
            (Script.Katakana, Script.Hiragana) when next is 'し' or 'す' or 'さ' or 'せ' => Seam.BeforeEnding,
            (Script.Katakana or Script.Kanji, Script.Katakana or Script.Other) => Seam.Compound,
            _ => Seam.InsideWord,
        };
    }

    /// <summary>Whether a word ends before <c>text[i]</c>, or a word and a particle when の or も is the second.</summary>
    private static bool FollowsWord(string text, int i) =>
        i >= 1 && (EndsWord(text, i) || (text[i] is 'の' or 'も' && i >= 2 && ParticlesBeforeKana.Contains(text[i - 1]) && EndsWord(text, i - 1)));

    private static bool EndsWord(string text, int i) =>
        text[i - 1] == 'ん' || ScriptOf(text[i - 1]) is Script.Kanji or Script.Katakana or Script.Other || KanaNouns.Any(noun => text.AsSpan(0, i).EndsWith(noun));

    /// <summary>Whether <c>text[i]</c> is a の that ends こ, そ, あ or ど, or one kanji, that begins a phrase.</summary>
    private static bool IsPointer(string text, int i) =>
        i >= 1 && i < text.Length && text[i] == 'の' && (ScriptOf(text[i - 1]) is Script.Kanji || "こそあど".Contains(text[i - 1])) && BeginsPhrase(text, i - 1);

    // A phrase begins after punctuation, a particle, or kana before kanji, but not after の, which ties a noun to the
    // next, as in 右の子の.
    private static bool BeginsPhrase(string text, int i) =>
        i == 0 || ScriptOf(text[i - 1]) is Script.Other ||
        (text[i - 1] != 'の' && ScriptOf(text[i - 1]) is Script.Hiragana && (Particles.Contains(text[i - 1]) || ScriptOf(text[i]) is Script.Kanji));

    /// <summary>How a break between two Korean words reads, the second beginning at <c>text[i]</c>.</summary>
    private static Seam AfterKoreanWord(string text, int i)
    {
        var before = text.AsSpan(0, i).TrimEnd();
        var word = before[(before.LastIndexOfAny(' ', '\t', '\u00a0') + 1)..];
        var (last, next) = (word[^1], text[i]);
        var pointing = (word.Length == 1 && !KoreanBoundNouns.Contains(last)) || IsKoreanPointer(word);
        var modifying = (last - '가') % 28 is 4 or 8;
        if (pointing || (modifying && KoreanBoundNouns.Contains(next)))
            return Seam.Pointing;
        if (KoreanHelpers.Contains(next) && "어아여해려러겨혀쳐워내".Contains(last))
            return Seam.Compound;
        return KoreanEndings.Contains(last) || modifying ? Seam.Phrase : Seam.Compound;
    }

    private static bool IsKoreanPointer(ReadOnlySpan<char> word)
    {
        foreach (var pointer in KoreanPointers)
        {
            if (word.SequenceEqual(pointer))
                return true;
        }
        return false;
    }

    private static bool IsHangul(char c) => c is >= '가' and <= '힣';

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
