using BenchmarkDotNet.Attributes;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Enemies;

namespace Vornhal.Bench.Enemies;

/// <summary>
/// One headless frame of the portals' hall (the fixture Charlie's tests use) with the Krasue and Charlie
/// both chasing in steady state: what double trouble costs a frame of game logic.
/// </summary>
[MemoryDiagnoser]
public class DoubleChaseBench
{
    private CharlieFixture hall = null!;

    [GlobalSetup]
    public void Setup()
    {
        hall = new CharlieFixture(playerX: 12f, chosen: Enemy.Double);
        if (!hall.ChaseForever())
        {
            throw new InvalidOperationException("The two monsters never chased together.");
        }

        hall.Host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => hall.Dispose();

    [Benchmark]
    public void Frame() => hall.Host.Step();
}
