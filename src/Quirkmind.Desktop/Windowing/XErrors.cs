using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>
/// Keeps the errors of X's requests from ending the game. X hands each to a handler whose default ends the process,
/// and a broken OpenGL driver makes them on the way to failing, before SDL can tell that it has failed. SDL puts a
/// handler of its own around the requests that it expects to fail, and this one back afterwards.
/// </summary>
internal static unsafe partial class XErrors
{
    // Each kind once, and only a few kinds, since one may come with every frame.
    private const int MostLogged = 16;
    private const string X = "libX11.so.6";

    private static readonly HashSet<(byte Code, byte Request, byte Minor)> Logged = [];
    private static ILog? _log;
    private static Watch? _watch;

    /// <summary>Has the handler log each kind of error once, from now on. Only X has them; elsewhere this does nothing.</summary>
    public static void Catch(ILog log)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        _log = log;
        _ = XSetErrorHandler(&Handle);
    }

    /// <summary>Takes the errors that come until it is disposed, instead of logging them.</summary>
    public static Watch Begin() => _watch = new Watch();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error)
    {
        var text = stackalloc byte[128];
        _ = XGetErrorText(display, error->Code, text, 128);
        var line = $"{Marshal.PtrToStringUTF8((nint)text)} on request {error->Request}.{error->Minor}";
        if (_watch is { } watch)
            watch.First ??= line;
        else if (Logged.Count < MostLogged && Logged.Add((error->Code, error->Request, error->Minor)))
            _log?.Warning($"X refused a request: {line}.");
        return 0;
    }

    [LibraryImport(X)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(X)]
    private static partial int XGetErrorText(nint display, int code, byte* text, int length);

    [LibraryImport(X)]
    private static partial int XSync(nint display, int discard);

    /// <summary>The errors of a stretch of requests.</summary>
    public sealed class Watch : IDisposable
    {
        /// <summary>What the first error said, if one came.</summary>
        public string? First { get; internal set; }

        /// <summary>Waits for the answers to every request made to the window's display so far, so that their errors have come.</summary>
        public string? FirstAfterAnswers(SDL.SDL_Window* window)
        {
            var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            if (display != 0)
                _ = XSync(display, 0);
            return First;
        }

        public void Dispose()
        {
            if (_watch == this)
                _watch = null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
