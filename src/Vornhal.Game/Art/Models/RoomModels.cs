/*
 * Assembles room furniture from tinted boxes, cylinders, spheres and prisms sent to a ModelKit.
 * The methods don't call one another: a caller passes the kit and an overall size, and the pieces
 * go into the kit in model space, with the floor at y 0, x and z centred and the front towards +Z.
 * Many thicknesses and heights are fixed numbers while the rest follow the size, so a new size has
 * to be checked against both. Only the clock has a moving part, which it opens and closes on the
 * kit.
 */
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>The rooms' set pieces: fireplace, grandfather clock, pillar, coffin, upright piano and television.</summary>
internal static class RoomModels
{
    public static void Fireplace(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float jamb = 0.3f;
        // Depth s.Z - 0.1 centred at z -0.05 keeps the back flush at -s.Z/2 and stops the stone
        // 0.1 short of the front, so the mantel overhangs it by 0.06 and the hearth slab reaches
        // the full depth.
        var d = s.Z - 0.1f;
        var z = -0.05f;
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Stone, new Vector3(x * ((s.X / 2) - 0.05f - (jamb / 2)), (s.Y - 0.06f) / 2, z), new Vector3(jamb, s.Y - 0.06f, d), Palette.White);
        }

        // The lintel spans s.Y - 0.44 to s.Y - 0.06, so it meets the underside of the mantel; the
        // 0.44 returns below as the height of the opening.
        k.Box(m.Stone, new Vector3(0, s.Y - 0.25f, z), new Vector3(s.X - 0.1f, 0.38f, d), Palette.White);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.03f, -0.02f), new Vector3(s.X, 0.06f, s.Z - 0.04f), Palette.DarkWood);
        k.Box(m.Stone, new Vector3(0, 0.03f, (s.Z / 2) - 0.1f), new Vector3(s.X - 0.1f, 0.06f, 0.2f), Palette.Times(Palette.White, 0.7f));
        // Width left between the jambs, which sizes the back panel, grate, logs and embers. A
        // width of 1.6 gives 0.9, and s.X must exceed 0.7 for any opening to remain.
        var inner = s.X - 0.1f - (2 * jamb);
        k.Box(m.Paint, new Vector3(0, (s.Y - 0.44f) / 2, -(s.Z / 2) + 0.05f), new Vector3(inner, s.Y - 0.44f, 0.1f), Palette.Black);
        k.Box(m.Paint, new Vector3(0, 0.02f, z), new Vector3(inner, 0.04f, d), Palette.Times(Palette.Black, 2f));
        k.Box(m.Metal, new Vector3(0, 0.1f, z), new Vector3(inner * 0.7f, 0.03f, d * 0.5f), Palette.Iron);
        // The 90 degree turn lays the upright cylinder on its side; the unlike second angles keep
        // the two logs from lying parallel.
        k.Cylinder(m.Wood, new Vector3(-0.05f, 0.15f, z), 0.05f, inner * 0.6f, Palette.Times(Palette.DarkWood, 0.6f), 8, ModelKit.Turn(0, 10, 90));
        k.Cylinder(m.Wood, new Vector3(0.05f, 0.22f, z + 0.03f), 0.045f, inner * 0.5f, Palette.Times(Palette.DarkWood, 0.6f), 8, ModelKit.Turn(0, -15, 90));
        k.Sphere(m.Glow, new Vector3(0, 0.15f, z + 0.02f), new Vector3(inner * 0.25f, 0.04f, 0.08f), Palette.Times(Palette.Flame, 0.5f), 3, 8);
    }

    /// <summary>
    /// Base, waist and hood stand at fixed heights up to 1.8, and only the crown board follows s.Y,
    /// so at 1.9 the crown rests exactly on the hood.
    /// </summary>
    public static void Clock(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var d = s.Z - 0.04f;
        k.Box(m.Wood, new Vector3(0, 0.15f, 0), new Vector3(s.X, 0.3f, d), Palette.DarkWood);
        k.Box(m.Wood, new Vector3(0, 0.85f, 0), new Vector3(s.X * 0.75f, 1.1f, d * 0.85f), Palette.Walnut);
        k.Box(m.Glass, new Vector3(0, 0.85f, (d * 0.425f) + 0.002f), new Vector3(s.X * 0.4f, 0.8f, 0.004f), Palette.White);
        k.Box(m.Wood, new Vector3(0, 1.6f, 0), new Vector3(s.X - 0.02f, 0.4f, d), Palette.DarkWood);
        k.Cylinder(m.Paint, new Vector3(0, 1.6f, (d / 2) + 0.005f), 0.17f, 0.01f, Palette.Ivory, 16, ModelKit.Turn(90, 0, 0));
        k.Box(m.Paint, new Vector3(0.03f, 1.64f, (d / 2) + 0.012f), new Vector3(0.015f, 0.11f, 0.004f), Palette.Black, ModelKit.Turn(0, 0, -20));
        // This hand sits 0.002 further forward than the other, so their front faces don't coincide
        // where they cross.
        k.Box(m.Paint, new Vector3(-0.05f, 1.59f, (d / 2) + 0.014f), new Vector3(0.1f, 0.012f, 0.004f), Palette.Black, ModelKit.Turn(0, 0, 15));
        k.Box(m.Wood, new Vector3(0, s.Y - 0.05f, 0), new Vector3(s.X, 0.1f, s.Z), Palette.Ebony);
        k.Box(m.Wood, new Vector3(0, 0.33f, 0), new Vector3(s.X, 0.06f, s.Z), Palette.Ebony);
        // What is added from here to Fixed belongs to the pendulum. The pivot lies just above the
        // rod's top end at 1.31, so a turn swings the rod and bob from there; their positions are
        // still given in model space, not relative to the pivot.
        k.Part("pendulum", new Vector3(0, 1.32f, 0.02f));
        k.Box(m.Metal, new Vector3(0, 1.0f, 0.02f), new Vector3(0.012f, 0.62f, 0.008f), Palette.Brass);
        k.Cylinder(m.Metal, new Vector3(0, 0.7f, 0.02f), 0.07f, 0.015f, Palette.Gold, 12, ModelKit.Turn(90, 0, 0));
        k.Fixed();
    }

    public static void Pillar(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // The 0.08 margin leaves room for the foot disc (r + 0.04) and the flare (r + 0.06) inside
        // the square slabs: a width of 0.6 gives 0.22, 0.26 and 0.28 against a half width of 0.3.
        var r = (s.X / 2) - 0.08f;
        k.Box(m.Stone, new Vector3(0, 0.1f, 0), new Vector3(s.X, 0.2f, s.Z), Palette.Ivory);
        k.Cylinder(m.Stone, new Vector3(0, 0.24f, 0), r + 0.04f, 0.08f, Palette.Ivory, 14);
        // Runs from 0.25 to s.Y - 0.25, sinking slightly into the foot disc and the flare so that
        // no gap shows at either joint.
        k.Cylinder(m.Stone, new Vector3(0, s.Y / 2, 0), r, s.Y - 0.5f, Palette.Ivory, 14);
        k.Frustum(m.Stone, new Vector3(0, s.Y - 0.2f, 0), r, r + 0.06f, 0.15f, Palette.Ivory, 14);
        k.Box(m.Stone, new Vector3(0, s.Y - 0.06f, 0), new Vector3(s.X, 0.12f, s.Z), Palette.Ivory);
    }

    public static void Coffin(ModelKit k, Vector3 s)
    {
        var m = k.M;
        float hw = s.X / 2, hz = s.Z / 2;
        // Six corners with the Y of each Vector2 holding z, widest at 0.45 of the half depth. The
        // outline must stay convex, because Prism fills its ends as a fan from the centre.
        Vector2[] outline = [new(-hw * 0.6f, -hz), new(hw * 0.6f, -hz), new(hw, hz * 0.45f), new(hw * 0.7f, hz), new(-hw * 0.7f, hz), new(-hw, hz * 0.45f)];
        k.Add(m.Wood, Solids.Prism(outline, s.Y - 0.08f), System.Numerics.Matrix4x4.Identity, Palette.Ebony);
        var lid = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            // Scaling about the origin draws every corner in by 3 percent, which leaves a narrow
            // ledge of the body showing around the lid.
            lid[i] = outline[i] * 0.97f;
        }

        // Prism extrudes upwards from y 0, so the lid is lifted by the body's height and ends
        // exactly at s.Y.
        k.Add(m.Wood, Solids.Prism(lid, 0.08f), System.Numerics.Matrix4x4.CreateTranslation(0, s.Y - 0.08f, 0), Palette.DarkWood);
        k.Box(m.Metal, new Vector3(0, s.Y - 0.005f, hz * 0.3f), new Vector3(0.05f, 0.01f, 0.5f), Palette.Brass);
        k.Box(m.Metal, new Vector3(0, s.Y - 0.005f, hz * 0.45f), new Vector3(0.3f, 0.01f, 0.05f), Palette.Brass);
        foreach (var z in (float[])[-0.4f, 0.4f])
        {
            foreach (var x in (float[])[-1, 1])
            {
                k.Box(m.Metal, new Vector3(x * ((hw * 0.8f) + 0.0f), s.Y * 0.45f, z * hz), new Vector3(0.03f, 0.03f, 0.15f), Palette.Brass);
            }
        }
    }

    public static void Piano(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float keys = 0.72f;
        var back = -(s.Z / 2);
        var bodyD = s.Z * 0.5f;
        k.Box(m.Wood, new Vector3(0, s.Y / 2, back + (bodyD / 2)), new Vector3(s.X, s.Y, bodyD), Palette.Ebony);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.01f, back + (bodyD / 2) + 0.01f), new Vector3(s.X + 0.0f - 0.01f, 0.02f, bodyD + 0.02f), Palette.Times(Palette.Ebony, 1.5f));
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.04f), (keys + 0.06f) / 2, 0), new Vector3(0.08f, keys + 0.06f, s.Z), Palette.Ebony);
        }

        // The keyboard fills the space between the two 0.08 side cheeks.
        var kw = s.X - 0.16f;
        var kz = back + bodyD + 0.08f;
        k.Box(m.Wood, new Vector3(0, keys - 0.04f, kz), new Vector3(kw, 0.06f, 0.18f), Palette.Ebony);
        k.Box(m.Paint, new Vector3(0, keys, kz + 0.02f), new Vector3(kw, 0.02f, 0.14f), Palette.Ivory);
        const int whites = 36;
        var ww = kw / whites;
        // The white keys are one ivory strip with 35 thin dark lines laid on top, so the loop
        // starts at 1 and skips the outer edges. At s.X 1.6 a key is 0.04 wide.
        for (var i = 1; i < whites; i++)
        {
            k.Box(m.Paint, new Vector3(-(kw / 2) + (i * ww), keys + 0.0105f, kz + 0.02f), new Vector3(0.002f, 0.001f, 0.14f), Palette.Times(Palette.Ivory, 0.5f));
        }

        for (var i = 0; i < whites - 1; i++)
        {
            // The gap after white key i gets a black key unless it is third or seventh in its
            // group of seven, as between E and F or B and C when the first key is C. Gaps 0, 1, 3,
            // 4 and 5 are filled and 2 and 6 are not, giving 25 black keys over 35 gaps.
            var n = i % 7;
            if (n == 2 || n == 6)
            {
                continue;
            }

            k.Box(m.Paint, new Vector3(-(kw / 2) + ((i + 1) * ww), keys + 0.018f, kz - 0.01f), new Vector3(ww * 0.55f, 0.016f, 0.085f), Palette.Black);
        }

        k.Box(m.Wood, new Vector3(0, keys + 0.15f, back + bodyD + 0.02f), new Vector3(kw, 0.2f, 0.04f), Palette.Times(Palette.Ebony, 1.3f));
        k.Box(m.Wood, new Vector3(0, keys + 0.35f, back + bodyD + 0.005f), new Vector3(kw * 0.5f, 0.2f, 0.01f), Palette.Ebony, ModelKit.Turn(-12, 0, 0));
        k.Box(m.Wood, new Vector3(0, 0.2f, back + bodyD + 0.01f), new Vector3(kw, 0.3f, 0.02f), Palette.Times(Palette.Ebony, 1.3f));
        for (var i = -1; i <= 1; i++)
        {
            k.Box(m.Metal, new Vector3(i * 0.08f, 0.04f, back + bodyD + 0.06f), new Vector3(0.03f, 0.015f, 0.08f), Palette.Brass);
        }

        foreach (var x in (float[])[-1, 1])
        {
            k.Cylinder(m.Metal, new Vector3(x * s.X * 0.35f, keys + 0.22f, back + bodyD + 0.05f), 0.012f, 0.12f, Palette.Brass, 6);
            k.Cylinder(m.Glow, new Vector3(x * s.X * 0.35f, keys + 0.3f, back + bodyD + 0.05f), 0.01f, 0.04f, Palette.Wax, 6);
        }
    }

    /// <summary>
    /// The set stands on legs 0.5 high and its body always ends at 1.0; s.Y places only the aerial
    /// rods, whose centres lie 0.2 below it.
    /// </summary>
    public static void Television(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float stand = 0.5f;
        Shapes.Legs(k, m.Wood, Palette.DarkWood, s.X * 0.9f, s.Z * 0.8f, stand, 0.04f);
        k.Box(m.Wood, new Vector3(0, stand + 0.25f, -0.02f), new Vector3(s.X, 0.5f, s.Z - 0.04f), Palette.Walnut);
        // The cabinet's front face, given its depth of s.Z - 0.04 and its centre at -0.02. Screen,
        // speaker cloth and knobs are offset from it.
        var front = (s.Z / 2) - 0.04f;
        k.Box(m.Paint, new Vector3(-0.08f, stand + 0.26f, front + 0.002f), new Vector3(s.X * 0.62f, 0.38f, 0.01f), Palette.Black);
        k.Box(m.Glass, new Vector3(-0.08f, stand + 0.26f, front + 0.012f), new Vector3(s.X * 0.55f, 0.32f, 0.02f), Palette.Moss);
        k.Box(m.Fabric, new Vector3(s.X * 0.35f, stand + 0.18f, front + 0.002f), new Vector3(0.12f, 0.18f, 0.01f), Palette.Burlap);
        foreach (var y in (float[])[0.36f, 0.44f])
        {
            k.Cylinder(m.Metal, new Vector3(s.X * 0.35f, stand + y, front + 0.012f), 0.02f, 0.03f, Palette.Steel, 8, ModelKit.Turn(90, 0, 0));
        }

        foreach (var a in (float[])[-25, 25])
        {
            // Shifting each rod sideways by sin(25) * 0.18, about 0.076, and leaning it the same
            // way brings the lower ends together near x 0, so the pair forms a V.
            k.Box(m.Metal, new Vector3(MathF.Sin(a * MathF.PI / 180f) * 0.18f, s.Y - 0.2f, -0.05f), new Vector3(0.008f, 0.4f, 0.008f), Palette.Steel, ModelKit.Turn(0, 0, -a));
        }

        k.Sphere(m.Metal, new Vector3(0, stand + 0.52f, -0.05f), new Vector3(0.05f, 0.03f, 0.04f), Palette.Iron, 3, 8);
    }
}
