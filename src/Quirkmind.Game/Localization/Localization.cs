using System.Text.Json;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

// Not named after its folder: a namespace called Localization would hide the class.
namespace Quirkmind.Game.Translation;

/// <summary>The translation table. English texts are the keys, and a lookup that finds nothing returns its input.</summary>
public static class Localization
{
    /// <summary>Whether a text without a row is shown as it is, rather than being an error.</summary>
    private static readonly bool SafeMode = true;

    public static readonly Table TR = Load(nameof(TR));
    public static readonly Table ESP = Load(nameof(ESP));
    public static readonly Table DE = Load(nameof(DE));
    public static readonly Table RU = Load(nameof(RU));
    public static readonly Table POR = Load(nameof(POR));
    public static readonly Table CN = Load(nameof(CN));
    public static readonly Table FR = Load(nameof(FR));
    public static readonly Table JP = Load(nameof(JP));
    public static readonly Table AR = Load(nameof(AR));
    public static readonly Table KR = Load(nameof(KR));
    public static readonly Table IT = Load(nameof(IT));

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

    public static void FindDuplicates(Table dic, ILog log)
    {
        foreach (var twins in dic.GroupBy(row => row.Value).Where(rows => rows.Count() > 1))
            log.Warning($"This value is duplicated! => {twins.Key}");
    }

    private static string Missing(string value) => SafeMode ? value : throw new KeyNotFoundException($"No row holds \"{value}\".");

    private static Table? TableOf(Language language) => language switch
    {
        Language.Turkish => TR,
        Language.Spanish => ESP,
        Language.German => DE,
        Language.Russian => RU,
        Language.Portuguese => POR,
        Language.Chinese => CN,
        Language.French => FR,
        Language.Japanese => JP,
        Language.Arabic => AR,
        Language.Korean => KR,
        Language.Italian => IT,
        _ => null,
    };

    private static Dictionary<string, string> Load(string name)
    {
        using var rows = JsonDocument.Parse(Resources.Read($"Localization/Tables/{name}.json"));
        return rows.RootElement.EnumerateObject().ToDictionary(row => row.Name, row => row.Value.GetString()!);
    }
}
