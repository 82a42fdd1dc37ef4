/*
 * Generates two kinds of mesh, vertex by vertex, through a MeshBuilder. Both walk around the shape
 * and, for each segment or edge, add a wall quad together with its slice of the top and bottom,
 * then turn the builder into a mesh at the end. Vertices are not shared between steps, which costs
 * a few duplicates but lets walls and caps carry their own normals and texture coordinates.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>Meshes the engine's primitives lack: a frustum (cones, horns, lamp shades) and a prism from a flat outline (coffins, torn paper).</summary>
internal static class Solids
{
    /// <summary>An upright frustum centred on the origin: <paramref name="bottom"/> radius at -h/2, <paramref name="top"/> at +h/2, with caps.</summary>
    public static Mesh Frustum(float bottom, float top, float height, int segments = 12)
    {
        var b = new MeshBuilder();
        var y = height / 2;
        // Upward share of the side normal: radii 0.2 and 0.1 over a height of 0.5 give 0.2,
        // tilting the normal up, and equal radii give 0. The height must not be zero, since it
        // divides here.
        var slope = (bottom - top) / height;
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var n0 = Vector3.Normalize(d0 + new Vector3(0, slope, 0));
            var n1 = Vector3.Normalize(d1 + new Vector3(0, slope, 0));
            // Neighbouring segments use the same normal along their common edge, so the side
            // shades as a smooth curve. The last segment ends at u = 1 rather than reusing the
            // first vertices at u = 0, which keeps the texture from running backwards across the
            // seam.
            int v0 = b.AddVertex((d0 * bottom) - new Vector3(0, y, 0), n0, new Vector2(i / (float)segments, 0), Color.white);
            int v1 = b.AddVertex((d1 * bottom) - new Vector3(0, y, 0), n1, new Vector2((i + 1) / (float)segments, 0), Color.white);
            int v2 = b.AddVertex((d1 * top) + new Vector3(0, y, 0), n1, new Vector2((i + 1) / (float)segments, 1), Color.white);
            int v3 = b.AddVertex((d0 * top) + new Vector3(0, y, 0), n0, new Vector2(i / (float)segments, 1), Color.white);
            b.AddTriangle(v0, v1, v2, n0 + n1);
            b.AddTriangle(v0, v2, v3, n0 + n1);
            Cap(b, d0, d1, top, y, Vector3.UnitY);
            Cap(b, d0, d1, bottom, -y, -Vector3.UnitY);
        }

        return b.ToMesh("Frustum");
    }

    /// <summary>An outline in the XZ plane (convex, any winding) extruded from y 0 to <paramref name="height"/>.</summary>
    public static Mesh Prism(IReadOnlyList<Vector2> outline, float height)
    {
        var b = new MeshBuilder();
        var centre = Vector2.Zero;
        foreach (var p in outline)
        {
            // The average of the corners, used both to tell outside from inside and as the hub of
            // the end faces. It lies inside a convex outline.
            centre += p / outline.Count;
        }

        for (var i = 0; i < outline.Count; i++)
        {
            var p0 = outline[i];
            var p1 = outline[(i + 1) % outline.Count];
            var mid = ((p0 + p1) / 2) - centre;
            var n = Vector3.Normalize(new Vector3(mid.X, 0, mid.Y));
            var edge = p1 - p0;
            var side = new Vector3(edge.Y, 0, -edge.X);
            // The perpendicular to an edge may point either way depending on the winding, so it is
            // flipped to agree with the direction from the centre to the edge's middle. For the
            // edge (0,0) to (1,0) of a unit square, side is (0,0,-1) and already points out;
            // walked backwards it is (0,0,1) and gets negated.
            n = Vector3.Dot(side, n) >= 0 ? Vector3.Normalize(side) : -Vector3.Normalize(side);
            int a = b.AddVertex(new Vector3(p0.X, 0, p0.Y), n, new Vector2(0, 0), Color.white);
            int c = b.AddVertex(new Vector3(p1.X, 0, p1.Y), n, new Vector2(edge.Length(), 0), Color.white);
            int d = b.AddVertex(new Vector3(p1.X, height, p1.Y), n, new Vector2(edge.Length(), height), Color.white);
            int e = b.AddVertex(new Vector3(p0.X, height, p0.Y), n, new Vector2(0, height), Color.white);
            b.AddTriangle(a, c, d, n);
            b.AddTriangle(a, d, e, n);
            // Each edge adds one triangle to the top and one to the bottom, joined at the centre.
            // Both use the same point order, and only the up vector tells them apart.
            foreach (var (y, up) in (ReadOnlySpan<(float, Vector3)>)[(height, Vector3.UnitY), (0f, -Vector3.UnitY)])
            {
                int o = b.AddVertex(new Vector3(centre.X, y, centre.Y), up, centre, Color.white);
                int q0 = b.AddVertex(new Vector3(p0.X, y, p0.Y), up, p0, Color.white);
                int q1 = b.AddVertex(new Vector3(p1.X, y, p1.Y), up, p1, Color.white);
                b.AddTriangle(o, q0, q1, up);
            }
        }

        return b.ToMesh("Prism");
    }

    private static void Cap(MeshBuilder b, Vector3 d0, Vector3 d1, float r, float y, Vector3 normal)
    {
        // A cone's tip has radius 0, and its cap would be triangles without area.
        if (r <= 0)
        {
            return;
        }

        var c = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f), Color.white);
        var p0 = b.AddVertex((d0 * r) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (d0.X / 2), 0.5f + (d0.Z / 2)), Color.white);
        var p1 = b.AddVertex((d1 * r) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (d1.X / 2), 0.5f + (d1.Z / 2)), Color.white);
        b.AddTriangle(c, p0, p1, normal);
    }
}
