/*
 * Builds kitchen, bathroom and cellar fittings by adding tinted primitives to the ModelKit it is
 * given. In each method s is the size asked for, the origin lies on the floor at the middle of the
 * footprint, and the front faces positive z. The methods keep no state and do not call one
 * another, but some dimensions are fixed while others follow s, so check both before changing a
 * size.
 */
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>The kitchen, bathroom and cellar fittings: stove, sink, bathtub, toilet and boiler.</summary>
internal static class KitchenBathModels
{
    /// <summary>
    /// The hob is fixed at 0.9 and the back panel fills the height from there to s.Y, so s.Y must
    /// be greater than 0.9.
    /// </summary>
    public static void Stove(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float top = 0.9f;
        // The body is 0.05 shallower than s.Z and shifted back by half of that, so its back stays
        // flush and the door, knobs and handle have room in front.
        var d = s.Z - 0.05f;
        k.Box(m.Metal, new Vector3(0, top / 2, -0.025f), new Vector3(s.X, top, d), Palette.Black);
        k.Box(m.Metal, new Vector3(0, top + ((s.Y - top) / 2), -(s.Z / 2) + 0.03f), new Vector3(s.X, s.Y - top, 0.06f), Palette.Iron);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            // The plates are centred on the body rather than the footprint, hence the same -0.025
            // shift in z.
            var p = new Vector3(x * s.X * 0.22f, top + 0.01f, -0.025f + (z * d * 0.22f));
            k.Cylinder(m.Metal, p, 0.09f, 0.02f, Palette.Iron, 10);
            // The inner disc is as thick as the outer one but sits 0.005 higher, so its top shows
            // clear of the plate instead of flickering against it.
            k.Cylinder(m.Metal, p + new Vector3(0, 0.005f, 0), 0.05f, 0.02f, Palette.Black, 8);
        }

        var front = (s.Z / 2) - 0.05f;
        k.Box(m.Metal, new Vector3(0, 0.42f, front + 0.01f), new Vector3(s.X - 0.12f, 0.5f, 0.02f), Palette.Times(Palette.Iron, 1.3f));
        // The glass reaches 0.003 beyond the door's face, just enough to be seen in front of it.
        k.Box(m.Glass, new Vector3(0, 0.45f, front + 0.021f), new Vector3(s.X * 0.45f, 0.2f, 0.004f), Palette.Black);
        k.Cylinder(m.Metal, new Vector3(0, 0.72f, front + 0.04f), 0.012f, s.X - 0.2f, Palette.Steel, 6, ModelKit.Turn(0, 0, 90));
        for (var i = 0; i < 4; i++)
        {
            // Subtracting 1.5 centres the four knobs, at x -0.225, -0.075, 0.075 and 0.225; the
            // quarter turn points each cylinder along z.
            k.Cylinder(m.Metal, new Vector3(((i - 1.5f) * 0.15f), 0.82f, front + 0.02f), 0.02f, 0.04f, Palette.Steel, 8, ModelKit.Turn(90, 0, 0));
        }
    }

    /// <summary>
    /// All heights come from the fixed counter height of 0.9, and s sets only the width and depth.
    /// </summary>
    public static void Sink(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float top = 0.9f;
        k.Box(m.Wood, new Vector3(0, (top - 0.04f) / 2, -0.02f), new Vector3(s.X - 0.02f, top - 0.04f, s.Z - 0.06f), Palette.Moss);
        // Passes the counter height in place of s.Y, so the fronts are sized to the cupboard.
        TableModels.Fronts(k, new Vector3(s.X, top, s.Z), Palette.Times(Palette.Moss, 1.2f));
        var bw = s.X * 0.6f;
        var bd = s.Z * 0.6f;
        const float wall = 0.03f, deep = 0.16f;
        var y = top - (deep / 2) + 0.02f;
        // Four slabs frame a gap of 60 percent of the width and depth. With s.Z at 0.6 the gap is
        // 0.36 deep, so the front and back slabs are 0.12 deep and centred at z 0.24 and -0.24;
        // the side slabs fill only the length between them.
        k.Box(m.Stone, new Vector3(0, top - 0.02f, -(s.Z / 2) + (((s.Z - bd) / 2) / 2)), new Vector3(s.X, 0.04f, (s.Z - bd) / 2), Palette.Porcelain);
        k.Box(m.Stone, new Vector3(0, top - 0.02f, (s.Z / 2) - (((s.Z - bd) / 2) / 2)), new Vector3(s.X, 0.04f, (s.Z - bd) / 2), Palette.Porcelain);
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Stone, new Vector3(x * ((s.X / 2) - (((s.X - bw) / 2) / 2)), top - 0.02f, 0), new Vector3((s.X - bw) / 2, 0.04f, bd), Palette.Porcelain);
            k.Box(m.Paint, new Vector3(x * ((bw / 2) - (wall / 2)), y, 0), new Vector3(wall, deep, bd), Palette.Porcelain);
        }

        k.Box(m.Paint, new Vector3(0, y, (bd / 2) - (wall / 2)), new Vector3(bw, deep, wall), Palette.Porcelain);
        k.Box(m.Paint, new Vector3(0, y, -(bd / 2) + (wall / 2)), new Vector3(bw, deep, wall), Palette.Porcelain);
        k.Box(m.Paint, new Vector3(0, top - deep + 0.02f, 0), new Vector3(bw, 0.02f, bd), Palette.Times(Palette.Porcelain, 0.8f));
        // The base point of the tap, 0.08 in from the back edge; the post, spout and handles are
        // offset from it and move together.
        var tap = new Vector3(0, top, -(s.Z / 2) + 0.08f);
        k.Cylinder(m.Metal, tap + new Vector3(0, 0.12f, 0), 0.015f, 0.24f, Palette.Steel, 8);
        k.Cylinder(m.Metal, tap + new Vector3(0, 0.23f, 0.07f), 0.013f, 0.15f, Palette.Steel, 8, ModelKit.Turn(90, 0, 0));
        foreach (var x in (float[])[-1, 1])
        {
            k.Cylinder(m.Metal, tap + new Vector3(x * 0.09f, 0.04f, 0), 0.025f, 0.04f, Palette.Steel, 8);
        }
    }

    /// <summary>
    /// The tub lies along x, so s.X must be at least s.Z for the rounded ends to fit. The walls
    /// start above the feet and run up to s.Y.
    /// </summary>
    public static void Bathtub(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float wall = 0.06f, feet = 0.12f;
        var h = s.Y - feet;
        var y = feet + (h / 2);
        var w = s.Z;
        k.Box(m.Paint, new Vector3(0, y, (w / 2) - (wall / 2)), new Vector3(s.X - 0.2f, h, wall), Palette.Porcelain);
        k.Box(m.Paint, new Vector3(0, y, -(w / 2) + (wall / 2)), new Vector3(s.X - 0.2f, h, wall), Palette.Porcelain);
        var water = s.Y - 0.15f;
        foreach (var x in (float[])[-1, 1])
        {
            // Solid rounded ends below the water line; a thin end wall above it keeps the tub open at the top.
            var cx = x * ((s.X / 2) - (w / 2));
            // With a radius of half the width and a centre that far in from the end, the curve
            // just touches the full length: for s.X 1.6 and s.Z 0.7 the centre is at 0.45 and the
            // radius 0.35, which reaches 0.8.
            k.Cylinder(m.Paint, new Vector3(cx, (feet + water) / 2, 0), w / 2, water - feet, Palette.Porcelain, 14);
            k.Box(m.Paint, new Vector3(x * ((s.X / 2) - 0.1f - (wall / 2)), y, 0), new Vector3(wall, h, w - (2 * wall)), Palette.Porcelain);
        }

        k.Box(m.Paint, new Vector3(0, feet + 0.05f, 0), new Vector3(s.X - 0.2f, 0.1f, w - (2 * wall)), Palette.Porcelain);
        // The sheet's top is 0.01 above the solid ends, so it covers them between the walls and
        // reads as one stretch of water.
        k.Box(m.Paint, new Vector3(0, water, 0), new Vector3(s.X - 0.2f - (2 * wall), 0.02f, w - (2 * wall)), Palette.Times(Palette.Frost, 0.6f));
        foreach (var (x, z) in Shapes.Corners)
        {
            // A vertical radius of half the foot height, centred at that height, makes each foot
            // span exactly from the floor to the shell.
            k.Sphere(m.Metal, new Vector3(x * ((s.X / 2) - 0.25f), feet / 2, z * ((w / 2) - 0.12f)), new Vector3(0.05f, feet / 2, 0.05f), Palette.Brass, 4, 6);
        }

        var end = -(s.X / 2) + 0.12f;
        k.Cylinder(m.Metal, new Vector3(end, s.Y + 0.0f - 0.02f, 0), 0.02f, 0.04f, Palette.Brass, 8);
        k.Cylinder(m.Metal, new Vector3(end, s.Y - 0.05f, -0.1f), 0.025f, 0.05f, Palette.Brass, 8);
        k.Cylinder(m.Metal, new Vector3(end, s.Y - 0.05f, 0.1f), 0.025f, 0.05f, Palette.Brass, 8);
    }

    /// <summary>
    /// The pan has fixed sizes; only the cistern's lid and flush handle follow s.Y, and s.Z sets
    /// where the back is.
    /// </summary>
    public static void Toilet(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var back = -(s.Z / 2);
        k.Frustum(m.Paint, new Vector3(0, 0.15f, 0.05f), 0.12f, 0.17f, 0.3f, Palette.Porcelain, 12);
        // Starts at the height and radius where the stand below ends, 0.3 and 0.17, so the two
        // join without a step.
        k.Frustum(m.Paint, new Vector3(0, 0.35f, 0.05f), 0.17f, 0.19f, 0.1f, Palette.Porcelain, 12);
        k.Cylinder(m.Wood, new Vector3(0, 0.41f, 0.05f), 0.2f, 0.025f, Palette.DarkWood, 12);
        // The seat is a solid disc with no hole; this thinner disc rises 0.0035 above it and gives
        // the look of water inside a ring.
        k.Cylinder(m.Paint, new Vector3(0, 0.424f, 0.05f), 0.13f, 0.004f, Palette.Times(Palette.Frost, 0.5f), 10);
        k.Box(m.Wood, new Vector3(0, 0.62f, back + 0.11f), new Vector3(0.4f, 0.4f, 0.03f), Palette.DarkWood, ModelKit.Turn(-8, 0, 0));
        k.Box(m.Paint, new Vector3(0, 0.55f, back + 0.08f), new Vector3(0.42f, 0.3f, 0.16f), Palette.Porcelain);
        // The cistern body ends at 0.7 and the lid is 0.05 thick, so the two meet exactly when s.Y
        // is 0.75.
        k.Box(m.Paint, new Vector3(0, s.Y - 0.025f, back + 0.08f), new Vector3(0.44f, 0.05f, 0.16f), Palette.Porcelain);
        k.Box(m.Metal, new Vector3(0.15f, s.Y - 0.09f, back + 0.165f), new Vector3(0.06f, 0.02f, 0.01f), Palette.Steel);
        k.Cylinder(m.Paint, new Vector3(0, 0.3f, back + 0.1f), 0.05f, 0.25f, Palette.Porcelain, 8);
    }

    /// <summary>
    /// The drum is round, sized from s.X alone, while s.Z only spaces the legs. The radius is 0.05
    /// under half the width, which keeps the hoops within it.
    /// </summary>
    public static void Boiler(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var r = (s.X / 2) - 0.05f;
        const float legs = 0.15f;
        k.Cylinder(m.Metal, new Vector3(0, (legs + s.Y - 0.25f) / 2, 0), r, s.Y - 0.25f - legs, Palette.Times(Palette.Rust, 1.2f), 12);
        // Centred on the drum's top edge, so the lower half is hidden inside and the upper half
        // forms a dome ending 0.1 below s.Y.
        k.Sphere(m.Metal, new Vector3(0, s.Y - 0.25f, 0), new Vector3(r, 0.15f, r), Palette.Times(Palette.Rust, 1.2f), 3, 12);
        // The hoop heights are fixed, so s.Y must be at least about 1.48 for the top one to stay
        // on the drum.
        foreach (var y in (float[])[0.3f, 0.8f, 1.2f])
        {
            k.Cylinder(m.Metal, new Vector3(0, y, 0), r + 0.02f, 0.05f, Palette.Iron, 12);
        }

        Shapes.Legs(k, m.Metal, Palette.Iron, s.X * 0.8f, s.Z * 0.8f, legs + 0.02f, 0.06f);
        // Both pipes end exactly at s.Y and begin inside the dome, which hides their lower ends.
        k.Cylinder(m.Metal, new Vector3(0.1f, s.Y - 0.08f, 0), 0.05f, 0.16f, Palette.Iron, 8);
        k.Cylinder(m.Metal, new Vector3(-0.12f, s.Y - 0.1f, -0.1f), 0.035f, 0.2f, Palette.Brass, 8);
        var front = r;
        k.Box(m.Metal, new Vector3(0, 0.45f, front), new Vector3(0.3f, 0.22f, 0.06f), Palette.Black);
        k.Box(m.Metal, new Vector3(0, 0.45f, front + 0.035f), new Vector3(0.12f, 0.02f, 0.02f), Palette.Steel);
        k.Cylinder(m.Metal, new Vector3(0.2f, 1.0f, front - 0.01f), 0.07f, 0.04f, Palette.Brass, 10, ModelKit.Turn(90, 0, 0));
        // Case, dial and needle are stacked outwards, with faces at 0.01, 0.0145 and 0.0175 beyond
        // the front, so each shows over the one behind.
        k.Cylinder(m.Paint, new Vector3(0.2f, 1.0f, front + 0.012f), 0.055f, 0.005f, Palette.Ivory, 10, ModelKit.Turn(90, 0, 0));
        k.Box(m.Paint, new Vector3(0.22f, 1.01f, front + 0.016f), new Vector3(0.045f, 0.006f, 0.003f), Palette.Black, ModelKit.Turn(0, 0, 30));
    }
}
