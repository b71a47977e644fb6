using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>
/// Takes each press and release of a mouse button once. X reports a button to SDL twice, from the mouse and from the
/// pointer that it drives; under a window manager the second copy comes only after the first press and release, and
/// SDL takes it for another click. Both copies carry the same server time, which two real presses never share.
/// </summary>
public sealed unsafe partial class PressEchoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;

    // Enough to outlast the lag of a copy behind its original; a real press comes only after its release.
    private readonly (int Kind, int Button, ulong Time)[] _taken = new (int, int, ulong)[8];
    private int _next;
    private int? _inputExtension;

    [ThreadStatic] private static PressEchoes? _current;

    /// <summary>Has SDL pass over the copies. Only X has them; elsewhere this does nothing.</summary>
    public static void Drop()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _current = new PressEchoes();
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>Whether a button event is a copy of one already taken; if not, it is noted as taken.</summary>
    /// <param name="kind">Press or release, by the input extension's numbers.</param>
    /// <param name="time">The server's time of the event.</param>
    public bool IsCopy(int kind, int button, ulong time)
    {
        if (Array.IndexOf(_taken, (kind, button, time)) >= 0)
            return true;
        _taken[_next] = (kind, button, time);
        _next = (_next + 1) % _taken.Length;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL.SDLBool Pass(nint data, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Head.Type != GenericEvent || cookie->Head.Kind is not (ButtonPress or ButtonRelease) || cookie->Data is null || _current is not { } echoes)
            return true;

        // Other extensions number their events alike.
        echoes._inputExtension ??= XQueryExtension(cookie->Head.Display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : -1;
        return cookie->Head.Extension != echoes._inputExtension || !echoes.IsCopy(cookie->Head.Kind, cookie->Data->Button, cookie->Data->Time);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>What every X event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Head
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An X event from an extension, with its data already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Head Head;
        public uint Number;
        public DeviceEvent* Data;
    }

    /// <summary>The start of the input extension's device event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public Head Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
