/*
 * Wraps the pixel memory of SDL's window surface in a Skia canvas, so that drawing needs no copy
 * before SDL sends it to the display. Resize must come first, and again after each change of the
 * window's size, since SDL then invalidates that memory. Present then sends the changed patches,
 * and PresentBlank the whole window.
 */
using System.Runtime.InteropServices;
using Quirkmind.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the pixels that the window shows.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private readonly List<SDL_Rect> _rects = [];
    private SKSurface? _surface;
    private SKSizeI _pixels;

    public SKCanvas Resize(SKSizeI pixels)
    {
        _surface?.Dispose();
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            throw StartupException.CannotDraw(SDL_GetError());

        // SDL names the channels from the highest bit down and Skia by their order in memory, so
        // on a little-endian machine XRGB is Bgra.
        var colorType = shown->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw StartupException.CannotDraw("the display needs 16 or 24 bits of colour"),
        };
        // SDL's size counts here, not the one asked for, as Present clips to the memory that
        // exists.
        _pixels = new SKSizeI(shown->w, shown->h);
        _surface = SKSurface.Create(new SKImageInfo(shown->w, shown->h, colorType), shown->pixels, shown->pitch);
        return _surface.Canvas;
    }

    // Copying the whole window each frame costs more than most frames' drawing. By index, since going through an
    // interface's enumerator would leave garbage in every frame.
    public void Present(IReadOnlyList<PixelRect> patches)
    {
        _rects.Clear();
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            // Rounds outwards, so that partly covered pixels are sent too: 10.4 to 20.2 becomes x
            // = 10, w = 11.
            var (left, top) = ((int)Math.Max(0, patch.Left), (int)Math.Max(0, patch.Top));
            var (right, bottom) = ((int)Math.Min(_pixels.Width, MathF.Ceiling(patch.Right)), (int)Math.Min(_pixels.Height, MathF.Ceiling(patch.Bottom)));
            if (right > left && bottom > top)
                _rects.Add(new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top });
        }

        if (_rects.Count > 0)
        {
            fixed (SDL_Rect* rects = CollectionsMarshal.AsSpan(_rects))
                SDL_UpdateWindowSurfaceRects(window, rects, _rects.Count);
        }
    }

    public void PresentBlank(SKColor color)
    {
        // This overwrites the kept picture, so the next frame must be drawn whole.
        _surface!.Canvas.Clear(color);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
