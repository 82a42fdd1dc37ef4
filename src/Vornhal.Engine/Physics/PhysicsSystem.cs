using System.Numerics;
using Jitter2;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Physics;

/// <summary>
/// The physics frame system: one Jitter world for the active scene, stepped once per fixed step. Colliders
/// and rigid bodies register themselves through the runtime's component and activity events; changes wait
/// in a queue that is flushed before every query and step, so building a scene costs nothing per change.
/// Moving a transform reaches the world at the next fixed step, at the end of the frame, or at once through
/// <see cref="SyncTransforms"/>. The character controller updates its own body as it moves.
/// </summary>
public sealed class PhysicsSystem : IFrameSystem, IDisposable
{
    private readonly Runtime runtime;
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> pending = [];
    private readonly List<Rigidbody> rigidbodies = [];
    private readonly ContactFilter contactFilter = new();
    private Vector3 gravity = new(0f, -9.81f, 0f);
    private World world;
    private long syncedChanges = -1;

    private PhysicsSystem(Runtime runtime)
    {
        this.runtime = runtime;
        world = CreateWorld();
        Queries = new PhysicsQueries(this);
        Triggers = new TriggerTracker(this);
        runtime.ComponentAdded += OnComponentAdded;
        runtime.ComponentRemoved += OnComponentRemoved;
        runtime.ActiveChanged += OnActiveChanged;
    }

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            world.Gravity = value.ToJitter();
        }
    }

    /// <summary>Colliders registered in the active scene, live or not.</summary>
    public int ColliderCount => colliders.Count;

    internal World World => world;

    internal IReadOnlyList<Collider> Colliders => colliders;

    internal PhysicsQueries Queries { get; }

    internal TriggerTracker Triggers { get; }

    internal Runtime Runtime => runtime;

    /// <summary>Adds physics to the runtime (once) and takes in the colliders that already exist.</summary>
    public static PhysicsSystem Install(Runtime runtime)
    {
        var existing = runtime.GetSystem<PhysicsSystem>();
        if (existing != null)
        {
            return existing;
        }

        var system = runtime.AddSystem(new PhysicsSystem(runtime));
        foreach (var o in runtime.Scenes.ActiveScene.Objects)
        {
            foreach (var c in o.Components)
            {
                system.OnComponentAdded(c);
            }
        }

        return system;
    }

    void IFrameSystem.FixedStep(float fixedDeltaTime)
    {
        SyncTransforms();
        foreach (var rb in rigidbodies)
        {
            RigidbodyStepper.BeforeStep(rb, fixedDeltaTime);
        }

        world.Step(fixedDeltaTime, false);
        foreach (var rb in rigidbodies)
        {
            RigidbodyStepper.AfterStep(rb);
        }

        // Children of bodies that just moved follow at once, so triggers see this step's poses.
        SyncTransforms();
        Triggers.Step();
    }

    void IFrameSystem.EndOfFrame() => SyncTransforms();

    void IFrameSystem.SceneUnloading(Scene scene)
    {
        foreach (var c in colliders)
        {
            ColliderBodies.Forget(c);
            c.System = null;
        }

        foreach (var rb in rigidbodies)
        {
            rb.Driven = null;
            rb.System = null;
        }

        colliders.Clear();
        rigidbodies.Clear();
        pending.Clear();
        Triggers.Clear();
        world.Dispose();
        world = CreateWorld();
    }

    /// <summary>Brings every moved transform and every queued change into the world now.</summary>
    public void SyncTransforms()
    {
        Flush();
        // A new body is made where its transform stands, so only a move since the last walk can leave one behind.
        if (Transform.Changes == syncedChanges)
        {
            return;
        }

        syncedChanges = Transform.Changes;
        foreach (var c in colliders)
        {
            if (c.Body != null && c.SyncedVersion != c.transform.Version)
            {
                ColliderBodies.SyncPose(this, c);
            }
        }
    }

    public void Dispose()
    {
        runtime.ComponentAdded -= OnComponentAdded;
        runtime.ComponentRemoved -= OnComponentRemoved;
        runtime.ActiveChanged -= OnActiveChanged;
        world.Dispose();
    }

    internal void Enqueue(Collider c)
    {
        if (!c.Queued)
        {
            c.Queued = true;
            pending.Add(c);
        }
    }

    /// <summary>Applies queued registrations and geometry changes; cheap when nothing waits.</summary>
    internal void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }

        // Index loop: a rebuild may queue another collider of the same object.
        for (var i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            c.Queued = false;
            if (c.System == this)
            {
                ColliderBodies.Rebuild(this, c);
            }
        }

        pending.Clear();
    }

    private World CreateWorld() => new()
    {
        Gravity = gravity.ToJitter(),
        BroadPhaseFilter = contactFilter,
    };

    private void OnComponentAdded(Component component)
    {
        switch (component)
        {
            case Collider c when c.System == null:
                c.System = this;
                c.ListIndex = colliders.Count;
                colliders.Add(c);
                Enqueue(c);
                break;
            case Rigidbody rb when rb.System == null:
                rb.System = this;
                rigidbodies.Add(rb);
                EnqueueColliders(rb.gameObject);
                break;
        }
    }

    private void OnComponentRemoved(Component component)
    {
        switch (component)
        {
            case Collider c when c.System == this:
                ColliderBodies.Drop(this, c);
                var last = colliders[^1];
                colliders[c.ListIndex] = last;
                last.ListIndex = c.ListIndex;
                colliders.RemoveAt(colliders.Count - 1);
                c.ListIndex = -1;
                c.System = null;
                break;
            case Rigidbody rb when rb.System == this:
                rigidbodies.Remove(rb);
                if (rb.Driven != null)
                {
                    Enqueue(rb.Driven);
                }

                rb.Driven = null;
                rb.System = null;
                break;
        }
    }

    private void OnActiveChanged(GameObject gameObject, bool active) => EnqueueColliders(gameObject);

    private void EnqueueColliders(GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider c && c.System == this)
            {
                Enqueue(c);
            }
        }
    }
}
