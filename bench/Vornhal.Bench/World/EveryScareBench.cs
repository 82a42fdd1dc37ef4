using BenchmarkDotNet.Attributes;
using Vornhal.Game.Tests.World;

namespace Vornhal.Bench.World;

/// <summary>
/// One headless frame of the Mansion (no monster) with every ambient scare going at once, and with all of them
/// switched off (the fixture the scares' allocation test runs in). The difference is what the scares cost a frame
/// of game logic: rats on their rounds, china rattling, lights flickering, the run warning, sparks, the televisions,
/// the portal, the floating girl and the collectibles' pulse.
/// </summary>
[MemoryDiagnoser]
public class EveryScareBench
{
    private ScaredMansion house = null!;

    [Params(false, true)]
    public bool Scared { get; set; }

    [GlobalSetup]
    public void Setup() => house = new ScaredMansion(Scared);

    [GlobalCleanup]
    public void Cleanup() => house.Dispose();

    [Benchmark]
    public void Frame() => house.Host.Step();
}
