/*
 * Checks the geometry of the built-in shapes and of meshes merged from them. Triangles must wind
 * so that their cross product points outwards, and the per-vertex arrays must match in length. The
 * shape tests get their meshes by name through Make, while the merging test places two boxes
 * itself.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

public class PrimitiveTests
{
    public static TheoryData<string> Shapes => ["box", "sphere", "cylinder"];

    /// <summary>
    /// Names without an arm of their own fall through to the cylinder, so a name added to Shapes
    /// needs its arm here too.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(2, 1, 3)),
        "sphere" => Primitives.Sphere(1),
        _ => Primitives.Cylinder(0.5f, 2),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_away_from_the_centre(string shape)
    {
        var m = Make(shape);
        Assert.True(m.triangleCount > 0);
        for (var t = 0; t < m.triangles.Length; t += 3)
        {
            Vector3 a = m.vertices[m.triangles[t]], b = m.vertices[m.triangles[t + 1]], c = m.vertices[m.triangles[t + 2]];
            var n = Vector3.Cross(b - a, c - a);
            // The shapes are convex and centred on the origin, so a triangle's middle is also its
            // outward direction. A triangle without area gives 0 and fails as well.
            Assert.True(Vector3.Dot(n, (a + b + c) / 3) > 0, $"{shape} triangle {t / 3} faces inwards");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Normals_are_unit_and_arrays_line_up(string shape)
    {
        var m = Make(shape);
        Assert.Equal(m.vertexCount, m.normals.Length);
        Assert.Equal(m.vertexCount, m.uv.Length);
        Assert.All(m.normals, n => Assert.Equal(1f, n.Length(), 3));
        Assert.All(m.triangles, i => Assert.InRange(i, 0, m.vertexCount - 1));
    }

    [Fact]
    public void Combining_moves_tints_and_keeps_mirrored_parts_facing_out()
    {
        var box = Primitives.Box(Vector3.One);
        // Row-vector order: the box is mirrored first and then moved to x = 10. Mirroring reverses
        // the winding, which the combiner has to turn back.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(10, 0, 0);
        var merged = MeshCombiner.Combine(
        [
            new CombineInstance(box, Matrix4x4.CreateTranslation(-10, 0, 0), Color.red),
            new CombineInstance(box, mirrored, Color.white),
        ]);

        Assert.Equal(box.vertexCount * 2, merged.vertexCount);
        Assert.Equal(box.triangleCount * 2, merged.triangleCount);
        Assert.Equal(Color.red, merged.colors[0]);
        Assert.Equal(-10.5f, merged.bounds.Min.X, 3);
        Assert.Equal(10.5f, merged.bounds.Max.X, 3);
        for (var t = 0; t < merged.triangles.Length; t += 3)
        {
            Vector3 a = merged.vertices[merged.triangles[t]], b = merged.vertices[merged.triangles[t + 1]], c = merged.vertices[merged.triangles[t + 2]];
            var centre = (a + b + c) / 3;
            // Outwards is measured from each part's own centre, picked by the sign of x, because
            // the merged mesh's origin lies between the two boxes.
            var partCentre = new Vector3(centre.X < 0 ? -10 : 10, 0, 0);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), centre - partCentre) > 0);
        }

        var version = merged.Version;
        merged.MarkChanged();
        Assert.True(merged.Version > version);
    }
}
