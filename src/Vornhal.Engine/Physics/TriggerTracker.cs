using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>
/// Trigger volumes, tested by us once per fixed step rather than by the solver, so that colliders moved by
/// their transform (the player's controller, monsters on the navigation mesh) count as much as simulated
/// ones. Each step only what moved is looked at again: a pair whose two sides both stood still keeps its
/// state, a trigger that moved is tested against the solid colliders overlapping it now, and a solid
/// collider that moved is tested against the triggers around it and swept from its previous centre, so a
/// fast capsule cannot hop over a thin volume. (A level's dozens of doorway volumes cost nothing while
/// nobody walks through them.) Enter goes out
/// once when a pair appears and leave once when it goes. A collider that is deactivated, disabled or
/// destroyed inside a volume leaves silently (no leave event), as in the engines the game was designed on;
/// once back, it enters afresh. Colliders of one object never trigger each other; nor do two triggers,
/// nor two colliders that have never moved (the floor under a door's volume).
/// </summary>
internal sealed class TriggerTracker(PhysicsSystem system)
{
    private readonly List<IDynamicTreeProxy> candidates = new(32);
    private readonly List<TriggerPair> enters = [];
    private readonly List<TriggerPair> exits = [];
    private readonly List<TriggerPair> forgotten = [];
    private HashSet<TriggerPair> current = [];
    private HashSet<TriggerPair> next = [];

    public int PairCount => current.Count;

    public void Step()
    {
        next.Clear();
        var colliders = system.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.MovedThisStep = c.Body is { } body
                && (!c.HasLastCenter || (body.Position - c.LastCenter.ToJitter()).LengthSquared() > 1e-10f);
        }

        foreach (var pair in current)
        {
            if (!pair.Trigger.MovedThisStep && !pair.Other.MovedThisStep && pair.Trigger.Body != null && pair.Other.Body != null)
            {
                next.Add(pair);
            }
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.MovedThisStep)
            {
                continue;
            }

            if (c.isTrigger)
            {
                CollectOverlaps(c);
                continue;
            }

            CollectTriggersAround(c);
            if (c.HasLastCenter)
            {
                var delta = c.Body!.Position - c.LastCenter.ToJitter();
                CollectSwept(c, c.LastCenter.ToJitter(), delta);
            }
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Body is { } body)
            {
                c.LastCenter = body.Position.ToNumerics();
                c.HasLastCenter = true;
            }
        }

        Diff();
        Deliver();
    }

    /// <summary>Drops the collider's pairs without events (it left the world); when it comes back it is looked at afresh.</summary>
    public void Forget(Collider c)
    {
        c.HasLastCenter = false;
        foreach (var pair in current)
        {
            if (pair.Involves(c))
            {
                forgotten.Add(pair);
            }
        }

        // A scratch list of its own: a trigger callback may run a query, and so this, mid-delivery.
        foreach (var pair in forgotten)
        {
            current.Remove(pair);
        }

        forgotten.Clear();
    }

    public void Clear()
    {
        current.Clear();
        next.Clear();
    }

    private void CollectOverlaps(Collider trigger)
    {
        var shape = trigger.Shape!;
        candidates.Clear();
        system.Queries.QueryBox(shape.WorldBoundingBox, candidates);
        foreach (var proxy in candidates)
        {
            if (Partner(trigger, proxy) is { } other && Overlap(trigger, other))
            {
                next.Add(new TriggerPair(trigger, other));
            }
        }
    }

    /// <summary>The triggers a solid collider overlaps where it stands now.</summary>
    private void CollectTriggersAround(Collider mover)
    {
        candidates.Clear();
        system.Queries.QueryBox(mover.Shape!.WorldBoundingBox, candidates);
        foreach (var proxy in candidates)
        {
            if (PhysicsQueries.ColliderOf(proxy) is { isTrigger: true, Body: not null } trigger
                && Partner(trigger, proxy: null, mover) is not null
                && Overlap(trigger, mover))
            {
                next.Add(new TriggerPair(trigger, mover));
            }
        }
    }

    private void CollectSwept(Collider mover, JVector from, JVector delta)
    {
        var box = mover.Shape!.WorldBoundingBox;
        var back = new JBoundingBox(box.Min - delta, box.Max - delta);
        var swept = JBoundingBox.CreateMerged(box, back);
        candidates.Clear();
        system.Queries.QueryBox(swept, candidates);
        foreach (var proxy in candidates)
        {
            if (PhysicsQueries.ColliderOf(proxy) is not { isTrigger: true, Body: not null } trigger || Partner(trigger, proxy: null, mover) is null)
            {
                continue;
            }

            var pair = new TriggerPair(trigger, mover);
            if (next.Contains(pair) || current.Contains(pair))
            {
                continue;
            }

            if (Swept(mover, from, delta, trigger))
            {
                next.Add(pair);
            }
        }
    }

    private static Collider? Partner(Collider trigger, IDynamicTreeProxy? proxy, Collider? known = null)
    {
        var other = known ?? PhysicsQueries.ColliderOf(proxy);
        if (other == null || other == trigger || other.isTrigger || other.Body == null
            || other.gameObject == trigger.gameObject
            || !(other.Moves || trigger.Moves)
            || !LayerCollisions.Collide(trigger.gameObject.layer, other.gameObject.layer))
        {
            return null;
        }

        return other;
    }

    private static bool Overlap(Collider a, Collider b)
    {
        RigidBodyShape sa = a.Shape!, sb = b.Shape!;
        var ba = a.Body!;
        var bb = b.Body!;
        return NarrowPhase.Overlap(sa, sb, ba.Orientation, bb.Orientation, ba.Position, bb.Position);
    }

    private static bool Swept(Collider mover, JVector from, JVector delta, Collider trigger)
    {
        RigidBodyShape sm = mover.Shape!, st = trigger.Shape!;
        var bm = mover.Body!;
        var bt = trigger.Body!;
        var still = JVector.Zero;
        return NarrowPhase.Sweep(sm, st, bm.Orientation, bt.Orientation, from, bt.Position, delta, still,
            out _, out _, out _, out var lambda) && lambda <= 1f;
    }

    private void Diff()
    {
        foreach (var pair in next)
        {
            if (!current.Contains(pair))
            {
                enters.Add(pair);
            }
        }

        foreach (var pair in current)
        {
            if (!next.Contains(pair) && pair.Trigger.IsLive && pair.Other.IsLive)
            {
                exits.Add(pair);
            }
        }

        (current, next) = (next, current);
    }

    private void Deliver()
    {
        foreach (var pair in exits)
        {
            Send(pair.Trigger, pair.Other, enter: false);
            Send(pair.Other, pair.Trigger, enter: false);
        }

        exits.Clear();
        foreach (var pair in enters)
        {
            // A callback before this one may have switched either side off: then it never entered.
            if (pair.Trigger.IsLive && pair.Other.IsLive)
            {
                Send(pair.Trigger, pair.Other, enter: true);
                Send(pair.Other, pair.Trigger, enter: true);
            }
        }

        enters.Clear();
    }

    /// <summary>Every behaviour of the object hears it, enabled or not, as long as the object is active.</summary>
    private void Send(Collider to, Collider other, bool enter)
    {
        var o = to.gameObject;
        var components = o.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.IsDestroyed || !o.activeInHierarchy)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    b.CallOnTriggerEnter(other);
                }
                else
                {
                    b.CallOnTriggerExit(other);
                }
            }
            catch (Exception e)
            {
                system.Runtime.ReportError(e, b);
            }
        }
    }
}
