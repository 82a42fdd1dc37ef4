/*
 * Measures how key and mouse input move and turn the player: speed in each state, a wall, the look
 * angles and their limit, inverted look, and input switched off. Each test gets a fresh fixture
 * without a HUD, gives input, steps the host and compares position or angles with their starting
 * values.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class PlayerMovementTests : IDisposable
{
    private readonly PlayerFixture world = new(hud: false);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(null, 2.0f)]
    [InlineData(PlayerStates.Run, 4.0f)]
    [InlineData(PlayerStates.Drunk, 1.2f)]
    public void A_second_of_walking_forward_covers_the_state_speed(string? state, float metres)
    {
        if (state != null)
        {
            world.Controller.SetState(state, true);
        }

        var start = world.Feet;
        world.Input.Hold(Key.W);
        world.Host.StepSeconds(1f);
        var moved = world.Feet - start;

        // Metres in one second equal the speed; running must cover between 3.85 and 4.05.
        Assert.InRange(moved.Z, metres - 0.15f, metres + 0.05f);
        Assert.InRange(MathF.Abs(moved.Y), 0f, 0.05f);
    }

    [Fact]
    public void A_wall_stops_the_player()
    {
        PlayerFixture.Box("Wall", new Vector3(0, 1.5f, 2.1f), new Vector3(6, 3, 0.2f));
        world.Hold(Key.W, 3f);
        // The wall is 0.2 thick and centred at 2.1, so its face is at 2.0. The centre of the
        // player stops one radius short of that, with 0.03 to spare.
        Assert.InRange(world.Feet.Z, 1.5f, 2.0f - world.Player.GetComponent<Vornhal.Engine.Physics.CharacterController>()!.radius + 0.03f);
    }

    [Fact]
    public void Mouse_turns_the_body_and_tilts_the_head_within_the_limit()
    {
        // The first move only gives the pointer a known place; SetLook then clears any turn it
        // caused, so the next move is measured from zero.
        world.Input.MoveMouse(new Vector2(960, 540));
        world.Host.Step();
        world.Controller.SetLook(0f, 0f);
        world.Input.MoveMouse(new Vector2(1060, 540));
        world.Host.Step();
        // 100 pixels times the default sensitivity of 5 times the degrees per pixel.
        Assert.Equal(100 * 5 * PlayerInput.DegreesPerPixel, world.Controller.Yaw, 3);

        // A huge move up the screen would tilt far past the limit, so the pitch must stop at 85.
        world.Input.MoveMouse(new Vector2(1060, -20000));
        world.Host.Step();
        Assert.Equal(85f, world.Controller.Pitch, 3);
    }

    [Fact]
    public void Inverted_look_turns_the_vertical_around()
    {
        world.PlayerInput.invertLook = true;
        world.Input.MoveMouse(new Vector2(960, 540));
        world.Host.Step();
        world.Controller.SetLook(0f, 0f);
        // 100 pixels up, which without inversion would raise the pitch.
        world.Input.MoveMouse(new Vector2(960, 440));
        world.Host.Step();
        Assert.True(world.Controller.Pitch < 0f);
    }

    [Fact]
    public void Input_off_stops_walking_and_looking_until_input_on()
    {
        world.Input.MoveMouse(new Vector2(960, 540));
        world.Host.Step();
        world.Controller.SetLook(0f, 0f);
        Messenger.Post(Messages.INPUT_OFF);
        var start = world.Feet;
        world.Input.Hold(Key.W).MoveMouse(new Vector2(1200, 540));
        world.Host.StepSeconds(0.5f);
        Assert.Equal(start.Z, world.Feet.Z, 3);
        Assert.Equal(0f, world.Controller.Yaw, 3);

        Messenger.Post(Messages.INPUT_ON);
        world.Host.StepSeconds(0.5f);
        // Half a second of walking covers about 1 m; the key has been held throughout, so INPUT_ON
        // alone sets the player going.
        Assert.True(world.Feet.Z > start.Z + 0.8f);
    }
}
