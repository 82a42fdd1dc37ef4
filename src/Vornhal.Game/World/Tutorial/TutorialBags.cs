using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// Which bag the tap marker stands on: one on the player's floor before one above or below, one lying in
/// the open before one shut in furniture, then the nearest. Searched once, when the marker appears.
/// </summary>
public static class TutorialBags
{
    /// <summary>A bag this far above or below the player's feet is on another storey (the basement included).</summary>
    public const float StoreyGap = 2f;

    public static MoneyBag? Nearest(Vector3 from)
    {
        MoneyBag? best = null;
        var bestRank = (OtherFloor: true, Shut: true, Distance: float.MaxValue);
        foreach (var bag in GameObject.FindObjectsOfType<MoneyBag>())
        {
            var rank = (
                OtherFloor: MathF.Abs(bag.transform.position.Y - from.Y) > StoreyGap,
                Shut: !bag.IsPresent,
                Distance: Vector3.DistanceSquared(bag.transform.position, from));
            if (best == null || Before(rank, bestRank))
            {
                best = bag;
                bestRank = rank;
            }
        }

        return best;
    }

    /// <summary>The top of the bag's box, or its position when it has no box.</summary>
    public static Vector3 Top(MoneyBag bag) => bag.bagCollider is BoxCollider box
        ? bag.transform.TransformPoint(box.center + new Vector3(0f, box.size.Y * 0.5f, 0f))
        : bag.transform.position;

    private static bool Before((bool OtherFloor, bool Shut, float Distance) a, (bool OtherFloor, bool Shut, float Distance) b)
    {
        if (a.OtherFloor != b.OtherFloor)
        {
            return !a.OtherFloor;
        }

        return a.Shut != b.Shut ? !a.Shut : a.Distance < b.Distance;
    }
}
