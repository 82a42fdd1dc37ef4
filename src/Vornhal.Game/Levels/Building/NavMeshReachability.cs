using System.Numerics;
using Vornhal.Engine.Navigation;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Reachability on the baked navigation mesh: a path from the start whose end comes within reach of the
/// target, measured across the floor, on the target's own storey (the end may be no more than a wardrobe's
/// height below it). Closed doors do not carve the mesh, so paths run through doorways.
/// </summary>
public sealed class NavMeshReachability : IReachability
{
    /// <summary>Even a place on open floor is only "reached" near it: the mesh keeps an agent's radius from walls.</summary>
    public const float MinimumReach = 0.75f;

    public const float MaxRise = 2.3f;

    private readonly NavMeshData mesh;
    private readonly NavMeshPath path = new();

    public NavMeshReachability(NavMeshData mesh) => this.mesh = mesh;

    public NavMeshReachability(LevelData level)
        : this(LevelBuilder.Bake(level))
    {
    }

    public NavMeshData Mesh => mesh;

    public bool CanReach(Vector3 from, Vector3 to, float reach)
    {
        // The ground nearest the target may be a pocket nobody gets into (behind a crate); try points around it too.
        var limit = MathF.Max(reach, MinimumReach);
        foreach (var offset in Around)
        {
            if (EndsNear(from, to + (offset * limit), to, limit))
            {
                return true;
            }
        }

        return false;
    }

    private static readonly Vector3[] Around =
    [
        Vector3.Zero, new(0.7f, 0f, 0f), new(-0.7f, 0f, 0f), new(0f, 0f, 0.7f), new(0f, 0f, -0.7f),
        new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, -0.5f),
    ];

    private bool EndsNear(Vector3 from, Vector3 towards, Vector3 target, float limit)
    {
        if (!mesh.CalculatePath(from, towards, path) || path.cornerCount == 0)
        {
            return false;
        }

        var end = path.corners[path.cornerCount - 1];
        var across = new Vector2(end.X - target.X, end.Z - target.Z).Length();
        var rise = target.Y - end.Y;
        return across <= limit && rise <= MaxRise && rise >= -0.5f;
    }
}
