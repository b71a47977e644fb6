namespace Quirkmind.Game.Translation;

/// <summary>What the game picks by language rather than through the tables, for one language.</summary>
/// <remarks>One that the player can choose is a <see cref="SelectableLanguage"/>, with more words.</remarks>
public record LanguagePack
{
    public required Language Language { get; init; }

    /// <summary>The two-letter code by which a computer names the language.</summary>
    public required string Locale { get; init; }

    /// <summary>The code of its translation table: the table's file name in Tables/ and the value of its "EN" row. English has none, as its texts are the keys.</summary>
    public string? Table { get; init; }

    /// <summary>Fifteen invitations to come back, for a device in this language, whatever the player has chosen.</summary>
    public required IReadOnlyList<(string Title, string Text)> Reminders { get; init; }
}

/// <summary>What the game picks by language, for a language that the player can choose.</summary>
public sealed record SelectableLanguage : LanguagePack
{
    /// <summary>Its option in the settings' drop-down, in its own words.</summary>
    public required string Label { get; init; }

    /// <summary>The evidence banner's words.</summary>
    public required string Evidence { get; init; }

    /// <summary>The lucky wheel's button, before the first spin and after one.</summary>
    public required (string First, string Again) Spin { get; init; }

    public required Level74Words Level74 { get; init; }
}

/// <summary>
/// Level 74's quiz board asks its question around the word that the player drags, and the families' scoreboards then
/// show the words for poor and rich. These are the level's own, so the translation tables hold none of them.
/// </summary>
/// <param name="Before">The question's words before the dragged one; it may be empty.</param>
/// <param name="After">The question's words after it.</param>
public sealed record Level74Words(string Before, string Poor, string Rich, string After = "?");
