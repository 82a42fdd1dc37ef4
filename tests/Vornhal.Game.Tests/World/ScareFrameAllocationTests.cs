/*
 * Steps the scared Mansion for 240 frames and compares this thread's allocated-byte counter from
 * just before with that from just after. The checks that the scares really ran come after the
 * second reading, so their own lists and queries stay out of the measured span.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>A frame of the Mansion with every ambient scare going at once allocates nothing.</summary>
public sealed class ScareFrameAllocationTests
{
    [Fact]
    public void A_frame_with_every_scare_active_allocates_nothing()
    {
        using var house = new ScaredMansion(scared: true);
        var rats = house.Rats.rats;
        var girl = GameObject.FindObjectOfType<MeanderGirl>()!.transform;
        // ToArray runs the query now. Left lazy, it would read the rats' positions after the run
        // and give a distance of 0 for each.
        var ran = rats.Select(r => r.transform.position).ToArray();
        var floated = girl.localPosition;

        var before = GC.GetAllocatedBytesForCurrentThread();
        house.Host.Step(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Everything was going the whole time.
        Assert.Contains(GameObject.FindObjectsOfType<ShakingItem>(), s => s.isShaking);
        Assert.Contains(GameObject.FindObjectsOfType<BlackoutIfSameFloor>(), f => f.isEnemyOnTheSameFloor);
        Assert.True(Blink.Existing!.isChasing);
        Assert.All(rats.Select((r, i) => Vector3.Distance(r.transform.position, ran[i])), d => Assert.True(d > 0.5f));
        Assert.NotEqual(floated, girl.localPosition);
        Assert.NotEmpty(GameObject.FindObjectsOfType<Sparks>());
        Assert.Equal(0, allocated);
    }
}
