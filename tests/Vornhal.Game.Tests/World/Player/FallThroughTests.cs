using System.Numerics;
using Vornhal.Engine.Input;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

/// <summary>A player who slips through a gap in the floor is put back where they last stood, not left to fall for ever.</summary>
public sealed class FallThroughTests
{
    [Fact]
    public void Walking_off_the_floor_falls_only_as_deep_as_the_guard_then_stands_again_where_it_left()
    {
        using var world = new PlayerFixture();
        world.Controller.Teleport(new Vector3(0f, 0.02f, 19f));
        world.Host.StepSeconds(0.5f);
        world.Input.Hold(Key.W);
        world.Host.StepSeconds(1f);
        world.Input.Release(Key.W);
        world.Host.StepSeconds(0.5f);

        Assert.True(world.Feet.Y < -1f, $"Off the edge the player falls (feet at {world.Feet}).");

        world.Host.StepSeconds(4f);

        Assert.InRange(world.Feet.Y, -0.1f, 0.5f);
        Assert.InRange(world.Feet.Z, 18.5f, 20.5f);
        Assert.True(world.Controller.IsGrounded);
    }
}
