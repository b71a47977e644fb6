using System.Runtime.InteropServices;

namespace Quirkmind.Playtest.Live;

/// <summary>
/// Tells, as an X client of the virtual display, when a program's window is first drawn: mapped, and then painted into.
/// It hears of both through events, so any program is timed the same way and no polling delays the answer.
/// </summary>
internal sealed class WindowWatch : IDisposable
{
    private const int CreateNotify = 16, MapNotify = 19;
    private const long SubstructureNotifyMask = 1 << 19;
    private const int ReportNonEmpty = 3;
    private const short Readable = 1;

    // An XEvent is a union of 24 longs. The fields read here are at the same places in each kind that is read.
    private const int EventSize = 24 * 8, TypeAt = 0, WindowAt = 40, OverrideRedirectAt = 48, DrawableAt = 32, DamageAt = 40;

    // A window may be gone before it is watched, and Xlib would end this process over that.
    private static readonly XErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly nint _display;
    private readonly int _damaged = -1;
    private readonly HashSet<ulong> _mapped = [];

    public WindowWatch(string display)
    {
        _display = XOpenDisplay(display);
        if (_display == 0)
            throw new PlaytestFailure($"cannot watch the display {display}");
        _ = XSetErrorHandler(IgnoreErrors);
        if (XDamageQueryExtension(_display, out var damageEvents, out _) != 0)
            _damaged = damageEvents;
        _ = XSelectInput(_display, XDefaultRootWindow(_display), SubstructureNotifyMask);
        _ = XSync(_display, discard: 0);
    }

    /// <returns>When the first window made since this watch began was first drawn into.</returns>
    public DateTime WaitForDrawnWindow(TimeSpan patience)
    {
        var giveUp = DateTime.UtcNow + patience;
        var buffer = Marshal.AllocHGlobal(EventSize);
        try
        {
            while (DateTime.UtcNow < giveUp)
            {
                if (XPending(_display) == 0)
                {
                    var wait = new PollFd { Descriptor = XConnectionNumber(_display), Events = Readable };
                    _ = poll(ref wait, 1, (int)Math.Max(1, (giveUp - DateTime.UtcNow).TotalMilliseconds));
                    continue;
                }

                _ = XNextEvent(_display, buffer);
                var type = Marshal.ReadInt32(buffer, TypeAt);
                var window = (ulong)Marshal.ReadInt64(buffer, type == _damaged ? DrawableAt : WindowAt);
                if (type == CreateNotify && _damaged >= 0)
                    _ = XDamageCreate(_display, window, ReportNonEmpty);
                else if (type == MapNotify && Marshal.ReadInt32(buffer, OverrideRedirectAt) == 0)
                    _mapped.Add(window);
                else if (type == _damaged)
                    XDamageSubtract(_display, (ulong)Marshal.ReadInt64(buffer, DamageAt), 0, 0);

                // Without the extension, being mapped is the nearest sign there is.
                if ((type == _damaged || (type == MapNotify && _damaged < 0)) && _mapped.Contains(window))
                    return DateTime.UtcNow;
            }

            throw new PlaytestFailure("no window was drawn");
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    private delegate int XErrorHandler(nint display, nint error);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events, Returned;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(XErrorHandler handler);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, ulong window, long mask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(nint display, nint @event);

    [DllImport("libX11.so.6")]
    private static extern int XConnectionNumber(nint display);

    [DllImport("libXdamage.so.1")]
    private static extern int XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [DllImport("libXdamage.so.1")]
    private static extern ulong XDamageCreate(nint display, ulong drawable, int level);

    /// <summary>Asks to hear of the next drawing too.</summary>
    [DllImport("libXdamage.so.1")]
    private static extern void XDamageSubtract(nint display, ulong damage, ulong repair, ulong parts);

    [DllImport("libc")]
    private static extern int poll(ref PollFd descriptors, ulong count, int milliseconds);
}
