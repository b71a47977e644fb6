using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Small services of the desktop around the window.</summary>
internal static class Desk
{
    /// <summary>The user's first language, as in "de".</summary>
    public static unsafe string? LanguageCode
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        }
    }

    public static async Task<bool> OpenUrlAsync(string url)
    {
        if (!OperatingSystem.IsLinux())
            return SDL_OpenURL(url);

        // SDL reports success once this program has started, even if it then finds no browser.
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [url]) { RedirectStandardInput = true })!;
            opener.StandardInput.Close();
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public static bool Copy(string text) => SDL_SetClipboardText(text);

    /// <summary>Waits for the player to close a message box. Where none can be shown, as with no display, it returns at once.</summary>
    public static unsafe void ShowError(string line) => SDL_ShowSimpleMessageBox((SDL.SDL_MessageBoxFlags)SDL_MESSAGEBOX_ERROR, "Quirkmind", line, null);

    public static void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>Finer than the runtime's own sleep, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(0, time.TotalNanoseconds));
}
