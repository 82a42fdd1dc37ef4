using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>
/// Game code's door to the physics world of the current runtime: rays, sphere casts and overlaps against
/// layer masks, gravity and the layer collision table. Every query answers the first hit along the way,
/// ignores trigger volumes unless asked (see <see cref="queriesHitTriggers"/>) and allocates nothing,
/// except <see cref="OverlapSphere(Vector3, float, int, QueryTriggerInteraction)"/>, which returns a new array.
/// </summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    public const int AllLayers = ~0;

    // One slot is all CheckSphere needs; the game calls physics from one thread.
    private static readonly Collider[] CheckBuffer = new Collider[1];
    private static Runtime? cachedRuntime;
    private static PhysicsSystem? cachedSystem;

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report trigger volumes.</summary>
    public static bool queriesHitTriggers { get; set; }

    public static Vector3 gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    private static PhysicsSystem System
    {
        get
        {
            var runtime = Runtime.Current;
            if (cachedRuntime != runtime || cachedSystem == null)
            {
                cachedSystem = runtime.GetSystem<PhysicsSystem>()
                    ?? throw new InvalidOperationException("Physics is not installed on this runtime: call PhysicsSystem.Install first.");
                cachedRuntime = runtime;
            }

            return cachedSystem;
        }
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.Raycast(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.Raycast(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>Sweeps a sphere from <paramref name="origin"/>; the hit's distance is how far its centre travelled.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.SphereCast(origin, radius, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.SphereCast(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.SphereCast(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    /// <summary>Colliders touching the sphere, in a new array (not for per-frame use: see <see cref="OverlapSphereNonAlloc"/>).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var buffer = new Collider[256];
        var count = System.Queries.OverlapSphere(position, radius, buffer, layerMask, queryTriggerInteraction);
        return buffer.AsSpan(0, count).ToArray();
    }

    /// <summary>Fills <paramref name="results"/> with colliders touching the sphere and answers how many; stops when it is full.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        System.Queries.OverlapSphere(position, radius, results, layerMask, queryTriggerInteraction);

    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var found = System.Queries.OverlapSphere(position, radius, CheckBuffer, layerMask, queryTriggerInteraction) > 0;
        CheckBuffer[0] = null!;
        return found;
    }

    /// <summary>Brings moved transforms into the world now, for a query right after a teleport in the same frame.</summary>
    public static void SyncTransforms() => System.SyncTransforms();

    /// <summary>
    /// Says that <paramref name="o"/> (and what hangs below it) jumped rather than moved: its colliders are not swept
    /// from where they were, so a warp across the building enters only the volumes it lands in, not every one between.
    /// </summary>
    public static void Teleported(GameObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        foreach (var c in o.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            c.HasLastCenter = false;
        }
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => LayerCollisions.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !LayerCollisions.Collide(layer1, layer2);
}
