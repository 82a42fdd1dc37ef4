using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>A ward's bed: a white steel frame, a thin mattress and a pillow, and a curtain on a rail drawn half along its side.</summary>
internal static class WardModels
{
    /// <summary>The curtain's height above the floor: a rail at head height over the bed's length.</summary>
    public const float Height = 2.1f;

    public static void Bed(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var head = -(s.Z / 2);
        var frame = Palette.Times(Palette.Enamel, 0.85f);
        Shapes.Legs(k, m.Metal, frame, s.X - 0.1f, s.Z - 0.1f, 0.45f, 0.04f);
        k.Box(m.Metal, new Vector3(0, 0.45f, 0), new Vector3(s.X - 0.12f, 0.05f, s.Z - 0.14f), frame);
        k.Box(m.Fabric, new Vector3(0, 0.53f, 0.02f), new Vector3(s.X - 0.2f, 0.11f, s.Z - 0.2f), Palette.Linen);
        k.Sphere(m.Fabric, new Vector3(0, 0.62f, head + 0.3f), new Vector3(s.X * 0.28f, 0.06f, 0.14f), Palette.Linen, 4, 8);
        // A grey blanket folded back over the foot, and the tubular head and foot rails.
        k.Box(m.Fabric, new Vector3(0, 0.6f, 0.35f), new Vector3(s.X - 0.18f, 0.03f, (s.Z * 0.5f) - 0.1f), Palette.Times(Palette.Iron, 1.2f));
        k.Box(m.Metal, new Vector3(0, 0.95f, head + 0.06f), new Vector3(s.X - 0.12f, 0.04f, 0.04f), frame);
        k.Box(m.Metal, new Vector3(0, 0.75f, (s.Z / 2) - 0.06f), new Vector3(s.X - 0.12f, 0.04f, 0.04f), frame);
        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Metal, new Vector3(x * ((s.X / 2) - 0.08f), 0.7f, head + 0.06f), new Vector3(0.035f, 0.5f, 0.035f), frame);
            k.Box(m.Metal, new Vector3(x * ((s.X / 2) - 0.08f), 0.6f, (s.Z / 2) - 0.06f), new Vector3(0.035f, 0.3f, 0.035f), frame);
        }

        // The curtain rail along the right side, hung from the ceiling on two rods, and the curtain drawn half way in folds.
        var side = (s.X / 2) - 0.02f;
        var rail = s.Y - 0.03f;
        k.Box(m.Metal, new Vector3(side, rail, 0), new Vector3(0.025f, 0.025f, s.Z - 0.04f), Palette.Steel);
        k.Box(m.Metal, new Vector3(side, rail + 0.015f, head + 0.1f), new Vector3(0.012f, 0.03f, 0.012f), Palette.Steel);
        var folds = 7;
        var drawn = (s.Z - 0.1f) * 0.55f;
        var fold = drawn / folds;
        var faded = new Engine.Rendering.Color(0.55f, 0.66f, 0.62f);
        for (var i = 0; i < folds; i++)
        {
            var z = head + 0.06f + (fold * (i + 0.5f));
            var x = side - 0.015f - ((i % 2) * 0.03f);
            k.Box(m.Fabric, new Vector3(x, 0.35f + ((rail - 0.4f) / 2), z), new Vector3(0.02f, rail - 0.4f, fold + 0.01f), Palette.Times(faded, 0.9f + (0.1f * (i % 2))));
        }

        k.Fixed();
    }
}
