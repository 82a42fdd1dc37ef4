/*
 * Builds each piece from plain solids added to the caller's ModelKit, measured from the middle of
 * its floor area. Positions are the centres of parts, s holds the full width, height and depth,
 * and the front faces +Z. The methods keep no state and can be called in any order; only Counter
 * hands part of its work to another, Fronts. Thicknesses and margins are fixed while spans
 * stretch, so a size smaller than the margins taken from it would give parts negative extents.
 */
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>Flat-topped furniture: table, desk, workbench, counter, bench, chair; tops stretch to the width and depth they are given.</summary>
internal static class TableModels
{
    public static void Table(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Wood, new Vector3(0, s.Y - 0.025f, 0), new Vector3(s.X, 0.05f, s.Z), Palette.Walnut);
        // The apron spans s.Y - 0.15 to s.Y - 0.05, so it meets the underside of the top exactly.
        k.Box(m.Wood, new Vector3(0, s.Y - 0.1f, 0), new Vector3(s.X - 0.16f, 0.1f, s.Z - 0.16f), Palette.DarkWood);
        foreach (var (x, z) in Shapes.Corners)
        {
            // Leg centres sit 0.1 in from the edges and the apron 0.08, so a leg of radius 0.035
            // stands 0.015 proud of the apron.
            var p = new Vector3(x * ((s.X / 2) - 0.1f), 0, z * ((s.Z / 2) - 0.1f));
            k.Cylinder(m.Wood, p + new Vector3(0, (s.Y - 0.05f) / 2, 0), 0.035f, s.Y - 0.05f, Palette.DarkWood, 8);
            k.Sphere(m.Wood, p + new Vector3(0, s.Y * 0.35f, 0), new Vector3(0.05f, 0.07f, 0.05f), Palette.DarkWood, 4, 8);
        }
    }

    public static void Desk(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Wood, new Vector3(0, s.Y - 0.02f, 0), new Vector3(s.X, 0.04f, s.Z), Palette.DarkWood);
        k.Box(m.Fabric, new Vector3(0, s.Y + 0.001f - 0.004f, 0.02f), new Vector3(s.X - 0.2f, 0.006f, s.Z - 0.2f), Palette.Moss);
        var pw = s.X * 0.35f;
        // The pedestal's outer side stops 0.02 inside the top's right edge: at width 1.4 it is
        // 0.49 wide, centred at 0.435, and ends at 0.68.
        var px = (s.X / 2) - (pw / 2) - 0.02f;
        k.Box(m.Wood, new Vector3(px, (s.Y - 0.04f) / 2, 0), new Vector3(pw, s.Y - 0.04f, s.Z - 0.04f), Palette.Walnut);
        // Three drawers share the height from 0.05 to s.Y - 0.05; at height 0.75 their centres
        // fall near 0.158, 0.375 and 0.592.
        var fh = (s.Y - 0.1f) / 3;
        for (var i = 0; i < 3; i++)
        {
            var y = 0.05f + (fh * (i + 0.5f));
            k.Box(m.Wood, new Vector3(px, y, (s.Z / 2) - 0.02f), new Vector3(pw - 0.04f, fh - 0.02f, 0.015f), Palette.Times(Palette.Walnut, 1.2f));
            k.Box(m.Metal, new Vector3(px, y, (s.Z / 2) - 0.006f), new Vector3(0.06f, 0.015f, 0.012f), Palette.Brass);
        }

        k.Box(m.Wood, new Vector3(-(s.X / 2) + 0.04f, (s.Y - 0.04f) / 2, 0), new Vector3(0.05f, s.Y - 0.04f, s.Z - 0.04f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(-0.1f, (s.Y - 0.04f) * 0.6f, -(s.Z / 2) + 0.03f), new Vector3(s.X - pw - 0.2f, s.Y * 0.5f, 0.02f), Palette.DarkWood);
    }

    public static void Workbench(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // The work surface lies 0.04 below s.Y, so the tools on it, at most 0.03 high, stay within
        // the given height.
        var top = s.Y - 0.04f;
        k.Box(m.Wood, new Vector3(0, top - 0.04f, 0), new Vector3(s.X, 0.08f, s.Z), Palette.Raw);
        Shapes.Legs(k, m.Wood, Palette.Oak, s.X, s.Z, top - 0.08f, 0.08f, 0.04f);
        k.Box(m.Wood, new Vector3(0, 0.2f, 0), new Vector3(s.X - 0.12f, 0.03f, s.Z - 0.12f), Palette.Oak);
        k.Box(m.Metal, new Vector3((s.X / 2) - 0.15f, top - 0.12f, (s.Z / 2) - 0.05f), new Vector3(0.2f, 0.1f, 0.08f), Palette.Iron);
        k.Cylinder(m.Metal, new Vector3((s.X / 2) - 0.15f, top - 0.12f, (s.Z / 2) - 0.02f), 0.01f, 0.25f, Palette.Steel, 6, ModelKit.Turn(0, 0, 90));
        // The handle and the metal head share one 20 degree turn, which keeps them square to each
        // other; change both together.
        k.Box(m.Wood, new Vector3(-0.2f, top + 0.015f, 0), new Vector3(0.3f, 0.03f, 0.04f), Palette.Oak, ModelKit.Turn(0, 20, 0));
        k.Box(m.Metal, new Vector3(-0.05f, top + 0.0125f, 0.03f), new Vector3(0.05f, 0.025f, 0.1f), Palette.Iron, ModelKit.Turn(0, 20, 0));
        k.Box(m.Wood, new Vector3(0.1f, 0.23f, 0), new Vector3(0.3f, 0.03f, 0.3f), Palette.Rust);
    }

    public static void Counter(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Stone, new Vector3(0, s.Y - 0.02f, 0), new Vector3(s.X, 0.04f, s.Z), Palette.Porcelain);
        k.Box(m.Wood, new Vector3(0, 0.05f, -0.03f), new Vector3(s.X - 0.02f, 0.1f, s.Z - 0.08f), Palette.Ebony);
        // The body runs from the plinth's top at 0.1 to the slab's underside at s.Y - 0.04, and
        // its face stands 0.02 ahead of the plinth to leave a toe space.
        k.Box(m.Wood, new Vector3(0, (s.Y + 0.06f) / 2, -0.02f), new Vector3(s.X - 0.02f, s.Y - 0.14f, s.Z - 0.06f), Palette.Moss);
        Fronts(k, s, Palette.Times(Palette.Moss, 1.2f));
    }

    /// <summary>Cupboard fronts along a counter's width, one pair per 60 cm, with knobs.</summary>
    public static void Fronts(ModelKit k, Vector3 s, Engine.Rendering.Color tint)
    {
        var m = k.M;
        // Each slot gets a single front with a single knob. Rounding keeps slots near 0.6 wide:
        // width 2 gives 3 slots of about 0.653, and the minimum of 1 keeps a very narrow counter
        // from dividing by zero.
        var n = Math.Max(1, (int)MathF.Round(s.X / 0.6f));
        var fw = (s.X - 0.04f) / n;
        var fy = (s.Y + 0.06f) / 2;
        for (var i = 0; i < n; i++)
        {
            var x = -(s.X / 2) + 0.02f + (fw * (i + 0.5f));
            k.Box(m.Wood, new Vector3(x, fy, (s.Z / 2) - 0.035f), new Vector3(fw - 0.02f, s.Y - 0.18f, 0.02f), tint);
            k.Box(m.Metal, new Vector3(x + (fw * 0.35f), s.Y - 0.2f, (s.Z / 2) - 0.015f), new Vector3(0.02f, 0.06f, 0.02f), Palette.Brass);
        }
    }

    public static void Bench(ModelKit k, Vector3 s)
    {
        var m = k.M;
        for (var i = 0; i < 3; i++)
        {
            // Each plank is centred in its third of the depth and cut 0.01 narrower to show a gap;
            // depth 0.36 gives centres at -0.12, 0 and 0.12.
            var z = -(s.Z / 2) + (s.Z / 6) + (i * s.Z / 3);
            k.Box(m.Wood, new Vector3(0, s.Y - 0.02f, z), new Vector3(s.X, 0.04f, (s.Z / 3) - 0.01f), Palette.Walnut);
        }

        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.12f), (s.Y - 0.04f) / 2, 0), new Vector3(0.05f, s.Y - 0.04f, s.Z - 0.06f), Palette.DarkWood);
        }

        k.Box(m.Wood, new Vector3(0, 0.12f, 0), new Vector3(s.X - 0.3f, 0.05f, 0.04f), Palette.DarkWood);
    }

    public static void Chair(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // Seat height is fixed, so s.Y only sets the top of the back; it must exceed 0.55 or the
        // slats below lose their height.
        const float seat = 0.45f;
        k.Box(m.Wood, new Vector3(0, seat - 0.02f, 0), new Vector3(s.X, 0.04f, s.Z), Palette.Walnut);
        k.Box(m.Fabric, new Vector3(0, seat + 0.01f, 0.01f), new Vector3(s.X - 0.06f, 0.03f, s.Z - 0.06f), Palette.Velvet);
        Shapes.Legs(k, m.Wood, Palette.DarkWood, s.X, s.Z, seat - 0.04f, 0.035f);
        var bz = -(s.Z / 2) + 0.0375f;
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.0375f), (seat + s.Y) / 2, bz), new Vector3(0.035f, s.Y - seat, 0.035f), Palette.DarkWood);
        }

        k.Box(m.Wood, new Vector3(0, s.Y - 0.05f, bz), new Vector3(s.X, 0.08f, 0.03f), Palette.DarkWood);
        for (var i = -1; i <= 1; i++)
        {
            // Slats start 0.01 above the seat and end at the top rail's underside: for height 0.95
            // they run from 0.46 to 0.86. Their 0.09 spacing does not follow the chair's width.
            k.Box(m.Wood, new Vector3(i * 0.09f, (seat + s.Y - 0.08f) / 2, bz), new Vector3(0.035f, s.Y - seat - 0.1f, 0.02f), Palette.Walnut);
        }
    }
}
