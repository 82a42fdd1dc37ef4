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
        if (place.Item?.EntryPoint is { } entry)
        {
            var point = new GameObject("EntryPoint").transform;
            point.SetParent(o.transform, worldPositionStays: false);
            point.position = entry;
            portal.entryPoint = point;
        }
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
