using Vornhal.Engine.Core;
using Vornhal.Engine.Raylib.Host;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

/// <summary>
/// One hidden 320 x 180 window shared by the drawing tests (a process gets one window). Without a display the
/// tests are reported as skipped, with the reason, never as passed.
/// </summary>
internal static class TestWindow
{
    public const int Width = 320;
    public const int Height = 180;

    private static RaylibHost? host;
    /// <summary>The shared window; skips the calling test (marked [SkippableFact]) where no window can open.</summary>
    public static RaylibHost Open()
    {
        SkipWithoutDisplay();
        // A test that opened and closed a window of its own took this one's down with it: open it afresh.
        if (host != null && !Raylib_cs.Raylib.IsWindowReady())
        {
            host = null;
        }

        return host ??= new RaylibHost(new HostOptions { Width = Width, Height = Height, Hidden = true, Resizable = false });
    }

    public static void SkipWithoutDisplay()
    {
        if (host == null && DisplayCheck.Problem() is { } problem)
        {
            throw new SkipException($"{problem}; run under xvfb-run to draw");
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames of the runtime's scene and returns the centre pixel and one at (x, y) of the last.</summary>
    public static ((byte R, byte G, byte B) Centre, (byte R, byte G, byte B) At) Render(RaylibHost window, Runtime runtime, int frames = 2, int x = 0, int y = 0)
    {
        (byte, byte, byte) centre = default, at = default;
        window.Run(runtime, frames, 1f / 60f, f =>
        {
            if (f == frames - 1)
            {
                centre = ScreenCapture.ReadPixel(Width / 2, Height / 2);
                at = ScreenCapture.ReadPixel(x, y);
                if (Environment.GetEnvironmentVariable("VORNHAL_TEST_SHOT") is { } shot)
                {
                    ScreenCapture.SavePng(shot);
                }
            }
        });
        return (centre, at);
    }
}
