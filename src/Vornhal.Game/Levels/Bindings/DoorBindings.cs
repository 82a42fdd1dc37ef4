using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// Doors as built: a doorway trigger, one or two hinges with a leaf each. The door's behaviour sits on the
/// doorway (it reacts to the player walking in), turns the hinges, and switches a blocker across the
/// opening off while it stands open; the leaves themselves stop blocking.
/// </summary>
internal static class DoorBindings
{
    public static void Register()
    {
        LevelBindings.Register("door", (o, p) => Swinging<Door>(o));
        LevelBindings.Register("doubledoor", (o, p) => Swinging<DoorDouble>(o));
        LevelBindings.Register("slammingdoor", (o, p) => Slamming(o));
        LevelBindings.Register("basementdoor", Basement);
        LevelBindings.Register("secretdoor", Secret);
        LevelBindings.Register("exitdoor", (o, p) => p.TapTarget?.AddComponent<ExitDoor>());
    }

    private static T? Swinging<T>(GameObject door) where T : Door, new()
    {
        var doorway = door.transform.Find("Doorway");
        var hinge = door.transform.Find("Hinge");
        if (doorway == null || hinge == null)
        {
            return null;
        }

        var blocker = Blocker(door);
        var behaviour = doorway.gameObject.AddComponent<T>();
        behaviour.doorMesh = hinge;
        behaviour.doorCollider = blocker;
        if (behaviour is DoorDouble pair)
        {
            pair.doorMesh2 = door.transform.Find("Hinge 2");
        }

        doorway.gameObject.AddComponent<DoorTrigger>();
        return behaviour;
    }

    /// <summary>
    /// A doorway like any other (the player and the monster walk through it), which now and then also
    /// swings open and slams shut by itself as the player comes up to it.
    /// </summary>
    private static void Slamming(GameObject door)
    {
        var swing = Swinging<Door>(door);
        if (swing != null)
        {
            swing.gameObject.AddComponent<ShuttingDoor>().doorMesh = swing.doorMesh;
        }
    }

    /// <summary>The basement door swings like any other once the key is found; until then its tappable front blocks it.</summary>
    private static void Basement(GameObject door, LevelPlace place)
    {
        var swing = Swinging<Door>(door);
        if (place.TapTarget is not { } tap || swing == null)
        {
            return;
        }

        // The lock stands in front of the leaf, not on it, so it stays put and goes away whole.
        tap.transform.SetParent(door.transform, worldPositionStays: true);
        tap.AddComponent<BasementDoor>();
        swing.isLocked = true;
        swing.gameObject.AddComponent<UnlockWithBasementKey>().door = swing;
    }

    /// <summary>The boarded door: boards to saw through; the door behind only reacts once they are gone.</summary>
    private static void Secret(GameObject door, LevelPlace place)
    {
        var swing = Swinging<Door>(door);
        if (place.TapTarget is not { } tap || swing == null)
        {
            return;
        }

        tap.transform.SetParent(door.transform, worldPositionStays: true);
        var boards = tap.AddComponent<SecretRoomDoor>();
        boards.planks = door.transform.Find("Boards")?.gameObject;
        boards.doorCollider = swing.GetComponent<Collider>();
    }

    /// <summary>A solid box across the opening, the leaves' size, on the door's own object (it does not swing).</summary>
    private static GameObject Blocker(GameObject door)
    {
        var width = 0f;
        var height = 0f;
        var thickness = 0f;
        foreach (var leaf in door.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            if (leaf.gameObject.name != "Leaf")
            {
                continue;
            }

            width += leaf.size.X;
            height = MathF.Max(height, leaf.size.Y);
            thickness = MathF.Max(thickness, leaf.size.Z);
            GameObject.Destroy(leaf);
        }

        return BindingParts.SolidBox(door.transform, "blocker", new Vector3(0, height / 2f, 0), new Vector3(width + 0.06f, height, thickness));
    }
}
