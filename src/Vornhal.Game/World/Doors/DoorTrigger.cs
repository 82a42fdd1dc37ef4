using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A trigger volume on a door that tells a monster walking through it that it met a door: it posts
/// <see cref="Messages.DOOR_DETECTED"/> with the name of the monster's object ("Enemy_Krasue"...), so with
/// two monsters only the one at the door reacts. Anything that is not a monster is ignored, so it may
/// share the door's own volume.
/// </summary>
public sealed class DoorTrigger : Behaviour
{
    public const string EnemyTag = "Enemy";

    protected override void OnTriggerEnter(Collider other)
    {
        var monster = MonsterOf(other.gameObject);
        if (monster != null)
        {
            Messenger.Post(Messages.DOOR_DETECTED, monster.name);
        }
    }

    /// <summary>
    /// The monster's object: the nearest object at or above the collider tagged "Enemy", else the topmost
    /// on the "Enemy" layer (a monster's body parts may carry colliders of their own).
    /// </summary>
    public static GameObject? MonsterOf(GameObject hit)
    {
        GameObject? onLayer = null;
        for (var t = hit.transform; t != null; t = t.Parent)
        {
            var o = t.gameObject;
            if (o.CompareTag(EnemyTag))
            {
                return o;
            }

            if (o.layer == GameLayers.Enemy)
            {
                onLayer = o;
            }
        }

        return onLayer;
    }
}
