using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Physics;

/// <summary>
/// The controller's move in three sweeps of its capsule: up by the step height, along the ground with
/// slides off whatever it meets, then down again to land. Walls and slopes steeper than the limit are
/// flattened into vertical walls, so the slide cannot climb them; a step that lands on such a slope is
/// taken back. The capsule keeps a skin's width from every surface it meets on the way, but a pose set from
/// outside (a start marker, a warp) may touch one, and the sweep stops at a surface it touches. A long move
/// (a stalled frame) goes in pieces no longer than the capsule's radius, so it climbs the stairs and lands
/// as the same walk in short frames would.
/// Longer than most files: the phases share the context and only read well together.
/// </summary>
internal static class CapsuleMover
{
    private const int MaxSlides = 4;
    private const int MaxPieces = 32;
    private const float Tiny = 1e-5f;

    private enum Phase
    {
        Up,
        Side,
    }

    public static CollisionFlags Move(CharacterController cc, PhysicsSystem system, Vector3 motion)
    {
        system.Flush();
        if (cc.Body == null || cc.Shape is not CapsuleShape shape)
        {
            // Not live: nothing to collide with, move as told.
            cc.transform.position += motion;
            cc.SetVelocity(motion, Time.deltaTime);
            return CollisionFlags.None;
        }

        if (cc.SyncedVersion != cc.transform.Version)
        {
            ColliderBodies.SyncPose(system, cc);
        }

        var ctx = new Context(cc, system.Queries, shape);
        var start = cc.Body.Position.ToNumerics();
        var pos = Depenetrate(ctx, start);
        var flags = CollisionFlags.None;
        var pieces = Math.Clamp((int)MathF.Ceiling(motion.Length() / ctx.Radius), 1, MaxPieces);
        var piece = motion / pieces;
        for (var i = 0; i < pieces; i++)
        {
            var last = Attempt(ctx, ref pos, piece, allowStep: true);
            // Each piece steps up and snaps down from where the one before it ended.
            cc.isGrounded = (last & CollisionFlags.Below) != 0;
            flags = (flags & ~CollisionFlags.Below) | last;
        }

        var moved = pos - start;
        cc.transform.position += moved;
        ColliderBodies.SyncPose(system, cc);
        cc.SetVelocity(moved, Time.deltaTime);
        return flags;
    }

    private static CollisionFlags Attempt(in Context ctx, ref Vector3 pos, Vector3 motion, bool allowStep)
    {
        var start = pos;
        var flags = CollisionFlags.None;
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        var rising = MathF.Max(motion.Y, 0f);
        var falling = MathF.Max(-motion.Y, 0f);
        var lift = allowStep && ctx.Controller.isGrounded && horizontal.LengthSquared() > Tiny * Tiny ? ctx.Controller.stepOffset : 0f;

        if (rising + lift > 0f)
        {
            pos = Slide(ctx, pos, new Vector3(0f, rising + lift, 0f), Phase.Up, ref flags, rising > 0f);
        }

        var lifted = MathF.Max(0f, pos.Y - start.Y - rising);
        pos = Slide(ctx, pos, horizontal, Phase.Side, ref flags, true);

        var snap = ctx.Controller.isGrounded && motion.Y <= 0f ? ctx.Controller.stepOffset : 0f;
        var landed = Land(ctx, ref pos, lifted + falling, snap, ref flags, out var ground);

        // A step that ends on a slope too steep to stand on is no step: move again without it.
        if (lifted > 0f && landed && pos.Y > start.Y + 1e-3f && SurfaceNormal(ctx, ground).Y < ctx.CosSlope)
        {
            pos = start;
            return Attempt(ctx, ref pos, motion, allowStep: false);
        }

        return flags;
    }

    private static Vector3 Slide(in Context ctx, Vector3 pos, Vector3 motion, Phase phase, ref CollisionFlags flags, bool report)
    {
        var remaining = motion;
        for (var i = 0; i < MaxSlides; i++)
        {
            var distance = remaining.Length();
            if (distance < Tiny)
            {
                break;
            }

            var dir = remaining / distance;
            if (!ctx.Cast(pos, dir, distance + ctx.Skin, out var hit))
            {
                pos += remaining;
                break;
            }

            var travel = MathF.Max(hit.distance - ctx.Skin, 0f);
            pos += dir * travel;
            var n = hit.normal;
            if (report)
            {
                flags |= n.Y <= -0.5f ? CollisionFlags.Above : n.Y >= ctx.CosSlope ? CollisionFlags.Below : CollisionFlags.Sides;
            }

            if (phase == Phase.Up)
            {
                break;
            }

            if (n.Y < ctx.CosSlope)
            {
                // Too steep to walk: treat it as an upright wall, so sliding never lifts us up it.
                var flat = new Vector3(n.X, 0f, n.Z);
                if (flat.LengthSquared() < Tiny)
                {
                    break;
                }

                n = Vector3.Normalize(flat);
            }

            var left = dir * (distance - travel);
            remaining = left - (n * Vector3.Dot(left, n));
            if (Vector3.Dot(remaining, motion) <= 0f)
            {
                break;
            }
        }

        return pos;
    }

    /// <summary>Falls by <paramref name="drop"/>, or further by <paramref name="snap"/> onto walkable ground below.</summary>
    private static bool Land(in Context ctx, ref Vector3 pos, float drop, float snap, ref CollisionFlags flags, out RaycastHit ground)
    {
        ground = default;
        if (drop + snap <= 0f)
        {
            return false;
        }

        var down = -Vector3.UnitY;
        if (!ctx.Cast(pos, down, drop + snap + ctx.Skin, out var hit))
        {
            pos += down * drop;
            return false;
        }

        var travel = MathF.Max(hit.distance - ctx.Skin, 0f);
        var walkable = hit.normal.Y >= ctx.CosSlope;
        if (travel > drop && !walkable)
        {
            pos += down * drop;
            return false;
        }

        pos += down * travel;
        ground = hit;
        if (hit.normal.Y > 0f)
        {
            flags |= CollisionFlags.Below;
        }

        return true;
    }

    /// <summary>
    /// The face under a contact, not the contact normal: a capsule resting on a stair's edge touches it at a
    /// slant, but stands on a flat tread. A short ray just above the contact, a hair past it away from the
    /// capsule's axis, finds the face itself.
    /// </summary>
    private static Vector3 SurfaceNormal(in Context ctx, in RaycastHit contact)
    {
        var outward = contact.point - ctx.Controller.Body!.Position.ToNumerics();
        outward.Y = 0f;
        var nudge = outward.LengthSquared() > Tiny ? Vector3.Normalize(outward) * 0.01f : Vector3.Zero;
        var from = contact.point + nudge + new Vector3(0f, 0.05f, 0f);
        return ctx.Queries.Raycast(from, -Vector3.UnitY, 0.1f, LayerCollisions.MaskFor(ctx.Controller.gameObject.layer),
            QueryTriggerInteraction.Ignore, out var face, ctx.Controller) ? face.normal : contact.normal;
    }

    /// <summary>Pushes the capsule out of anything that moved into it (a door closing on the player).</summary>
    private static Vector3 Depenetrate(in Context ctx, Vector3 pos)
    {
        var self = ctx.Controller;
        var mask = LayerCollisions.MaskFor(self.gameObject.layer);
        var candidates = ctx.Candidates;
        for (var iteration = 0; iteration < 3; iteration++)
        {
            var reach = new JVector(ctx.Radius + ctx.Skin, ctx.HalfLength + ctx.Radius + ctx.Skin, ctx.Radius + ctx.Skin);
            var p = pos.ToJitter();
            candidates.Clear();
            ctx.Queries.QueryBox(new JBoundingBox(p - reach, p + reach), candidates);
            var pushed = false;
            foreach (var proxy in candidates)
            {
                if (PhysicsQueries.ColliderOf(proxy) is not { isTrigger: false, Body: { } body, Shape: { } other } c
                    || c == self || (mask & (1 << c.gameObject.layer)) == 0)
                {
                    continue;
                }

                var identity = JQuaternion.Identity;
                if (NarrowPhase.Collision(ctx.Shape, other, identity, body.Orientation, p, body.Position,
                        out _, out _, out var normal, out var penetration) && penetration > 0f)
                {
                    // The normal points from the capsule into the other shape.
                    p -= normal * (penetration + (ctx.Skin * 0.5f));
                    pushed = true;
                }
            }

            pos = p.ToNumerics();
            if (!pushed)
            {
                break;
            }
        }

        candidates.Clear();
        return pos;
    }

    private readonly struct Context(CharacterController controller, PhysicsQueries queries, CapsuleShape shape)
    {
        [ThreadStatic]
        private static List<IDynamicTreeProxy>? scratch;

        public CharacterController Controller { get; } = controller;
        public PhysicsQueries Queries { get; } = queries;
        public CapsuleShape Shape { get; } = shape;
        public float Radius { get; } = shape.Radius;
        public float HalfLength { get; } = shape.Length * 0.5f;
        public float Skin { get; } = MathF.Max(controller.skinWidth, 1e-3f);
        public float CosSlope { get; } = MathF.Cos(Math.Clamp(controller.slopeLimit, 0f, 89.9f) * Core.MathUtil.Deg2Rad);

        public List<IDynamicTreeProxy> Candidates => scratch ??= new List<IDynamicTreeProxy>(16);

        public bool Cast(Vector3 from, Vector3 dir, float distance, out RaycastHit hit) =>
            Queries.CapsuleCast(from, Radius, HalfLength, dir, distance, Controller, out hit);
    }
}
