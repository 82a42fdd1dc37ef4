using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>The gravel drive from the front door's steps to the viewer, widening and curving as it comes closer; its stones grow with it.</summary>
internal static class GravelPath
{
    private const float Start = 0.826f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector3 c, Vector2 p, float px, float door)
    {
        if (p.Y < Start)
        {
            return c;
        }

        var t = (p.Y - Start) / (1f - Start);
        var centre = door - (0.28f * t * t);
        var half = 0.045f + (0.3f * t);
        var ragged = (PictureNoise.Value(p.X * 300f, p.Y * 120f, 23) - 0.5f) * 0.012f * (0.3f + t);
        var d = MathF.Abs(p.X - centre) - half + ragged;
        var soft = px * (1f + (4f * t));
        var inside = Shapes2D.Cover(d, soft);
        if (inside <= 0f)
        {
            return c;
        }

        // Stones on a grid whose cells grow towards the viewer; each cell holds one stone of its own shade.
        var scale = 1f / (0.0025f + (0.008f * t));
        var gx = p.X * scale;
        var gy = p.Y * scale * 1.6f;
        int ix = (int)MathF.Floor(gx), iy = (int)MathF.Floor(gy);
        var shade = TileNoise.Hash(ix, iy, 29);
        var stone = new Vector2(gx - ix - 0.5f, gy - iy - 0.5f).Length();
        var pebble = Tone.Smooth(0.5f, 0.3f, stone) * (0.6f + (0.8f * shade));
        var gravel = new Vector3(0.055f, 0.055f, 0.058f) * (0.55f + (0.6f * pebble));
        // The middle is worn paler by wheels and feet; the edges sink into the grass.
        gravel *= 0.8f + (0.35f * Tone.Smooth(half, 0f, MathF.Abs(p.X - centre)));
        return Tone.Over(c, gravel, inside);
    }
}
