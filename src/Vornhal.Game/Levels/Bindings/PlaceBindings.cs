/*
 * Registers the handlers that give collectable and special places their behaviour as a level is
 * built. Each handler adds the component for its kind and fills in the references that component
 * needs, with Portal and Treats doing the longer work. A kind may have several handlers: the
 * highlight loop at the end of Register adds one more to kinds that can already have their own, as
 * do other binding classes.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The places: eyes, money bags, the safe's code, the basement key, the saws, Charlie's portals and the meat.</summary>
internal static class PlaceBindings
{
    private static void Portal(GameObject o, LevelPlace place)
    {
        var portal = o.AddComponent<CharliePortal>();
        // A portal whose item names no entry point keeps entryPoint as the component left it.
        if (place.Item?.EntryPoint is { } entry)
        {
            var point = new GameObject("EntryPoint").transform;
            point.SetParent(o.transform, worldPositionStays: false);
            // Set in world space and only after parenting, so the portal's own position and turn
            // do not shift the point.
            point.position = entry;
            portal.entryPoint = point;
        }
    }

    // A little heap of wrapped sweets where the bag lies, shown in its stead in Halloween mode.
    private static GameObject? Treats(GameObject bag)
    {
        // Without a model source there is no heap, and the bag's treats stay null.
        if (LevelScenes.Models is not { } models)
        {
            return null;
        }

        var heap = new GameObject("Treats");
        heap.transform.SetParent(bag.transform, worldPositionStays: false);
        var at = bag.transform.position;
        // The seed comes from the bag's position, so a bag in the same spot gets the same sweets
        // on every load. A bag at (2, 0, 3) gives 62 + 0 + 51 = 113, and its four sweets use seeds
        // 113 to 116.
        var seed = (int)((at.X * 31f) + (at.Y * 7f) + (at.Z * 17f));
        var none = new Dictionary<string, string>();
        var share = new MeshShare();
        ReadOnlySpan<(float X, float Y, float Z, float Turn)> spots = [(0f, 0f, 0f, 10f), (0.09f, 0f, 0.05f, 70f), (-0.07f, 0f, 0.06f, 140f), (0.02f, 0.045f, 0.03f, 40f)];
        for (var i = 0; i < spots.Length; i++)
        {
            if (models.Build("treat", none, seed + i) is not { } model)
            {
                // A sweet that cannot be built leaves a gap; the others keep their spots and
                // seeds.
                continue;
            }

            var one = new GameObject("Treat");
            one.transform.SetParent(heap.transform, worldPositionStays: false);
            one.transform.localPosition = new System.Numerics.Vector3(spots[i].X, spots[i].Y, spots[i].Z);
            // The turns are listed in degrees and the quaternion takes radians: 70 becomes about
            // 1.22.
            one.transform.localRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, spots[i].Turn * MathF.PI / 180f);
            ModelInstancer.AddDynamic(one, model, System.Numerics.Vector3.One, share);
        }

        // The heap starts hidden, so the bag shows alone until something switches the heap on.
        heap.SetActive(false);
        return heap;
    }

    public static void Register()
    {
        LevelBindings.Register("eye", (o, p) =>
        {
            var eye = o.AddComponent<Eye>();
            eye.meshRenderer = o.GetComponentInChildren<MeshRenderer>();
            eye.eyeCollider = o.GetComponent<Collider>();
        });
        LevelBindings.Register("bag", (o, p) =>
        {
            var bag = o.AddComponent<MoneyBag>();
            bag.meshRenderer = o.GetComponentInChildren<MeshRenderer>();
            bag.bagCollider = o.GetComponent<Collider>();
            bag.treats = Treats(o);
        });
        LevelBindings.Register("safefragment", (o, p) => o.AddComponent<SafeCode>());
        LevelBindings.Register("portal", Portal);
        // Meat lies about only in a run against the Dog, the one monster it distracts.
        LevelBindings.Register("meat", (o, p) => o.SetActive(GameState.enemy == Enemy.Dog));
        LevelBindings.Register("basementkey", (o, p) => o.AddComponent<BasementKey>());
        LevelBindings.Register("saw", (o, p) => o.AddComponent<Saw>());
        LevelBindings.Register("activation", (o, p) => o.AddComponent<ActivateEnemy>());
        // The outline help of the two easiest difficulties, on everything a run collects.
        foreach (var kind in LevelTapProof.Kinds)
        {
            LevelBindings.Register(kind, (o, p) => o.AddComponent<InteractableHighlight>());
        }
    }
}
