/*
 * Builds the pickups from simple solids added to a ModelKit, which supplies the materials and, for
 * the treat, the seed. The Vector3 passed in is the wanted overall size, with Y up; models rest on
 * or just above y = 0 around the origin, and faces such as the coin, the pupil and the pumpkin's
 * cuts look towards +Z. Many offsets are fixed lengths rather than shares of that size, so an
 * unusual size can pull joined pieces apart. No state is kept here between calls: the pieces
 * gather in the kit, whose current part decides where they go, so the order of its calls matters.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Audio;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// What the player picks up: the money bag, the eye, the potion (its "liquid" a part with its own material,
/// tinted per run), the meat, the pumpkin, the treat, the key and the saw.
/// </summary>
internal static class CollectibleModels
{
    /// <summary>
    /// Treat picks from this list by seed, so reordering or resizing it can change the colour an
    /// existing seed gets.
    /// </summary>
    private static readonly Color[] Wrappers =
    [
        new(0.85f, 0.15f, 0.15f), new(0.95f, 0.6f, 0.1f), new(0.3f, 0.7f, 0.25f), new(0.55f, 0.2f, 0.7f), new(0.95f, 0.85f, 0.2f),
    ];

    /// <summary>
    /// The body, neck and tie scale with the width through r, while the flare and lumps hang down
    /// from s.Y. The tie ends at 2r + 0.015 and the flare starts at s.Y - 0.075, so they meet only
    /// while s.Y is at most 2r + 0.09.
    /// </summary>
    public static void MoneyBag(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var r = (s.X / 2) - 0.01f;
        k.Sphere(m.Fabric, new Vector3(0, r * 0.9f, 0), new Vector3(r, r * 0.9f, r), Palette.Burlap, 7, 12);
        k.Frustum(m.Fabric, new Vector3(0, r * 1.85f, 0), r * 0.45f, r * 0.22f, r * 0.3f, Palette.Burlap, 10);
        k.Cylinder(m.Fabric, new Vector3(0, r * 2.0f, 0), r * 0.24f, 0.03f, Palette.Times(Palette.Leather, 0.8f), 10);
        // The gathered cloth above the tie: a short flare crowned with a few lumps, not a flat lid.
        k.Frustum(m.Fabric, new Vector3(0, s.Y - 0.045f, 0), r * 0.2f, r * 0.36f, 0.06f, Palette.Burlap, 10);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5;
            // Centred 0.02 below s.Y with a vertical radius of 0.02, the lumps end exactly at the
            // wanted height.
            k.Sphere(m.Fabric, new Vector3(MathF.Sin(a) * r * 0.24f, s.Y - 0.02f, MathF.Cos(a) * r * 0.24f), new Vector3(0.03f, 0.02f, 0.03f), Palette.Times(Palette.Burlap, 0.9f), 3, 6);
        }
        // The coin is 0.02 thick and turned to face +Z, so its face lies at z = r. The ink is
        // centred 0.002 in front of that, sunk slightly into the metal to leave no gap.
        var front = new Vector3(0, r * 0.95f, r - 0.01f);
        k.Cylinder(m.Metal, front, 0.075f, 0.02f, Palette.Gold, 14, ModelKit.Turn(90, 0, 0));
        var ink = Palette.Times(Palette.Leather, 0.5f);
        var z = front.Z + 0.012f;
        foreach (var y in (float[])[-0.04f, 0f, 0.04f])
        {
            k.Box(m.Paint, new Vector3(0, front.Y + y, z), new Vector3(0.06f, 0.012f, 0.005f), ink);
        }

        // Two short uprights on opposite sides join the three bars into an S shape; the long
        // stroke through it sits 0.002 further out so that it shows on top.
        k.Box(m.Paint, new Vector3(-0.025f, front.Y + 0.02f, z), new Vector3(0.012f, 0.04f, 0.005f), ink);
        k.Box(m.Paint, new Vector3(0.025f, front.Y - 0.02f, z), new Vector3(0.012f, 0.04f, 0.005f), ink);
        k.Box(m.Paint, new Vector3(0, front.Y, z + 0.002f), new Vector3(0.01f, 0.12f, 0.005f), ink);
    }

    /// <summary>
    /// White, iris and pupil are flattened balls set further and further along +Z. The white ends
    /// at 0.92r and the pupil at 0.98r, so the pupil stands clear of both. They share the caller's
    /// material and differ only by tint.
    /// </summary>
    public static void Eye(ModelKit k, Vector3 s, Material eye)
    {
        var r = s.X / 2;
        var c = new Vector3(0, r, 0);
        k.Sphere(eye, c, new Vector3(r * 0.98f, r * 0.98f, r * 0.92f), Palette.Porcelain, 8, 12);
        k.Sphere(eye, c + new Vector3(0, 0, r * 0.8f), new Vector3(r * 0.45f, r * 0.45f, r * 0.12f), new Color(0.25f, 0.55f, 0.3f), 4, 10);
        k.Sphere(eye, c + new Vector3(0, 0, r * 0.9f), new Vector3(r * 0.2f, r * 0.2f, r * 0.08f), Palette.Black, 3, 8);
        foreach (var a in (float[])[30, 150, 250])
        {
            // The angles are in degrees because Turn takes them too; only the sine and cosine need
            // radians. The 0.45 in Z leans each vein about 24 degrees towards the front.
            var d = new Vector3(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f), 0.45f);
            k.Box(eye, c + (Vector3.Normalize(d) * r * 0.93f), new Vector3(r * 0.5f, r * 0.04f, r * 0.04f), new Color(0.8f, 0.2f, 0.2f), ModelKit.Turn(0, 0, a));
        }
    }

    /// <summary>
    /// The shoulder and neck have fixed heights above the body, while the cork hangs from s.Y. The
    /// neck ends at body + 0.085 and the cork starts at s.Y - 0.04, so they touch up to a height of
    /// about 0.27.
    /// </summary>
    public static void Potion(ModelKit k, Vector3 s, Material liquid)
    {
        var m = k.M;
        var r = (s.X / 2) - 0.005f;
        var body = s.Y * 0.55f;
        // What is added from here to the next Fixed call goes into the "liquid" part; without that
        // second call the glass, cork and label would join it. For s.Y = 0.2 the body is 0.11 high
        // and the liquid runs from 0.011 to 0.097, inside the glass.
        k.Fixed("liquid");
        k.Cylinder(liquid, new Vector3(0, 0.01f + (body * 0.4f), 0), r * 0.86f, body * 0.78f, Palette.White, 10);
        k.Fixed();
        k.Cylinder(m.Glass, new Vector3(0, body / 2, 0), r, body, Palette.White, 12);
        k.Frustum(m.Glass, new Vector3(0, body + 0.02f, 0), r, r * 0.35f, 0.04f, Palette.White, 12);
        k.Cylinder(m.Glass, new Vector3(0, body + 0.06f, 0), r * 0.32f, 0.05f, Palette.White, 8);
        k.Cylinder(m.Wood, new Vector3(0, s.Y - 0.02f, 0), r * 0.36f, 0.04f, Palette.Raw, 8);
        k.Panel(m.Paper, new Vector3(0, body * 0.5f, r + 0.002f), r * 1.1f, body * 0.4f, Palette.Oak);
    }

    public static void Meat(ModelKit k, Vector3 s)
    {
        var m = k.M;
        float hx = (s.X * 0.36f), hz = s.Z / 2;
        const int corners = 10;
        var fat = new Vector2[corners];
        var lean = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            // A rounded, lopsided steak: fuller on one side, with the fat edge a little proud of the meat.
            var a = i * MathF.Tau / corners;
            // Stretches X only, by 0.82 to 1.18. It is about 0.90 around the +X side and 1.10
            // around -X, so the steak is fuller away from the bone's knobs.
            var bulge = 1f + (0.18f * MathF.Cos(a + 0.6f));
            fat[i] = new Vector2(-0.04f + (MathF.Sin(a) * hx * bulge), MathF.Cos(a) * hz * 0.95f);
            // The lean follows the same corners 0.014 further in, so the half-sizes must stay
            // above 0.014 or the outline turns inside out.
            lean[i] = new Vector2(-0.04f + (MathF.Sin(a) * (hx * bulge - 0.014f)), MathF.Cos(a) * ((hz * 0.95f) - 0.014f));
        }

        k.Add(m.Paint, Solids.Prism(fat, s.Y * 0.8f), Matrix4x4.Identity, new Color(0.9f, 0.8f, 0.68f));
        // Slightly taller than the fat, so the lean covers the middle and leaves the fat as a rim.
        k.Add(m.Fabric, Solids.Prism(lean, s.Y * 0.84f), Matrix4x4.Identity, new Color(0.5f, 0.1f, 0.09f));
        // Scaling comes first and pulls the outline's own offset from -0.04 to -0.024; moving by
        // -0.015 then brings the patch back over the lean, at -0.039.
        k.Add(m.Fabric, Solids.Prism(lean, 0.004f), Matrix4x4.CreateScale(0.6f, 1f, 0.55f) * Matrix4x4.CreateTranslation(-0.015f, s.Y * 0.84f, 0), new Color(0.35f, 0.08f, 0.07f));
        k.Cylinder(m.Paint, new Vector3(0.09f, s.Y * 0.45f, 0), 0.014f, s.X * 0.36f, Palette.Ivory, 8, ModelKit.Turn(0, 0, 90));
        k.Sphere(m.Paint, new Vector3((s.X / 2) - 0.025f, s.Y * 0.45f, 0.012f), new Vector3(0.022f, 0.022f, 0.022f), Palette.Ivory, 4, 6);
        k.Sphere(m.Paint, new Vector3((s.X / 2) - 0.025f, s.Y * 0.45f, -0.012f), new Vector3(0.022f, 0.022f, 0.022f), Palette.Ivory, 4, 6);
    }

    public static void Pumpkin(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var r = s.X / 2;
        var h = s.Y * 0.85f;
        var orange = new Color(0.9f, 0.42f, 0.08f);
        // Keep this even: the shades alternate round the ring, and an odd count would put two
        // bright lobes side by side.
        const int lobes = 6;
        for (var i = 0; i < lobes; i++)
        {
            var a = i * MathF.Tau / lobes;
            // The ring radius of 0.45r plus the lobe radius of 0.55r makes exactly r, so the
            // pumpkin fills its width.
            var c = new Vector3(MathF.Sin(a) * r * 0.45f, h / 2, MathF.Cos(a) * r * 0.45f);
            k.Sphere(m.Paint, c, new Vector3(r * 0.55f, h / 2, r * 0.55f), Palette.Times(orange, i % 2 == 0 ? 1f : 0.85f), 5, 8, ModelKit.Turn(0, a * 180f / MathF.PI, 0));
        }

        k.Cylinder(m.Wood, new Vector3(0.01f, h + ((s.Y - h) / 2), 0), 0.025f, s.Y - h, Palette.Moss, 6, ModelKit.Turn(0, 0, -10));
        var face = (r * 0.98f) + 0.001f;
        var ember = Palette.Flame;
        foreach (var x in (float[])[-1, 1])
        {
            Triangle(k, new Vector3(x * r * 0.35f, h * 0.62f, face), r * 0.22f, ember, false);
        }

        Triangle(k, new Vector3(0, h * 0.48f, face), r * 0.12f, ember, false);
        for (var i = -2; i <= 2; i++)
        {
            // Neighbours point opposite ways to make a jagged mouth, and as they are 0.16r apart
            // but 0.18r wide they overlap. The outer ones step back by 0.015 and 0.03 to follow
            // the curve.
            Triangle(k, new Vector3(i * r * 0.16f, h * 0.3f, face - (MathF.Abs(i) * 0.015f)), r * 0.18f, ember, i % 2 == 0);
        }
    }

    public static void Treat(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // A fresh generator from the kit's seed gives the same seed the same wrapper on every
        // build.
        var wrap = Wrappers[new SynthRandom(k.Seed).Next(Wrappers.Length)];
        var c = new Vector3(0, s.Y / 2, 0);
        var r = s.Y / 2;
        k.Sphere(m.Paint, c, new Vector3(r * 1.5f, r, r), wrap, 5, 8);
        foreach (var x in (float[])[-1, 1])
        {
            // The sign of x also flips the turn, so the two twisted ends mirror each other; each
            // finishes at half of s.X.
            k.Frustum(m.Paint, c + new Vector3(x * ((s.X / 2) - 0.02f), 0, 0), r * 0.9f, r * 0.15f, 0.04f, Palette.Times(wrap, 0.85f), 6, ModelKit.Turn(0, 0, x * -90));
        }

        k.Box(m.Paint, c + new Vector3(0, 0, r * 0.96f), new Vector3(r * 1.4f, r * 0.3f, 0.003f), Palette.White);
    }

    public static void Key(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var y = s.Y / 2;
        var bow = -(s.X / 2) + 0.025f;
        k.Cylinder(m.Metal, new Vector3(bow, y, 0), 0.022f, s.Y, Palette.Brass, 12);
        k.Cylinder(m.Paint, new Vector3(bow, y, 0), 0.011f, s.Y + 0.002f - 0.004f, Palette.Black, 8);
        k.Cylinder(m.Metal, new Vector3(0.015f, y, 0), 0.006f, s.X - 0.07f, Palette.Brass, 6, ModelKit.Turn(0, 0, 90));
        // Both bits start at z = 0.002, inside the shaft's radius of 0.006, so they join it; they
        // reach 0.022 and 0.018, the outer one being longer.
        k.Box(m.Metal, new Vector3((s.X / 2) - 0.015f, y, 0.012f), new Vector3(0.012f, s.Y * 0.6f, 0.02f), Palette.Brass);
        k.Box(m.Metal, new Vector3((s.X / 2) - 0.035f, y, 0.01f), new Vector3(0.01f, s.Y * 0.6f, 0.016f), Palette.Brass);
    }

    public static void Saw(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var blade = s.X * 0.7f;
        // Puts the blade's far end at half of s.X, leaving the other 30 percent of the length for
        // the handle.
        var bx = (s.X / 2) - (blade / 2);
        k.Box(m.Metal, new Vector3(bx, 0.003f, 0.005f), new Vector3(blade, 0.004f, s.Z * 0.55f), Palette.Steel, ModelKit.Turn(0, 4, 0));
        const int teeth = 12;
        for (var i = 0; i < teeth; i++)
        {
            // The half step centres each tooth in its share. For s.X = 0.6 the blade is 0.42 long,
            // the teeth are 0.035 apart and the first sits at -0.1025.
            var x = bx - (blade / 2) + ((i + 0.5f) * blade / teeth);
            // A square turned 45 degrees and centred near the blade's edge leaves about half
            // showing, as a point.
            k.Box(m.Metal, new Vector3(x, 0.003f, -(s.Z * 0.28f) + 0.005f), new Vector3(0.018f, 0.004f, 0.018f), Palette.Steel, ModelKit.Turn(0, 45, 0));
        }

        var hx = -(s.X / 2) + (s.X * 0.15f);
        // Two bars and a piece across their end frame an open grip, which stays open while s.Z is
        // below about 0.31.
        k.Box(m.Wood, new Vector3(hx, 0.012f, 0.03f), new Vector3(s.X * 0.28f, 0.024f, s.Z * 0.35f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(hx, 0.012f, -0.04f), new Vector3(s.X * 0.28f, 0.024f, 0.03f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(hx - (s.X * 0.12f), 0.012f, -0.01f), new Vector3(0.03f, 0.024f, s.Z * 0.6f), Palette.Walnut);
    }

    /// <summary>
    /// Adds one glowing cut, size wide and size high. The base lies a third of the height from
    /// centre and the tip two thirds, so centre is the centroid and flipping keeps the cut balanced
    /// about it.
    /// </summary>
    private static void Triangle(ModelKit k, Vector3 centre, float size, Color tint, bool down)
    {
        var b = new MeshBuilder();
        var sign = down ? -1f : 1f;
        var a = b.AddVertex(new Vector3(-size / 2, -sign * size / 3, 0), Vector3.UnitZ, Vector2.Zero, Color.white);
        var c = b.AddVertex(new Vector3(size / 2, -sign * size / 3, 0), Vector3.UnitZ, Vector2.UnitX, Color.white);
        var d = b.AddVertex(new Vector3(0, sign * size * 2 / 3, 0), Vector3.UnitZ, Vector2.One, Color.white);
        // Flipping reverses the order in which the corners run, so the wanted facing is passed
        // along explicitly. The vertices are white to leave the colour to the tint.
        b.AddTriangle(a, c, d, Vector3.UnitZ);
        k.Add(k.M.Glow, b.ToMesh("Cut"), Matrix4x4.CreateTranslation(centre), tint);
    }
}
