/*
 * Computes a sprite pixel by pixel, with no image file or random source. Create turns each pixel
 * into coordinates from 0 to 1, with v growing downwards, and Paint layers sky, moon, house,
 * ground, fog and darkened edges in that order. InHouse and WindowAt decide the shapes, and Noise
 * varies the fog. The service keeps the finished sprite for later advertisements.
 */
using System.Numerics;
using Vornhal.Engine.UI;

namespace Vornhal.Services.Ads;

/// <summary>
/// The house advertisement's picture, painted in code: a three-storey house against a night sky under a
/// veiled moon, one window lit on the top floor, fog over the ground. Fixed, so it looks the same each time.
/// </summary>
internal static class HouseAdPicture
{
    public const int Width = 384;
    public const int Height = 216;

    private static readonly Vector3 SkyTop = new(0.02f, 0.02f, 0.06f);
    private static readonly Vector3 SkyLow = new(0.16f, 0.17f, 0.22f);
    private static readonly Vector3 Moon = new(0.85f, 0.86f, 0.8f);
    private static readonly Vector3 Lit = new(0.95f, 0.62f, 0.22f);
    private static readonly Vector3 Fog = new(0.3f, 0.32f, 0.36f);

    public static Sprite Create()
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var c = Paint(x / (float)Width, y / (float)Height);
                // Four bytes a pixel, row by row: x = 1, y = 1 starts at (384 + 1) * 4 = 1540.
                var i = ((y * Width) + x) * 4;
                pixels[i] = ToByte(c.X);
                pixels[i + 1] = ToByte(c.Y);
                pixels[i + 2] = ToByte(c.Z);
                pixels[i + 3] = 255;
            }
        }

        return new Sprite(Width, Height, pixels);
    }

    private static Vector3 Paint(float u, float v)
    {
        var color = Vector3.Lerp(SkyTop, SkyLow, v * v);
        // Scaling u by 16/9, the picture's own aspect, measures both axes in picture heights and
        // keeps the moon round.
        var moonDistance = Vector2.Distance(new Vector2(u * 16f / 9f, v), new Vector2(0.78f * 16f / 9f, 0.2f));
        color += Moon * (moonDistance < 0.07f ? 0.9f : 0.25f * MathF.Exp(-moonDistance * 9f));

        if (InHouse(u, v))
        {
            color = new Vector3(0.01f, 0.01f, 0.015f);
            if (WindowAt(u, v, out var floor, out var column))
            {
                // Floors count from the top, so floor 0 is the top one; column 2 is the third from
                // the left.
                color = floor == 0 && column == 2 ? Lit : new Vector3(0.05f, 0.05f, 0.07f);
            }
        }

        if (v > 0.84f)
        {
            color = new Vector3(0.01f, 0.012f, 0.015f);
        }

        // Fog thickens towards the ground and drifts in soft bands.
        var fog = Math.Clamp((v - 0.62f) * 2.2f, 0f, 1f) * (0.35f + (0.35f * Noise(u * 9f, v * 4f)));
        color = Vector3.Lerp(color, Fog, fog);
        var edge = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f, 0.5f));
        // Darkens the edges: full brightness within about 0.23 of the centre, falling to about
        // 0.47 at the corners.
        return color * Math.Clamp(1.25f - (edge * 1.1f), 0f, 1f);
    }

    private static bool InHouse(float u, float v)
    {
        if (u is < 0.3f or > 0.62f || v > 0.84f)
        {
            return false;
        }

        var roofBase = 0.3f;
        // The roof peaks at v = 0.14 where u = 0.46 and slopes to about 0.29 at both walls. The
        // last test below adds a narrow chimney up to 0.12.
        var roofTop = roofBase - (0.16f * (1f - (Math.Abs(u - 0.46f) / 0.17f)));
        return v >= roofBase || v >= roofTop || (u is > 0.54f and < 0.57f && v > 0.12f);
    }

    private static bool WindowAt(float u, float v, out int floor, out int column)
    {
        floor = (int)((v - 0.34f) / 0.17f);
        column = (int)((u - 0.33f) / 0.065f);
        var inFloor = (v - 0.34f) % 0.17f;
        var inColumn = (u - 0.33f) % 0.065f;
        // The lower bounds are needed because the casts truncate towards zero, so a point just
        // above or left of the grid also gets index 0. For example, u = 0.47, v = 0.40 gives floor
        // 0, column 2, inside the lit pane.
        return v >= 0.34f && u >= 0.33f && floor < 3 && column < 4 && inFloor < 0.09f && inColumn < 0.035f;
    }

    private static float Noise(float x, float y)
    {
        var s = MathF.Sin((x * 1.7f) + MathF.Sin(y * 2.3f)) + MathF.Sin((y * 3.1f) - (x * 0.9f));
        // The two sines sum to between -2 and 2, so the result stays within 0 to 1.
        return 0.5f + (0.25f * s);
    }

    /// <summary>
    /// Clamps before the cast to byte, so an overbright value stays at 255 instead of wrapping to a
    /// dark one.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value * 255f), 0, 255);
}
