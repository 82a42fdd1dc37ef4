/*
 * Watches ScreenFader cover and clear the main camera, through its faded flag and the
 * ScreenFadeControl it puts on the camera while there is something to draw. The constructor builds
 * both objects, but no fade moves until the host is stepped.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Rendering;
using Xunit;

namespace Vornhal.Game.Tests.Presentation;

public sealed class ScreenFaderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScreenFader fader;
    private readonly Camera camera;

    public ScreenFaderTests()
    {
        camera = new GameObject("camera") { tag = "MainCamera" }.AddComponent<Camera>();
        fader = new GameObject("fader").AddComponent<ScreenFader>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The control is gone once the screen is clear, so a missing one reads as 0.
    /// </summary>
    private float Alpha => camera.GetComponent<ScreenFadeControl>()?.alpha ?? 0f;

    [Fact]
    public void A_scene_opens_covered_and_fades_in_over_two_seconds_even_while_paused()
    {
        host.Step();
        Assert.True(Alpha > 0.95f);
        // With game time stopped, the fade can only go on if it counts unscaled time.
        Time.timeScale = 0f;

        host.StepSeconds(1f);
        Assert.InRange(Alpha, 0.4f, 0.6f);

        host.StepSeconds(1.1f);
        host.Step();
        Assert.False(fader.faded);
        Assert.Null(camera.GetComponent<ScreenFadeControl>());
    }

    [Fact]
    public void Asking_for_black_covers_the_screen_and_keeps_it_covered()
    {
        // Lets the two-second opening fade finish, so the request starts from a clear screen.
        host.StepSeconds(2.5f);
        ScreenFadeRequest.Set(false);
        host.StepSeconds(2.1f);
        Assert.True(fader.faded);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void Setting_the_same_value_starts_no_fade()
    {
        host.StepSeconds(2.5f);
        // After the opening fade this is already true, so no control may come back.
        fader.fadeIn = true;
        host.Step();
        Assert.Null(camera.GetComponent<ScreenFadeControl>());
    }
}
