using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// One piece of level geometry for the bake: an oriented box or a triangle mesh, walkable or an obstacle.
/// An obstacle that does not carve (a closed door: monsters walk into doors and stop there) leaves the mesh
/// untouched; walls and furniture carve.
/// </summary>
public readonly record struct NavMeshBuildSource
{
    public NavMeshSourceArea Area { get; init; }

    /// <summary>Only read for obstacles: false leaves the ground under and around it walkable.</summary>
    public bool Carve { get; init; }

    public Vector3 Center { get; init; }

    public Vector3 HalfExtents { get; init; }

    public Quaternion Rotation { get; init; }

    /// <summary>Triangle mesh in world space; null for a box.</summary>
    public Vector3[]? Vertices { get; init; }

    public int[]? Indices { get; init; }

    public bool IsMesh => Vertices != null;

    public bool AffectsBake => Area == NavMeshSourceArea.Walkable || Carve;

    public static NavMeshBuildSource Box(Vector3 center, Vector3 halfExtents, Quaternion rotation, NavMeshSourceArea area, bool carve = true) =>
        new() { Area = area, Carve = carve, Center = center, HalfExtents = halfExtents, Rotation = Quaternion.Normalize(rotation) };

    public static NavMeshBuildSource Box(Vector3 center, Vector3 halfExtents, NavMeshSourceArea area, bool carve = true) =>
        Box(center, halfExtents, Quaternion.Identity, area, carve);

    /// <summary>A unit cube (-0.5..0.5) placed by a world matrix, as a level's box primitives are.</summary>
    public static NavMeshBuildSource Box(Matrix4x4 world, NavMeshSourceArea area, bool carve = true)
    {
        if (!Matrix4x4.Decompose(world, out var scale, out var rotation, out var translation))
        {
            throw new ArgumentException("The box's matrix cannot be split into scale, rotation and position.", nameof(world));
        }

        return Box(translation, Vector3.Abs(scale) * 0.5f, rotation, area, carve);
    }

    /// <summary>Triangles in world space (three indices each, any winding).</summary>
    public static NavMeshBuildSource Mesh(Vector3[] vertices, int[] indices, NavMeshSourceArea area, bool carve = true)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("A triangle mesh needs three indices per triangle.", nameof(indices));
        }

        return new() { Area = area, Carve = carve, Vertices = vertices, Indices = indices, Rotation = Quaternion.Identity };
    }
}
