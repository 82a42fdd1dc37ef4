/*
 * Starts tweens through the static Tweener, moves the game on with the host's StepSeconds and
 * checks the values delivered. Steps run past a tween's duration where its end is checked, such as
 * 0.6 seconds for a tween of 0.5.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.Tweening;
using Xunit;

namespace Vornhal.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_value_tween_eases_in_and_out_and_ends_exactly_at_its_target()
    {
        var values = new List<float>();
        var completed = 0;
        Tweener.Value(this, 0f, 10f, 0.5f, values.Add).SetOnComplete(() => completed++);
        host.StepSeconds(1f);

        Assert.Equal(10f, values[^1]);
        Assert.Equal(1, completed);
        Assert.True(values[0] < 0.5f, "quadratic ease starts slowly");
        Assert.Equal(values.OrderBy(v => v), values);
        // Ease in and out is symmetric, so the middle sample is near 5: of 30 values, index 14 is
        // the 15th. The tolerance allows for a frame beside the exact middle.
        Assert.Equal(5f, values[values.Count / 2 - 1], 0.6f);
    }

    [Fact]
    public void A_rotation_to_an_absolute_angle_and_by_a_relative_one()
    {
        var leaf = new GameObject("leaf").transform;
        leaf.localEulerAngles = new System.Numerics.Vector3(0, 10, 0);

        Tweener.RotateLocalY(leaf, 100f, 0.5f);
        host.StepSeconds(0.6f);
        Assert.Equal(100f, leaf.localEulerAngles.Y, 2);

        // Relative to the 100 reached above, so it ends at 70 and not at -30.
        Tweener.RotateLocalYBy(leaf, -30f, 1f);
        host.StepSeconds(1.1f);
        Assert.Equal(70f, leaf.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Kill_by_owner_stops_without_completing_and_pause_freezes()
    {
        var last = 0f;
        var completed = false;
        Tweener.Value(this, 0f, 1f, 1f, v => last = v).SetOnComplete(() => completed = true);
        host.StepSeconds(0.25f);
        Time.timeScale = 0f;
        var frozen = last;
        host.StepSeconds(1f);
        Assert.Equal(frozen, last);

        // Killed while time stands still, so that the two seconds after time resumes would finish
        // the tween if it were still alive.
        Tweener.Kill(this);
        Time.timeScale = 1f;
        host.StepSeconds(2f);
        Assert.Equal(frozen, last);
        Assert.False(completed);
    }
}
