using Quirkmind.Desktop.Storage;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the pixels that the window shows.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;

    public SKCanvas Resize(SKSizeI pixels)
    {
        _surface?.Dispose();
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            throw new StartupException($"Cannot draw in the window: {SDL_GetError()}.");

        var colorType = shown->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new StartupException("Cannot draw in the window: the display needs 16 or 24 bits of colour."),
        };
        _surface = SKSurface.Create(new SKImageInfo(shown->w, shown->h, colorType), shown->pixels, shown->pitch);
        return _surface.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void PresentBlank(SKColor color)
    {
        _surface!.Canvas.Clear(color);
        Present();
    }

    public void Dispose() => _surface?.Dispose();
}
