namespace Quirkmind.Game.Core;

// What the store has to tell the player: a save that was lost, or saves that fail.
public sealed partial class GameManager
{
    internal const string CannotSaveText = "Your progress can't be saved for now. Free up some disk space, or let the game write to this folder:";
    internal const string QuitUnsavedText = "Your latest progress can't be saved for now, so quitting loses it. Free up some disk space, or let the game write to this folder:";
    internal const string KeepPlayingText = "Keep playing";
    private const float DataFolderSize = 40;
    private static readonly Vec2 DataFolderBox = (780, 170);

    internal Node panelSaveLost, panelCannotSave, panelQuitUnsaved;

    /// <summary>Stays in sight, over every panel, for as long as saves fail.</summary>
    internal Node saveTroubleSign;

    /// <summary>Where the notice that saves fail, and the question before quitting, name the folder.</summary>
    internal readonly List<Node> dataFolderLines = [];

    private Action? quitUnsaved;

    private StorageAlerts StorageAlerts => Device.StorageAlerts;

    private bool IsSaveFailing => StorageAlerts.IsOn(StorageAlert.CannotSave);

    protected override void Destroyed()
    {
        StorageAlerts.Reported -= PostStorageAlerts;
        StorageAlerts.Resolved -= PostStorageRecovery;
    }

    /// <summary>Asks whether to quit and lose what is not saved; <paramref name="quit"/> is called if so.</summary>
    internal void AskToQuitUnsaved(Action quit)
    {
        quitUnsaved = quit;
        NameDataFolder();
        panelQuitUnsaved.Show();
    }

    internal void QuitUnsaved() => quitUnsaved?.Invoke();

    /// <summary>The sign's press brings the notice back, which tells what it means.</summary>
    internal void ShowWhySavesFail()
    {
        NameDataFolder();
        panelCannotSave.Show();
    }

    private void ListenToStorage()
    {
        StorageAlerts.Reported += PostStorageAlerts;
        StorageAlerts.Resolved += PostStorageRecovery;
    }

    // A save may fail, or land, on another thread.
    private void PostStorageAlerts() => World.Post(ShowStorageAlerts);

    private void PostStorageRecovery() => World.Post(ShowStorageRecovery);

    private void ShowStorageAlerts()
    {
        // Left for the game that the restart brings.
        if (IsDestroyed)
            return;

        saveTroubleSign.Shown = IsSaveFailing;
        while (StorageAlerts.TryTake(out var alert))
        {
            if (alert == StorageAlert.SaveLost)
                panelSaveLost.Show();
            else if (IsSaveFailing)
                ShowWhySavesFail();
        }
    }

    // What said that progress is not kept would now be wrong. A close that only the unsaved progress held back goes ahead.
    private void ShowStorageRecovery()
    {
        if (IsDestroyed || IsSaveFailing)
            return;
        saveTroubleSign.Hide();
        panelCannotSave.Hide();
        if (panelQuitUnsaved.Shown)
        {
            panelQuitUnsaved.Hide();
            QuitUnsaved();
        }
    }

    // Once, when first needed: a path has no blanks to wrap at, so it is set at a size of its own, which takes measuring.
    private void NameDataFolder()
    {
        if (dataFolderLines[0].Children.Count > 0)
            return;
        var (folder, size) = FolderPath.Wrapped(StorageAlerts.Folder, DataFolderBox, DataFolderSize);
        foreach (var line in dataFolderLines)
            line.AddLabel(folder, Vec2.Zero, DataFolderBox, size, Palette.Slate);
    }

    // They tell of what has happened already, so the end of a level leaves them up.
    private bool IsStorageNotice(Node panel) => panel == panelSaveLost || panel == panelCannotSave || panel == panelQuitUnsaved;
}
