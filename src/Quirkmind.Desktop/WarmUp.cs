using Quirkmind.Game.Levels;
using Quirkmind.Game.Sounds;
using Quirkmind.Game.Translation;

namespace Quirkmind.Desktop;

/// <summary>Does on other cores, while the window opens, whatever is slow the first time.</summary>
public static class WarmUp
{
    /// <returns>Done when play can begin. The sounds are not waited for.</returns>
    public static Task Start()
    {
        NativeHeap.KeepTrim();
        _ = Task.Factory.StartNew(RenderSounds, TaskCreationOptions.LongRunning);
        return Task.WhenAll(Task.Run(ReadADrawing), Task.Run(FindFonts), Task.Run(ReadTables));
    }

    private static void ReadADrawing()
    {
        using var nowhere = SKSurface.CreateNull(1, 1);
        Icons.Lamp.DrawOn(nowhere.Canvas);
    }

    private static void FindFonts() => _ = new TextLayout("Quirkmind", Camera.Screen.Size, 100);

    private static void ReadTables() => _ = (Localization.GetEquivalent("OK", Language.German), LevelCatalog.Last);

    private static void RenderSounds()
    {
        foreach (var clip in Effects.All.Append(Music.Tune))
            _ = clip.Samples;
    }
}
