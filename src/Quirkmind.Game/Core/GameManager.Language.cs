using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Core;

public sealed partial class GameManager
{
    public Language Language { get; private set; } = Language.English;

    /// <summary>Takes the stored language; on the first start, stores the device's.</summary>
    public void ChangeLanguage()
    {
        if (Prefs.GetString(PrefKeys.PlayerLanguage) == "")
        {
            var device = Device.Phone.Language;
            Prefs.SetString(PrefKeys.PlayerLanguage, (device.IsSelectable() ? device : Language.English).ToString());
        }

        if (StoredLanguage.IsSelectable())
            Language = StoredLanguage;
    }

    /// <summary>Takes the stored language and translates the controller's own texts into it.</summary>
    public void UpdateLanguage()
    {
        if (StoredLanguage != Language.Other)
            Language = StoredLanguage;
        Node.Get<TextController>().UpdateLanguage();
    }

    /// <summary>Nothing to do: a face is picked for each character as it is drawn.</summary>
    public void UpdateAllTextFontTypes() { }
}
