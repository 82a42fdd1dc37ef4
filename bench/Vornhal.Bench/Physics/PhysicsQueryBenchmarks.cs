using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Bench.Physics;

/// <summary>
/// The monster's 18-unit sight ray and the player's tap sweep in a level-sized scene of 2,000 static boxes
/// (a 40 x 50 grid of pillars over 100 x 125 m), and one controller move per call (a walking frame and a stalled one).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsQueryBenchmarks
{
    private HeadlessHost host = null!;
    private CharacterController player = null!;
    private Vector3 origin;
    private int mask;
    private bool forward;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        PhysicsSystem.Install(host.Runtime);
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(50f, -0.5f, 62f);
        floor.AddComponent<BoxCollider>().size = new Vector3(120f, 1f, 140f);
        for (var i = 0; i < 1999; i++)
        {
            var o = new GameObject("Pillar");
            o.transform.position = new Vector3(i % 40 * 2.5f, 1.5f, i / 40 * 2.5f);
            o.AddComponent<BoxCollider>().size = new Vector3(0.4f, 3f, 0.4f);
        }

        var p = new GameObject("Player");
        p.transform.position = new Vector3(1.25f, 0f, 1.25f);
        player = p.AddComponent<CharacterController>();
        player.center = new Vector3(0f, 0.9f, 0f);
        host.Step(2);
        // Between two rows of pillars, looking down the aisle, so the ray passes many boxes' bounds.
        origin = new Vector3(1.25f, 1.5f, 0f);
        mask = PhysicsApi.AllLayers;
        for (var i = 0; i < 10; i++)
        {
            player.Move(new Vector3(0f, -0.1f, 0f));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public bool Raycast18() => PhysicsApi.Raycast(origin + new Vector3(0.6f, 0f, 0f), new Vector3(0.05f, 0f, 1f), out _, 18f, mask);

    [Benchmark]
    public bool SphereCast18() => PhysicsApi.SphereCast(origin + new Vector3(0.6f, 0f, 0f), 0.1f, new Vector3(0.05f, 0f, 1f), out _, 18f, mask);

    [Benchmark]
    public bool TapSweep() => PhysicsApi.SphereCast(origin, 0.1f, Vector3.UnitZ, out _, 1.7f, mask);

    /// <summary>A walking frame: 2 m/s for 1/60 s with gravity, back and forth in the aisle.</summary>
    [Benchmark]
    public CollisionFlags ControllerMove()
    {
        forward = !forward;
        return player.Move(new Vector3(0f, -0.016f, forward ? 0.033f : -0.033f));
    }

    /// <summary>A stalled frame: a third of a second running at 4 m/s, grounded, back and forth in the aisle.</summary>
    [Benchmark]
    public CollisionFlags ControllerMoveStalled()
    {
        forward = !forward;
        return player.Move(new Vector3(0f, -1f / 3f, forward ? 4f / 3f : -4f / 3f));
    }
}
