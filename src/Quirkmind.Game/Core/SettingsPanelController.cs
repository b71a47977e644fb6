using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Core;

/// <summary>The settings panel's three switches, its choice of language and its links.</summary>
public sealed class SettingsPanelController : GameComponent
{
    internal Node buttonSound, buttonMusic, buttonVibration;
    internal Sprite buttonSoundOn, buttonSoundOff, buttonMusicOn, buttonMusicOff, buttonVibrationOn, buttonVibrationOff;
    internal DropDown langDropDown;

    public void SoundValue() => Toggle(PrefKeys.Sound);

    public void MusicValue()
    {
        if (Toggle(PrefKeys.Music))
            Sfx.PlayBGMusic();
        else
            Sfx.StopBGMusic();
    }

    public void VibrationValue() => Toggle(PrefKeys.Vibration);

    public void ChangeLanguage(Label clickedText)
    {
        // The reload would bring a won level back unsolved.
        if (Game.IsLevelWon)
            return;

        foreach (var option in Languages.Selectable.Where(option => option.Label == clickedText.Text))
            Prefs.SetString(PrefKeys.PlayerLanguage, option.Language.ToString());
        Game.UpdateLanguage();

        // A level picks its words as it starts.
        Game.OpenLevelFromMap(Game.CurrentActiveLevel);
    }

    public void RateThisApp() => Device.Links.Open(Device.Settings.StoreUrl);

    public void Feedback() => Device.Links.Open(Device.Settings.FeedbackUrl);

    public void Terms() => Device.Links.Open(Device.Settings.TermsUrl);

    public void Privacy() => Device.Links.Open(Device.Settings.PrivacyUrl);

    /// <summary>Nothing to do: the share button belongs to <see cref="Services.ShareScript"/>.</summary>
    public void ShareGame() { }

    /// <summary>Nothing to do: a face is picked for each character as it is drawn.</summary>
    public void UpdateDropDownFont() { }

    protected override void Activated() => UpdateLanguageButton();

    protected override void Started() => ShowToggles();

    private void UpdateLanguageButton()
    {
        foreach (var (index, option) in Languages.Selectable.Index())
        {
            if (option.Language == Game.Language)
                langDropDown.Value = index;
        }
    }

    /// <returns>Whether the switch is now on.</returns>
    private bool Toggle(string key)
    {
        var on = Prefs.GetInt(key) == 0;
        Prefs.SetInt(key, on ? 1 : 0);
        ShowToggles();
        Sfx.PlayButtonPopSound();
        return on;
    }

    private void ShowToggles()
    {
        buttonSound.Sprite = Prefs.GetInt(PrefKeys.Sound) == 1 ? buttonSoundOn : buttonSoundOff;
        buttonMusic.Sprite = Prefs.GetInt(PrefKeys.Music) == 1 ? buttonMusicOn : buttonMusicOff;
        buttonVibration.Sprite = Prefs.GetInt(PrefKeys.Vibration) == 1 ? buttonVibrationOn : buttonVibrationOff;
    }
}
