namespace Quirkmind.Game.Core;

// What the store has to tell the player: a save that was lost, or saves that fail.
public sealed partial class GameManager
{
    internal const string CannotSaveText = "Your progress can't be saved for now. Free up some disk space, or let the game write to this folder:";
    private const float DataFolderSize = 40;
    private static readonly Vec2 DataFolderBox = (780, 170);

    internal Node panelSaveLost, panelCannotSave;

    /// <summary>Where the notice that saves fail names the folder.</summary>
    internal Node dataFolderLine;

    private StorageAlerts StorageAlerts => Device.StorageAlerts;

    protected override void Destroyed() => StorageAlerts.Reported -= PostStorageAlerts;

    private void ListenToStorage() => StorageAlerts.Reported += PostStorageAlerts;

    // A save may fail on another thread.
    private void PostStorageAlerts() => World.Post(ShowStorageAlerts);

    private void ShowStorageAlerts()
    {
        // Left for the game that the restart brings.
        if (IsDestroyed)
            return;

        while (StorageAlerts.TryTake(out var alert))
        {
            if (alert == StorageAlert.CannotSave)
                NameDataFolder();
            (alert == StorageAlert.SaveLost ? panelSaveLost : panelCannotSave).Show();
        }
    }

    // Once, when first needed: a path has no blanks to wrap at, so it is set at a size of its own, which takes measuring.
    private void NameDataFolder()
    {
        if (dataFolderLine.Children.Count > 0)
            return;
        var (folder, size) = FolderPath.Wrapped(StorageAlerts.Folder, DataFolderBox, DataFolderSize);
        dataFolderLine.AddLabel(folder, Vec2.Zero, DataFolderBox, size, Palette.Slate);
    }

    // They tell of what has happened already, so the end of a level leaves them up.
    private bool IsStorageNotice(Node panel) => panel == panelSaveLost || panel == panelCannotSave;
}
