using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles, orienting every triangle so it faces a given outward direction:
/// the primitives then cannot get their winding wrong whatever order their corners come in.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    /// <summary>Adds the triangle so that its front (clockwise from outside) faces <paramref name="outward"/>.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 outward)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        indices.Add(a);
        if (Vector3.Dot(n, outward) >= 0)
        {
            indices.Add(b);
            indices.Add(c);
        }
        else
        {
            indices.Add(c);
            indices.Add(b);
        }
    }

    /// <summary>A flat rectangle centred on <paramref name="center"/>, facing <paramref name="normal"/>, with <paramref name="up"/> along its height.</summary>
    public void AddQuad(Vector3 center, Vector3 normal, Vector3 up, float halfWidth, float halfHeight, Color color, Vector2 uvScale)
    {
        var right = Vector3.Cross(normal, up);
        var bl = AddVertex(center - (right * halfWidth) - (up * halfHeight), normal, Vector2.Zero, color);
        var tl = AddVertex(center - (right * halfWidth) + (up * halfHeight), normal, new Vector2(0, uvScale.Y), color);
        var tr = AddVertex(center + (right * halfWidth) + (up * halfHeight), normal, uvScale, color);
        var br = AddVertex(center + (right * halfWidth) - (up * halfHeight), normal, new Vector2(uvScale.X, 0), color);
        AddTriangle(bl, tl, tr, normal);
        AddTriangle(bl, tr, br, normal);
    }

    public Mesh ToMesh(string name)
    {
        return new Mesh(name)
        {
            vertices = [.. positions],
            normals = [.. normals],
            uv = [.. uvs],
            colors = [.. colors],
            triangles = [.. indices],
        };
    }
}
