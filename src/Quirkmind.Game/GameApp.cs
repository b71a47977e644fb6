using Quirkmind.Game.Levels;

namespace Quirkmind.Game;

public static class GameApp
{
    public const int LoadingSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>Installs the game in an empty world. It opens with the world's next frame.</summary>
    public static void Start(World world, Device device)
    {
        world.Context = device;
        Fonts.Prefer(Lettering.Faces, device.FontFolder, world.Log);
        world.AddScene("loading", LoadingScene.Compose);
        world.AddScene("game", GameScene.Compose);
        LevelCatalog.AddTemplatesTo(world);
        world.LoadScene(LoadingSceneIndex);
    }
}
