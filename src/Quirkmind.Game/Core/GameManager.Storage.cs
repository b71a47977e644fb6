namespace Quirkmind.Game.Core;

// What the store has to tell the player: a save that was lost, or saves that fail.
public sealed partial class GameManager
{
    internal Node panelSaveLost, panelCannotSave;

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
            (alert == StorageAlert.SaveLost ? panelSaveLost : panelCannotSave).Show();
    }
}
