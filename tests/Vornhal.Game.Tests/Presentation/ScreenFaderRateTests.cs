/*
 * Runs one opening fade at three frame rates and samples it at 1, 1.9 and 2.1 seconds, so a fade
 * counted in frames instead of seconds would miss at least one of the checks.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Rendering;
using Xunit;

namespace Vornhal.Game.Tests.Presentation;

/// <summary>A fade takes its two seconds of real time whatever the frame rate.</summary>
public sealed class ScreenFaderRateTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_fade_in_lasts_two_seconds_at_any_frame_rate(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond);
        var camera = new GameObject("camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var fader = new GameObject("fader").AddComponent<ScreenFader>();
        // Gives the fader its first frame, so the seconds below are counted from a fade already
        // begun.
        host.Step();

        host.StepSeconds(1f);
        var halfway = camera.GetComponent<ScreenFadeControl>()!.alpha;
        host.StepSeconds(0.9f);
        var stillFading = fader.faded;
        host.StepSeconds(0.2f);

        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.True(stillFading, "The fade ended before its two seconds.");
        Assert.False(fader.faded);
    }
}
