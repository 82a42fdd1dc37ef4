using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>One mesh placed by a world matrix, with a tint baked into its vertex colours.</summary>
public readonly record struct CombineInstance(Mesh Mesh, Matrix4x4 Transform, Color Tint);

/// <summary>
/// Merges meshes into one, each moved by its matrix: the level builder merges static geometry per
/// material so that a whole storey draws in a handful of calls.
/// </summary>
public static class MeshCombiner
{
    public static Mesh Combine(IReadOnlyList<CombineInstance> parts, string name = "Combined")
    {
        int vertexTotal = 0, indexTotal = 0;
        foreach (var p in parts)
        {
            vertexTotal += p.Mesh.vertexCount;
            indexTotal += p.Mesh.triangles.Length;
        }

        var positions = new Vector3[vertexTotal];
        var normals = new Vector3[vertexTotal];
        var uvs = new Vector2[vertexTotal];
        var colors = new Color[vertexTotal];
        var indices = new int[indexTotal];
        int vBase = 0, iBase = 0;
        foreach (var p in parts)
        {
            var m = p.Mesh;
            Matrix4x4.Invert(p.Transform, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < m.vertexCount; i++)
            {
                positions[vBase + i] = Vector3.Transform(m.vertices[i], p.Transform);
                normals[vBase + i] = i < m.normals.Length ? SafeNormalize(Vector3.TransformNormal(m.normals[i], normalMatrix)) : Vector3.UnitY;
                uvs[vBase + i] = i < m.uv.Length ? m.uv[i] : Vector2.Zero;
                var c = i < m.colors.Length ? m.colors[i] : Color.white;
                colors[vBase + i] = new Color(c.r * p.Tint.r, c.g * p.Tint.g, c.b * p.Tint.b, c.a * p.Tint.a);
            }

            // A mirroring matrix turns fronts into backs; swapping two corners keeps them facing out.
            var mirrored = p.Transform.GetDeterminant() < 0;
            var src = m.triangles;
            for (var t = 0; t + 2 < src.Length; t += 3)
            {
                indices[iBase + t] = vBase + src[t];
                indices[iBase + t + 1] = vBase + src[mirrored ? t + 2 : t + 1];
                indices[iBase + t + 2] = vBase + src[mirrored ? t + 1 : t + 2];
            }

            vBase += m.vertexCount;
            iBase += src.Length;
        }

        return new Mesh(name) { vertices = positions, normals = normals, uv = uvs, colors = colors, triangles = indices };
    }

    private static Vector3 SafeNormalize(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-8f ? v / len : Vector3.UnitY;
    }
}
