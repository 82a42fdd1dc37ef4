using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>Both monsters chasing at once in steady state (two sight rays and re-aims every 0.1 s, two models posed every frame) allocate nothing.</summary>
public sealed class DoubleChaseAllocationTests
{
    [Fact]
    public void Two_steady_chases_allocate_nothing_per_frame()
    {
        using var f = new CharlieFixture(playerX: 12f, chosen: Enemy.Double);
        Assert.True(f.ChaseForever(), "the two never chased together");
        f.Host.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.Step(240);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(CharlieManager.State.Chasing, f.Charlie.state);
        Assert.Equal(KrasueManager.State.Chasing, f.Manager.krasue!.GetComponent<KrasueManager>()!.state);
        Assert.Equal(0, allocated);
    }
}
