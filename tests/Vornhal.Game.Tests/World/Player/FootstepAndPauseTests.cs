/*
 * Checks the footsteps, which depend on movement and on the floor's surface, and the two ways to
 * pause: PauseBridge, which also posts PAUSE and mutes the sound, and PlayerStateManager, which is
 * called directly. Each test builds its own PlayerFixture without a HUD and reads the step
 * counter, the position or the pause flags after stepping the host.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class FootstepAndPauseTests
{
    [Theory]
    [InlineData(null, "footsteps_wood")]
    [InlineData("tile", "footsteps_tile")]
    [InlineData("carpet", "footsteps_carpet")]
    public void Walking_plays_the_steps_of_the_floor_and_standing_plays_none(string? surface, string group)
    {
        using var world = new PlayerFixture(hud: false, floorSurface: surface);
        world.Host.StepSeconds(2f);
        // The player is set down just above the floor, so this also shows that landing does not
        // count as a step.
        Assert.Equal(0, world.Footsteps.StepCount);

        world.Input.Hold(Key.W);
        world.Host.StepSeconds(2f);
        Assert.InRange(world.Footsteps.StepCount, 3, 5);
        Assert.Equal(group, world.Footsteps.LastGroup);
    }

    [Fact]
    public void Running_steps_come_faster_than_walking_ones()
    {
        using var world = new PlayerFixture(hud: false);
        world.Hold(Key.W, 3f);
        var walking = world.Footsteps.StepCount;
        world.Controller.SetState(PlayerStates.Run, true);
        world.Hold(Key.W, 3f);
        // StepCount runs on from the walking part, so that part is subtracted to compare two equal
        // spans of 3 s.
        Assert.True(world.Footsteps.StepCount - walking > walking);
    }

    [Fact]
    public void Pause_stops_walking_looking_and_steps_and_mutes_until_resumed()
    {
        using var world = new PlayerFixture(hud: false);
        var posted = new List<bool>();
        Messenger.AddObserver(Messages.PAUSE, posted.Add);
        var bridge = new GameObject("Pause").AddComponent<PauseBridge>();
        Assert.True(bridge.m_Player!.IsRegistered(bridge));

        bridge.PauseWrapper = true;
        var start = world.Feet;
        // Walking and looking are both asked for during the pause, so the unchanged values below
        // are not just a lack of input.
        world.Input.Hold(Key.W).MoveMouse(new System.Numerics.Vector2(1500, 200));
        world.Host.StepSeconds(1f);
        Assert.True(bridge.PauseWrapper);
        Assert.True(AudioManager.IsMuted);
        Assert.Equal((start.Z, 0f, 0), (world.Feet.Z, world.Controller.Yaw, world.Footsteps.StepCount));

        bridge.PauseWrapper = false;
        world.Host.StepSeconds(1f);
        Assert.False(AudioManager.IsMuted);
        Assert.True(world.Feet.Z > start.Z + 1f);
        // One message for each change; the second of game time between them adds none.
        Assert.Equal([true, false], posted);
    }

    [Fact]
    public void The_state_manager_pauses_the_controller_without_the_bus()
    {
        using var world = new PlayerFixture(hud: false);
        PlayerStateManager.Instance!.PauseStart();
        Assert.True(world.Controller.IsPaused);
        PlayerStateManager.Instance!.PauseStop();
        Assert.False(world.Controller.IsPaused);
    }
}
