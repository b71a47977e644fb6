using Quirkmind.Game.Levels;

namespace Quirkmind.Game;

/// <summary>The game as its host sees it: made for a world, handed to whatever needs to ask after it, and then started.</summary>
public sealed class GameApp(World world)
{
    public const int LoadingSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>An empty world with the game's screen, for the game to be made for.</summary>
    public static World NewWorld(Random random, ILog log) => new(random, log, Screen.Size, Screen.PixelsPerUnit);

    /// <summary>Whether a level is on screen with nothing lying over it.</summary>
    public bool IsLevelInFront => GameManager.Instance is { IsDestroyed: false, IsStageCovered: false } game && game.World == world;

    /// <summary>Asks the player whether to quit, though the latest progress cannot be saved.</summary>
    /// <param name="quit">Called if the player chooses to.</param>
    /// <returns>False if there is no game on screen to ask in.</returns>
    public bool AskToQuitUnsaved(Action quit)
    {
        if (GameManager.Instance is not { IsDestroyed: false } game || game.World != world)
            return false;
        game.AskToQuitUnsaved(quit);
        return true;
    }

    /// <summary>The game's sound effects, which keep quiet while the player has turned sounds off. Null until the game is on screen.</summary>
    public SFXMenager? Sounds => SFXMenager.instance is { IsDestroyed: false } sounds && sounds.World == world ? sounds : null;

    /// <summary>
    /// Reads, on another core, the drawings of the bars and panels and of the level that the game will open on, which
    /// then need not hold the first frame of play back. A level guessed wrong only costs its reading.
    /// </summary>
    public static Task ReadFirstDrawings(Settings settings, IPreferences preferences) => Task.Run(() =>
    {
        var level = settings.customLevel ? settings.customLevelNum : preferences.GetInt(PrefKeys.LevelCounter, 1);
        string[] folders = ["Art/Icons/", "Art/MenuIcons/", LevelCatalog.FolderOf(level)];
        foreach (var path in Resources.Paths.Where(path => path.EndsWith(".svg") && folders.Any(path.StartsWith)))
            Drawings.Load(path);
    });

    /// <summary>Installs the game in its empty world. It opens with the world's next frame.</summary>
    public void Start(Device device)
    {
        world.Context = device;
        Fonts.Prefer(Lettering.Faces, device.FontFolder, world.Log);
        world.AddScene("loading", LoadingScene.Compose);
        world.AddScene("game", GameScene.Compose);
        LevelCatalog.AddTemplatesTo(world);
        world.LoadScene(LoadingSceneIndex);
    }
}
