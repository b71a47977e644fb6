using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Core;

/// <summary>A component with the game's shared services at hand.</summary>
public abstract class GameComponent : Component
{
    protected static GameManager Game => GameManager.Instance;

    protected static SFXMenager Sfx => SFXMenager.instance;

    protected Device Device => (Device)World.Context!;

    protected IPreferences Prefs => Device.Preferences;

    protected ILog Log => World.Log;

    /// <summary>The stored language, or <see cref="Language.Other"/> for a name that is none.</summary>
    protected Language StoredLanguage => Languages.Named(Prefs.GetString(PrefKeys.PlayerLanguage));

    protected void ReportEvent(string name) => Device.Analytics.Report(name, "Count", 1);
}
