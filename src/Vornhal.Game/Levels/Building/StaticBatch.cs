using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Collects everything that never moves, per block of the plan and per material, and merges each group into one
/// static mesh. Storeys share their blocks: they stack in the same ground area and a level look down the
/// house sees them all inside its view anyway, so a split by storey would only add draws.
/// </summary>
internal sealed class StaticBatch
{
    /// <summary>
    /// Metres per side of a block. The building has a dozen materials, so every block costs a dozen draws;
    /// blocks as big as a house keep it to one draw per material.
    /// </summary>
    public const float BlockSize = 64f;

    private readonly Dictionary<(int Storey, int Bx, int Bz, Material Material), List<CombineInstance>> groups = [];
    private readonly Dictionary<Vector3, Mesh> boxes = [];

    public int Triangles { get; private set; }

    public int Groups => groups.Count;

    public void AddBox(Vector3 center, Vector3 size, Material material, int storey) =>
        Add(Box(size), Matrix4x4.CreateTranslation(center), material, storey, center);

    /// <param name="storey">Kept for a split by storey should floors ever stop stacking; unused now.</param>
    public void Add(Mesh mesh, Matrix4x4 world, Material material, int storey, Vector3 at)
    {
        _ = storey;
        var key = (0, (int)MathF.Floor(at.X / BlockSize), (int)MathF.Floor(-at.Z / BlockSize), material);
        if (!groups.TryGetValue(key, out var list))
        {
            groups[key] = list = [];
        }

        list.Add(new CombineInstance(mesh, world, Color.white));
    }

    /// <summary>Makes one static renderer per group, under <paramref name="parent"/>.</summary>
    public void Emit(Transform parent)
    {
        foreach (var ((storey, bx, bz, material), parts) in groups)
        {
            var mesh = MeshCombiner.Combine(parts, $"Static {storey} {bx},{bz} {material.name}");
            Triangles += mesh.triangleCount;
            var o = new GameObject(mesh.name);
            o.transform.SetParent(parent, false);
            o.AddComponent<MeshFilter>().sharedMesh = mesh;
            var r = o.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.isStatic = true;
        }

        groups.Clear();
    }

    public Mesh Box(Vector3 size)
    {
        if (!boxes.TryGetValue(size, out var mesh))
        {
            boxes[size] = mesh = Primitives.Box(size);
        }

        return mesh;
    }
}
