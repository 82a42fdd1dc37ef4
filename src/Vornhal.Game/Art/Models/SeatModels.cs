/*
 * Builds the bed and the upholstered seats in a ModelKit from a given overall size, with the floor
 * at y 0 and the head or backrest towards -Z. The bed picks one of two forms by its height. Sofa
 * and armchair share one builder and differ only in cloth and seat count, so a change there alters
 * both.
 */
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>Upholstered and sleeping furniture: the bed, the sofa and the armchair.</summary>
internal static class SeatModels
{
    public static void Bed(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var head = -(s.Z / 2);
        // Height alone selects the form: above 1.6 the posts rise to s.Y and carry rails and
        // curtains, while at 1.6 or below the heights are fixed and s.Y has no further effect.
        var fourPoster = s.Y > 1.6f;
        k.Box(m.Wood, new Vector3(0, 0.22f, 0), new Vector3(s.X - 0.08f, 0.16f, s.Z - 0.1f), Palette.DarkWood);
        k.Box(m.Fabric, new Vector3(0, 0.38f, 0.02f), new Vector3(s.X - 0.14f, 0.16f, s.Z - 0.16f), Palette.Linen);
        // The cover takes about 0.62 of the length and is shifted 0.2 towards the foot, leaving
        // the pillows bare. At s.Z 2 it runs from -0.43 to 0.83.
        k.Box(m.Fabric, new Vector3(0, 0.44f, 0.2f), new Vector3(s.X - 0.1f, 0.08f, (s.Z * 0.62f) + 0.02f), Palette.Velvet);
        k.Box(m.Fabric, new Vector3(0, 0.3f, (s.Z / 2) - 0.09f), new Vector3(s.X - 0.1f, 0.28f, 0.02f), Palette.Velvet);
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Fabric, new Vector3(x * ((s.X / 2) - 0.05f), 0.3f, 0.2f), new Vector3(0.02f, 0.26f, (s.Z * 0.62f) + 0.02f), Palette.Velvet);
            k.Sphere(m.Fabric, new Vector3(x * s.X * 0.22f, 0.5f, head + 0.3f), new Vector3(s.X * 0.2f, 0.07f, 0.16f), Palette.Linen, 4, 8);
        }

        var postH = fourPoster ? s.Y : 1.0f;
        foreach (var (x, z) in Shapes.Corners)
        {
            // Negative z is the head end. A plain bed gets posts of 1.0 there and 0.7 at the foot;
            // a four-poster needs all four equal to hold the rails.
            var h = z < 0 ? postH : (fourPoster ? s.Y : 0.7f);
            k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.04f), h / 2, z * ((s.Z / 2) - 0.04f)), new Vector3(0.08f, h, 0.08f), Palette.DarkWood);
        }

        k.Box(m.Wood, new Vector3(0, 0.7f, head + 0.04f), new Vector3(s.X - 0.1f, 0.55f, 0.04f), Palette.Walnut);
        k.Box(m.Wood, new Vector3(0, 0.97f, head + 0.04f), new Vector3(s.X - 0.04f, 0.06f, 0.06f), Palette.DarkWood);
        k.Box(m.Wood, new Vector3(0, 0.5f, (s.Z / 2) - 0.04f), new Vector3(s.X - 0.1f, 0.3f, 0.04f), Palette.Walnut);
        if (fourPoster)
        {
            foreach (var x in (float[])[-1, 1])
            {
                k.Box(m.Wood, new Vector3(x * ((s.X / 2) - 0.04f), s.Y - 0.04f, 0), new Vector3(0.06f, 0.06f, s.Z - 0.08f), Palette.DarkWood);
                k.Box(m.Fabric, new Vector3(x * ((s.X / 2) - 0.03f), s.Y - 0.5f, head + 0.3f), new Vector3(0.03f, 0.9f, 0.35f), Palette.Velvet);
            }

            k.Box(m.Wood, new Vector3(0, s.Y - 0.04f, head + 0.04f), new Vector3(s.X - 0.08f, 0.06f, 0.06f), Palette.DarkWood);
            k.Box(m.Wood, new Vector3(0, s.Y - 0.04f, (s.Z / 2) - 0.04f), new Vector3(s.X - 0.08f, 0.06f, 0.06f), Palette.DarkWood);
        }
    }

    /// <summary>
    /// One seat per 0.65 of width, rounded: 1.95 gives 3. The lower bound of 1 matters because the
    /// builder divides by the seat count.
    /// </summary>
    public static void Sofa(ModelKit k, Vector3 s) => Upholstered(k, s, Math.Max(1, (int)MathF.Round(s.X / 0.65f)), Palette.Velvet);

    public static void Armchair(ModelKit k, Vector3 s) => Upholstered(k, s, 1, Palette.Moss);

    private static void Upholstered(ModelKit k, Vector3 s, int seats, Engine.Rendering.Color cloth)
    {
        var m = k.M;
        const float legs = 0.1f, seat = 0.45f, arm = 0.16f;
        Shapes.Legs(k, m.Wood, Palette.Ebony, s.X, s.Z, legs, 0.05f, 0.04f);
        k.Box(m.Fabric, new Vector3(0, (legs + 0.32f) / 2 + 0.05f, 0), new Vector3(s.X, 0.25f, s.Z), cloth);
        var inner = s.X - (2 * arm);
        // The width between the arms is shared equally. At s.X 1.95 with three seats it is 1.63,
        // so each takes about 0.543 and the centres fall at -0.543, 0 and 0.543.
        var cw = inner / seats;
        var backD = 0.2f;
        for (var i = 0; i < seats; i++)
        {
            var x = -(inner / 2) + (cw * (i + 0.5f));
            k.Box(m.Fabric, new Vector3(x, seat - 0.05f, backD / 2), new Vector3(cw - 0.02f, 0.12f, s.Z - backD - 0.02f), Palette.Times(cloth, 1.15f));
            // Back cushions stop 0.05 short of both the seat height and s.Y, so s.Y must exceed
            // 0.55 for them to have any height.
            k.Box(m.Fabric, new Vector3(x, (seat + s.Y) / 2, -(s.Z / 2) + backD - 0.06f), new Vector3(cw - 0.03f, s.Y - seat - 0.1f, 0.12f), Palette.Times(cloth, 1.1f));
        }

        k.Box(m.Fabric, new Vector3(0, (0.35f + s.Y) / 2, -(s.Z / 2) + 0.06f), new Vector3(s.X, s.Y - 0.35f, 0.12f), cloth);
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Fabric, new Vector3(x * ((s.X / 2) - (arm / 2)), 0.5f, 0.02f), new Vector3(arm, 0.3f, s.Z - 0.04f), cloth);
            // A cylinder as wide as the arm, laid along z and centred on the arm's top face at
            // 0.65, so its upper half rounds the arm off.
            k.Cylinder(m.Fabric, new Vector3(x * ((s.X / 2) - (arm / 2)), 0.65f, 0.02f), arm / 2, s.Z - 0.04f, Palette.Times(cloth, 1.1f), 8, ModelKit.Turn(90, 0, 0));
        }
    }
}
