/*
 * Measures managed allocation over 240 frames of an ongoing chase, once for the Krasue and once
 * for the Dog. Each test wakes the monster, waits for Chasing, slows it to a crawl, warms up and
 * then compares two readings of the thread's allocation counter.
 */
using Vornhal.Game.Core;
using Xunit;
using State = Vornhal.Game.Enemies.KrasueManager.State;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>A chase in steady state (sight ray and re-aim every 0.1 s, the model posed every frame) allocates nothing, the Krasue's and the Dog's.</summary>
public sealed class KrasueChaseAllocationTests
{
    [Fact]
    public void A_steady_chase_allocates_nothing_per_frame()
    {
        using var f = new KrasueFixture(playerX: 15f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(State.Chasing, 1f));
        f.Krasue.agent!.speed = 0.01f; // creeps, so the chase never ends
        // Warm-up frames let one-time allocations happen before the first reading.
        f.Host.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.Step(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check, a monster that had dropped out of the chase could pass with zero
        // bytes.
        Assert.Equal(State.Chasing, f.Krasue.state);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_steady_chase_of_the_dog_allocates_nothing_per_frame()
    {
        using var f = new KrasueFixture(playerX: 15f, monster: Enemy.Dog);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.Host.StepUntil(() => f.Dog.state == Vornhal.Game.Enemies.DogManager.State.Chasing, 1f));
        f.Dog.agent!.speed = 0.01f;
        // The Dog's own chase speed is lowered as well as its agent's.
        f.Dog.chaseSpeed = 0.01f;
        f.Host.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.Step(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Vornhal.Game.Enemies.DogManager.State.Chasing, f.Dog.state);
        Assert.Equal(0, allocated);
    }
}
