using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Small services of the desktop around the window.</summary>
internal static unsafe class Desk
{
    /// <summary>The user's first language, as in "de".</summary>
    public static string? LanguageCode
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        }
    }

    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public static bool Copy(string text) => SDL_SetClipboardText(text);

    public static void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>Finer than the runtime's own sleep, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(0, time.TotalNanoseconds));
}
