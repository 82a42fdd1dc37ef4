using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vornhal.Engine.Physics;

/// <summary>
/// Rays, sweeps and overlaps on the world's dynamic tree. The filters are cached delegates that read the
/// current query's mask from fields, so a query allocates nothing. A shape that already contains the
/// ray's origin (or overlaps the sphere at its start) is not reported, so a monster's eye ray does not stop
/// inside the monster. The controller's sweep is the exception: it starts where the last move left the
/// capsule, often touching the floor, and a touched surface it moves into must stop it there.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsSystem system;
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private readonly DynamicTree.SweepCastFilterPre sweepPre;
    private readonly DynamicTree.SweepCastFilterPost sweepPost;
    private readonly DynamicTree.SweepCastFilterPost capsulePost;
    private readonly List<IDynamicTreeProxy> candidates = new(64);
    private int mask;
    private bool hitTriggers;
    private Collider? ignored;
    private RigidBodyShape? castShape;
    private JVector castCenter;
    private JVector castDirection;

    public PhysicsQueries(PhysicsSystem system)
    {
        this.system = system;
        rayPre = Accept;
        sweepPre = Accept;
        rayPost = static r => r.Lambda > 0f;
        sweepPost = static r => r.Lambda > 0f;
        capsulePost = r => r.Lambda > 0f || (TouchNormal(r.Entity, out var into, out _) && JVector.Dot(into, castDirection) > 1e-4f);
    }

    private DynamicTree Tree => system.World.DynamicTree;

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, out RaycastHit hit,
        Collider? ignore = null)
    {
        hit = default;
        if (!TryDirection(direction, maxDistance, out var dir))
        {
            return false;
        }

        Begin(layerMask, triggers, ignore);
        var found = Tree.RayCast(origin.ToJitter(), dir.ToJitter(), Limit(maxDistance), rayPre, rayPost, out var proxy, out var normal, out var lambda);
        ignored = null;
        if (!found || ColliderOf(proxy) is not { } c)
        {
            return false;
        }

        hit = new RaycastHit(c, origin + (dir * lambda), normal.ToNumerics(), lambda);
        return true;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, out RaycastHit hit)
    {
        hit = default;
        if (!TryDirection(direction, maxDistance, out var dir) || !(radius > 0f))
        {
            return false;
        }

        Begin(layerMask, triggers, null);
        var o = origin.ToJitter();
        var d = dir.ToJitter();
        var found = Tree.SweepCastSphere(radius, o, d, Limit(maxDistance), sweepPre, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda);
        ignored = null;
        if (!found || ColliderOf(proxy) is not { } c)
        {
            return false;
        }

        // Jitter's sweep normal points from the query shape into the one it struck.
        hit = new RaycastHit(c, pointB.ToNumerics(), -normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>
    /// The controller's sweep: solid colliders only, on the layers its own layer collides with, never itself.
    /// A surface the capsule already touches (a hit at distance zero) blocks a move into it and is passed
    /// over by a move along it or away from it.
    /// </summary>
    public bool CapsuleCast(Vector3 center, float radius, float halfLength, Vector3 direction, float distance, Collider self, out RaycastHit hit)
    {
        hit = default;
        Begin(LayerCollisions.MaskFor(self.gameObject.layer), QueryTriggerInteraction.Ignore, self);
        castShape = self.Shape as RigidBodyShape;
        castCenter = center.ToJitter();
        castDirection = direction.ToJitter();
        var orientation = JQuaternion.Identity;
        var found = Tree.SweepCastCapsule(radius, halfLength, orientation, castCenter, castDirection, distance,
            sweepPre, castShape != null ? capsulePost : sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda);
        ignored = null;
        if (!found || ColliderOf(proxy) is not { } c)
        {
            castShape = null;
            return false;
        }

        if (lambda <= 0f && TouchNormal(proxy, out normal, out pointB))
        {
            lambda = 0f;
        }

        castShape = null;
        hit = new RaycastHit(c, pointB.ToNumerics(), -normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>The direction from the swept capsule into a shape it touches at the sweep's start, and the contact on that shape.</summary>
    private bool TouchNormal(IDynamicTreeProxy? proxy, out JVector into, out JVector contact)
    {
        into = default;
        contact = default;
        if (castShape == null || proxy is not RigidBodyShape other)
        {
            return false;
        }

        var identity = JQuaternion.Identity;
        var body = other.RigidBody;
        return NarrowPhase.Collision(castShape, other, identity, body.Orientation, castCenter, body.Position, out _, out contact, out into, out _)
            && into.LengthSquared() > 1e-12f;
    }

    /// <summary>Fills <paramref name="results"/> with colliders overlapping the sphere; answers how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask, QueryTriggerInteraction triggers)
    {
        if (results.IsEmpty || !(radius > 0f))
        {
            return 0;
        }

        Begin(layerMask, triggers, null);
        var c0 = center.ToJitter();
        var box = new JBoundingBox(c0 - new JVector(radius), c0 + new JVector(radius));
        candidates.Clear();
        Tree.Query(candidates, box);
        var sphere = new SphereSupport(radius);
        var identity = JQuaternion.Identity;
        var count = 0;
        foreach (var proxy in candidates)
        {
            if (!Accept(proxy) || proxy is not RigidBodyShape shape)
            {
                continue;
            }

            var body = shape.RigidBody;
            var orientation = body.Orientation;
            var position = body.Position;
            if (NarrowPhase.Overlap(sphere, shape, identity, orientation, c0, position))
            {
                results[count++] = (Collider)body.Tag!;
                if (count == results.Length)
                {
                    break;
                }
            }
        }

        candidates.Clear();
        return count;
    }

    /// <summary>Candidates whose bounds touch <paramref name="box"/>, into a list the caller owns.</summary>
    public void QueryBox(in JBoundingBox box, List<IDynamicTreeProxy> into) => Tree.Query(into, box);

    internal static Collider? ColliderOf(IDynamicTreeProxy? proxy) =>
        proxy is RigidBodyShape shape ? shape.RigidBody.Tag as Collider : null;

    private void Begin(int layerMask, QueryTriggerInteraction triggers, Collider? ignore)
    {
        system.Flush();
        mask = layerMask;
        hitTriggers = triggers == QueryTriggerInteraction.Collide
            || (triggers == QueryTriggerInteraction.UseGlobal && Physics.queriesHitTriggers);
        ignored = ignore;
    }

    private bool Accept(IDynamicTreeProxy proxy)
    {
        if (ColliderOf(proxy) is not { } c || c == ignored)
        {
            return false;
        }

        return (mask & (1 << c.gameObject.layer)) != 0 && (hitTriggers || !c.isTrigger);
    }

    private static bool TryDirection(Vector3 direction, float maxDistance, out Vector3 normalised)
    {
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared < 1e-12f || !(maxDistance > 0f))
        {
            normalised = default;
            return false;
        }

        normalised = direction / MathF.Sqrt(lengthSquared);
        return true;
    }

    private static float Limit(float maxDistance) => float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
}
