/*
 * Sets twenty doors, twenty drawers and twenty cupboards moving at once, then compares the
 * thread's allocated bytes before and after twenty frames. Everything is built and started before
 * the first reading, so only the cost of running frames is measured.
 */
using System.Numerics;
using Vornhal.Engine.Physics;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World.Doors;

/// <summary>A house full of doors swinging and drawers and cupboards moving costs no garbage per frame.</summary>
public sealed class MovingFurnitureAllocationTests : IDisposable
{
    private readonly DoorWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Frames_of_swinging_doors_and_sliding_drawers_allocate_nothing()
    {
        var doors = new List<Door>();
        var furniture = new List<Interactable>();
        for (var i = 0; i < 20; i++)
        {
            doors.Add(DoorWorld.Door<Door>(new Vector3(i * 3, 0, 10)));
            var drawer = DoorWorld.Tappable<Drawer>("drawer" + i, new Vector3(i * 3, 1, -10));
            drawer.gameObject.AddComponent<Rigidbody>().isKinematic = true;
            furniture.Add(drawer);
            furniture.Add(DoorWorld.Tappable<Cupboard>("cupboard" + i, new Vector3(i * 3, 1, -14)));
        }

        world.Host.Step(3);
        foreach (var door in doors)
        {
            door.OpenDoor();
        }

        // No frame runs between these calls, so all forty pieces start moving together.
        foreach (var piece in furniture)
        {
            piece.TryInteract();
        }

        // Two frames absorb the one-off cost of starting the movements.
        world.Host.Step(2);
        // Counts only this thread's allocations, so tests running on other threads cannot disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A zero would prove nothing if the movement had already ended, so a door must still be
        // tweening here.
        Assert.True(Tweening(doors[0]), "the doors had finished before the frames were measured");
        Assert.Equal(0, allocated);
    }

    private static bool Tweening(Door door) => Vornhal.Engine.Tweening.Tweener.IsTweening(door.doorMesh!);
}
