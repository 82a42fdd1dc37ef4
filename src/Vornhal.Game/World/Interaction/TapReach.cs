using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.World.Interaction;

/// <summary>
/// Where a player can stand to tap a thing: on the navigation mesh, where the body fits, with the eye within the
/// tap's reach, the tap's own test (<see cref="InteractionManager.Probe"/>) meeting the thing first, and a clear view
/// of the point tapped (only the thing's own container may stand between). The sim's `take` and level-check
/// both ask here, so what level-check proves is what a scripted run, and a player, can do.
/// </summary>
public static class TapReach
{
    private const int Angles = 16;
    private const float FirstRing = 0.3f;
    private const float RingStep = 0.2f;
    private const int Rings = 8;
    private const float SurfaceSlack = 0.25f;
    private const string OpensUpward = "suitcase";
    private const float BodyRadius = PlayerFactory.Radius - 0.02f;

    // What a standing body or a line of sight can be stopped by: everything solid but the player and the monsters.
    private const int SolidLayers = ~((1 << GameLayers.LocalPlayer) | (1 << GameLayers.Enemy) | (1 << GameLayers.Trigger));

    /// <summary>Spots to tap <paramref name="target"/> from, nearest first; each names the feet and the point to aim at.</summary>
    public static IEnumerable<TapSpot> Spots(GameObject target)
    {
        var aims = AimPoints(target);
        if (aims.Count == 0)
        {
            yield break;
        }

        var centre = aims[0];
        var tried = new List<Vector3>();
        var overlap = new Collider[32];
        for (var ring = 0; ring < Rings; ring++)
        {
            var across = FirstRing + (ring * RingStep);
            for (var i = 0; i < Angles; i++)
            {
                var angle = (i + (ring * 0.5f)) * MathF.PI * 2f / Angles;
                var probe = centre + new Vector3(MathF.Sin(angle) * across, -0.8f, MathF.Cos(angle) * across);
                if (!NavMesh.SamplePosition(probe, out var hit, 1.2f, NavMesh.AllAreas) || Seen(tried, hit.position))
                {
                    continue;
                }

                var feet = hit.position;
                tried.Add(feet);
                if (!BodyFits(feet, target, overlap))
                {
                    continue;
                }

                var eye = feet + new Vector3(0f, PlayerFactory.EyeHeight, 0f);
                foreach (var aim in aims)
                {
                    if (Taps(eye, aim, target))
                    {
                        yield return new TapSpot(feet, aim);
                        break;
                    }
                }
            }
        }
    }

    /// <summary>True when a tap from <paramref name="eye"/> towards <paramref name="aim"/> reaches <paramref name="target"/> and the eye sees it.</summary>
    public static bool Taps(Vector3 eye, Vector3 aim, GameObject target)
    {
        var to = aim - eye;
        var distance = to.Length();
        if (distance < 0.05f)
        {
            return false;
        }

        var direction = to / distance;
        return InteractionManager.Probe(eye, direction, out var hit) && hit.collider.gameObject == target
            && Sees(eye, direction, hit.distance + InteractionManager.TapRadius, target);
    }

    /// <summary>What the tap from <paramref name="eye"/> towards <paramref name="aim"/> meets, for a failure's message.</summary>
    public static string Describe(Vector3 eye, Vector3 aim)
    {
        var direction = Vector3.Normalize(aim - eye);
        InteractionManager.Probe(eye, direction, out var any);
        return any.HasCollider
            ? $"{Name(any.collider.gameObject)} at {any.distance:0.00} m"
            : $"nothing tappable within {InteractionManager.Reach} m";
    }

    /// <summary>The middle of the thing's tappable box first, then points towards its edges.</summary>
    public static List<Vector3> AimPoints(GameObject target)
    {
        var aims = new List<Vector3>();
        foreach (var c in target.GetComponents<Collider>())
        {
            if (c.isTrigger || c is not BoxCollider box)
            {
                continue;
            }

            var t = target.transform;
            aims.Add(t.TransformPoint(box.center));
            var half = box.size * 0.35f;
            foreach (var d in Edges)
            {
                aims.Add(t.TransformPoint(box.center + (d * half)));
            }

            break;
        }

        if (aims.Count == 0)
        {
            aims.Add(target.transform.position);
        }

        return aims;
    }

    /// <summary>The standing body (the player's capsule, a little thinner) touches nothing solid but the target.</summary>
    public static bool BodyFits(Vector3 feet, GameObject target, Collider[] buffer)
    {
        foreach (var height in BodyHeights)
        {
            var count = Physics.OverlapSphereNonAlloc(feet + new Vector3(0f, height, 0f), BodyRadius, buffer, SolidLayers, QueryTriggerInteraction.Ignore);
            for (var i = 0; i < count; i++)
            {
                if (!buffer[i].transform.IsChildOf(target.transform))
                {
                    return false;
                }
            }
        }

        return true;
    }

    public static string Name(GameObject o) =>
        o.GetComponentInParent<LevelPlace>() is { } place ? $"{o.name} ({place})" : o.name;

    private static readonly float[] BodyHeights = [0.36f, 0.9f, 1.44f];

    private static readonly Vector3[] Edges =
    [
        Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    // Nothing solid before the point but the thing itself; the container it lies in, looked into through its open
    // front or top (an open drawer's chest, a wardrobe's open leaves; not through its back or sides); or the piece it
    // stands on where the ray meets that piece's box only just before the thing (a bed's box reaches up to its
    // headboard, over what lies on the mattress). Deep inside a solid piece is out of sight.
    private static bool Sees(Vector3 eye, Vector3 direction, float distance, GameObject target)
    {
        if (!Physics.Raycast(eye, direction, out var seen, distance, SolidLayers, QueryTriggerInteraction.Ignore))
        {
            return true;
        }

        var by = seen.collider.transform;
        if (by.IsChildOf(target.transform))
        {
            return true;
        }

        if (!target.transform.IsChildOf(by))
        {
            return false;
        }

        if (by.gameObject.GetComponent<Interactable>() is not null)
        {
            // The moving part itself: a drawer's front, a leaf.
            return true;
        }

        var place = by.gameObject.GetComponent<LevelPlace>();
        if (place?.Item?.Kind.Container == true
            && (Vector3.Dot(seen.normal, by.forward) > 0.5f || (place.Kind == OpensUpward && seen.normal.Y > 0.5f)))
        {
            return true;
        }

        return distance - seen.distance <= SurfaceSlack;
    }

    private static bool Seen(List<Vector3> tried, Vector3 p)
    {
        foreach (var q in tried)
        {
            if (Vector3.DistanceSquared(p, q) < 0.05f * 0.05f)
            {
                return true;
            }
        }

        return false;
    }
}
