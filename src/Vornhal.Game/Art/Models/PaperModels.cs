using System.Numerics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Audio;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// Paper and pictures: the note, the torn map fragment and safe-code scrap, framed portraits and sketches
/// (their picture a part named "canvas" the game can repaint), the empty slot, and Charlie's portal.
/// Wall pieces stand with their back on the wall at -Z.
/// </summary>
internal static class PaperModels
{
    public static void Note(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Paper, new Vector3(-s.X / 4, 0.004f, 0), new Vector3(s.X / 2, 0.003f, s.Z), Palette.White, ModelKit.Turn(0, 0, -4));
        k.Box(m.Paper, new Vector3(s.X / 4, 0.004f, 0), new Vector3(s.X / 2, 0.003f, s.Z), Palette.White, ModelKit.Turn(0, 0, 4));
    }

    /// <summary>A torn scrap: a jagged flat outline with a mark inked on it.</summary>
    public static void Scrap(ModelKit k, Vector3 s, Color mark)
    {
        var rnd = new SynthRandom(k.Seed);
        const int corners = 11;
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = i * MathF.Tau / corners;
            var r = rnd.Range(0.75f, 1f);
            outline[i] = new Vector2(MathF.Sin(a) * r * s.X / 2, MathF.Cos(a) * r * s.Z / 2);
        }

        k.Add(k.M.Paper, Solids.Prism(outline, s.Y * 0.5f), Matrix4x4.Identity, Palette.Oak);
        k.Box(k.M.Paint, new Vector3(0, s.Y * 0.55f, 0), new Vector3(s.X * 0.4f, 0.001f, 0.006f), mark, ModelKit.Turn(0, 30, 0));
        k.Box(k.M.Paint, new Vector3(0, s.Y * 0.55f, 0), new Vector3(s.X * 0.4f, 0.001f, 0.006f), mark, ModelKit.Turn(0, -30, 0));
    }

    /// <summary>
    /// One of the safe code's four pieces: a torn scrap whose ink shows which piece it is (one stroke for the first,
    /// four for the last), all in the paper's own material so the piece is a single mesh the safe can hand out.
    /// </summary>
    public static void CodePiece(ModelKit k, Vector3 s, int piece)
    {
        var rnd = new SynthRandom(k.Seed + piece);
        const int corners = 9;
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = i * MathF.Tau / corners;
            var r = rnd.Range(0.7f, 1f);
            outline[i] = new Vector2(MathF.Sin(a) * r * s.X / 2, MathF.Cos(a) * r * s.Z / 2);
        }

        k.Add(k.M.Paper, Solids.Prism(outline, s.Y * 0.5f), Matrix4x4.Identity, Palette.Oak);
        var strokes = piece + 1;
        for (var i = 0; i < strokes; i++)
        {
            var x = (i - ((strokes - 1) / 2f)) * s.X * 0.16f;
            k.Box(k.M.Paper, new Vector3(x, s.Y * 0.55f, 0), new Vector3(0.008f, 0.001f, s.Z * 0.45f), Palette.Black);
        }
    }

    public static void Portrait(ModelKit k, Vector3 s)
    {
        var m = k.M;
        Frame(k, s, 0.06f, Palette.Gold);
        k.Fixed("canvas");
        k.Panel(m.Canvas, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.02f), s.X - 0.1f, s.Y - 0.1f, Palette.White);
        k.Fixed();
    }

    public static void Sketch(ModelKit k, Vector3 s)
    {
        var m = k.M;
        Frame(k, s, 0.025f, Palette.DarkWood);
        k.Fixed("canvas");
        k.Panel(m.Paper, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.008f), s.X - 0.05f, s.Y - 0.05f, Palette.White);
        k.Fixed();
    }

    public static void Slot(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Wood, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.003f), new Vector3(s.X, s.Y, 0.006f), Palette.Times(Palette.DarkWood, 0.6f));
        k.Cylinder(m.Metal, new Vector3(0, s.Y - 0.03f, -(s.Z / 2) + 0.015f), 0.005f, 0.02f, Palette.Iron, 6, ModelKit.Turn(90, 0, 0));
    }

    public static void Portal(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var back = -(s.Z / 2);
        var r = s.X / 2;
        const int stones = 9;
        for (var i = 0; i < stones; i++)
        {
            var a = ((i / (stones - 1f)) - 0.5f) * MathF.PI;
            var p = new Vector3(MathF.Sin(a) * (r - 0.14f), s.Y - r + (MathF.Cos(a) * (r - 0.14f)), back + 0.1f);
            k.Box(m.Stone, p, new Vector3(0.2f, 0.24f, 0.2f), Palette.White, ModelKit.Turn(0, 0, -a * 180f / MathF.PI));
        }

        foreach (var x in (float[])[-1, 1])
        {
            k.Box(m.Stone, new Vector3(x * (r - 0.1f), (s.Y - r) / 2, back + 0.1f), new Vector3(0.2f, s.Y - r, 0.2f), Palette.White);
        }

        k.Box(m.Glow, new Vector3(0, (s.Y - r) / 2, back + 0.1f), new Vector3(s.X - 0.4f, s.Y - r, 0.02f), new Color(0.07f, 0.02f, 0.12f));
        k.Cylinder(m.Glow, new Vector3(0, s.Y - r, back + 0.1f), r - 0.2f, 0.02f, new Color(0.07f, 0.02f, 0.12f), 14, ModelKit.Turn(90, 0, 0));
    }

    private static void Frame(ModelKit k, Vector3 s, float bar, Color tint)
    {
        var m = k.M;
        var z = 0f;
        k.Box(m.Wood, new Vector3(0, s.Y - (bar / 2), z), new Vector3(s.X, bar, s.Z), tint);
        k.Box(m.Wood, new Vector3(0, bar / 2, z), new Vector3(s.X, bar, s.Z), tint);
        k.Box(m.Wood, new Vector3(-(s.X / 2) + (bar / 2), s.Y / 2, z), new Vector3(bar, s.Y - (2 * bar), s.Z), tint);
        k.Box(m.Wood, new Vector3((s.X / 2) - (bar / 2), s.Y / 2, z), new Vector3(bar, s.Y - (2 * bar), s.Z), tint);
        k.Box(m.Wood, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.005f), new Vector3(s.X - bar, s.Y - bar, 0.01f), Palette.Ebony);
    }
}
