using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// Gathers the opaque draws of one pass by mesh, material and look, so copies of the same thing (bags,
/// potions, doors, a crowd of crates) go to the GPU in one instanced call. Batches are kept between
/// frames and only their counts reset, so gathering allocates nothing in steady state.
/// </summary>
internal sealed class InstanceBatches
{
    // Meshes and materials that come and go (per-renderer copies) would otherwise pile up as keys.
    private const int MaxKeptBatches = 4096;

    private readonly Dictionary<BatchKey, Batch> batches = [];
    private readonly List<Batch> used = [];

    public IReadOnlyList<Batch> Used => used;

    public void Add(GpuMesh mesh, Material material, ProgramKind kind, Matrix4x4 model)
    {
        var key = new BatchKey(mesh, material, kind);
        if (!batches.TryGetValue(key, out var batch))
        {
            if (batches.Count >= MaxKeptBatches)
            {
                batches.Clear();
            }

            batch = new Batch(mesh, material, kind);
            batches[key] = batch;
        }

        if (batch.Count == 0)
        {
            used.Add(batch);
        }

        batch.Add(model);
    }

    public void Clear()
    {
        foreach (var b in used)
        {
            b.Count = 0;
        }

        used.Clear();
    }

    private readonly record struct BatchKey(GpuMesh Mesh, Material Material, ProgramKind Kind);
}

/// <summary>Copies of one mesh in one material and look, with each copy's engine model matrix.</summary>
internal sealed class Batch(GpuMesh mesh, Material material, ProgramKind kind)
{
    public GpuMesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    public ProgramKind Kind { get; } = kind;

    /// <summary>Each copy's model matrix in GL's column form, ready for the instanced draw.</summary>
    public Matrix4x4[] GlModels { get; private set; } = new Matrix4x4[8];

    public Matrix4x4 FirstModel { get; private set; }

    public int Count { get; set; }

    public void Add(Matrix4x4 model)
    {
        if (Count == 0)
        {
            FirstModel = model;
        }

        if (Count == GlModels.Length)
        {
            var grown = new Matrix4x4[GlModels.Length * 2];
            Array.Copy(GlModels, grown, Count);
            GlModels = grown;
        }

        GlModels[Count++] = GlMatrices.GlModel(model);
    }
}
