using System.Numerics;
using Jitter2.Dynamics;

namespace Vornhal.Engine.Physics;

/// <summary>
/// Gives each live collider one Jitter body carrying its one shape, placed at the collider's world centre
/// with its object's rotation: static when nothing simulates it, kinematic or dynamic under a
/// <see cref="Rigidbody"/>. The body's tag is the collider, so every query maps a hit back in two steps.
/// </summary>
internal static class ColliderBodies
{
    public static void Rebuild(PhysicsSystem system, Collider c)
    {
        Drop(system, c);
        if (c.IsLive)
        {
            Create(system, c);
        }
    }

    public static void Drop(PhysicsSystem system, Collider c)
    {
        if (c.Body is { } body)
        {
            if (c.Driver is { } driver && body.MotionType == MotionType.Dynamic)
            {
                driver.velocity = body.Velocity.ToNumerics();
            }

            system.World.Remove(body);
        }

        system.Triggers.Forget(c);
        Forget(c);
    }

    /// <summary>Clears the collider's physics state without touching a world that is being thrown away.</summary>
    public static void Forget(Collider c)
    {
        if (c.Driver is { } driver && driver.Driven == c)
        {
            driver.Driven = null;
        }

        c.Body = null;
        c.Shape = null;
        c.Driver = null;
        c.HasLastCenter = false;
        c.SyncedVersion = int.MinValue;
    }

    /// <summary>The transform moved: follow it, rebuilding the shape only when the scale changed.</summary>
    public static void SyncPose(PhysicsSystem system, Collider c)
    {
        var t = c.transform;
        if (JitterConvert.Abs(t.lossyScale) != c.ShapeScale)
        {
            Rebuild(system, c);
            return;
        }

        var body = c.Body!;
        c.Moves = true;
        body.Position = c.WorldCenter.ToJitter();
        body.Orientation = t.rotation.ToJitter();
        c.SyncedVersion = t.Version;
    }

    private static void Create(PhysicsSystem system, Collider c)
    {
        var t = c.transform;
        var scale = JitterConvert.Abs(t.lossyScale);
        var shape = c.CreateShape(scale);
        var body = system.World.CreateRigidBody();
        body.Tag = c;
        body.AddShape(shape);
        body.Position = c.WorldCenter.ToJitter();
        body.Orientation = t.rotation.ToJitter();

        var driver = FindDriver(c);
        if (driver == null)
        {
            body.MotionType = MotionType.Static;
        }
        else if (driver.isKinematic)
        {
            body.MotionType = MotionType.Kinematic;
            body.AffectedByGravity = false;
        }
        else
        {
            body.MotionType = MotionType.Dynamic;
            body.SetMassInertia(driver.mass);
            body.AffectedByGravity = driver.useGravity;
            body.Damping = (0f, Math.Clamp(driver.angularDrag / 60f, 0f, 1f));
            body.Velocity = driver.velocity.ToJitter();
        }

        if (driver != null)
        {
            driver.Driven = c;
        }

        c.Body = body;
        c.Shape = shape;
        c.Driver = driver;
        c.Moves |= driver != null || c is CharacterController;
        c.ShapeScale = scale;
        c.GeometryDirty = false;
        c.SyncedVersion = t.Version;
    }

    /// <summary>A rigid body simulates the first collider of its object; the others follow the transform.</summary>
    private static Rigidbody? FindDriver(Collider c)
    {
        var rb = c.gameObject.GetComponent<Rigidbody>();
        return rb != null && c.gameObject.GetComponent<Collider>() == c ? rb : null;
    }

    public static Vector3 PivotFromCenter(Collider c, Vector3 worldCenter, Quaternion rotation) =>
        worldCenter - Vector3.Transform(c.LocalCenter * c.transform.lossyScale, rotation);
}
