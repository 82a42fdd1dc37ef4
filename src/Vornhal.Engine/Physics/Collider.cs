using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Physics;

/// <summary>
/// The base of every collider: a shape on its object's layer, solid or a trigger volume. The shape follows
/// the object's transform (position, rotation and lossy scale); a <see cref="Rigidbody"/> on the same object
/// moves it by simulation instead. Layer and trigger flag are read live by every query, so changing them
/// needs no notice; geometry changes are picked up before the next query or fixed step.
/// </summary>
public abstract class Collider : Component
{
    private static int nextId;
    private bool isEnabled = true;

    /// <summary>A trigger volume reports enter and leave to the behaviours of both objects and blocks nothing.</summary>
    public bool isTrigger { get; set; }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled != value)
            {
                isEnabled = value;
                OnEnabledChanged();
            }
        }
    }

    /// <summary>Takes part in queries and triggers: enabled, alive and on an active object.</summary>
    public bool IsLive => isEnabled && IsAlive && gameObject.activeInHierarchy;

    /// <summary>The rigid body that simulates this collider, if one does.</summary>
    public Rigidbody? attachedRigidbody => Driver;

    /// <summary>World-space centre of the shape.</summary>
    public Vector3 WorldCenter => transform.TransformPoint(LocalCenter);

    /// <summary>Stable identity for pair keys (triggers), in creation order.</summary>
    internal int Id { get; } = Interlocked.Increment(ref nextId);

    // State owned by the physics system; null while the collider is not live or not registered.
    internal PhysicsSystem? System { get; set; }
    internal RigidBody? Body { get; set; }
    internal RigidBodyShape? Shape { get; set; }
    internal Rigidbody? Driver { get; set; }
    internal int SyncedVersion { get; set; } = int.MinValue;
    internal Vector3 ShapeScale { get; set; }
    internal bool GeometryDirty { get; set; } = true;
    internal bool Queued { get; set; }
    internal int ListIndex { get; set; } = -1;

    /// <summary>World centre at the previous trigger pass, for swept trigger tests.</summary>
    internal Vector3 LastCenter { get; set; }
    internal bool HasLastCenter { get; set; }

    /// <summary>Set by the trigger pass for the step in progress: this collider's centre moved, or it is new to the world.</summary>
    internal bool MovedThisStep { get; set; }

    /// <summary>
    /// Simulated, a controller, or moved by its transform at least once. Two colliders that never moved
    /// (a door's volume and the floor under it) never trigger each other.
    /// </summary>
    internal bool Moves { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>A fresh Jitter shape at the given absolute scale, centred on its body.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 absoluteScale);

    /// <summary>Size, radius or centre changed: rebuild the shape before the next query.</summary>
    protected void GeometryChanged()
    {
        GeometryDirty = true;
        System?.Enqueue(this);
    }

    protected virtual void OnEnabledChanged() => System?.Enqueue(this);

    /// <summary>Jitter refuses empty shapes; a flattened object keeps a sliver of thickness.</summary>
    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
