using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// The turn of a cupboard or freezer door: its own collider is off for the whole move (so the door
/// neither knocks the player about nor takes a tap half-way) and back on when the time is up.
/// </summary>
internal static class SwingMotion
{
    public static IEnumerator Run(Transform door, Rigidbody? rigidb, Collider? furnitureCollider, Quaternion to, float totalTime)
    {
        if (furnitureCollider != null && furnitureCollider.IsAlive)
        {
            furnitureCollider.enabled = false;
        }

        var from = door.rotation;
        var elapsed = 0f;
        while (elapsed < totalTime)
        {
            elapsed += Time.deltaTime;
            var r = Quaternion.Slerp(from, to, Math.Clamp(elapsed / totalTime, 0f, 1f));
            // With its collider off the body is out of the world, so the transform is what turns.
            door.rotation = r;
            rigidb?.MoveRotation(r);
            yield return null;
        }

        if (furnitureCollider != null && furnitureCollider.IsAlive)
        {
            furnitureCollider.enabled = true;
        }
    }
}
