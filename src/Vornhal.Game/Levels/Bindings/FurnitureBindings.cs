using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// Searchable furniture as built: a carcass with a box collider, and the moving parts the model names
/// (drawer0.., door0 and door1, a lid). Taps go to the moving parts, so the carcass only blocks walking; what lies inside
/// rides with a drawer, and sits still (under "contents") behind a cupboard's, a wardrobe's or a safe's doors or a suitcase's lid.
/// </summary>
internal static class FurnitureBindings
{
    private const float PanelDepth = 0.04f;

    public static void Register()
    {
        LevelBindings.Register("drawer", Drawers);
        LevelBindings.Register("cupboard", (o, p) => Door<Cupboard>(o, p));
        LevelBindings.Register("freezer", (o, p) => Door<Freezer>(o, p));
        LevelBindings.Register("wardrobe", Wardrobe);
        LevelBindings.Register("suitcase", (o, p) => Door<Suitcase>(o, p, "lid"));
        LevelBindings.Register("safe", Safe);
    }

    private static void Drawers(GameObject chest, LevelPlace place)
    {
        var any = false;
        foreach (var part in place.MovingParts)
        {
            if (!part.gameObject.name.StartsWith("drawer", StringComparison.Ordinal))
            {
                continue;
            }

            // Only the drawer's front takes the tap: a box round it all would stop taps meant for what is inside.
            var (min, max) = BindingParts.Bounds(part);
            var front = part.gameObject.AddComponent<BoxCollider>();
            front.center = new Vector3((min.X + max.X) / 2f, (min.Y + max.Y) / 2f, max.Z - (PanelDepth / 2f));
            front.size = new Vector3(max.X - min.X, max.Y - min.Y, PanelDepth);
            part.gameObject.layer = GameLayers.Interactable;
            part.gameObject.AddComponent<Rigidbody>().isKinematic = true;
            part.gameObject.AddComponent<Drawer>();
            any = true;
        }

        if (any)
        {
            chest.layer = 0;
        }
    }

    private static T? Door<T>(GameObject body, LevelPlace place, string leaf = "door0") where T : SwingingFurniture, new()
    {
        var door = Part(place, leaf);
        if (door == null)
        {
            return null;
        }

        Tappable(door);
        var contents = Contents(body, place);
        var behaviour = door.gameObject.AddComponent<T>();
        behaviour.contentsRoot = contents;
        // A two-leaf front opens whole from either leaf, so nothing inside is left behind a shut one.
        if (Part(place, "door1") is { } other)
        {
            Tappable(other);
            other.gameObject.AddComponent<FurnitureLeaf>().owner = behaviour;
            behaviour.otherLeaf = other;
        }

        body.layer = 0;
        return behaviour;
    }

    private static void Wardrobe(GameObject body, LevelPlace place)
    {
        // The wardrobe that hides the secret room slides away whole in the portraits puzzle; it does not open.
        if (place.Parameter("hides") == null)
        {
            Door<Wardrobe>(body, place);
        }
    }

    private static void Safe(GameObject body, LevelPlace place)
    {
        var door = Part(place, "door0");
        var contents = Contents(body, place);
        var safe = body.AddComponent<Safe>();
        safe.codeFragmentMesh = CodePieces();
        safe.startTransforn = door;
        safe.safeCollider = body.GetComponent<Collider>();
        foreach (var c in contents.gameObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (c.gameObject.layer == GameLayers.Interactable)
            {
                safe.bag = c;
                break;
            }
        }
    }

    /// <summary>The four pieces' own meshes, from the level's art; none with the plain stand-in art.</summary>
    private static Mesh?[] CodePieces()
    {
        var pieces = new Mesh?[World.Doors.Safe.pieces];
        for (var i = 0; i < pieces.Length; i++)
        {
            var parameters = new Dictionary<string, string>(StringComparer.Ordinal) { ["piece"] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            pieces[i] = LevelScenes.Models?.Build("safefragment", parameters, 4000 + i) is { Parts.Count: > 0 } model ? model.Parts[0].Mesh : null;
        }

        return pieces;
    }

    private static Transform? Part(LevelPlace place, string name)
    {
        foreach (var part in place.MovingParts)
        {
            if (part.gameObject.name == name)
            {
                return part;
            }
        }

        return null;
    }

    private static void Tappable(Transform part)
    {
        var (min, max) = BindingParts.Bounds(part);
        var box = part.gameObject.AddComponent<BoxCollider>();
        box.center = (min + max) / 2f;
        box.size = Vector3.Max(max - min, new Vector3(PanelDepth));
        part.gameObject.layer = GameLayers.Interactable;
    }

    /// <summary>Moves what the builder hung on the moving parts to a still "contents" object inside the furniture.</summary>
    private static Transform Contents(GameObject body, LevelPlace place)
    {
        var contents = new GameObject(Furniture.ContentsName).transform;
        contents.SetParent(body.transform, worldPositionStays: false);
        foreach (var part in place.MovingParts)
        {
            foreach (var child in part.Children.ToArray())
            {
                if (child.GetComponent<LevelPlace>() != null)
                {
                    child.SetParent(contents, worldPositionStays: true);
                }
            }
        }

        return contents;
    }
}
