namespace Quirkmind.Game.Translation;

/// <summary>Shows its labels, which start out holding English keys, in the current language.</summary>
public sealed class TextController : GameComponent
{
    public List<Label> texts { get; } = [];

    /// <summary>The language that the texts were last put into.</summary>
    public Language Language { get; private set; }

    public void UpdateLanguage()
    {
        foreach (var label in texts)
            label.Text = Localization.GetReversedEquivalent(label.Text.Trim(), Language);
        Translate();
    }

    // A level's controller starts after the level has handed over its texts, so this also translates those.
    protected override void Started()
    {
        Game.UpdateLanguage();
        Translate();
    }

    private void Translate()
    {
        Language = Game.Language;
        foreach (var label in texts)
            label.Text = Localization.GetEquivalent(label.Text.Trim(), Language);
    }
}
