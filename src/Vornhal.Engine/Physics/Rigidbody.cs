using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>
/// Puts the first collider of its object under simulation: dynamic (gravity, forces, contacts) or
/// kinematic (moved by <see cref="MovePosition"/> and <see cref="MoveRotation"/>, pushing dynamic bodies).
/// Other colliders on the object follow its transform as usual. Forces are gathered and applied at the
/// next fixed step; the pose is written back to the transform after each step.
/// </summary>
public sealed class Rigidbody : Component
{
    private float bodyMass = 1f;
    private bool kinematic;
    private Vector3 storedVelocity;

    public float mass
    {
        get => bodyMass;
        set
        {
            bodyMass = Math.Max(value, 1e-4f);
            Driven?.System?.Enqueue(Driven);
        }
    }

    /// <summary>Linear drag: velocity shrinks by 1 / (1 + drag × step) every fixed step.</summary>
    public float drag { get; set; }

    public float angularDrag { get; set; } = 0.05f;

    public bool useGravity { get; set; } = true;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic != value)
            {
                kinematic = value;
                Driven?.System?.Enqueue(Driven);
            }
        }
    }

    public Vector3 velocity
    {
        get => Driven?.Body?.Velocity.ToNumerics() ?? storedVelocity;
        set
        {
            storedVelocity = value;
            if (Driven?.Body is { } body)
            {
                body.Velocity = value.ToJitter();
                body.SetActivationState(true);
            }
        }
    }

    public Vector3 angularVelocity
    {
        get => Driven?.Body?.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Driven?.Body is { } body)
            {
                body.AngularVelocity = value.ToJitter();
            }
        }
    }

    /// <summary>The collider this body simulates (the first one on its object), once registered.</summary>
    internal Collider? Driven { get; set; }

    internal PhysicsSystem? System { get; set; }

    /// <summary>Velocity change gathered since the last step (forces already multiplied by the step).</summary>
    internal Vector3 PendingVelocityChange { get; set; }

    /// <summary>Accelerations gathered since the last step, applied over the next one.</summary>
    internal Vector3 PendingAcceleration { get; set; }

    internal Vector3? TargetPosition { get; private set; }

    internal Quaternion? TargetRotation { get; private set; }

    internal Vector3 StoredVelocity => storedVelocity;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                PendingAcceleration += force / bodyMass;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                PendingVelocityChange += force / bodyMass;
                break;
            case ForceMode.VelocityChange:
                PendingVelocityChange += force;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, "Unknown force mode.");
        }
    }

    /// <summary>Moves the object's pivot to <paramref name="position"/> at the next fixed step, sweeping along the way.</summary>
    public void MovePosition(Vector3 position) => TargetPosition = position;

    public void MoveRotation(Quaternion rotation) => TargetRotation = Quaternion.Normalize(rotation);

    internal void ClearTargets()
    {
        TargetPosition = null;
        TargetRotation = null;
    }
}
