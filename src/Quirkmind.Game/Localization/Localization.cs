using System.Text.Json;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

// Not named after its folder: a namespace called Localization would hide the class.
namespace Quirkmind.Game.Translation;

/// <summary>The translation table. English texts are the keys, and a lookup that finds nothing returns its input.</summary>
public static class Localization
{
    /// <summary>Whether a text without a row is shown as it is, rather than being an error.</summary>
    private static readonly bool SafeMode = true;

    // Built first, as the members below are taken from it.
    private static readonly Dictionary<Language, Table> Tables =
        Languages.All.Where(pack => pack.Table is not null).ToDictionary(pack => pack.Language, Table (pack) => Load(pack.Table!));

    public static readonly Table TR = Tables[Language.Turkish];
    public static readonly Table ESP = Tables[Language.Spanish];
    public static readonly Table DE = Tables[Language.German];
    public static readonly Table RU = Tables[Language.Russian];
    public static readonly Table POR = Tables[Language.Portuguese];
    public static readonly Table CN = Tables[Language.Chinese];
    public static readonly Table FR = Tables[Language.French];
    public static readonly Table JP = Tables[Language.Japanese];
    public static readonly Table AR = Tables[Language.Arabic];
    public static readonly Table KR = Tables[Language.Korean];
    public static readonly Table IT = Tables[Language.Italian];

    /// <summary>The translation as it is stored, end blanks included.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? GetEquivalent(string? value, Language Lang) =>
        value is null || TableOf(Lang) is not { } table ? value : table.GetValueOrDefault(value) ?? Missing(value);

    /// <summary>The English text of a translation. An exact match wins over one that is stored with end blanks.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? GetReversedEquivalent(string? value, Language Lang) =>
        value is null || TableOf(Lang) is not { } table
            ? value
            : table.FirstOrDefault(row => row.Value == value).Key ?? table.FirstOrDefault(row => row.Value.Trim() == value).Key ?? Missing(value);

    /// <summary>The table of a language, or null for English and every language that has none.</summary>
    public static Table? TableOf(Language language) => Tables.GetValueOrDefault(language);

    public static void FindDuplicates(Table dic, ILog log)
    {
        foreach (var twins in dic.GroupBy(row => row.Value).Where(rows => rows.Count() > 1))
            log.Warning($"This value is duplicated! => {twins.Key}");
    }

    private static string Missing(string value) => SafeMode ? value : throw new KeyNotFoundException($"No row holds \"{value}\".");

    // Every test fails when a table does not load, so the failure names the file.
    private static Dictionary<string, string> Load(string name)
    {
        var file = $"Localization/Tables/{name}.json";
        try
        {
            using var rows = JsonDocument.Parse(Resources.Read(file));
            var table = new Dictionary<string, string>();
            foreach (var row in rows.RootElement.EnumerateObject())
            {
                if (!table.TryAdd(row.Name, row.Value.GetString()!))
                    throw new InvalidDataException($"{file} holds the key \"{row.Name}\" twice.");
            }
            return table;
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{file} does not read as JSON: {failure.Message}", failure);
        }
    }
}
