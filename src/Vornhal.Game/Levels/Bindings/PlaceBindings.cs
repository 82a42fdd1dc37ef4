using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The tappable places: eyes, money bags, the safe's code, the basement key and the saws.</summary>
internal static class PlaceBindings
{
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
        LevelBindings.Register("basementkey", (o, p) => o.AddComponent<BasementKey>());
        LevelBindings.Register("saw", (o, p) => o.AddComponent<Saw>());
    }
}
