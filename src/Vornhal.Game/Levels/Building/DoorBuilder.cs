using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Doors as moving objects: the door object sits in the middle of the doorway facing the way through; each leaf
/// hangs from a "Hinge" child at its edge (turn the hinge about Y to open it) with the solid leaf on "Default"
/// so a closed door stops the player; a "Doorway" trigger around the opening tells the door who comes near.
/// Locked, boarded and exit doors also get a "Tap" collider on "Interactable".
/// </summary>
internal static class DoorBuilder
{
    public const float LeafHeight = 2.15f;
    public const float LeafThickness = 0.06f;

    public static void Build(BuildContext ctx)
    {
        foreach (var door in ctx.Level.Doors)
        {
            Build(ctx, door);
        }
    }

    public static string KindName(DoorKind kind) => kind switch
    {
        DoorKind.Double => "doubledoor",
        DoorKind.Slamming => "slammingdoor",
        DoorKind.Basement => "basementdoor",
        DoorKind.Secret => "secretdoor",
        DoorKind.Exit => "exitdoor",
        _ => "door",
    };

    private static void Build(BuildContext ctx, LevelDoor door)
    {
        var name = KindName(door.Kind);
        var tag = LevelKinds.TryGet(name, out var info) ? info.Tag : "Door";
        var o = new GameObject(name) { tag = tag };
        o.transform.SetParent(ctx.Root, false);
        o.transform.SetPositionAndRotation(door.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, door.Facing.Yaw() * MathF.PI / 180f));
        var place = o.AddComponent<LevelPlace>();
        place.Kind = name;
        place.Door = door;
        place.Floor = door.Floor;
        place.Storey = door.Storey;
        place.Source = door.Source;
        ctx.Places.Add(place);

        var width = door.Width(ctx.Level.Cell);
        var material = ctx.Surfaces.Get(door.Kind == DoorKind.Exit ? "wood" : "darkwood");
        var leaves = door.Cells.Count;
        var leafWidth = (width / leaves) - 0.06f;
        for (var i = 0; i < leaves; i++)
        {
            // The first leaf hangs on the left jamb, the second on the right, so a pair opens from the middle.
            var side = i == 0 ? -1f : 1f;
            var hinge = new GameObject(i == 0 ? "Hinge" : "Hinge 2");
            hinge.transform.SetParent(o.transform, false);
            hinge.transform.localPosition = new Vector3(side * ((width / 2f) - 0.03f), 0f, 0f);
            place.AddMovingPart(hinge.transform);
            var leaf = new GameObject("Leaf") { layer = 0 };
            leaf.transform.SetParent(hinge.transform, false);
            leaf.transform.localPosition = new Vector3(-side * leafWidth / 2f, LeafHeight / 2f, 0f);
            var size = new Vector3(leafWidth, LeafHeight, LeafThickness);
            leaf.AddComponent<MeshFilter>().sharedMesh = ctx.Batch.Box(size);
            leaf.AddComponent<MeshRenderer>().sharedMaterial = material;
            leaf.AddComponent<BoxCollider>().size = size;
            if (door.Kind is DoorKind.Basement or DoorKind.Secret or DoorKind.Exit)
            {
                var tap = new GameObject("Tap") { layer = GameLayers.Interactable };
                place.TapTarget ??= tap;
                tap.transform.SetParent(leaf.transform, false);
                tap.AddComponent<BoxCollider>().size = size with { Z = 0.2f };
            }
        }

        if (door.Kind == DoorKind.Secret)
        {
            Boards(ctx, o, width);
        }

        var doorway = new GameObject("Doorway") { layer = GameLayers.Trigger };
        doorway.transform.SetParent(o.transform, false);
        var trigger = doorway.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, LeafHeight / 2f, 0f);
        trigger.size = new Vector3(width, LeafHeight, ctx.Level.Cell * 2.5f);
    }

    /// <summary>Planks nailed across the secret room's door, as one mesh; the saw takes them away.</summary>
    private static void Boards(BuildContext ctx, GameObject door, float width)
    {
        var plank = ctx.Batch.Box(new Vector3(width + 0.1f, 0.18f, 0.04f));
        float[] heights = [0.5f, 1.2f, 1.8f];
        float[] tilts = [8f, -6f, 4f];
        var planks = new List<CombineInstance>(heights.Length);
        for (var i = 0; i < heights.Length; i++)
        {
            var tilt = Matrix4x4.CreateRotationZ(tilts[i] * MathF.PI / 180f);
            planks.Add(new CombineInstance(plank, tilt * Matrix4x4.CreateTranslation(0f, heights[i], -0.08f), Color.white));
        }

        var boards = new GameObject("Boards");
        boards.transform.SetParent(door.transform, false);
        boards.AddComponent<MeshFilter>().sharedMesh = MeshCombiner.Combine(planks, "Boards");
        boards.AddComponent<MeshRenderer>().sharedMaterial = ctx.Surfaces.Get("wood");
    }
}
