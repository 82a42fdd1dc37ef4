using Vornhal.Game.Presentation.Options;
using Xunit;

namespace Vornhal.Game.Tests.Options;

public sealed class AutoRenderScaleTests
{
    /// <summary>Runs <paramref name="seconds"/> of frames of <paramref name="frameMs"/> each at 60 Hz; returns the scale at the end.</summary>
    private static float Run(AutoRenderScale auto, float frameMs, float seconds) => Run(auto, _ => frameMs, seconds);

    /// <summary>Frames that take what <paramref name="cost"/> says at the scale of the moment.</summary>
    private static float Run(AutoRenderScale auto, Func<float, float> cost, float seconds)
    {
        for (var t = 0f; t < seconds;)
        {
            var ms = cost(auto.Scale);
            auto.Frame(ms / 1000f, 60);
            t += ms / 1000f;
        }

        return auto.Scale;
    }

    [Theory]
    [InlineData(16.7f, 10f, 1f)]      // holds the rate: stays sharp
    [InlineData(18f, 10f, 1f)]        // a little slow is not worth a step
    [InlineData(25f, 2.5f, 0.75f)]    // slow: a step down a second
    [InlineData(40f, 20f, 0.5f)]      // never below half
    [InlineData(1000f, 20f, 1f)]      // a hitch (a load) is not the drawing's cost
    public void The_scale_follows_the_frame_time(float frameMs, float seconds, float expected) =>
        Assert.Equal(expected, Run(new AutoRenderScale(), frameMs, seconds));

    [Fact]
    public void It_climbs_back_once_the_rate_holds_and_remembers_a_step_that_lost_it()
    {
        var auto = new AutoRenderScale();
        Assert.Equal(0.5f, Run(auto, 40f, 10f));
        Assert.Equal(1f, Run(auto, 16.7f, 30f));

        // A scene where 0.75 holds the rate and 0.875 does not: after one failed try it settles at 0.75.
        var scene = new AutoRenderScale();
        var (tries, last) = (0, 1f);
        Run(scene, scale =>
        {
            tries += last <= 0.75f && scale > 0.75f ? 1 : 0;
            last = scale;
            return scale > 0.75f ? 30f : 16.7f;
        }, 25f);

        Assert.Equal(0.75f, scene.Scale);
        Assert.Equal(1, tries);
    }
}
