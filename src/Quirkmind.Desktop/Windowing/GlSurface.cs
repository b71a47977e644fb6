using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Draws with OpenGL, into a texture, since the window's own buffer is lost at each swap.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const long MostTextureBytes = 48 << 20;
    private const uint GlRenderer = 0x1F01;

    // Older buffers than this are copied whole.
    private const int FramesRemembered = 4;

    // Unlike what an empty buffer holds.
    private static readonly SKColor Probe = new(0x30, 0x90, 0xC0);

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "Software Ras", "Software Ren", "GDI Generic"];

    // Without one of these, Linux has only an emulator, which takes longer to load than the game and holds some 60 MB.
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly BufferAge _age;
    private readonly SKRegion _lacking = new();

    // The patches of the last frames, newest at _newest, in lists that are used again, turn by turn.
    private readonly List<PixelRect>[] _recent = [.. Enumerable.Range(0, FramesRemembered).Select(_ => new List<PixelRect>())];
    private int _remembered, _newest;
    private SKSurface? _kept, _shown;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, string renderer)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        _age = new BufferAge(window);
        Renderer = renderer;
    }

    /// <summary>What the driver calls the device that draws.</summary>
    public string Renderer { get; }

    /// <summary>False where OpenGL could only be emulated, so that trying it would be wasted.</summary>
    public static bool MayBeAccelerated => !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);

    /// <summary>Opened for OpenGL, which drawing in memory cannot share.</summary>
    public SDL_Window* Window => _window;

    /// <summary>Opens a window that draws through OpenGL, or none where OpenGL is emulated or fails at any step.</summary>
    /// <param name="create">Makes a window with the given flags.</param>
    /// <param name="fault">Why OpenGL failed; null where it draws, or was not worth trying.</param>
    public static GlSurface? TryOpen(delegate*<SDL_WindowFlags, SDL_Window*> create, WindowOptions options, out string? fault)
    {
        fault = null;
        if (!MayBeAccelerated && !options.AcceptsEmulatedGl)
            return null;

        // A broken driver may fail through an X error, which comes only later, with the answer to some other request.
        using var errors = XErrors.Begin();
        var window = create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        GlSurface? surface = null;
        try
        {
            surface = window is not null ? Start(window, options) : throw new GlFault($"no window for it: {SDL_GetError()}");
        }
        catch (GlFault failure)
        {
            fault = failure.Message;
        }
        if ((window is not null ? errors.FirstAfterAnswers(window) : errors.First) is { } refused)
            fault = $"X refused a request: {refused}";
        if (fault is null && surface is not null)
            return surface;

        surface?.Dispose();
        SDL_DestroyWindow(window);
        return null;
    }

    public SKCanvas Resize(SKSizeI pixels)
    {
        DisposeSurfaces();
        _remembered = 0;
        var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, stencilBits: 0, buffer);
        _shown = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _kept = SKSurface.Create(_gpu, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
        if (_shown is null || _kept is null)
            throw new GlFault($"it has no canvas of {pixels.Width}×{pixels.Height} pixels");
        _gpu.SetResourceCacheLimit(Math.Max(MostTextureBytes, 4L * pixels.Width * pixels.Height * 12));
        return _kept.Canvas;
    }

    /// <summary>Copies into the buffer that is about to be shown only what it lacks, where the system says how old it is.</summary>
    public void Present(IReadOnlyList<PixelRect> patches)
    {
        _newest = (_newest + 1) % FramesRemembered;
        _recent[_newest].Clear();
        for (var i = 0; i < patches.Count; i++)
            _recent[_newest].Add(patches[i]);
        _remembered = Math.Min(_remembered + 1, FramesRemembered);

        var canvas = _shown!.Canvas;
        var age = _age.OfBackBuffer();
        if (age > 0 && age <= _remembered)
        {
            _lacking.SetEmpty();
            for (var back = 0; back < age; back++)
            {
                var frame = _recent[(_newest - back + FramesRemembered) % FramesRemembered];
                for (var i = 0; i < frame.Count; i++)
                    _lacking.Op(SKRectI.Ceiling(frame[i].ToCanvas()), SKRegionOperation.Union);
            }
            canvas.Save();
            canvas.ClipRegion(_lacking);
            canvas.DrawSurface(_kept, 0, 0, _copy);
            canvas.Restore();
        }
        else
        {
            canvas.DrawSurface(_kept, 0, 0, _copy);
        }
        Swap();
    }

    public void PresentBlank(SKColor color)
    {
        _remembered = 0;
        _shown!.Canvas.Clear(color);
        Swap();
    }

    public void Dispose()
    {
        DisposeSurfaces();
        _copy.Dispose();
        _lacking.Dispose();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <returns>Null where OpenGL is only emulated and that is not wanted.</returns>
    private static GlSurface? Start(SDL_Window* window, WindowOptions options)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new GlFault($"no context: {SDL_GetError()}");
        GRContext? gpu = null;
        GlSurface? surface = null;
        var started = false;
        try
        {
            // GLX hands out an address for any name at all, and Skia would call these.
            using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
                ?? throw new GlFault("the driver lacks functions that drawing needs");
            var renderer = RendererName();
            if (IsEmulated(renderer) && !options.AcceptsEmulatedGl)
                return null;
            gpu = GRContext.CreateGl(functions) ?? throw new GlFault($"the drawing library cannot use {renderer ?? "its device"}");
            surface = new GlSurface(window, context, gpu, renderer ?? "an unnamed device");
            surface.Check();
            SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0);
            started = true;
            return surface;
        }
        finally
        {
            // The surface owns the context and the drawing library's, once it is made.
            if (!started && surface is not null)
            {
                surface.Dispose();
            }
            else if (!started)
            {
                gpu?.Dispose();
                SDL_GL_DestroyContext(context);
            }
        }
    }

    /// <summary>Fails unless a colour drawn through the context reaches the window's buffer as it was drawn.</summary>
    private void Check()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Resize(new SKSizeI(Math.Max(1, width), Math.Max(1, height))).Clear(Probe);
        _shown!.Canvas.DrawSurface(_kept, 0, 0, _copy);
        _gpu.Flush();
        uint pixel = 0;
        if (!_shown.ReadPixels(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)(&pixel), 4, 0, 0))
            throw new GlFault("what it draws cannot be read back");
        var read = new SKColor((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24));
        if (read != Probe)
            throw new GlFault($"it drew {read} for {Probe}");
    }

    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer));
    }

    private static bool IsEmulated(string? renderer) => renderer is null || Emulators.Any(renderer.Contains);

    private void Swap()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    private void DisposeSurfaces()
    {
        _kept?.Dispose();
        _shown?.Dispose();
    }
}

/// <summary>OpenGL failed at one of the steps to drawing through it.</summary>
internal sealed class GlFault(string message) : Exception(message);
