using Quirkmind.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>The window, with the game's screen fitted into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Begins the line in the log that says the window draws through OpenGL, and on what.</summary>
    public const string OpenGlLine = "OpenGL draws, on ";

    /// <summary>Begins the line in the log that says why OpenGL failed, after which the window draws in memory.</summary>
    public const string OpenGlFailedLine = "OpenGL failed, so the processor draws: ";

    private const string Title = "Quirkmind";
    private const int IconSize = 128;

    // Leaves room for the title bar.
    private const float MostOfScreen = 0.94f;

    private static readonly Vec2 UsualSize = Screen.Size / 2, SmallestSize = Screen.Size / 6;

    // Multiples of this have the screen's exact shape and a middle between pixels, so no sliver of border shows.
    private static readonly Vec2 SizeStep = (18, 32);

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer;
    private SKCanvas _canvas = null!;
    private SKSizeI _pixels;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(ILog log, WindowOptions options)
    {
        StartVideo();

        // Only now, so that the drawing library loads on the warm-up's threads while the display answers.
        _renderer = new() { Background = Palette.Ink };
        XErrors.Catch(log);
        if (GlSurface.TryOpen(&Create, options, out var fault) is { } gl)
        {
            _window = gl.Window;
            _surface = gl;
            log.Info($"{OpenGlLine}{gl.Renderer}.");
        }
        else
        {
            if (fault is null)
                log.Info("There is no accelerated OpenGL, so the processor draws.");
            else
                log.Warning($"{OpenGlFailedLine}{fault}.");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = Create(0);
            _surface = _window is not null ? new RasterSurface(_window) : throw StartupException.NoWindow(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(_window, (int)SmallestSize.X, (int)SmallestSize.Y);
        SDL_ShowWindow(_window);
        Refit();
        ShowBlank();
    }

    /// <summary>Minimised or hidden.</summary>
    public bool IsAway => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public bool UsesOpenGl => _surface is GlSurface;

    public float RefreshRate { get; private set; }

    private View View => View.Fit(Screen.Size, _pixels.Width, _pixels.Height);

    /// <param name="nudge">Shifts the picture to the right by so many screen pixels.</param>
    /// <returns>Whether there was anything new to show.</returns>
    public bool Show(World world, float nudge = 0)
    {
        var view = View;
        if (!_renderer.Draw(world, _canvas, view with { Left = view.Left + MathF.Round(nudge * view.Scale) }))
            return false;
        _surface.Present(_renderer.Repainted);
        return true;
    }

    public void ShowBlank()
    {
        _surface.PresentBlank(Palette.Ink);
        _renderer.Invalidate();
    }

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = IconPicture.Draw(sprite, IconSize);
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>From the window's own units, in which the mouse is reported.</summary>
    internal Vec2 PointToScreen(Vec2 point) => View.ToScreen(point * SDL_GetWindowPixelDensity(_window));

    /// <summary>From shares of the window's width and height, in which touches are reported.</summary>
    internal Vec2 ShareToScreen(Vec2 share) => View.ToScreen((share.X * _pixels.Width, share.Y * _pixels.Height));

    /// <summary>Catches up with the window's size and display, and has the next frame drawn afresh.</summary>
    internal void Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        _canvas = _surface.Resize(_pixels);
        _renderer.Invalidate();

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (Utf8String)(string?)null, "quirkmind");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        PressEchoes.Drop();

        // With no display SDL falls back on drivers that show nothing.
        if (!ComposeTable.SetUpWithout(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw StartupException.NoWindow("there is no display");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = UsualSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= Math.Min(1, Math.Min(room.w / size.X, room.h * MostOfScreen / size.Y));
        size = SizeStep * MathF.Floor(size.X / SizeStep.X);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }
}
