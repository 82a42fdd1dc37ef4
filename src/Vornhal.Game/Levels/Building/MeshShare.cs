using System.Runtime.InteropServices;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// One mesh for every copy of the same shape. Each piece of furniture is built afresh from its seed, so two
/// drawers of one chest are two equal meshes; handing out the first of them for both lets the renderer draw
/// all the copies in one instanced call. Equal means equal vertex for vertex, compared in full.
/// </summary>
internal sealed class MeshShare
{
    private readonly Dictionary<ulong, List<Mesh>> byHash = [];

    public int Distinct { get; private set; }

    public Mesh Share(Mesh mesh)
    {
        var hash = Hash(mesh);
        if (!byHash.TryGetValue(hash, out var list))
        {
            byHash[hash] = list = [];
        }

        foreach (var m in list)
        {
            if (ReferenceEquals(m, mesh) || Same(m, mesh))
            {
                return m;
            }
        }

        list.Add(mesh);
        Distinct++;
        return mesh;
    }

    private static bool Same(Mesh a, Mesh b) =>
        Bytes(a.vertices).SequenceEqual(Bytes(b.vertices)) && Bytes(a.normals).SequenceEqual(Bytes(b.normals))
        && Bytes(a.uv).SequenceEqual(Bytes(b.uv)) && Bytes(a.colors).SequenceEqual(Bytes(b.colors))
        && Bytes(a.triangles).SequenceEqual(Bytes(b.triangles));

    private static ulong Hash(Mesh m)
    {
        // FNV-1a over the positions and the indices: enough to keep the lists short.
        var h = 14695981039346656037UL;
        foreach (var b in Bytes(m.vertices))
        {
            h = (h ^ b) * 1099511628211UL;
        }

        foreach (var b in Bytes(m.triangles))
        {
            h = (h ^ b) * 1099511628211UL;
        }

        return h;
    }

    private static ReadOnlySpan<byte> Bytes<T>(T[] values)
        where T : struct => MemoryMarshal.AsBytes(values.AsSpan());
}
