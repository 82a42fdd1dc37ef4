using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// Walks its object along paths on the current navigation mesh. A destination asked for in a frame is
/// resolved at the end of that frame (<see cref="pathPending"/> until then); the agent then follows the
/// path's corners at <see cref="speed"/>, speeding up and braking by <see cref="acceleration"/> so it comes
/// to rest <see cref="stoppingDistance"/> short of the end, with its height taken from the ground.
/// <see cref="remainingDistance"/> is 0 without a path and infinite while one is pending.
/// Longer than most files: the agent's state and its per-frame step belong together.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private readonly NavMeshPath currentPath = new();
    private int nextCorner;
    private int span = -1;
    private Vector3 simulated;
    private Vector3 written;
    private float currentSpeed;
    private bool pending;
    private bool havePath;

    public float speed { get; set; } = 3.5f;
    public float acceleration { get; set; } = 8f;

    /// <summary>Degrees per second the object turns towards its direction of travel.</summary>
    public float angularSpeed { get; set; } = 120f;
    public float stoppingDistance { get; set; }
    public bool autoBraking { get; set; } = true;
    public bool isStopped { get; set; }
    public bool updatePosition { get; set; } = true;
    public bool updateRotation { get; set; } = true;
    public float radius { get; set; } = 0.3f;
    public float height { get; set; } = 1.8f;

    /// <summary>Height of the object's origin above the ground the agent stands on.</summary>
    public float baseOffset { get; set; }

    public bool pathPending => pending;
    public bool hasPath => havePath && !pending;
    public bool isOnNavMesh => span >= 0;
    public NavMeshPathStatus pathStatus => currentPath.status;

    /// <summary>The path being followed; read it, do not change it.</summary>
    public NavMeshPath path => currentPath;
    public Vector3 destination { get; private set; }
    public Vector3 velocity { get; private set; }
    public Vector3 desiredVelocity { get; private set; }

    /// <summary>Where the agent is on the mesh (the ground point); the object follows it when <see cref="updatePosition"/> is on.</summary>
    public Vector3 nextPosition => simulated;

    public float remainingDistance => pending ? float.PositiveInfinity : PathLeft();

    // Along the path being followed, whether or not a new one is pending.
    private float PathLeft()
    {
        if (!havePath)
        {
            return 0f;
        }

        var corners = currentPath.corners;
        var sum = 0f;
        var from = simulated;
        for (var i = nextCorner; i < corners.Length; i++)
        {
            sum += Vector3.Distance(from, corners[i]);
            from = corners[i];
        }

        return sum;
    }

    /// <summary>Asks for a path to the mesh point nearest <paramref name="target"/>; false when the target or the agent is not near the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        var system = NavMeshSystem.Ensure(gameObject.Runtime);
        var mesh = system.Mesh;
        if (mesh == null)
        {
            Log.Once(LogLevel.Warning, "nav.nomesh", "Navigation", $"{name} was sent somewhere, but the scene has no navigation mesh.");
            return false;
        }

        if ((span < 0 && !Place(mesh, GroundOf(transform.position)))
            || !mesh.FindNearest(target, NavMeshData.StandingSearchDistance, standing: true, out _, out var point, out _))
        {
            return false;
        }

        destination = point;
        pending = true;
        system.Request(this);
        return true;
    }

    public void ResetPath()
    {
        pending = false;
        havePath = false;
        currentPath.ClearCorners();
    }

    /// <summary>Moves to the mesh point nearest <paramref name="position"/> without walking, dropping the path.</summary>
    public bool Warp(Vector3 position)
    {
        var mesh = NavMeshSystem.Ensure(gameObject.Runtime).Mesh;
        if (mesh == null || !Place(mesh, position))
        {
            return false;
        }

        ResetPath();
        currentSpeed = 0f;
        velocity = desiredVelocity = Vector3.Zero;
        Physics.Physics.Teleported(gameObject);
        return true;
    }

    protected override void OnEnable()
    {
        var system = NavMeshSystem.Ensure(gameObject.Runtime);
        system.Register(this);
        if (system.Mesh != null)
        {
            Place(system.Mesh, GroundOf(transform.position));
        }
    }

    protected override void OnDisable()
    {
        NavMeshSystem.Ensure(gameObject.Runtime).Unregister(this);
        ResetPath();
        span = -1;
        currentSpeed = 0f;
        velocity = desiredVelocity = Vector3.Zero;
    }

    internal void ResolvePath(NavMeshData? mesh)
    {
        if (!pending)
        {
            return;
        }

        pending = false;
        havePath = mesh != null && mesh.CalculatePath(simulated, destination, currentPath);
        nextCorner = 1;
    }

    internal void Step(NavMeshData mesh, float dt)
    {
        if (updatePosition && span >= 0 && Vector3.DistanceSquared(transform.position, written) > 1e-8f)
        {
            // Game code moved the object itself: carry on from there.
            Place(mesh, GroundOf(transform.position));
        }

        if (span < 0 && !Place(mesh, GroundOf(transform.position)))
        {
            return;
        }

        var start = simulated;
        var desired = 0f;
        var travelLeft = 0f;
        // While a new path is pending the agent carries on along the old one, so re-aiming a chase every
        // few frames does not stall it.
        var following = havePath && nextCorner < currentPath.cornerCount;
        if (following)
        {
            travelLeft = PathLeft() - stoppingDistance;
            desired = isStopped || travelLeft <= 0f ? 0f : speed;
            if (autoBraking)
            {
                desired = MathF.Min(desired, MathF.Sqrt(2f * acceleration * MathF.Max(0f, travelLeft)));
            }
        }

        currentSpeed = following ? MathUtil.MoveTowards(currentSpeed, desired, acceleration * dt) : 0f;
        var travel = MathF.Min(currentSpeed * dt, MathF.Max(0f, travelLeft));
        if (following && travelLeft - travel < 1e-4f)
        {
            currentSpeed = 0f;
        }

        Advance(mesh, travel);
        velocity = (simulated - start) / dt;
        desiredVelocity = following && nextCorner < currentPath.cornerCount
            ? SafeDirection(currentPath.corners[nextCorner] - simulated) * desired
            : Vector3.Zero;
        Turn(velocity, dt);
        Write();
    }

    private void Advance(NavMeshData mesh, float travel)
    {
        var corners = currentPath.corners;
        while (travel > 1e-6f && nextCorner < corners.Length)
        {
            var corner = corners[nextCorner];
            var d = Vector3.Distance(simulated, corner);
            if (d <= travel)
            {
                simulated = corner;
                travel -= d;
                nextCorner++;
            }
            else
            {
                simulated += (corner - simulated) * (travel / d);
                travel = 0f;
            }
        }

        var next = mesh.Follow(span, simulated.X, simulated.Z);
        if (next >= 0)
        {
            span = next;
            simulated.Y = mesh.Height(span, simulated.X, simulated.Z);
        }
    }

    private void Turn(Vector3 moved, float dt)
    {
        var flat = new Vector3(moved.X, 0f, moved.Z);
        if (!updateRotation || flat.LengthSquared() < 1e-6f)
        {
            return;
        }

        var target = MathUtil.LookRotation(flat, Vector3.UnitY);
        transform.rotation = MathUtil.RotateTowards(transform.rotation, target, angularSpeed * dt);
    }

    private bool Place(NavMeshData mesh, Vector3 position)
    {
        if (!mesh.FindNearest(position, NavMeshData.StandingSearchDistance, standing: true, out var found, out var point, out _))
        {
            return false;
        }

        span = found;
        simulated = point;
        Write();
        return true;
    }

    private void Write()
    {
        if (updatePosition)
        {
            transform.position = simulated + new Vector3(0f, baseOffset, 0f);
            written = transform.position;
        }
    }

    private Vector3 GroundOf(Vector3 objectPosition) => objectPosition - new Vector3(0f, baseOffset, 0f);

    private static Vector3 SafeDirection(Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);
}
