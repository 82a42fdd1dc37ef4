/*
 * Checks a door that sometimes swings open and slams when the player enters its trigger volume.
 * The constructor builds the volume and leaf around the origin and stands the player outside;
 * EnterAndLeave then moves the player in and out, giving the door one chance per call. One test
 * bypasses that chance and calls Slam directly on an object that also carries a walk-through Door,
 * since both components move the same leaf.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Doors;
using Xunit;

namespace Vornhal.Game.Tests.World.Doors;

public sealed class ShuttingDoorTests : IDisposable
{
    private readonly DoorWorld world = new();
    private readonly ShuttingDoor door;
    private readonly CharacterController player;

    public ShuttingDoorTests()
    {
        var o = new GameObject("shutting door");
        var volume = o.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // The volume reaches from -1 to 1 in depth, so the player is outside at -6 and inside at
        // 0.
        volume.center = new Vector3(0, 1, 0);
        volume.size = new Vector3(2, 2, 2);
        DoorWorld.Leaf(o.transform, Door.LeafName, -0.5f);
        door = o.AddComponent<ShuttingDoor>();
        player = DoorWorld.Player(new Vector3(0, 0, -6));
        // A fixed seed makes the number of entries before the first slam the same on each run.
        GameRandom.Seed(7);
        world.Host.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Now_and_then_an_entry_swings_the_door_open_and_slams_it_shut()
    {
        var entries = 0;
        // The cap stops an endless loop if the door never slams; at 15 % per entry, 200 misses in
        // a row have a chance of about 8 in 10^15.
        while (!door.IsSlamming && entries < 200)
        {
            EnterAndLeave();
            entries++;
        }

        Assert.True(door.IsSlamming, "no slam in 200 entries at a 15 % chance");
        Assert.InRange(entries, 1, 60);
        // The slam came during the entry, a few frames ago: the door is all but open, then slams in half a second.
        world.Host.StepSeconds(1.4f);
        Assert.Equal(90f, Angle(), 2f);
        world.Host.StepSeconds(0.6f);
        Assert.Equal(0f, Angle(), 0.5f);
        Assert.False(door.IsSlamming);
    }

    [Fact]
    public void It_never_slams_while_the_monster_is_on_the_players_floor()
    {
        var floors = new GameObject("FloorManager").AddComponent<FloorManager>();
        floors.playerT = player.transform;
        floors.krasueT = new GameObject("Enemy_Krasue").transform;
        floors.isEnemyOnTheSameFloor = true;
        // At 15 % per entry, 100 quiet entries would be about a one in ten million accident.
        // Checking after each entry catches a slam while it is still running.
        for (var i = 0; i < 100; i++)
        {
            EnterAndLeave();
            Assert.False(door.IsSlamming);
        }
    }

    [Fact]
    public void On_a_walk_through_door_the_slam_shuts_the_door_itself_so_leaf_state_and_blocker_agree()
    {
        var o = new GameObject("slamming doorway");
        o.transform.position = new Vector3(10, 0, 0);
        DoorWorld.Leaf(o.transform, Door.LeafName, -0.5f);
        var blocker = new GameObject(Door.BlockerName);
        // Keeping the local pose puts the blocker at the doorway, 10 along X, rather than leaving
        // it at the world origin.
        blocker.transform.SetParent(o.transform, worldPositionStays: false);
        var walkThrough = o.AddComponent<Door>();
        walkThrough.doorCollider = blocker;
        var slamming = o.AddComponent<ShuttingDoor>();
        world.Host.Step();

        walkThrough.OpenDoor();
        slamming.Slam();
        world.Host.StepSeconds(ShuttingDoor.animationTime + ShuttingDoor.slamTime + 0.2f);

        Assert.False(walkThrough.isOpen);
        Assert.True(blocker.activeSelf);
        Assert.Equal(0f, MathUtil.DeltaAngle(walkThrough.baseRotation, walkThrough.doorMesh!.localEulerAngles.Y), 0.5f);
        Assert.False(slamming.IsSlamming);
        // The slam must leave the door usable: it can be opened again straight away.
        walkThrough.OpenDoor();
        Assert.True(walkThrough.isOpen);
    }

    /// <summary>
    /// Two frames on each side let the trigger notice the move. Without the way out, the next call
    /// would not be a new entry.
    /// </summary>
    private void EnterAndLeave()
    {
        player.transform.position = new Vector3(0, 0, 0);
        world.Host.Step(2);
        player.transform.position = new Vector3(0, 0, -6);
        world.Host.Step(2);
    }

    /// <summary>
    /// Measured from the door's resting angle, so 0 is shut and 90 fully open.
    /// </summary>
    private float Angle() => MathUtil.DeltaAngle(door.baseRotation, door.doorMesh!.localEulerAngles.Y);
}
