namespace Quirkmind.Game.Core;

public static class Languages
{
    /// <summary>The languages that a player can choose, in the order of the drop-down.</summary>
    public static readonly IReadOnlyList<(Language Language, string Label)> Selectable =
    [
        (Language.English, "English"),
        (Language.Turkish, "Türkçe"),
        (Language.Spanish, "Español"),
        (Language.German, "Deutsch"),
        (Language.Russian, "Русский"),
        (Language.Portuguese, "Português"),
        (Language.French, "Française"),
        (Language.Japanese, "日本人"),
        (Language.Korean, "한국어"),
        (Language.Italian, "Italiano"),
    ];

    public static bool IsSelectable(this Language language) => Selectable.Any(option => option.Language == language);

    /// <summary>The language with exactly this English name, or <see cref="Language.Other"/>.</summary>
    public static Language Named(string name) => Enum.GetValues<Language>().FirstOrDefault(language => language.ToString() == name);
}
