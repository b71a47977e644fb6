/*
 * Guards the translation tables and the lookups that go from English to a language and back.
 * Breaches yields a message for each broken rule of a table's shape, and AssertTranslated finds
 * rows left in English; the theory over the shipped tables runs both, in that order. Other tests
 * feed them spoilt tables, to prove that the messages name the right rows. German serves as the
 * master table for keys and their order, and Shipped pins row counts and padded values, so a
 * change to the tables must be matched there.
 */
using Quirkmind.Game.Translation;
using Xunit.Sdk;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Quirkmind.Tests;

public sealed class TranslationTableTests
{
    /// <summary>
    /// Constant, because attributes take constants only; it also builds a key in Shipped that
    /// differs by a leading blank.
    /// </summary>
    private const string Gate = "Which gate should he choose to survive?";
    private const string Girlfriend = "Who is his girlfriend ?";
    private const string Girl = "Save the girl !";
    private const string Married = "Who is married?";
    private const string Prisoner = "Who is the prisoner ?";
    private const string Cheater = "Find the cheater!";
    /// <summary>
    /// The leading blank belongs to the key, here and in Lying. Trimming it would name another row.
    /// </summary>
    private const string Objects = " Find the hidden objects.";
    private const string Lying = " Who is lying?";
    /// <summary>
    /// Breaches uses this both ways: Turkish is excused for lacking the row, and is reported if it
    /// gains it.
    /// </summary>
    private const string TurkishLacks = "Save the man!!!";

    // What binds the shipped tables. Turkish lacks "Save the man!!!", and Turkish and Japanese hold five keys that begin with a blank.
    private static readonly Dictionary<Language, (int Rows, string[] PaddedTwins)> Shipped = new()
    {
        [Language.Turkish] = (410, [Girlfriend, " " + Girlfriend, "Which one of them is the vampire?", Objects, Married, Girl, Objects + " ", " " + Gate, Lying, Prisoner]),
        [Language.Spanish] = (406, [Girlfriend, Cheater, Girl]),
        [Language.German] = (406, [Girlfriend, Married, Girl, Prisoner]),
        [Language.Russian] = (406, [Girlfriend, Girl]),
        [Language.Portuguese] = (406, [Girlfriend, Girl]),
        [Language.French] = (406, [Girlfriend, Girl]),
        [Language.Japanese] = (411, [Objects, Girl, Objects + " ", Lying]),
        [Language.Korean] = (406, [Girlfriend, Cheater, Married, Girl]),
        [Language.Italian] = (406, [Girlfriend, Girl]),
        [Language.Chinese] = (25, []),
        [Language.Arabic] = (25, []),
    };

    // The only rows that may hold their English key: the word is spelt alike in that language, or is the one its players use.
    private static readonly Dictionary<string, Language[]> SameWord = new()
    {
        ["OK"] = [Language.Spanish, Language.German, Language.Portuguese, Language.French, Language.Japanese, Language.Italian],
        ["Feedback"] = [Language.German, Language.Italian],
        ["Vibration"] = [Language.German, Language.French],
        ["Sounds"] = [Language.German],
    };

    /// <summary>
    /// Packs without a table, such as English, have nothing to check and are left out.
    /// </summary>
    public static TheoryData<Language> Translated => [.. Languages.All.Where(pack => pack.Table is not null).Select(pack => pack.Language)];

    [Theory]
    [MemberData(nameof(Translated))]
    public void EveryTableKeepsTheRules(Language language)
    {
        var (table, name) = (Localization.TableOf(language)!, Languages.Of(language)!.Table!);
        // Where Localization has a public field named after the table, the lookup must hand out
        // that same object and not an equal copy. Without such a field the check is skipped.
        if (typeof(Localization).GetField(name) is { } member)
            Assert.True(ReferenceEquals(table, member.GetValue(null)), $"Localization.{name} is not the table of {name}.json.");
        // The list runs the iterator to its end, so one failure shows all breaches together.
        if (Breaches(language, table).ToList() is [_, ..] breaches)
            Assert.Fail(string.Join("\n", breaches));
        AssertTranslated(language, table);
    }

    // Each a slip in the French table, and what the test then says of it, among the rest.
    [Theory]
    [InlineData("row left out", "FR.json lacks \"It’s a little chilly in here.\": add its row where DE.json has it.")]
    [InlineData("value written twice", "FR.json gives \"Music\", \"Rate\" the one value \"Musique\": pad all but one with a blank at an end, as the way back to English needs one key for each value.")]
    [InlineData("key misspelt", "FR.json holds \"It’s a little chily in here.\", which DE.json lacks: mend its spelling, or add it to DE.json and every table.")]
    [InlineData("rows swapped", "FR.json holds \"It’s a little chilly in here.\" where DE.json has \"With a torch in hand, don’t be afraid of the cold. Try the door on the left.\": keep the rows in the order of DE.json.")]
    [InlineData("value is a key", "FR.json gives \"Rate\" the value \"Music\", which is a key of it too, so the way back to English finds the wrong row.")]
    [InlineData("row added", "FR.json holds {0} rows where Shipped in TranslationTableTests pins {1}: raise it by the rows that you added to every table.")]
    public void ABrokenTableIsNamedWithItsRows(string mistake, string said)
    {
        // A copy, so that spoiling its rows leaves the shipped French table as it is for the other
        // tests.
        var rows = Localization.FR.ToList();
        var chilly = rows.FindIndex(row => row.Key == "It’s a little chilly in here.");
        var rate = rows.FindIndex(row => row.Key == "Rate");
        switch (mistake)
        {
            case "row left out":
                rows.RemoveAt(chilly);
                break;
            case "value written twice":
                // Copies the value of Music, \"Musique\", so two keys now claim one value.
                rows[rate] = new("Rate", Localization.FR["Music"]);
                break;
            case "key misspelt":
                // One slip breaks several rules: the new key is unknown to German and the right
                // one is missing. The test looks for one of these messages among the rest.
                rows[chilly] = new("It’s a little chily in here.", rows[chilly].Value);
                break;
            case "rows swapped":
                (rows[chilly - 1], rows[chilly]) = (rows[chilly], rows[chilly - 1]);
                break;
            case "value is a key":
                rows[rate] = new("Rate", "Music");
                break;
            case "row added":
                // The key is new to German as well, but the message looked for is that of the
                // count: 407 rows against the 406 pinned.
                rows.Insert(chilly, new("Save the man from the cold!", "Sauve l'homme du froid !"));
                break;
        }

        var pinned = Shipped[Language.French].Rows;
        // The ordered dictionary keeps the rows as listed, which the checks of first row, last row
        // and order depend on. Format fills the two counts in the \"row added\" message and leaves
        // the others unchanged.
        Assert.Contains(string.Format(said, pinned + 1, pinned), Breaches(Language.French, new OrderedDictionary<string, string>(rows)));
    }

    [Fact]
    public void ARowThatIsStillEnglishIsNamed()
    {
        // Accept is caught despite its blank, as values are trimmed before comparing, and Share is
        // caught as it stands. OK passes because SameWord allows it in German, and the \"EN\" row
        // and the empty row are exempt.
        var table = new Dictionary<string, string> { ["EN"] = "DE", ["Accept"] = "Accept ", ["OK"] = " OK ", ["Music"] = "Musik", ["Share"] = "Share", [""] = "" };

        var english = Assert.Throws<FailException>(() => AssertTranslated(Language.German, table));
        Assert.Equal("DE.json still holds the English of \"Accept\", \"Share\": translate them, or add them to SameWord where German spells the word alike.", english.Message);
    }

    [Theory]
    [InlineData(Gate, Language.Spanish, "¿Qué puerta debe elegir para sobrevivir?")]
    [InlineData(Gate, Language.English, Gate)]
    [InlineData(Gate, Language.Other, Gate)]
    [InlineData("EN", Language.Chinese, "CN")]
    [InlineData("OK", Language.Spanish, " OK ")]
    [InlineData("ok", Language.Spanish, "ok")]
    [InlineData("Save the man!!!", Language.Turkish, "Save the man!!!")]
    [InlineData("", Language.German, "")]
    [InlineData(null, Language.German, null)]
    public void ALookupGoesThereAndBack(string? english, Language language, string? translation)
    {
        // A text with no row comes back unchanged, as do null, the empty string and texts asked
        // for in English or Other. Keys are matched by case, so \"ok\" misses the row of \"OK\",
        // whose value keeps its blanks.
        Assert.Equal(translation, Localization.GetEquivalent(english, language));
        Assert.Equal(english, Localization.GetReversedEquivalent(translation, language));
    }

    /// <summary>
    /// In Turkish, \"Save the girl !\" and \"Save the girl!\" have values that differ only in
    /// padding. The trimmed text must lead to the second, whose value has no padding; the keys here
    /// must match the table to the letter.
    /// </summary>
    [Theory]
    [InlineData("Sair", Language.Portuguese, "Exit")]
    [InlineData("Kızı kurtar!", Language.Turkish, "Save the girl!")]
    [InlineData("Hangisi sevgilisi?", Language.Turkish, "Who is his girlfirend?")]
    public void ATrimmedTranslationFindsItsRowOrItsUnpaddedTwin(string trimmed, Language language, string english) =>
        Assert.Equal(english, Localization.GetReversedEquivalent(trimmed, language));

    [Fact]
    public void ASharedTranslationIsReportedOnce()
    {
        var seen = new Recorder();
        // Three rows hold \"x\", yet one message is expected, and the padded \"x \" gets none of
        // its own.
        Localization.FindDuplicates(new Dictionary<string, string> { ["a"] = "x", ["b"] = "x ", ["c"] = "x", ["d"] = "x" }, seen);
        Assert.Equal("This value is duplicated! => x", Assert.Single(seen.Log).Message);
    }

    /// <summary>What is wrong with a table, each naming its file and rows.</summary>
    private static IEnumerable<string> Breaches(Language language, Table table)
    {
        var name = Languages.Of(language)!.Table!;
        var file = $"{name}.json";
        // First and Last throw on an empty table, so a table needs at least one row to be judged
        // at all.
        if (table.First() is not { Key: "EN" } first || first.Value != name)
            yield return $"{file} begins with {Row(table.First())}: its first row is \"EN\": \"{name}\".";
        if (table.Last() is not { Key: "", Value: "" })
            yield return $"{file} ends with {Row(table.Last())}: its last row is the empty key with the empty value.";

        // Every key of a translated language is one of the master table's, in its order, save the five that begin with a blank.
        var keys = table.Keys.Where(key => !key.StartsWith(' ')).ToList();
        // This holds for short tables too: they may leave rows out, but may not bring keys that
        // German lacks.
        foreach (var key in keys.Where(key => !Localization.DE.ContainsKey(key)))
            yield return $"{file} holds {Quoted(key)}, which DE.json lacks: mend its spelling, or add it to DE.json and every table.";
        // Only selectable languages must be complete. Chinese and Arabic are pinned at 25 rows and
        // would otherwise be reported for hundreds of missing ones.
        if (language.IsSelectable())
        {
            var lacking = Localization.DE.Keys.Where(key => !table.ContainsKey(key)).ToList();
            foreach (var key in lacking.Where(key => !(language == Language.Turkish && key == TurkishLacks)))
                yield return $"{file} lacks {Quoted(key)}: add its row where DE.json has it.";
            if (language == Language.Turkish && !lacking.Contains(TurkishLacks))
                yield return $"{file} holds {Quoted(TurkishLacks)}, whose text stays English in Turkish.";
        }

        var shared = keys.Where(Localization.DE.ContainsKey).ToList();
        // Both sides hold just the keys that the two tables share, so a missing row is not also
        // reported as a wrong order. With German A, B, C and a table C, B, A, the first unequal
        // pair gives \"holds C where DE.json has A\". When all pairs agree, the default pair of
        // nulls fails the pattern and nothing is said.
        if (Localization.DE.Keys.Where(table.ContainsKey).Zip(shared).FirstOrDefault(pair => pair.First != pair.Second) is ({ } expected, { } found))
            yield return $"{file} holds {Quoted(found)} where DE.json has {Quoted(expected)}: keep the rows in the order of DE.json.";

        // What the way back to English relies on.
        foreach (var twins in table.GroupBy(row => row.Value).Where(rows => rows.Count() > 1))
            yield return $"{file} gives {string.Join(", ", twins.Select(row => Quoted(row.Key)))} the one value {Quoted(twins.Key)}: pad all but one with a blank at an end, as the way back to English needs one key for each value.";
        // A value that equals its own key once trimmed, such as \" OK \" for \"OK\", is let
        // through, as the way back still ends at the right row.
        foreach (var row in table.Where(row => row.Value.Trim() != row.Key && table.ContainsKey(row.Value.Trim())))
            yield return $"{file} gives {Quoted(row.Key)} the value {Quoted(row.Value)}, which is a key of it too, so the way back to English finds the wrong row.";

        // Collects keys whose value is padded and, once trimmed, equals that of another row. The
        // count includes the row itself, hence more than 1, so \" OK \" is not listed unless a
        // second row also trims to \"OK\".
        var padded = table.Where(row => row.Value != row.Value.Trim() && table.Values.Count(other => other.Trim() == row.Value.Trim()) > 1).Select(row => row.Key).ToList();
        // A new table has no pin to compare with, so the message supplies what to enter and the
        // remaining checks are skipped.
        if (!Shipped.TryGetValue(language, out var shipped))
        {
            yield return $"{file} is not in Shipped in TranslationTableTests: pin its {table.Count} rows there, with the keys whose values it pads ({string.Join(", ", padded.Select(Quoted).DefaultIfEmpty("none"))}).";
            yield break;
        }

        // The pins follow from German's 406 rows: Japanese adds five keys that begin with a blank,
        // which makes 411, and Turkish also lacks one, which makes 410.
        if (table.Count != shipped.Rows)
            yield return $"{file} holds {table.Count} rows where Shipped in TranslationTableTests pins {shipped.Rows}: {(table.Count > shipped.Rows ? "raise it by the rows that you added to every table" : "put back the rows that it lost, or lower the pin where every table lost them on purpose")}.";
        // Both lists are sorted first, so the order of keys in Shipped does not matter. The
        // message gives the difference each way.
        if (!padded.Order().SequenceEqual(shipped.PaddedTwins.Order()))
            yield return $"{file} pads the values of {string.Join(", ", padded.Except(shipped.PaddedTwins).Select(Quoted).DefaultIfEmpty("no other keys"))} and not of {string.Join(", ", shipped.PaddedTwins.Except(padded).Select(Quoted).DefaultIfEmpty("no others"))}, unlike its padded twins in Shipped in TranslationTableTests.";
    }

    /// <summary>
    /// The quotes make blanks at either end of a key or value visible in a message.
    /// </summary>
    private static string Quoted(string text) => $"\"{text}\"";

    private static string Row(KeyValuePair<string, string> row) => $"{Quoted(row.Key)}: {Quoted(row.Value)}";

    private static void AssertTranslated(Language language, Table table)
    {
        // SameWord is looked up by the trimmed key, so a padded key shares the permission of its
        // plain form. A key that is not there gets an empty list and is allowed in no language.
        var english = table.Where(row => row.Key is not ("EN" or "") && row.Value.Trim() == row.Key.Trim() && !SameWord.GetValueOrDefault(row.Key.Trim(), []).Contains(language));
        if (english.Select(row => $"\"{row.Key}\"").ToList() is [_, ..] keys)
            Assert.Fail($"{Languages.Of(language)!.Table}.json still holds the English of {string.Join(", ", keys)}: translate them, or add them to {nameof(SameWord)} where {language} spells the word alike.");
    }
}
