using System.Runtime.InteropServices;

namespace Vornhal.Engine.Raylib.Input;

/// <summary>
/// Counts mouse button presses as the X server sends them, on a connection of its own. Raylib keeps only
/// whether a button is down when the frame starts, so a press and its release between two frames (a
/// laptop's tap-to-click) never shows there; the server's raw button events, which reach every client
/// that asks for them, still do. X11 only: elsewhere <see cref="TryOpen(out string?)"/> answers null and clicks are
/// read as raylib sees them. Longer than most files: the native layout and calls belong together.
/// </summary>
internal sealed unsafe class XInputClicks : IDisposable
{
    private const int GenericEvent = 35;
    private const int XiAllMasterDevices = 1;
    private const int XiRawButtonPress = 15;
    private const int XEventSize = 192;

    // Offsets on 64-bit Linux: XGenericEventCookie's extension, evtype and data; XIRawEvent's detail.
    private const int CookieExtension = 32;
    private const int CookieEvtype = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly nint connection;
    private readonly int opcode;
    private readonly delegate* unmanaged<nint, int> pending;
    private readonly delegate* unmanaged<nint, byte*, int> nextEvent;
    private readonly delegate* unmanaged<nint, byte*, int> getEventData;
    private readonly delegate* unmanaged<nint, byte*, void> freeEventData;
    private readonly delegate* unmanaged<nint, int> close;
    private readonly delegate* unmanaged<nint, int, int> sync;
    private readonly int[] presses = new int[8];
    private bool disposed;

    private XInputClicks(nint x11, nint connection, int opcode)
    {
        this.connection = connection;
        this.opcode = opcode;
        pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        nextEvent = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        getEventData = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        freeEventData = (delegate* unmanaged<nint, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
    }

    /// <summary>Listens on the display named by DISPLAY; null, and why, where there is no X server with XInput 2.</summary>
    public static XInputClicks? TryOpen(out string? why)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        why = !OperatingSystem.IsLinux() ? "not on X11"
            : string.IsNullOrEmpty(display) ? "DISPLAY is not set"
            : Environment.GetEnvironmentVariable("XDG_SESSION_TYPE") == "wayland" ? "a Wayland session"
            : null;
        if (why != null)
        {
            return null;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libXi.so.6", out var xi))
        {
            why = "no libX11 or libXi";
            return null;
        }

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var name = Marshal.StringToCoTaskMemUTF8(display);
        var connection = open(name);
        Marshal.FreeCoTaskMem(name);
        if (connection == 0)
        {
            why = $"the display '{display}' refused a second connection";
            return null;
        }

        if (!Select(x11, xi, connection, out var opcode))
        {
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(connection);
            why = "the X server has no XInput 2";
            return null;
        }

        return new XInputClicks(x11, connection, opcode);
    }

    /// <summary>Presses of <paramref name="button"/> (1 left, 2 middle, 3 right) since the last <see cref="Drain"/>.</summary>
    public int Presses(int button) => button >= 0 && button < presses.Length ? presses[button] : 0;

    /// <summary>Reads every event the server sent since the last call and counts the presses in it.</summary>
    public void Drain()
    {
        Array.Clear(presses);
        if (disposed)
        {
            return;
        }

        var e = stackalloc byte[XEventSize];
        while (pending(connection) > 0)
        {
            nextEvent(connection, e);
            if (*(int*)e != GenericEvent || *(int*)(e + CookieExtension) != opcode || getEventData(connection, e) == 0)
            {
                continue;
            }

            if (*(int*)(e + CookieEvtype) == XiRawButtonPress)
            {
                var raw = *(byte**)(e + CookieData);
                var button = *(int*)(raw + RawDetail);
                if (button >= 0 && button < presses.Length)
                {
                    presses[button]++;
                }
            }

            freeEventData(connection, e);
        }
    }

    /// <summary>Waits until the server has sent everything it had for this connection (tests; a frame never waits).</summary>
    internal void Sync() => sync(connection, 0);

    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            close(connection);
        }
    }

    /// <summary>Asks for raw button presses from every master device, on the root window.</summary>
    private static bool Select(nint x11, nint xi, nint connection, out int opcode)
    {
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        var root = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        var selectEvents = (delegate* unmanaged<nint, nint, byte*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");

        int op, firstEvent, firstError;
        var extension = "XInputExtension\0"u8;
        fixed (byte* n = extension)
        {
            if (queryExtension(connection, n, &op, &firstEvent, &firstError) == 0)
            {
                opcode = 0;
                return false;
            }
        }

        opcode = op;
        int major = 2, minor = 0;
        if (queryVersion(connection, &major, &minor) != 0)
        {
            return false;
        }

        // XIEventMask: device id, mask length, then a pointer to the mask's bytes.
        var bits = stackalloc byte[4];
        bits[XiRawButtonPress >> 3] |= (byte)(1 << (XiRawButtonPress & 7));
        var mask = stackalloc byte[16];
        *(int*)mask = XiAllMasterDevices;
        *(int*)(mask + 4) = 4;
        *(byte**)(mask + 8) = bits;
        selectEvents(connection, root(connection), mask, 1);
        flush(connection);
        return true;
    }
}
