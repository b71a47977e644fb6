using Quirkmind.Desktop.Storage;
using Quirkmind.Game;

namespace Quirkmind.Desktop;

/// <summary>Lets the game end once its progress is kept, or once the player has chosen to lose what is not.</summary>
/// <param name="clearCards">Takes away the cards that the host shows over the game, which would hide the question.</param>
public sealed class Closing(PreferencesFile preferences, GameApp game, DataFolder folder, ILog log, TextWriter error, Action? clearCards = null)
{
    public bool IsDue { get; private set; }

    /// <summary>The window is asked to close: the save is tried once more, and if it still fails, the player is asked.</summary>
    public void Requested()
    {
        if (!IsDue && !preferences.SaveNow() && Ask())
            return;
        IsDue = true;
    }

    private bool Ask()
    {
        clearCards?.Invoke();
        return game.AskToQuitUnsaved(() => IsDue = true);
    }

    /// <summary>Saves for the last time, and tells of any progress lost, since a signal to quit could not ask first.</summary>
    public void End()
    {
        preferences.Dispose();
        if (preferences.IsKept)
            return;
        var line = $"Quitting without the latest progress, which cannot be saved in {folder.Root}: {preferences.Trouble}";
        log.Error(line);
        error.WriteLine(line);
    }
}
