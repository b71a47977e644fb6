namespace Quirkmind.Game.Translation;

public static class Languages
{
    /// <summary>Every language that the game knows, with the translation tables in the order in which they are built.</summary>
    public static readonly IReadOnlyList<LanguagePack> All =
    [
        English.Pack,
        Turkish.Pack,
        Spanish.Pack,
        German.Pack,
        Russian.Pack,
        Portuguese.Pack,
        Chinese.Pack,
        French.Pack,
        Japanese.Pack,
        Arabic.Pack,
        Korean.Pack,
        Italian.Pack,
    ];

    /// <summary>The languages that a player can choose, in the order of the drop-down.</summary>
    public static readonly IReadOnlyList<SelectableLanguage> Selectable = [.. All.OfType<SelectableLanguage>()];

    public static LanguagePack? Of(Language language) => All.FirstOrDefault(pack => pack.Language == language);

    /// <summary>The words of a language that the player can choose, or null.</summary>
    public static SelectableLanguage? Offered(Language language) => Selectable.FirstOrDefault(pack => pack.Language == language);

    public static bool IsSelectable(this Language language) => Offered(language) is not null;

    /// <summary>The language with exactly this English name, or <see cref="Language.Other"/>.</summary>
    public static Language Named(string name) => All.FirstOrDefault(pack => pack.Language.ToString() == name)?.Language ?? Language.Other;

    /// <summary>The language of a two-letter code, or <see cref="Language.Other"/>.</summary>
    public static Language OfLocale(string? code) => All.FirstOrDefault(pack => pack.Locale == code)?.Language ?? Language.Other;
}
