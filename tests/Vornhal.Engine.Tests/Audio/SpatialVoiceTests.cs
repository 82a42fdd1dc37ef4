/*
 * Checks how a sound's position relative to the listener becomes gain and pan. Most tests go
 * through the fixture, whose listener sits at the origin facing +Z, and read the voice's computed
 * values; some also check what the backend was told. The last one samples the distance curve
 * directly.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class SpatialVoiceTests
{
    [Fact]
    public void A_far_sound_is_quieter_than_a_near_one_and_silent_past_max_distance()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(2));
        var near = f.Audio.PlaySound3DAtVector3("fx", new Vector3(0, 0, 2));
        var far = f.Audio.PlaySound3DAtVector3("fx", new Vector3(0, 0, 15));
        var beyond = f.Audio.PlaySound3DAtVector3("fx", new Vector3(0, 0, 40));

        // A factor of two, not just "greater", so that a curve that is almost flat fails.
        Assert.True(f.Voice(near).Gain > f.Voice(far).Gain * 2, $"{f.Voice(near).Gain} vs {f.Voice(far).Gain}");
        Assert.True(f.Voice(far).Gain > 0);
        Assert.Equal(0f, f.Voice(beyond).Gain);
        // The near sound was played first, so the first Start call is its own; the gain must be
        // right from the start, without waiting for a step.
        Assert.Equal(f.Voice(near).Gain, f.Backend.Calls.First(c => c.Kind == BackendCallKind.Start).Gain);
    }

    // Listener yaw, source position, expected side: +1 right, -1 left, 0 ahead.
    [Theory]
    [InlineData(0f, 5f, 0f, 1)]
    [InlineData(0f, -5f, 0f, -1)]
    [InlineData(0f, 0f, 5f, 0)]
    [InlineData(90f, 0f, -5f, 1)]
    [InlineData(90f, 5f, 0f, 0)]
    [InlineData(180f, 5f, 0f, -1)]
    public void Pan_follows_the_side_of_the_source_in_the_listener_frame(float yaw, float x, float z, int side)
    {
        using var f = new AudioFixture();
        // A yaw of 90 turns the listener from +Z to +X, which puts its right at −Z. That is why a
        // source at z = −5 is expected on the right.
        f.Listener.eulerAngles = new Vector3(0, yaw, 0);
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(2));
        var pan = f.Voice(f.Audio.PlaySound3DAtVector3("fx", new Vector3(x, 0, z))).Pan;

        if (side == 0)
        {
            Assert.InRange(pan, -0.01f, 0.01f);
        }
        else
        {
            // Multiplying by the side lets one check serve both: a pan of −0.9 with side −1 gives
            // 0.9.
            Assert.True(pan * side > 0.5f, $"pan {pan} should be on side {side}");
        }
    }

    [Fact]
    public void A_voice_that_follows_a_transform_pans_as_it_moves_and_a_2D_voice_never_pans()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("mmm", "call", AudioFixture.Clip(3));
        var monster = f.Emitter(new Vector3(-4, 0, 1));
        var call = f.Audio.PlaySound3DFollowTransform("mmm", monster);
        var flat = f.Audio.PlaySound("mmm");
        Assert.True(f.Voice(call).Pan < -0.5f);

        monster.position = new Vector3(4, 0, 1);
        // The new position is picked up when the system advances, not when the transform is set.
        f.Host.Step();

        Assert.True(f.Voice(call).Pan > 0.5f);
        // This reads the newest backend call, so it holds only if no later call carries the flat
        // voice's pan of 0.
        Assert.True(f.Backend.Calls[^1].Pan > 0.5f, "the backend heard the new pan");
        Assert.Equal(0f, f.Voice(flat).Pan);
        Assert.Equal(1f, f.Voice(flat).Gain);
    }

    [Fact]
    public void Without_a_listener_a_3D_voice_plays_unattenuated()
    {
        using var f = new AudioFixture();
        // The fixture sets a listener, so it has to be taken away; at 100 units a distance-based
        // gain would be silent.
        f.Audio.Listener = null;
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(1));
        var voice = f.Voice(f.Audio.PlaySound3DAtVector3("fx", new Vector3(100, 0, 0)));
        Assert.Equal((1f, 0f), (voice.Gain, voice.Pan));
    }

    [Fact]
    public void Distance_gain_is_full_inside_min_and_falls_monotonically_to_zero_at_max()
    {
        var last = 1f;
        Assert.Equal(1f, Spatial.DistanceGain(1f, 1.5f, 30f));
        // Steps of 0.5 are exact in floating point, so the last sample is exactly 30 and the final
        // check really sees the gain at the maximum distance.
        for (var d = 1.5f; d <= 30f; d += 0.5f)
        {
            var g = Spatial.DistanceGain(d, 1.5f, 30f);
            Assert.True(g <= last, $"gain rose at {d}");
            last = g;
        }

        Assert.Equal(0f, last);
    }
}
