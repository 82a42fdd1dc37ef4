using System.Numerics;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class LookSensitivityTests
{
    // The level start hands the sensitivity over half a second after it starts.
    [Theory]
    [InlineData(8f, 8f)]
    [InlineData(null, 5f)]
    public void The_stored_sensitivity_reaches_the_player_half_a_second_into_the_level(float? stored, float expected)
    {
        using var world = new PlayerFixture(hud: false, beforePlayer: () =>
        {
            if (stored is { } value)
            {
                PlayerPrefs.SetFloat(PlayerPrefsKeys.SENSITIVITY, value);
            }
        });
        // The level start hands the sensitivity over; the player's input takes it as its default.
        new Vornhal.Engine.Core.GameObject("GameSettings").AddComponent<Vornhal.Game.Core.Run.GameSettings>();
        world.PlayerInput.SetLookSensitivity(1f);
        world.Host.StepSeconds(0.45f);
        Assert.Equal(1f, world.PlayerInput.lookSensitivityX);

        world.Host.StepSeconds(0.1f);
        Assert.Equal((expected, expected), (world.PlayerInput.lookSensitivityX, world.PlayerInput.lookSensitivityY));
        Assert.Equal(new Vector2(expected, expected), world.PlayerInput.DefaultLookSensitivity);
        Assert.Equal(expected, GameState.sensitivity);
    }
}
