using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Collects everything that never moves, per storey, per block of the plan and per material, and merges each
/// group into one static mesh. Small blocks let the view's frustum reject what lies behind the player, and
/// the split by storey lets <see cref="StoreyCulling"/> leave out the floors the player cannot see into.
/// </summary>
internal sealed class StaticBatch
{
    /// <summary>
    /// Metres per side of a block: about a room. Smaller blocks cull more triangles but cost more draws,
    /// since every block holds a handful of materials.
    /// </summary>
    public const float BlockSize = 8f;

    /// <summary>The block of pieces longer than a block (floor and ceiling runs, long walls): a few draws per storey.</summary>
    private const int Wide = int.MinValue;

    private readonly Dictionary<(int Storey, int Bx, int Bz, Material Material), List<CombineInstance>> groups = [];
    private readonly Dictionary<Vector3, Mesh> boxes = [];

    public int Triangles { get; private set; }

    public int Groups => groups.Count;

    public void AddBox(Vector3 center, Vector3 size, Material material, int storey)
    {
        var key = size.X > BlockSize || size.Z > BlockSize ? (storey, Wide, Wide, material) : Key(storey, center, material);
        Add(key, new CombineInstance(Box(size), Matrix4x4.CreateTranslation(center), Color.white));
    }

    /// <param name="at">Where the piece stands: it picks the block.</param>
    public void Add(Mesh mesh, Matrix4x4 world, Material material, int storey, Vector3 at) =>
        Add(Key(storey, at, material), new CombineInstance(mesh, world, Color.white));

    /// <summary>Makes one static renderer per group under <paramref name="parent"/>; returns each with its storey.</summary>
    public List<(MeshRenderer Renderer, int Storey)> Emit(Transform parent)
    {
        var made = new List<(MeshRenderer, int)>(groups.Count);
        foreach (var ((storey, bx, bz, material), parts) in groups)
        {
            var name = bx == Wide ? $"Static {storey} wide {material.name}" : $"Static {storey} {bx},{bz} {material.name}";
            var mesh = MeshCombiner.Combine(parts, name);
            Triangles += mesh.triangleCount;
            var o = new GameObject(mesh.name);
            o.transform.SetParent(parent, false);
            o.AddComponent<MeshFilter>().sharedMesh = mesh;
            var r = o.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.isStatic = true;
            made.Add((r, storey));
        }

        groups.Clear();
        return made;
    }

    public Mesh Box(Vector3 size)
    {
        if (!boxes.TryGetValue(size, out var mesh))
        {
            boxes[size] = mesh = Primitives.Box(size);
        }

        return mesh;
    }

    private static (int, int, int, Material) Key(int storey, Vector3 at, Material material) =>
        (storey, (int)MathF.Floor(at.X / BlockSize), (int)MathF.Floor(-at.Z / BlockSize), material);

    private void Add((int, int, int, Material) key, CombineInstance piece)
    {
        if (!groups.TryGetValue(key, out var list))
        {
            groups[key] = list = [];
        }

        list.Add(piece);
    }
}
