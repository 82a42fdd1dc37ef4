/*
 * Carries a rigidbody's state across one world step, with PhysicsSystem calling BeforeStep on its
 * bodies, then World.Step, then AfterStep. BeforeStep turns targets, gathered forces and drag into
 * body pose and velocity; AfterStep clears the targets and writes the resulting pose to the
 * transform. Kinematic and dynamic bodies take separate branches in both. Targets are pivot
 * positions while the body sits at the collider's centre, so each crossing applies the scaled,
 * rotated centre offset.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Vornhal.Engine.Physics;

/// <summary>Around each world step: gathered forces and drag in, poses back out to the transforms.</summary>
internal static class RigidbodyStepper
{
    public static void BeforeStep(Rigidbody rb, float dt)
    {
        if (rb.Driven?.Body is not { } body)
        {
            // Forces gathered while there is no body are dropped, so they cannot burst out once
            // one exists.
            rb.PendingAcceleration = Vector3.Zero;
            rb.PendingVelocityChange = Vector3.Zero;
            return;
        }

        var c = rb.Driven;
        if (body.MotionType == MotionType.Kinematic)
        {
            if (rb.TargetRotation is { } rotation)
            {
                // Set before the position target, whose centre offset is rotated by this
                // orientation.
                body.Orientation = rotation.ToJitter();
            }

            if (rb.TargetPosition is { } target)
            {
                // Moving by velocity lets the solver push dynamic bodies out of the way.
                var targetCenter = target + Vector3.Transform(c.LocalCenter * c.transform.lossyScale, body.Orientation.ToNumerics());
                // Distance over step time: 0.1 units in a 0.02 step gives a velocity of 5.
                body.Velocity = ((targetCenter - body.Position.ToNumerics()) / dt).ToJitter();
                body.SetActivationState(true);
            }

            return;
        }

        if (rb.TargetPosition is { } teleport)
        {
            var rot = rb.TargetRotation ?? body.Orientation.ToNumerics();
            body.Orientation = rot.ToJitter();
            body.Position = (teleport + Vector3.Transform(c.LocalCenter * c.transform.lossyScale, rot)).ToJitter();
        }

        body.AffectedByGravity = rb.useGravity;
        // Impulses count in full and accelerations over the step: 10 for 0.02 adds 0.2.
        var change = rb.PendingVelocityChange + (rb.PendingAcceleration * dt);
        var v = body.Velocity.ToNumerics() + change;
        if (rb.drag > 0f)
        {
            // Dividing shrinks velocity without reversing it, however large the drag: 10 with drag
            // 5 and step 0.02 becomes 10 / 1.1, about 9.09.
            v /= 1f + (rb.drag * dt);
        }

        body.Velocity = v.ToJitter();
        if (change != Vector3.Zero)
        {
            body.SetActivationState(true);
        }

        rb.PendingAcceleration = Vector3.Zero;
        rb.PendingVelocityChange = Vector3.Zero;
    }

    public static void AfterStep(Rigidbody rb)
    {
        if (rb.Driven?.Body is not { } body)
        {
            rb.ClearTargets();
            return;
        }

        var c = rb.Driven;
        if (body.MotionType == MotionType.Kinematic)
        {
            if (rb.TargetPosition is null && rb.TargetRotation is null)
            {
                return;
            }

            // Land exactly where asked, and stop, so the body does not drift on.
            if (rb.TargetPosition is { } target)
            {
                body.Position = (target + Vector3.Transform(c.LocalCenter * c.transform.lossyScale, body.Orientation.ToNumerics())).ToJitter();
            }

            body.Velocity = Jitter2.LinearMath.JVector.Zero;
            rb.ClearTargets();
        }
        else
        {
            rb.ClearTargets();
            if (!body.IsActive)
            {
                return;
            }
        }

        var rotation = body.Orientation.ToNumerics();
        var t = c.transform;
        t.SetPositionAndRotation(ColliderBodies.PivotFromCenter(c, body.Position.ToNumerics(), rotation), rotation);
        // Marks this pose as already synced, so SyncTransforms does not push it back into the
        // body.
        c.SyncedVersion = t.Version;
    }
}
