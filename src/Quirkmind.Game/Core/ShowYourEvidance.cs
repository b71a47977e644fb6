namespace Quirkmind.Game.Core;

/// <summary>Shows the evidence banner's artwork for the stored language.</summary>
public sealed class ShowYourEvidance : GameComponent
{
    internal Node en, por, fr, ger, ıt, jap, tr, kor, rus, sp;

    public void UpdateShowYourEvidance()
    {
        var chosen = StoredLanguage switch
        {
            Language.Turkish => tr,
            Language.Spanish => sp,
            Language.German => ger,
            Language.Russian => rus,
            Language.Portuguese => por,
            Language.French => fr,
            Language.Japanese => jap,
            Language.Korean => kor,
            Language.Italian => ıt,
            _ => en,
        };
        foreach (var artwork in (Node[])[en, por, fr, ger, ıt, jap, tr, kor, rus, sp])
            artwork.Shown = artwork == chosen;
    }

    protected override void Activated() => UpdateShowYourEvidance();

    protected override void Started() => UpdateShowYourEvidance();
}
