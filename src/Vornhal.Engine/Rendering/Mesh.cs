using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and colours. Front faces wind
/// clockwise seen from outside (the left-handed convention the engine's axes follow). Each change bumps
/// <see cref="Version"/>, so a backend uploads again only what changed.
/// </summary>
public sealed class Mesh
{
    private Vector3[] positions = [];
    private Vector3[] normalArray = [];
    private Vector2[] uvArray = [];
    private Color[] colorArray = [];
    private int[] indexArray = [];

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    public int Version { get; private set; }

    public Vector3[] vertices
    {
        get => positions;
        set => Set(ref positions, value);
    }

    public Vector3[] normals
    {
        get => normalArray;
        set => Set(ref normalArray, value);
    }

    public Vector2[] uv
    {
        get => uvArray;
        set => Set(ref uvArray, value);
    }

    /// <summary>Per-vertex colours; empty means white.</summary>
    public Color[] colors
    {
        get => colorArray;
        set => Set(ref colorArray, value);
    }

    public int[] triangles
    {
        get => indexArray;
        set => Set(ref indexArray, value);
    }

    public int vertexCount => positions.Length;

    public int triangleCount => indexArray.Length / 3;

    /// <summary>Call after editing one of the arrays in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The axis-aligned box around every vertex, in the mesh's own space.</summary>
    public (Vector3 Min, Vector3 Max) bounds
    {
        get
        {
            if (positions.Length == 0)
            {
                return (Vector3.Zero, Vector3.Zero);
            }

            var min = positions[0];
            var max = positions[0];
            foreach (var p in positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            return (min, max);
        }
    }

    private void Set<T>(ref T[] field, T[] value)
    {
        field = value ?? [];
        Version++;
    }
}
