using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Simulation;

/// <summary>
/// The sim's `take WHAT`: the nearest active thing that is WHAT (by tag, name or component type), reached
/// as a player would: stand within arm's reach on walkable floor with a clear view, face it, tap it.
/// Something inside closed furniture is got at by opening the furniture first.
/// </summary>
internal sealed class SimTaker(SimPlayer player, SimWorld world)
{
    // A little inside the tap's reach (1.7 for the sphere's centre), so rounding never decides a take.
    private const float Reach = 1.55f;
    private const float EyeHeight = 1.6f;
    private const float SecondsBetweenTaps = 0.3f;

    public IEnumerable<int> Take(string what)
    {
        var target = Nearest(what) ?? throw new SimFailureException($"no {what} is left to take");
        var host = HostFurniture(target);
        if (host != null && !IsTappable(target))
        {
            foreach (var frames in TapOn(host.gameObject))
            {
                yield return frames;
            }

            // Opening animations take up to a second and a half.
            yield return 100;
            if (!IsTappable(target))
            {
                throw new SimFailureException($"{target.name} is still shut inside {host.gameObject.name}");
            }
        }

        foreach (var frames in TapOn(target))
        {
            yield return frames;
        }
    }

    private IEnumerable<int> TapOn(GameObject target)
    {
        var point = TargetPoint(target);
        var spot = FindSpot(point, target) ?? throw new SimFailureException($"no free spot within reach of {target.name} at {point}");
        player.PlaceFeet(spot);
        player.Look(point);
        yield return (int)MathF.Ceiling(SecondsBetweenTaps * 60f);
        player.Look(point);
        var camera = Camera.main ?? throw new SimFailureException("the scene has no main camera");
        var v = camera.WorldToViewportPoint(point);
        if (v.Z <= 0)
        {
            throw new SimFailureException($"{target.name} is behind the camera");
        }

        foreach (var frames in world.Tap(new Vector2(v.X * Screen.width, (1f - v.Y) * Screen.height)))
        {
            yield return frames;
        }
    }

    private static GameObject? Nearest(string what)
    {
        var from = GameObject.FindWithTag("Player")?.transform.position ?? Vector3.Zero;
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var o in Runtime.Current.Scenes.ActiveScene.Objects)
        {
            if (!o.activeInHierarchy || !Matches(o, what))
            {
                continue;
            }

            // A door is matched by its tag at the floor; what a player taps is its handle's part.
            var tappable = o.GetComponent<Interactable>() != null ? o : o.GetComponentInChildren<Interactable>()?.gameObject ?? o;
            var d = Vector3.DistanceSquared(tappable.transform.position, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = tappable;
            }
        }

        return best;
    }

    private static bool Matches(GameObject o, string what)
    {
        if (o.CompareTag(what) || o.name == what)
        {
            return true;
        }

        foreach (var c in o.Components)
        {
            if (c.GetType().Name == what)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The furniture a thing lies in: the one that says it holds it, else the nearest tappable object above it.</summary>
    private static Interactable? HostFurniture(GameObject target)
    {
        if (Furniture.Holding(target) is { } holder)
        {
            return holder;
        }

        for (var t = target.transform.Parent; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Interactable>() is { } host)
            {
                return host;
            }
        }

        return null;
    }

    private static bool IsTappable(GameObject target)
    {
        foreach (var c in target.GetComponents<Collider>())
        {
            if (c.IsLive && !c.isTrigger)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 TargetPoint(GameObject target)
    {
        foreach (var c in target.GetComponents<Collider>())
        {
            if (c.IsLive && !c.isTrigger && c is BoxCollider box)
            {
                return target.transform.TransformPoint(box.center);
            }
        }

        return target.transform.position;
    }

    /// <summary>A walkable spot from which the eye is within reach of the point and sees it first along the line.</summary>
    private static Vector3? FindSpot(Vector3 point, GameObject target)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            for (var i = 0; i < 16; i++)
            {
                var angle = (i * MathF.PI / 8f) + (ring * 0.2f);
                var eyeDrop = MathF.Max(0f, EyeHeight - 0.2f);
                var across = 0.45f + (ring * 0.15f);
                var probe = point + new Vector3(MathF.Sin(angle) * across, -eyeDrop, MathF.Cos(angle) * across);
                if (!NavMesh.SamplePosition(probe, out var hit, 1.5f, NavMesh.AllAreas))
                {
                    continue;
                }

                var eye = hit.position + new Vector3(0, EyeHeight, 0);
                var toPoint = point - eye;
                var distance = toPoint.Length();
                if (distance > Reach || distance < 0.2f)
                {
                    continue;
                }

                // The thing itself, a part of it, or the furniture it belongs to may be what the eye meets first.
                if (Physics.Raycast(eye, toPoint / distance, out var seen, distance + 0.05f)
                    && !seen.collider.transform.IsChildOf(target.transform)
                    && !target.transform.IsChildOf(seen.collider.transform))
                {
                    continue;
                }

                return hit.position;
            }
        }

        return null;
    }
}
