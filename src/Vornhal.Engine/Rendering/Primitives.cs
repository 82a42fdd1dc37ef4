/*
 * Builds ready-to-use meshes in code. Each public method starts its own MeshBuilder, adds geometry
 * and returns the result of ToMesh, so no state is shared between calls. The flat shapes are made
 * of AddQuad calls, while the cylinder and sphere add vertices first and then join them by index
 * with AddTriangle, passing a direction that points out of the solid. Direction and AddCapTriangle
 * supply the sphere's outward directions and the cylinder's ends.
 */
using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>The shapes the game's art is made of: boxes, planes, cylinders and spheres, centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size) => Box(size, Color.white);

    /// <summary>A box whose texture coordinates run one unit per world unit, so tiled textures keep their scale on walls of any length.</summary>
    public static Mesh Box(Vector3 size, Color color)
    {
        var b = new MeshBuilder();
        var h = size / 2;
        // On the X faces the quad's width runs along Z, so both the half extent and the texture
        // size take Z. A 4 x 3 x 0.5 box passes (0.5, 3) here and (4, 3) for the Z faces.
        b.AddQuad(new Vector3(h.X, 0, 0), Vector3.UnitX, Vector3.UnitY, h.Z, h.Y, color, new Vector2(size.Z, size.Y));
        b.AddQuad(new Vector3(-h.X, 0, 0), -Vector3.UnitX, Vector3.UnitY, h.Z, h.Y, color, new Vector2(size.Z, size.Y));
        b.AddQuad(new Vector3(0, h.Y, 0), Vector3.UnitY, Vector3.UnitZ, h.X, h.Z, color, new Vector2(size.X, size.Z));
        b.AddQuad(new Vector3(0, -h.Y, 0), -Vector3.UnitY, Vector3.UnitZ, h.X, h.Z, color, new Vector2(size.X, size.Z));
        b.AddQuad(new Vector3(0, 0, h.Z), Vector3.UnitZ, Vector3.UnitY, h.X, h.Y, color, new Vector2(size.X, size.Y));
        b.AddQuad(new Vector3(0, 0, -h.Z), -Vector3.UnitZ, Vector3.UnitY, h.X, h.Y, color, new Vector2(size.X, size.Y));
        return b.ToMesh("Box");
    }

    /// <summary>A horizontal plane facing up, <paramref name="width"/> along X and <paramref name="depth"/> along Z.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var b = new MeshBuilder();
        // The texture size is one whatever the dimensions, unlike Box, which passes its world
        // size.
        b.AddQuad(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, width / 2, depth / 2, Color.white, Vector2.One);
        return b.ToMesh("Plane");
    }

    /// <summary>A quad in the XY plane facing -Z (towards a camera that looks along +Z): what a render plane shows.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var b = new MeshBuilder();
        b.AddQuad(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, width / 2, height / 2, Color.white, Vector2.One);
        return b.ToMesh("Quad");
    }

    /// <summary>An upright cylinder along Y with caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16)
    {
        // With two segments n0 and n1 would be opposite and their sum, used below as the side's
        // direction, would vanish.
        segments = Math.Max(3, segments);
        var b = new MeshBuilder();
        var top = height / 2;
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var n0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var n1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var u0 = (float)i / segments;
            var u1 = (float)(i + 1) / segments;
            // Segments share no vertices, so the last one ends at u = 1 instead of wrapping back
            // to 0.
            var v0 = b.AddVertex((n0 * radius) - new Vector3(0, top, 0), n0, new Vector2(u0, 0), Color.white);
            var v1 = b.AddVertex((n1 * radius) - new Vector3(0, top, 0), n1, new Vector2(u1, 0), Color.white);
            var v2 = b.AddVertex((n1 * radius) + new Vector3(0, top, 0), n1, new Vector2(u1, 1), Color.white);
            var v3 = b.AddVertex((n0 * radius) + new Vector3(0, top, 0), n0, new Vector2(u0, 1), Color.white);
            var side = n0 + n1;
            b.AddTriangle(v0, v1, v2, side);
            b.AddTriangle(v0, v2, v3, side);
            // Caps get their own vertices because their normals point along Y, not outwards from
            // the axis.
            AddCapTriangle(b, n0, n1, radius, top, Vector3.UnitY);
            AddCapTriangle(b, n0, n1, radius, -top, -Vector3.UnitY);
        }

        return b.ToMesh("Cylinder");
    }

    /// <summary>A latitude-longitude sphere.</summary>
    public static Mesh Sphere(float radius, int rings = 12, int sectors = 16)
    {
        rings = Math.Max(2, rings);
        sectors = Math.Max(3, sectors);
        var b = new MeshBuilder();
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            // The extra column repeats the first position with u = 1, which closes the texture
            // seam.
            for (var s = 0; s <= sectors; s++)
            {
                var theta = MathF.Tau * s / sectors;
                var n = new Vector3(MathF.Sin(phi) * MathF.Sin(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(theta));
                b.AddVertex(n * radius, n, new Vector2((float)s / sectors, (float)r / rings), Color.white);
            }
        }

        // Indices follow the order vertices were added above: with 16 sectors the stride is 17, so
        // r = 1, s = 2 gives a = 19 and c = 36.
        var stride = sectors + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < sectors; s++)
            {
                int a = (r * stride) + s, c = a + stride;
                var outward = Direction(r + 0.5f, s + 0.5f, rings, sectors);
                // Ring 0 is the bottom pole, where a and a + 1 coincide, so this triangle would
                // have no area.
                if (r > 0)
                {
                    b.AddTriangle(a, a + 1, c + 1, outward);
                }

                // In the last band c and c + 1 meet at the top pole, so the other triangle is
                // dropped.
                if (r < rings - 1)
                {
                    b.AddTriangle(a, c + 1, c, outward);
                }
            }
        }

        return b.ToMesh("Sphere");
    }

    /// <summary>
    /// Repeats the vertex formula of Sphere with fractional steps; half steps give the middle of a
    /// cell, which stays off the poles.
    /// </summary>
    private static Vector3 Direction(float ring, float sector, int rings, int sectors)
    {
        var phi = MathF.PI * ring / rings;
        var theta = MathF.Tau * sector / sectors;
        return new Vector3(MathF.Sin(phi) * MathF.Sin(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(theta));
    }

    private static void AddCapTriangle(MeshBuilder b, Vector3 n0, Vector3 n1, float radius, float y, Vector3 normal)
    {
        var c = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f), Color.white);
        // Maps the rim to a circle of radius 0.5 around the texture's centre: a normal of (0, 0,
        // 1) lands on (0.5, 1).
        var p0 = b.AddVertex((n0 * radius) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (n0.X / 2), 0.5f + (n0.Z / 2)), Color.white);
        var p1 = b.AddVertex((n1 * radius) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (n1.X / 2), 0.5f + (n1.Z / 2)), Color.white);
        b.AddTriangle(c, p0, p1, normal);
    }
}
