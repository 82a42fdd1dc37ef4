/*
 * Covers the two halves of finding missed clicks: MissedPresses, which weighs the server's press
 * count against raylib's reading frame by frame, and XInputClicks, which counts button presses
 * from a real X display. The first is checked from a table alone. The second sends a synthetic
 * click and is skipped where there is no display or no XTest library.
 */
using System.Runtime.InteropServices;
using Vornhal.Engine.Raylib.Input;
using Vornhal.Engine.Tests.Rendering;
using Xunit;

namespace Vornhal.Engine.Tests.Input;

/// <summary>Mouse presses raylib misses (pressed and let go between two frames), counted from the X server.</summary>
public sealed class WindowClickTests
{
    public static TheoryData<string, int[], bool[], bool[]> Frames => new()
    {
        // name, presses the server reported each frame, raylib read it pressed, a tap owed
        { "a tap between two frames is owed a frame late", [1, 0, 0], [false, false, false], [false, true, false] },
        { "a press raylib saw is not owed", [1, 0], [true, false], [false, false] },
        { "a press raylib reports a frame after the server is not owed", [1, 0, 0], [false, true, false], [false, false, false] },
        { "two taps in one frame are owed one a frame", [2, 0, 0, 0], [false, false, false, false], [false, true, true, false] },
        { "a press the server never sent hides no later tap", [0, 1, 0], [true, false, false], [false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Missed_presses_are_owed_once_each(string name, int[] reported, bool[] seenByRaylib, bool[] owed)
    {
        // Kept for the whole row, since a press is judged in a later frame than the one it was
        // reported in. With [1, 0, 0] reported, a sighting by raylib in frame 1 settles the press;
        // with no sighting, frame 1 owes the tap.
        var presses = default(MissedPresses);
        for (var frame = 0; frame < reported.Length; frame++)
        {
            Assert.True(owed[frame] == presses.Update(reported[frame], seenByRaylib[frame]), $"{name}: frame {frame}");
        }
    }

    [SkippableFact]
    public void A_click_sent_to_the_x_server_is_counted_once()
    {
        TestWindow.SkipWithoutDisplay();
        Skip.IfNot(NativeLibrary.TryLoad("libXtst.so.6", out _), "no XTest library to send a click with");
        using var clicks = XInputClicks.TryOpen(out var why);
        Assert.True(clicks != null, why);

        // A second connection, opened once the counter is in place, so the click arrives from
        // outside while the counter is already there to see it.
        var sender = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY")!);
        Assert.NotEqual(0, sender);
        try
        {
            // Press and release at once, as tap-to-click sends them.
            XTestFakeButtonEvent(sender, 1, 1, 0);
            XTestFakeButtonEvent(sender, 1, 0, 0);
            // XSync sends the queued requests and waits until the server has handled them, so the
            // counter is drained only after the click has taken place.
            XSync(sender, 0);
            clicks.Sync();
            clicks.Drain();

            Assert.Equal(1, clicks.Presses(1));
            Assert.Equal(0, clicks.Presses(3));
            // Presses covers the latest Drain and is no running total, so a second Drain with
            // nothing new brings it back to zero.
            clicks.Drain();
            Assert.Equal(0, clicks.Presses(1));
        }
        finally
        {
            XCloseDisplay(sender);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>
    /// A press of 1 means down and 0 means up, and the delay is in milliseconds. The delay is a C
    /// unsigned long, which is pointer-sized on Linux, hence nuint.
    /// </summary>
    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, int press, nuint delay);
}
