using Quirkmind.Game.Levels;
using Quirkmind.Game.Sounds;
using Quirkmind.Game.Translation;

namespace Quirkmind.Desktop;

/// <summary>Does on other cores, while the window opens, whatever is slow the first time.</summary>
public static class WarmUp
{
    private static int _soundsBegun;

    /// <returns>Done when play can begin.</returns>
    public static Task Start()
    {
        NativeHeap.KeepTrim();
        return Task.WhenAll(Task.Run(ReadADrawing), Task.Run(FindFonts), Task.Run(ReadTables));
    }

    /// <summary>
    /// Renders the sounds on a core of their own, once. They take a core for a fifth of a second, which would only slow
    /// the first frames, and nothing plays before the game is on screen.
    /// </summary>
    public static void RenderSounds()
    {
        if (Interlocked.Exchange(ref _soundsBegun, 1) == 0)
            _ = Task.Factory.StartNew(RenderAllSounds, TaskCreationOptions.LongRunning);
    }

    private static void ReadADrawing()
    {
        using var nowhere = SKSurface.CreateNull(1, 1);
        Icons.Lamp.DrawOn(nowhere.Canvas);
    }

    private static void FindFonts() => _ = new TextLayout("Quirkmind", Screen.Size, 100);

    private static void ReadTables() => _ = (Localization.GetEquivalent("OK", Language.German), LevelCatalog.Last);

    private static void RenderAllSounds()
    {
        foreach (var clip in Effects.All.Append(Music.Tune))
            _ = clip.Samples;
    }
}
