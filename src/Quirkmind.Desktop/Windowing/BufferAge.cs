/*
 * Picks one way of asking when it is constructed, and uses it for every later call: EGL first,
 * then GLX, and otherwise a constant zero. Each probe returns null unless it finds its handles,
 * its functions and the buffer age extension. The chosen delegate keeps raw handles to the display
 * and the window's surface, so it must not be called once those are gone.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Asks the system how many swaps ago the window's back buffer was last drawn, where it can say.</summary>
internal sealed unsafe class BufferAge
{
    private const int GlxBackBufferAge = 0x20F4, EglBufferAge = 0x313D, EglExtensions = 0x3055;

    private readonly Func<int> _ask;

    public BufferAge(SDL.SDL_Window* window) => _ask = FromEgl(window) ?? FromGlx(window) ?? (() => 0);

    /// <returns>Zero where its pixels are unknown.</returns>
    public int OfBackBuffer() => _ask();

    private static Func<int>? FromEgl(SDL.SDL_Window* window)
    {
        var display = (nint)SDL_EGL_GetCurrentDisplay();
        var surface = (nint)SDL_EGL_GetWindowSurface(window);
        var queryString = (delegate* unmanaged<nint, int, nint>)SDL_EGL_GetProcAddress("eglQueryString");
        var querySurface = (delegate* unmanaged<nint, nint, int, int*, int>)SDL_EGL_GetProcAddress("eglQuerySurface");
        // The null tests come first because the last one calls through a pointer. Splitting at
        // spaces matches the extension's whole name, not a part of a longer one.
        if (display == 0 || surface == 0 || queryString is null || querySurface is null
            || Marshal.PtrToStringUTF8(queryString(display, EglExtensions))?.Split(' ').Contains("EGL_EXT_buffer_age") != true)
            return null;

        return () =>
        {
            int age;
            // A failed query may leave the age unset, so it counts as unknown.
            return querySurface(display, surface, EglBufferAge, &age) != 0 ? age : 0;
        };
    }

    private static Func<int>? FromGlx(SDL.SDL_Window* window)
    {
        // A window that is not on X11 lacks these properties, so the defaults of 0 lead to the
        // null return below.
        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var query = (delegate* unmanaged<nint, nuint, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
        if (display == 0 || drawable == 0 || extensions is null || query is null
            || Marshal.PtrToStringUTF8(extensions(display, screen))?.Split(' ').Contains("GLX_EXT_buffer_age") != true)
            return null;

        return () =>
        {
            // The query returns no success flag, so an age that it leaves unwritten stays zero,
            // which means unknown.
            uint age = 0;
            query(display, drawable, GlxBackBufferAge, &age);
            return (int)age;
        };
    }
}
