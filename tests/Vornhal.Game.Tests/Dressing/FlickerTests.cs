/*
 * Checks how lamps react when the monster joins or leaves the player's floor, with full flicker
 * and with reduced flashing. Each test builds its own DressingFixture, sets the two floors with
 * Place, the player's first, and then reads the recorded Changes or the lamp's intensity. The
 * active light set is static state, so the tests also check that it returns to Lit.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.Dressing;

public sealed class FlickerTests
{
    [Fact]
    public void The_lights_flicker_while_the_monster_shares_the_floor_and_come_back_when_it_leaves()
    {
        using var f = new DressingFixture(reduceFlashing: false);
        f.Lights.AddComponent<BlackoutIfSameFloor>();
        f.Place(1, 0);
        Assert.Empty(f.Changes);

        f.Place(1, 1);
        Assert.True(f.MostChangesInASecond() > 10, $"{f.MostChangesInASecond()} changes a second");

        f.Place(1, 0);
        // Counted after the move, so a last change back to lit is allowed but none in the two
        // seconds after it.
        var settled = f.Changes.Count;
        f.Host.StepSeconds(2f);
        Assert.Equal(settled, f.Changes.Count);
        Assert.Equal(LightSet.Lit, RenderSettings.activeLightSet);
    }

    [Fact]
    public void With_reduced_flashing_the_lights_dim_and_brighten_slowly_instead()
    {
        using var f = new DressingFixture(reduceFlashing: true);
        f.Lights.AddComponent<BlackoutIfSameFloor>();
        f.Place(1, 1);
        var dimmest = float.MaxValue;
        var steepest = 0f;
        var last = f.LampLight.intensity;
        for (var i = 0; i < 240; i++)
        {
            f.Host.Step();
            dimmest = MathF.Min(dimmest, f.LampLight.intensity);
            steepest = MathF.Max(steepest, MathF.Abs(f.LampLight.intensity - last));
            last = f.LampLight.intensity;
        }

        Assert.True(f.MostChangesInASecond() <= 3);
        // Falling below half in steps under 2% of full brightness takes more than 25 steps, so the
        // two limits together rule out a sudden cut.
        Assert.True(dimmest < DressingFixture.LampBrightness * 0.5f, $"dimmest {dimmest}");
        Assert.True(steepest < DressingFixture.LampBrightness * 0.02f, $"steepest step {steepest}");

        f.Place(1, 0);
        Assert.Equal(DressingFixture.LampBrightness, f.LampLight.intensity);
        Assert.Equal(LightSet.Lit, RenderSettings.activeLightSet);
    }

    /// <summary>
    /// Both rows put the two on one shared floor, so the rows show that sharing a floor is not
    /// enough for a Lamp.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_lamp_flickers_only_when_the_monster_joins_the_player_on_the_top_floor(int floor, bool flickers)
    {
        using var f = new DressingFixture(reduceFlashing: false);
        new GameObject("lamp").AddComponent<Lamp>();
        f.Place(floor, floor);
        Assert.Equal(flickers, f.Changes.Count > 0);
    }
}
