using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.Simulation;

/// <summary>
/// The sim's `take WHAT`: the nearest thing there to take that is WHAT (by tag, name or component type), got as a
/// player would: the furniture it lies in opened first, then a spot where the body fits and the game's own tap
/// test reaches it (<see cref="TapReach"/>), the view turned on it, checked again from the settled camera, and a
/// tap. A take that has no effect (the thing still there, the furniture still shut) fails with what it aimed at,
/// from where, and what the tap met.
/// </summary>
internal sealed class SimTaker(SimPlayer player, SimWorld world)
{
    private const int SpotsToTry = 8;
    private const int SettleFrames = 18;
    private const int EffectFrames = 30;
    private const int OpeningFrames = 150;
    private const float NeighbourDistance = 1.6f;

    private static readonly HashSet<string> Collectibles = new(StringComparer.Ordinal)
    {
        "bag", "eye", "potion", "basementkey", "safefragment", "saw", "meat", "mapfragment",
    };

    public IEnumerable<int> Take(string what)
    {
        var target = Nearest(what) ?? throw new SimFailureException($"no {what} is left to take");
        if (Shut(target) && HostFurniture(target) is { } host)
        {
            // A drawer left open above, below or beside stands in the way of this one's front: shut it first, as a player would.
            foreach (var open in OpenNeighbours(host))
            {
                foreach (var frames in TapOn(open.gameObject, () => !open.isOpen))
                {
                    yield return frames;
                }

                foreach (var frames in WaitForOpening(open.transform))
                {
                    yield return frames;
                }
            }

            foreach (var frames in TapOn(host.gameObject, () => Opened(host) || !Shut(target)))
            {
                yield return frames;
            }

            foreach (var frames in WaitForOpening(host.transform))
            {
                yield return frames;
            }

            if (Shut(target))
            {
                throw new SimFailureException($"{target.name} is still shut inside {TapReach.Name(host.gameObject)} after tapping it");
            }
        }
        else if (Shut(target))
        {
            throw new SimFailureException($"{TapReach.Name(target)} cannot be tapped and lies in nothing that opens");
        }

        var collectible = IsCollectible(target);
        var manager = InteractionManager.Instance;
        var started = manager?.Started ?? 0;
        foreach (var frames in TapOn(target, () => Gone(target) || (!collectible && TookUp(target, started)) || Enough(target, started)))
        {
            yield return frames;
        }
    }

    /// <summary>Stands, aims, settles and taps until <paramref name="done"/> holds; up to a few spots, then fails saying why.</summary>
    private IEnumerable<int> TapOn(GameObject target, Func<bool> done)
    {
        var tried = 0;
        var why = $"no spot on walkable floor where the body fits reaches {TapReach.Name(target)} with the tap";
        var path = new NavMeshPath();
        var from = player.Feet;
        foreach (var spot in TapReach.Spots(target))
        {
            // Only floor the player could walk to: a pocket behind furniture is no place to stand.
            if (!NavMesh.CalculatePath(from, spot.Feet, path) || path.status != NavMeshPathStatus.PathComplete)
            {
                continue;
            }

            if (tried++ == SpotsToTry)
            {
                break;
            }

            player.PlaceFeet(spot.Feet);
            player.Look(spot.Aim);
            yield return SettleFrames;
            player.Look(spot.Aim);
            yield return 1;
            var camera = Camera.main ?? throw new SimFailureException("the scene has no main camera");
            var eye = camera.transform.position;
            var v = camera.WorldToViewportPoint(spot.Aim);
            camera.ViewportPointToRay(new Vector2(v.X, v.Y), out var origin, out var direction);
            if (v.Z <= 0 || !InteractionManager.Probe(origin, direction, out var hit) || hit.collider.gameObject != target)
            {
                why = $"aimed at {TapReach.Name(target)} at {Round(spot.Aim)} from the eye at {Round(eye)}; the tap met {TapReach.Describe(origin, origin + direction)}";
                continue;
            }

            foreach (var frames in world.Tap(new Vector2(v.X * Screen.width, (1f - v.Y) * Screen.height)))
            {
                yield return frames;
            }

            for (var i = 0; i < EffectFrames && !done(); i++)
            {
                yield return 1;
            }

            if (done())
            {
                yield break;
            }

            why = $"tapped {TapReach.Name(target)} at {Round(spot.Aim)} from the eye at {Round(eye)} and the tap met it, but nothing came of it";
        }

        throw new SimFailureException(why);
    }

    /// <summary>Waits until the furniture's moving part has come to rest, up to a few seconds.</summary>
    private static IEnumerable<int> WaitForOpening(Transform part)
    {
        var still = 0;
        var (position, rotation) = (part.position, part.rotation);
        for (var i = 0; i < OpeningFrames && still < 3; i++)
        {
            yield return 1;
            var moved = Vector3.DistanceSquared(position, part.position) > 1e-8f || MathF.Abs(Quaternion.Dot(rotation, part.rotation)) < 0.999999f;
            (position, rotation) = (part.position, part.rotation);
            still = moved ? 0 : still + 1;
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
            if (!IsThere(tappable))
            {
                continue;
            }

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

    // An endless run's taken bag or eye is away until the player leaves its floor: not a thing to take.
    private static bool IsThere(GameObject o) =>
        o.activeInHierarchy && o.GetComponent<MoneyBag>() is not { IsAway: true } && o.GetComponent<Eye>() is not { IsAway: true };

    private static bool Gone(GameObject target) => !target.IsAlive || !IsThere(target);

    /// <summary>No tap can reach it: its colliders are off (shut away) though it is still there.</summary>
    private static bool Shut(GameObject target)
    {
        var any = false;
        foreach (var c in target.GetComponents<Collider>())
        {
            if (c.isTrigger)
            {
                continue;
            }

            any = true;
            if (c.IsLive)
            {
                return false;
            }
        }

        return any;
    }

    /// <summary>The furniture a thing lies in: the one that says it holds it, else the nearest tappable object above it (a safe).</summary>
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

    private static List<Furniture> OpenNeighbours(Interactable host)
    {
        var open = new List<Furniture>();
        foreach (var other in GameObject.FindObjectsOfType<Drawer>())
        {
            if (other != host && other.isOpen && Vector3.DistanceSquared(other.transform.position, host.transform.position) < NeighbourDistance * NeighbourDistance)
            {
                open.Add(other);
            }
        }

        return open;
    }

    private static bool Opened(Interactable host) => host is Furniture { isOpen: true };

    private static bool IsCollectible(GameObject o) =>
        o.GetComponent<Vornhal.Game.Levels.Building.LevelPlace>() is { } place && Collectibles.Contains(place.Kind);

    private static bool TookUp(GameObject target, int startedBefore) =>
        InteractionManager.Instance is { } m && m.Started != startedBefore && m.LastStarted?.gameObject == target;

    // With every bag in hand a bag only says so: the expected answer, not a failure.
    private static bool Enough(GameObject target, int startedBefore) =>
        target.GetComponent<MoneyBag>() is not null && MoneyBagsManager.Instance?.CanEscape() == true && TookUp(target, startedBefore);

    private static string Round(Vector3 v) => $"({v.X:0.00}, {v.Y:0.00}, {v.Z:0.00})";
}
