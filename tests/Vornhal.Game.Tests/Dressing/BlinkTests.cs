/*
 * Checks the run warning that Blink switches on and off during a chase. DressingFixture supplies
 * the host and the reduce flashing choice; each test then hangs a plain object on Blink as the
 * warning and steps one frame before posting. Chase messages start and stop the blinking, and the
 * pace tests count how often the object's active state differs from the frame before.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.Dressing;

public sealed class BlinkTests
{
    [Fact]
    public void The_warning_blinks_twice_a_second_while_chased_and_goes_when_the_chase_ends()
    {
        using var f = new DressingFixture(reduceFlashing: false);
        var run = new GameObject("RunWarning");
        new GameObject("Blink").AddComponent<Blink>().run = run;
        // Blink must have had its first frame before the post, and that frame also hides the
        // warning, which was created active.
        f.Host.Step();
        Assert.False(run.activeSelf);

        Messenger.Post(Messages.CHASE, true);
        var flips = 0;
        var was = run.activeSelf;
        for (var i = 0; i < 120; i++)
        {
            f.Host.Step();
            flips += run.activeSelf != was ? 1 : 0;
            was = run.activeSelf;
        }

        // The 120 frames make two seconds, so 4 changes are one every half second: on and off once
        // each second.
        Assert.Equal(4, flips);
        Messenger.Post(Messages.CHASE, false);
        f.Host.Step();
        Assert.False(run.activeSelf);
    }

    /// <summary>Changes in two seconds of a chase: quicker with the monster close, never past three a second with reduce flashing on.</summary>
    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 8)]
    [InlineData(true, true, 5)] // a third of a second, which the float clock reaches on the 21st frame
    [InlineData(false, true, 4)]
    public void The_warning_quickens_when_the_monster_is_close_within_the_flashing_limit(bool close, bool reduceFlashing, int changes)
    {
        using var f = new DressingFixture(reduceFlashing);
        var run = new GameObject("RunWarning");
        new GameObject("Blink").AddComponent<Blink>().run = run;
        f.Host.Step();
        // The pace is a shared static value, set here directly instead of through a monster's
        // distance.
        RunIndicatorPace.BlinkingInterval = close ? RunIndicatorPace.Near : RunIndicatorPace.Far;

        Messenger.Post(Messages.CHASE, true);
        var flips = 0;
        var was = run.activeSelf;
        for (var i = 0; i < 120; i++)
        {
            f.Host.Step();
            flips += run.activeSelf != was ? 1 : 0;
            was = run.activeSelf;
        }

        // Half a second gives 4 changes in 120 frames and a quarter gives 8. With the limit on,
        // the close pace is held to one change per 21 frames, and 120 / 21 leaves 5 whole ones.
        // The far pace is already slower than the limit and stays at 4.
        Assert.Equal(changes, flips);
    }

    [Fact]
    public void With_two_monsters_it_keeps_blinking_until_the_second_gives_up()
    {
        using var f = new DressingFixture(reduceFlashing: false);
        // Set before Blink is created, so it is already in force when Blink first runs.
        GameState.enemy = Enemy.Double;
        var blink = new GameObject("Blink").AddComponent<Blink>();
        blink.run = new GameObject("RunWarning");
        f.Host.Step();

        Messenger.Post(Messages.CHASE, true);
        Messenger.Post(Messages.CHASE, true);
        Messenger.Post(Messages.CHASE, false);
        // Two starts and one stop leave one monster chasing. The flag is read with no frame in
        // between, so it must change during the post itself.
        Assert.True(blink.isChasing);
        Messenger.Post(Messages.CHASE, false);
        Assert.False(blink.isChasing);
        Messenger.Post(Messages.CHASE, false); // a stray stop never drives the count below zero
        Assert.Equal(0, blink.monsterCounter);
    }
}
