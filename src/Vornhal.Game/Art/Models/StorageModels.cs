/*
 * Builds storage furniture in a ModelKit from a given overall size, standing on y 0 with its front
 * towards +Z. The two shelf units fill themselves from a random sequence seeded by the kit, so the
 * contents depend on the seed and on the exact order of the draws; adding or moving a draw changes
 * everything placed after it. The other pieces have no random content.
 */
using System.Numerics;
using Vornhal.Game.Art.Audio;

namespace Vornhal.Game.Art.Models;

/// <summary>Storage that is not searched: bookshelf, open shelf, sideboard cabinet, dresser with mirror, crate and barrel.</summary>
internal static class StorageModels
{
    /// <summary>
    /// Book cover colours, picked by index with a random draw; changing the number of entries can
    /// recolour existing shelves.
    /// </summary>
    private static readonly Engine.Rendering.Color[] Bindings =
    [
        new(0.45f, 0.1f, 0.1f), new(0.15f, 0.25f, 0.15f), new(0.2f, 0.18f, 0.3f), new(0.5f, 0.38f, 0.2f), new(0.12f, 0.12f, 0.12f),
    ];

    public static void Bookshelf(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.03f;
        Shapes.Carcass(k, m.Wood, Palette.DarkWood, s.X, s.Z, 0f, s.Y, t, Palette.Walnut);
        const int shelves = 4;
        // Spacing of the four boards: a height of 2.1 gives 0.5, with boards at 0.08, 0.58, 1.08
        // and 1.58.
        var gap = (s.Y - 0.1f) / shelves;
        var rnd = new SynthRandom(k.Seed);
        for (var i = 0; i < shelves; i++)
        {
            var y = 0.08f + (gap * i);
            k.Box(m.Wood, new Vector3(0, y, 0), new Vector3(s.X - (2 * t), 0.025f, s.Z - 0.02f), Palette.DarkWood);
            var x = -(s.X / 2) + t + 0.01f;
            // Books are added left to right until less than 0.12 remains before the right wall. An
            // upright book of the greatest width, 0.14, can then run at most 0.02 into that wall,
            // which is 0.03 thick, so it doesn't come out on the other side.
            while (x < (s.X / 2) - t - 0.12f)
            {
                var w = rnd.Range(0.06f, 0.14f);
                // At most 85 percent of the clear height, so a gap always shows above the books.
                var h = rnd.Range(0.6f, 0.85f) * (gap - 0.03f);
                var lean = rnd.NextFloat() < 0.1f ? 8f : 0f;
                k.Box(m.Fabric, new Vector3(x + (w / 2), y + 0.0125f + (h / 2), 0.01f), new Vector3(w - 0.005f, h, s.Z - 0.08f), Bindings[rnd.Next(Bindings.Length)], ModelKit.Turn(0, 0, lean));
                x += w + (rnd.NextFloat() < 0.15f ? 0.06f : 0f);
            }
        }
    }

    public static void Shelf(ModelKit k, Vector3 s)
    {
        var m = k.M;
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.02f), s.Y / 2, 0), new Vector3(0.04f, s.Y, s.Z), Palette.Oak);
        }

        k.Box(m.Wood, new Vector3(0, s.Y - 0.015f, 0), new Vector3(s.X - 0.08f, 0.03f, s.Z), Palette.Oak);
        // The offset gives this unit a different sequence from a bookshelf built with the same
        // seed.
        var rnd = new SynthRandom(k.Seed + 1);
        for (var i = 0; i < 3; i++)
        {
            // Spreads three boards evenly from 0.1 to s.Y - 0.3; at 1.8 they lie at 0.1, 0.8 and
            // 1.5. The tallest item, 0.25, then ends 0.005 below the top board.
            var y = 0.1f + (i * (s.Y - 0.4f) / 2);
            k.Box(m.Wood, new Vector3(0, y, 0), new Vector3(s.X - 0.08f, 0.03f, s.Z), Palette.Oak);
            for (var j = 0; j < 3; j++)
            {
                // Three columns spaced 0.28 of the width apart, each item shifted by up to 0.05.
                // Two jars of radius 0.06 stay clear of each other from a width of about 0.8.
                var x = ((j - 1) * s.X * 0.28f) + rnd.Range(-0.05f, 0.05f);
                var h = rnd.Range(0.12f, 0.25f);
                var jar = rnd.NextFloat() < 0.5f;
                k.Cylinder(jar ? m.Glass : m.Paint, new Vector3(x, y + 0.015f + (h / 2), 0), jar ? 0.06f : 0.045f, h, jar ? Palette.White : Palette.Porcelain, 8);
            }
        }
    }

    public static void Cabinet(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Wood, new Vector3(0, 0.05f, -0.02f), new Vector3(s.X - 0.04f, 0.1f, s.Z - 0.04f), Palette.Ebony);
        k.Box(m.Wood, new Vector3(0, (s.Y + 0.1f) / 2, -0.02f), new Vector3(s.X - 0.04f, s.Y - 0.1f, s.Z - 0.06f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.02f, 0), new Vector3(s.X, 0.04f, s.Z), Palette.DarkWood);
        var front = (s.Z / 2) - 0.045f;
        foreach (var x in (float[])[-1, 1])
        {
            var cx = x * (s.X / 4 - 0.005f);
            k.Box(m.Wood, new Vector3(cx, s.Y - 0.13f, front), new Vector3((s.X / 2) - 0.05f, 0.14f, 0.015f), Palette.Times(Palette.Walnut, 1.2f));
            // The door runs from 0.12 to s.Y - 0.24, leaving a 0.04 strip of carcass below the
            // drawer front. s.Y must exceed 0.36.
            k.Box(m.Wood, new Vector3(cx, (0.1f + s.Y - 0.22f) / 2, front), new Vector3((s.X / 2) - 0.05f, s.Y - 0.36f, 0.015f), Palette.Times(Palette.Walnut, 1.2f));
            k.Box(m.Metal, new Vector3(cx, s.Y - 0.13f, front + 0.015f), new Vector3(0.06f, 0.015f, 0.015f), Palette.Brass);
            k.Box(m.Metal, new Vector3(x * 0.04f, s.Y * 0.5f, front + 0.015f), new Vector3(0.015f, 0.07f, 0.015f), Palette.Brass);
        }
    }

    public static void Dresser(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // The chest's height is fixed, and s.Y decides only how tall the mirror above it is.
        const float top = 0.8f;
        var body = new Vector3(s.X, top, s.Z);
        Shapes.Legs(k, m.Wood, Palette.DarkWood, s.X, s.Z, 0.1f, 0.05f);
        k.Box(m.Wood, new Vector3(0, (top + 0.1f) / 2, -0.01f), new Vector3(s.X - 0.02f, top - 0.1f, s.Z - 0.04f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(0, top - 0.015f, 0), new Vector3(s.X, 0.03f, s.Z), Palette.DarkWood);
        for (var row = 0; row < 3; row++)
        {
            // Drawer centres at 0.23, 0.43 and 0.63; with fronts 0.17 high this leaves 0.03
            // between rows.
            var y = 0.15f + (row * 0.2f) + 0.08f;
            foreach (var x in (float[])[-1, 1])
            {
                k.Box(m.Wood, new Vector3(x * body.X / 4, y, (s.Z / 2) - 0.035f), new Vector3((s.X / 2) - 0.04f, 0.17f, 0.02f), Palette.Times(Palette.Walnut, 1.2f));
                k.Box(m.Metal, new Vector3(x * body.X / 4, y, (s.Z / 2) - 0.015f), new Vector3(0.05f, 0.02f, 0.02f), Palette.Brass);
            }
        }

        var mz = -(s.Z / 2) + 0.05f;
        // The mirror frame stands on the top and ends 0.05 below s.Y, so a height of 1.6 gives
        // 0.75.
        var mh = s.Y - top - 0.05f;
        k.Box(m.Wood, new Vector3(0, top + (mh / 2), mz), new Vector3(s.X * 0.7f, mh, 0.04f), Palette.DarkWood);
        k.Box(m.Glass, new Vector3(0, top + (mh / 2), mz + 0.025f), new Vector3((s.X * 0.7f) - 0.08f, mh - 0.08f, 0.005f), Palette.Steel);
        k.Box(m.Wood, new Vector3(0, top + 0.02f, mz), new Vector3(0.1f, 0.04f, 0.08f), Palette.DarkWood);
    }

    public static void Crate(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // A darker core set 0.02 inside the faces, seen through the 0.03 gaps between the planks.
        k.Box(m.Wood, new Vector3(0, s.Y / 2, 0), s - new Vector3(0.04f, 0.04f, 0.04f), Palette.Times(Palette.Raw, 0.55f));
        for (var i = 0; i < 3; i++)
        {
            var y = (s.Y / 6) + (i * s.Y / 3);
            k.Box(m.Wood, new Vector3(0, y, 0), new Vector3(s.X, (s.Y / 3) - 0.03f, s.Z), Palette.Raw);
        }

        foreach (var (x, z) in Shapes.Corners)
        {
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.03f), s.Y / 2, z * ((s.Z / 2) - 0.03f)), new Vector3(0.06f, s.Y, 0.06f), Palette.Oak);
        }

        k.Box(m.Wood, new Vector3(0, s.Y - 0.02f, 0), new Vector3(s.X - 0.02f, 0.04f, 0.1f), Palette.Oak);
    }

    public static void Barrel(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var r = (s.X / 2) - 0.01f;
        // Two mirrored frusta meet at half height with the full radius r, which gives the barrel
        // its belly; the ends narrow to 0.85 of it.
        k.Frustum(m.Wood, new Vector3(0, s.Y * 0.25f, 0), r * 0.85f, r, s.Y * 0.5f, Palette.Walnut, 14);
        k.Frustum(m.Wood, new Vector3(0, s.Y * 0.75f, 0), r, r * 0.85f, s.Y * 0.5f, Palette.Walnut, 14);
        // Pairs of height and radius as fractions of s.Y and r. The outer hoops are narrower to
        // follow the taper, and the added 0.008 lifts the iron clear of the staves while staying
        // inside s.X / 2.
        foreach (var (y, rr) in (ReadOnlySpan<(float, float)>)[(0.12f, 0.9f), (0.42f, 1f), (0.58f, 1f), (0.88f, 0.9f)])
        {
            k.Cylinder(m.Metal, new Vector3(0, s.Y * y, 0), (r * rr) + 0.008f, 0.04f, Palette.Iron, 14);
        }

        k.Cylinder(m.Wood, new Vector3(0, s.Y - 0.005f, 0), r * 0.8f, 0.01f, Palette.DarkWood, 14);
    }
}
