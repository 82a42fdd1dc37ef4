/*
 * Times whole game frames while a player walks up and down a row of doors. Setup attaches the game
 * without sounds, then lays a floor, 40 doors, 40 drawers and the player, and runs three frames so
 * that start-up work stays out of the measurement. Each measured frame moves the player, clicks a
 * drawer every 30th frame, then steps the host; position, direction and the frame count carry over
 * from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;

namespace Vornhal.Bench.Doors;

/// <summary>
/// One frame of a player walking a corridor of 40 doors (4 m apart, so one or two swing at any time)
/// with 40 drawers sliding in and out beside it: the doors' share of a frame in a furnished floor.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DoorCorridorBenchmark
{
    private const int Doors = 40;
    private readonly List<Drawer> drawers = [];
    private HeadlessHost host = null!;
    private CharacterController player = null!;
    private float direction = 1f;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0, -0.5f, Doors * 2f);
        // Centred on z 80 and 170 long, the floor spans z -5 to 165, which leaves 5 m beyond both
        // turning points.
        floor.AddComponent<BoxCollider>().size = new Vector3(10, 1, (Doors * 4f) + 10f);
        for (var i = 0; i < Doors; i++)
        {
            Door(new Vector3(0, 0, (i * 4f) + 2f));
            var drawer = new GameObject("drawer") { layer = GameLayers.Interactable };
            drawer.transform.position = new Vector3(2f, 1f, i * 4f);
            drawer.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.2f, 0.5f);
            drawer.AddComponent<Rigidbody>().isKinematic = true;
            drawers.Add(drawer.AddComponent<Drawer>());
        }

        var p = new GameObject("Player") { tag = "Player", layer = GameLayers.LocalPlayer };
        player = p.AddComponent<CharacterController>();
        player.center = new Vector3(0, 0.9f, 0);
        host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        var z = player.transform.position.Z;
        if (z > Doors * 4f || z < 0f)
        {
            // This relies on one step back bringing z inside 0 to 160 again; otherwise the
            // direction would flip on every frame.
            direction = -direction;
        }

        player.Move(new Vector3(0, -0.02f, direction * 2f / 60f));
        if (++frame % 30 == 0)
        {
            // Frame 30 clicks drawer 1 and frame 1200 drawer 0, so a full round takes 1,200
            // frames.
            drawers[frame / 30 % Doors].Clicked();
        }

        host.Step();
    }

    private static void Door(Vector3 at)
    {
        var o = new GameObject("door");
        o.transform.position = at;
        var volume = o.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, 1.1f, 0);
        // The trigger reaches 1.5 m to each side along the corridor; with doors 4 m apart, 1 m
        // stays free between neighbouring volumes.
        volume.size = new Vector3(1.2f, 2.2f, 3f);
        // The full name is needed because in an expression plain Door means this method.
        var leaf = new GameObject(Vornhal.Game.World.Doors.Door.LeafName);
        leaf.transform.SetParent(o.transform, worldPositionStays: false);
        leaf.transform.localPosition = new Vector3(-0.5f, 0, 0);
        var blocker = new GameObject(Vornhal.Game.World.Doors.Door.BlockerName);
        blocker.transform.SetParent(o.transform, worldPositionStays: false);
        var wall = blocker.AddComponent<BoxCollider>();
        wall.center = new Vector3(0, 1.1f, 0);
        wall.size = new Vector3(1f, 2.2f, 0.1f);
        o.AddComponent<Door>();
    }
}
