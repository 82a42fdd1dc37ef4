using Vornhal.Engine.Input;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.World.Player;

/// <summary>What a frame of the player walking, looking and stepping costs once it has settled.</summary>
public sealed class PlayerFrameCostTests(ITestOutputHelper output)
{
    [Fact]
    public void Walking_and_looking_in_steady_state_allocates_next_to_nothing()
    {
        using var world = new PlayerFixture();
        world.Input.Hold(Key.W).Axis(GamepadAxis.RightX, 0.5f);
        world.Host.StepSeconds(2f);
        const int frames = 600;
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(frames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        output.WriteLine($"player frame: {perFrame} bytes allocated");
        Assert.True(world.Footsteps.StepCount > 10);

        // A few bytes on average come from starting step voices in the engine; the player's own code adds nothing.
        Assert.InRange(perFrame, 0, 16);
    }
}
