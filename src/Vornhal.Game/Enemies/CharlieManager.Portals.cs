using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>Charlie's portals: which ones he can use, the choice of a trip, and the walk into one and out of another.</summary>
public sealed partial class CharlieManager
{
    public const float TripSeconds = 3f;
    public const float EntrySearchRadius = 2f;

    /// <summary>
    /// Every portal whose entry point lies on the navigation mesh: one he could never walk to would stall
    /// his trips for good, so it is left out (and logged).
    /// </summary>
    public void CollectPortals()
    {
        chPortals.Clear();
        var usable = new List<GameObject>();
        foreach (var portal in GameObject.FindGameObjectsWithTag("portal"))
        {
            var marker = portal.GetComponent<CharliePortal>();
            var entry = marker?.GetEntryPoint() ?? portal.transform;
            if (!NavMesh.SamplePosition(entry.position, out _, EntrySearchRadius, NavMesh.AllAreas))
            {
                Log.Warning("Enemy", $"{name} leaves out portal '{portal.name}': its entry point is not on the navigation mesh.");
                continue;
            }

            usable.Add(portal);
            if (marker != null)
            {
                chPortals[portal] = marker;
            }
        }

        portals = [.. usable];
        if (portals.Length < 2)
        {
            Log.Error("Enemy", $"{name} needs at least two portals to travel and found {portals.Length}: he stands still.");
        }
    }

    /// <summary>A random portal to walk into, never the one he last came out of, and another one to come out of.</summary>
    public (GameObject Walk, GameObject Exit)? GetPortalsPair()
    {
        if (portals.Length < 2)
        {
            return null;
        }

        GameObject walk;
        do
        {
            walk = portals[GameRandom.Range(0, portals.Length)];
        }
        while (walk == previousTeleportingPortal);

        GameObject exit;
        do
        {
            exit = portals[GameRandom.Range(0, portals.Length)];
        }
        while (exit == walk);

        return (walk, exit);
    }

    /// <summary>Sends the agent to a random portal and answers it (the patrol's own choice is <see cref="GetPortalsPair"/>).</summary>
    public GameObject? FindNewTarget() => HeadForRandom(portals);

    private Transform EntryOf(GameObject portal) =>
        chPortals.TryGetValue(portal, out var marker) ? marker.GetEntryPoint() : portal.transform;

    /// <summary>
    /// One half of a trip: going in, from where he stands to the portal at his own height, fading out; coming
    /// out, from the portal to its entry point on the floor, fading in. Runs on game time, so a pause holds it.
    /// </summary>
    private IEnumerator PortalTrip(Transform portal, bool into, float duration)
    {
        Vector3 start;
        Vector3 end;
        if (into)
        {
            start = transform.position;
            end = new Vector3(portal.position.X, start.Y, portal.position.Z);
        }
        else
        {
            var entry = entryPoint!.position;
            var y = NavMesh.SamplePosition(entry, out navmeshHit, EntrySearchRadius, NavMesh.AllAreas) ? navmeshHit.position.Y : entry.Y;
            start = new Vector3(transform.position.X, y, transform.position.Z);
            end = new Vector3(entry.X, y, entry.Z);
            transform.position = start;
        }

        var flat = new Vector3(end.X - start.X, 0f, end.Z - start.Z);
        if (flat.LengthSquared() > 1e-6f)
        {
            transform.rotation = MathUtil.LookRotation(flat, Vector3.UnitY);
        }

        var t = 0f;
        while (t <= duration)
        {
            var k = MathUtil.Clamp01(t / duration);
            transform.position = start + ((end - start) * k);
            SetCharlieTransparency(into ? 1f - k : k);
            yield return null;
            t += Time.deltaTime;
        }

        transform.position = end;
        SetCharlieTransparency(into ? 0f : 1f);
    }
}
