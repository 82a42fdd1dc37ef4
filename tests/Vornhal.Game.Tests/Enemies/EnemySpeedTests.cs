/*
 * Steps a KrasueFixture through simulated time and reads the Krasue's patrolSpeed and isActive.
 * The expected base comes from LevelConfig, so retuning that config leaves the tests valid; only
 * the growth steps are fixed numbers.
 */
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The patrol speed from the difficulty and its growth: a step at activation, then one a minute.</summary>
public sealed class EnemySpeedTests
{
    [Theory]
    [InlineData(Mode.STANDARD, Difficulty.Normal, 0.1f)]
    [InlineData(Mode.STANDARD, Difficulty.Casual, 0f)]
    [InlineData(Mode.ENDLESS, Difficulty.Casual, 0.3f)]
    [InlineData(Mode.ENDLESS, Difficulty.Nightmare, 0.3f)]
    public void The_patrol_speed_grows_by_its_step_at_activation_and_every_minute(Mode mode, Difficulty difficulty, float step)
    {
        using var f = new KrasueFixture(mode, difficulty, playerX: 300f);
        var baseSpeed = new LevelConfig(difficulty, Level.Mansion, Platform.Mobile, Enemy.Krasue).enemySpeed[0];
        Assert.Equal(baseSpeed, f.Krasue.patrolSpeed);

        // Endless mode wakes the monster by its own timer, so the message is posted by hand only
        // in the other modes.
        if (mode != Mode.ENDLESS)
        {
            Messenger.Post(Messages.MONSTER_ACTIVATED);
        }

        f.Host.StepSeconds(1.1f);
        Assert.True(f.Krasue.isActive);
        Assert.Equal(baseSpeed + step, f.Krasue.patrolSpeed, 4);

        // With an endless wake near 1 s, the clock now stands at about 61.1 s: one minute's growth
        // is in, the next is far off.
        f.Host.StepSeconds(60f);
        Assert.Equal(baseSpeed + (2 * step), f.Krasue.patrolSpeed, 4);
    }

    [Fact]
    public void Endless_mode_wakes_it_one_second_after_the_start()
    {
        using var f = new KrasueFixture(Mode.ENDLESS, playerX: 300f);
        f.Host.StepSeconds(0.9f);
        Assert.False(f.Krasue.isActive);
        f.Host.StepSeconds(0.2f);
        Assert.True(f.Krasue.isActive);
        Assert.Single(f.Posts, "MONSTER_ACTIVATED");
    }
}
