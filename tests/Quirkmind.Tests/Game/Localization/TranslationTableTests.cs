using Quirkmind.Game.Translation;
using Xunit.Sdk;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Quirkmind.Tests;

public sealed class TranslationTableTests
{
    private const string Gate = "Which gate should he choose to survive?";
    private const string Girlfriend = "Who is his girlfriend ?";
    private const string Girl = "Save the girl !";
    private const string Married = "Who is married?";
    private const string Prisoner = "Who is the prisoner ?";
    private const string Cheater = "Find the cheater!";
    private const string Objects = " Find the hidden objects.";
    private const string Lying = " Who is lying?";

    // What binds the shipped tables. Turkish lacks "Save the man!!!", and Turkish and Japanese hold five keys that begin with a blank.
    private static readonly Dictionary<Language, (int Rows, string[] PaddedTwins)> Shipped = new()
    {
        [Language.Turkish] = (409, [Girlfriend, " " + Girlfriend, "Which one of them is the vampire?", Objects, Married, Girl, Objects + " ", " " + Gate, Lying, Prisoner]),
        [Language.Spanish] = (405, [Girlfriend, Cheater, Girl]),
        [Language.German] = (405, [Girlfriend, Married, Girl, Prisoner]),
        [Language.Russian] = (405, [Girlfriend, Girl]),
        [Language.Portuguese] = (405, [Girlfriend, Girl]),
        [Language.French] = (405, [Girlfriend, Girl]),
        [Language.Japanese] = (410, [Objects, Girl, Objects + " ", Lying]),
        [Language.Korean] = (405, [Girlfriend, Cheater, Married, Girl]),
        [Language.Italian] = (405, [Girlfriend, Girl]),
        [Language.Chinese] = (24, []),
        [Language.Arabic] = (24, []),
    };

    // The only rows that may hold their English key: the word is spelt alike in that language, or is the one its players use.
    private static readonly Dictionary<string, Language[]> SameWord = new()
    {
        ["OK"] = [Language.Spanish, Language.German, Language.Portuguese, Language.French, Language.Japanese, Language.Italian],
        ["Feedback"] = [Language.German, Language.Italian],
        ["Vibration"] = [Language.German, Language.French],
        ["Sounds"] = [Language.German],
    };

    public static TheoryData<Language> Translated => [.. Languages.All.Where(pack => pack.Table is not null).Select(pack => pack.Language)];

    [Theory]
    [MemberData(nameof(Translated))]
    public void EveryTableKeepsTheRules(Language language)
    {
        var (table, name) = (Localization.TableOf(language)!, Languages.Of(language)!.Table!);
        Assert.Equal([new("EN", name), new("", "")], (KeyValuePair<string, string>[])[table.First(), table.Last()]);
        if (typeof(Localization).GetField(name) is { } member)
            Assert.Same(table, member.GetValue(null));
        Assert.Equal(Localization.DE.Keys.Where(table.ContainsKey), table.Keys.Where(key => !key.StartsWith(' ')));
        if (language.IsSelectable())
            Assert.Equal(language == Language.Turkish ? ["Save the man!!!"] : [], Localization.DE.Keys.Where(key => !table.ContainsKey(key)));

        AssertTranslated(language, table);

        // What the way back to English relies on.
        Assert.Distinct(table.Values);
        Assert.DoesNotContain(table, row => row.Value.Trim() != row.Key && table.ContainsKey(row.Value.Trim()));
        if (Shipped.TryGetValue(language, out var shipped))
        {
            Assert.Equal(shipped.Rows, table.Count);
            Assert.Equal(
                shipped.PaddedTwins.Order(),
                table.Where(row => row.Value != row.Value.Trim() && table.Values.Count(other => other.Trim() == row.Value.Trim()) > 1)
                    .Select(row => row.Key).Order());
        }
    }

    [Fact]
    public void ARowThatIsStillEnglishIsNamed()
    {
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
        Assert.Equal(translation, Localization.GetEquivalent(english, language));
        Assert.Equal(english, Localization.GetReversedEquivalent(translation, language));
    }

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
        Localization.FindDuplicates(new Dictionary<string, string> { ["a"] = "x", ["b"] = "x ", ["c"] = "x", ["d"] = "x" }, seen);
        Assert.Equal("This value is duplicated! => x", Assert.Single(seen.Log).Message);
    }

    private static void AssertTranslated(Language language, Table table)
    {
        var english = table.Where(row => row.Key is not ("EN" or "") && row.Value.Trim() == row.Key.Trim() && !SameWord.GetValueOrDefault(row.Key.Trim(), []).Contains(language));
        if (english.Select(row => $"\"{row.Key}\"").ToList() is [_, ..] keys)
            Assert.Fail($"{Languages.Of(language)!.Table}.json still holds the English of {string.Join(", ", keys)}: translate them, or add them to {nameof(SameWord)} where {language} spells the word alike.");
    }
}
