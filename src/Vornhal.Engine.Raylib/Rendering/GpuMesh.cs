/*
 * Turns an engine mesh into Raylib meshes on the GPU and owns them until they are released. Upload
 * drops the old chunks, records version, triangle count and bounds, then walks the triangles while
 * giving each vertex a chunk-local index. Emit writes the collected vertices and indices out as
 * one chunk and empties the collections for the next. Uploading and releasing both need a live GL
 * context.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;
using RlMesh = Raylib_cs.Mesh;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// A mesh on the GPU: one or more vertex arrays (Raylib's indices are 16-bit, so a merged storey larger than
/// 65,535 vertices is cut into chunks), the version it was built from, and a bounding sphere for culling.
/// </summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private const int MaxChunkVertices = 65535;

    private readonly List<RlMesh> chunks = [];

    /// <summary>
    /// Stays -1 until the first Upload, then holds the source mesh's version, so a caller can
    /// compare the two to see whether the copy is stale.
    /// </summary>
    public int Version { get; private set; } = -1;

    public int TriangleCount { get; private set; }

    public Vector3 BoundsCenter { get; private set; }

    public float BoundsRadius { get; private set; }

    public int ChunkCount => chunks.Count;

    /// <summary>The raw Raylib mesh of one chunk (the bare benchmark draws it directly).</summary>
    public RlMesh Chunk(int i) => chunks[i];

    public void Upload(Mesh mesh)
    {
        Release();
        Version = mesh.Version;
        TriangleCount = mesh.triangleCount;
        var (min, max) = mesh.bounds;
        BoundsCenter = (min + max) / 2;
        // Half the diagonal of the bounding box, so the sphere reaches its corners: a box of 2 by
        // 2 by 1 has a diagonal of 3 and a radius of 1.5.
        BoundsRadius = (max - min).Length() / 2;
        // An empty mesh ends with no chunks but with its version recorded.
        if (mesh.triangles.Length == 0)
        {
            return;
        }

        var map = new Dictionary<int, int>();
        var local = new List<int>();
        var tris = mesh.triangles;
        // The bound skips one or two leftover indices that do not form a whole triangle.
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            // A triangle can bring up to three new vertices, so the chunk is closed before it
            // could overflow, even if this triangle would reuse old ones. Triangles are never
            // split; a vertex used on both sides of a cut is stored in both chunks.
            if (map.Count + 3 > MaxChunkVertices)
            {
                Emit(mesh, map, local);
            }

            for (var k = 0; k < 3; k++)
            {
                var v = tris[t + k];
                if (!map.TryGetValue(v, out var li))
                {
                    // Local indices follow first use: triangles (10, 4, 7) and (7, 4, 12) become
                    // (0, 1, 2) and (2, 1, 3).
                    li = map.Count;
                    map[v] = li;
                }

                local.Add(li);
            }
        }

        Emit(mesh, map, local);
    }

    public void Dispose() => Release();

    private void Emit(Mesh mesh, Dictionary<int, int> map, List<int> local)
    {
        // Raylib is never handed a chunk without triangles.
        if (local.Count == 0)
        {
            return;
        }

        var m = new RlMesh(map.Count, local.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        var pos = m.VerticesAs<Vector3>();
        var nor = m.NormalsAs<Vector3>();
        var uv = m.TexCoordsAs<Vector2>();
        var col = m.ColorsAs<byte>();
        var idx = m.IndicesAs<ushort>();
        foreach (var (src, dst) in map)
        {
            pos[dst] = mesh.vertices[src];
            // Normals, texture coordinates and colours may be shorter than the vertex list;
            // missing entries become up, zero and white.
            nor[dst] = src < mesh.normals.Length ? mesh.normals[src] : Vector3.UnitY;
            uv[dst] = src < mesh.uv.Length ? mesh.uv[src] : Vector2.Zero;
            var (r, g, b, a) = (src < mesh.colors.Length ? mesh.colors[src] : Color.white).ToBytes();
            col[(dst * 4) + 0] = r;
            col[(dst * 4) + 1] = g;
            col[(dst * 4) + 2] = b;
            col[(dst * 4) + 3] = a;
        }

        for (var i = 0; i < local.Count; i++)
        {
            idx[i] = (ushort)local[i];
        }

        // UploadMesh writes the GPU buffer ids into m, so the struct is added to the list only
        // afterwards; a copy taken earlier would lack them.
        Raylib_cs.Raylib.UploadMesh(ref m, false);
        chunks.Add(m);
        map.Clear();
        local.Clear();
    }

    private void Release()
    {
        foreach (var c in chunks)
        {
            Raylib_cs.Raylib.UnloadMesh(c);
        }

        chunks.Clear();
    }
}
