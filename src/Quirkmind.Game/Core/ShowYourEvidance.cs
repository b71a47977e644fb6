/*
 * Shows one node of Artworks and hides the others, choosing by StoredLanguage. The choice is made
 * at the start and again at each activation, so a language changed in between is picked up when
 * the banner is next activated.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Core;

/// <summary>Shows the evidence banner's artwork for the stored language.</summary>
/// <param name="Artworks">One artwork for each language that the player can choose.</param>
public sealed class ShowYourEvidance(IReadOnlyDictionary<Language, Node> Artworks) : GameComponent
{
    internal Node en => Artworks[Language.English];
    internal Node por => Artworks[Language.Portuguese];
    internal Node fr => Artworks[Language.French];
    internal Node ger => Artworks[Language.German];
    internal Node ıt => Artworks[Language.Italian];
    internal Node jap => Artworks[Language.Japanese];
    internal Node tr => Artworks[Language.Turkish];
    internal Node kor => Artworks[Language.Korean];
    internal Node rus => Artworks[Language.Russian];
    internal Node sp => Artworks[Language.Spanish];

    public void UpdateShowYourEvidance()
    {
        // A language with no artwork falls back to English, whose entry must then exist, since the
        // indexer throws on a missing key.
        var chosen = Artworks.GetValueOrDefault(StoredLanguage) ?? en;
        foreach (var artwork in Artworks.Values)
            artwork.Shown = artwork == chosen;
    }

    protected override void Activated() => UpdateShowYourEvidance();

    protected override void Started() => UpdateShowYourEvidance();
}
