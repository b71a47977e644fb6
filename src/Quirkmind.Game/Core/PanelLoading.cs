namespace Quirkmind.Game.Core;

/// <summary>Passes from the loading screen to the game as soon as the host is ready.</summary>
public sealed class PanelLoading(Node loadingPanel) : GameComponent
{
    public Node LoadingPanel => loadingPanel;

    public void CloseLoading() => World.LoadScene(GameApp.GameSceneIndex);

    protected override void EveryFrame(float seconds)
    {
        if (Device.Phone.IsWarmedUp)
            CloseLoading();
    }
}
