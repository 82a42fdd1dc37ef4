using System.Runtime.InteropServices;

namespace Vornhal.Engine.Raylib.Host;

/// <summary>
/// Asks the X server, before raylib tries, whether it takes a connection and gives the OpenGL 3.3 core
/// context the renderer draws with: raylib goes on after its window failed to open and crashes the
/// process, so without this check the game could not say why. Only where the window would be an X11
/// one (Linux, BSD); elsewhere the system's own desktop is assumed. Longer than most files: the probe
/// is one sequence of native calls, each undone in reverse.
/// </summary>
public static unsafe class DisplayCheck
{
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaBit = 0x1;
    private const int GlxDrawableType = 0x8010;
    private const int GlxWindowBit = 0x1;
    private const int GlxDoubleBuffer = 5;
    private const int GlxContextMajor = 0x2091;
    private const int GlxContextMinor = 0x2092;
    private const int GlxContextProfile = 0x9126;
    private const int GlxCoreProfile = 0x1;

    [ThreadStatic]
    private static bool xError;

    private static readonly Lock Gate = new();
    private static (string Display, string? Answer)? asked;

    /// <summary>Why no window can open here, in one line, or null when a display answers with a usable OpenGL.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display to open a window on: DISPLAY is not set (start the game from a desktop session, or under xvfb-run)";
        }

        // Without the X or GL libraries raylib cannot open a window either; let it say so itself.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }

        // One question per display and process. The probe's connection stays open for the process's life:
        // closed, its address can come back for the window's own connection, and the GL library would take
        // the new display for the one it already tore down.
        lock (Gate)
        {
            if (asked is { } known && known.Display == display)
            {
                return known.Answer;
            }

            var answer = Ask(x11, display);
            asked = (display, answer);
            return answer;
        }
    }

    private static string? Ask(nint x11, string display)
    {
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        // By name: the runtime's copy of the environment is what the game reads, not the C library's.
        var name = Marshal.StringToCoTaskMemUTF8(display);
        var connection = open(name);
        Marshal.FreeCoTaskMem(name);
        if (connection == 0)
        {
            return $"the display '{display}' does not answer (is the X server running, and may this user use it?)";
        }

        return NativeLibrary.TryLoad("libGL.so.1", out var gl) ? ProbeGl(x11, gl, connection) : null;
    }

    /// <summary>Creates and drops an OpenGL 3.3 core context, as the window will ask for one.</summary>
    private static string? ProbeGl(nint x11, nint gl, nint connection)
    {
        const string tooOld = "the display gives no OpenGL 3.3, which the game draws with (update the graphics driver)";
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFree");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var getProc = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var destroy = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");

        var wanted = stackalloc int[] { GlxRenderType, GlxRgbaBit, GlxDrawableType, GlxWindowBit, GlxDoubleBuffer, 1, 0 };
        var count = 0;
        var configs = chooseConfig(connection, defaultScreen(connection), wanted, &count);
        if (configs == null || count == 0)
        {
            return "the display offers no OpenGL window to draw in (is its OpenGL driver installed?)";
        }

        try
        {
            var procName = "glXCreateContextAttribsARB\0"u8;
            nint createAddress;
            fixed (byte* n = procName)
            {
                createAddress = getProc(n);
            }

            if (createAddress == 0)
            {
                return tooOld;
            }

            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createAddress;
            var attributes = stackalloc int[] { GlxContextMajor, 3, GlxContextMinor, 3, GlxContextProfile, GlxCoreProfile, 0 };
            // A refused context comes as an X error, whose default handler would end the process.
            xError = false;
            var previous = setErrorHandler(&OnXError);
            var context = create(connection, configs[0], 0, 1, attributes);
            sync(connection, 0);
            setErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
            if (context == 0 || xError)
            {
                return tooOld;
            }

            destroy(connection, context);
            return null;
        }
        finally
        {
            free((nint)configs);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnXError(nint display, nint error)
    {
        xError = true;
        return 0;
    }
}
