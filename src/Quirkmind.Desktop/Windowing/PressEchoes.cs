using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>
/// Has SDL act on each press and release of a mouse button once. X reports a button twice, from the mouse with the
/// button as pressed and from the pointer that it drives with the button as the player's map names it, and both copies
/// carry the same server time, which two real presses never share. SDL acts on the mouse's copy only while the window
/// has the focus, and on the pointer's whatever the focus, but not on its wheel. Under a window manager the pointer's
/// copy comes only after the mouse's press and release, and SDL would take it for another click.
/// </summary>
public sealed unsafe partial class PressEchoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const int FirstWheelButton = 4, LastWheelButton = 7;

    // Enough to outlast the lag of a copy behind its original; a real press comes only after its release.
    private readonly (int Kind, int Button, ulong Time)[] _actedOn = new (int, int, ulong)[8];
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

    /// <summary>Whether SDL may see a button event: not if it is a copy of one that SDL has acted on.</summary>
    /// <param name="kind">Press or release, by the input extension's numbers.</param>
    /// <param name="button">As the event carries it.</param>
    /// <param name="time">The server's time of the event.</param>
    /// <param name="fromPointer">The pointer's copy, rather than the mouse's.</param>
    /// <param name="focused">Whether the window has the focus.</param>
    /// <param name="map">The player's button for each button of the mouse, the first at 0.</param>
    public bool Passes(int kind, int button, ulong time, bool fromPointer, bool focused, ReadOnlySpan<byte> map)
    {
        var mapped = fromPointer || button < 1 || button > map.Length ? button : map[button - 1];
        var seen = (kind, mapped, time);
        if (Array.IndexOf(_actedOn, seen) >= 0)
            return false;

        // What SDL passes over must not make the copy that it takes look like a second one.
        if (fromPointer ? mapped is < FirstWheelButton or > LastWheelButton : focused)
        {
            _actedOn[_next] = seen;
            _next = (_next + 1) % _actedOn.Length;
        }
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL.SDLBool Pass(nint data, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Head.Type != GenericEvent || cookie->Head.Kind is not (ButtonPress or ButtonRelease) || cookie->Data is null || _current is not { } echoes)
            return true;

        // Other extensions number their events alike.
        var display = cookie->Head.Display;
        echoes._inputExtension ??= XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : -1;
        if (cookie->Head.Extension != echoes._inputExtension)
            return true;

        // The pointer's copy names the pointer as its device and the mouse as its source.
        var e = cookie->Data;
        var fromPointer = e->Device != e->Source;
        const int Buttons = 256;
        var map = stackalloc byte[Buttons];
        var length = fromPointer ? 0 : Math.Clamp(XGetPointerMapping(display, map, Buttons), 0, Buttons);
        return echoes.Passes(cookie->Head.Kind, e->Button, e->Time, fromPointer, SDL_GetKeyboardFocus() is not null, new(map, length));
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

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
