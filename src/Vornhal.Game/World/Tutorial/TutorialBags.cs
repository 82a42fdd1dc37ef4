using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.World.Tutorial;

/// <summary>Which bag the tap marker stands on: the nearest one in the open, else the nearest at all. Searched once.</summary>
public static class TutorialBags
{
    public static MoneyBag? Nearest(Vector3 from)
    {
        MoneyBag? open = null;
        MoneyBag? any = null;
        var openDistance = float.MaxValue;
        var anyDistance = float.MaxValue;
        foreach (var bag in GameObject.FindObjectsOfType<MoneyBag>())
        {
            if (!bag.IsPresent)
            {
                continue;
            }

            var d = Vector3.DistanceSquared(bag.transform.position, from);
            if (d < anyDistance)
            {
                anyDistance = d;
                any = bag;
            }

            // A bag shut in a drawer would put the marker on the drawer's front: one lying free teaches better.
            if (d < openDistance && Furniture.Holding(bag.gameObject) == null)
            {
                openDistance = d;
                open = bag;
            }
        }

        return open ?? any;
    }

    /// <summary>The top of the bag's box, or its position when it has no box.</summary>
    public static Vector3 Top(MoneyBag bag) => bag.bagCollider is BoxCollider box
        ? bag.transform.TransformPoint(box.center + new Vector3(0f, box.size.Y * 0.5f, 0f))
        : bag.transform.position;
}
