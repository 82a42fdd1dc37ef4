/*
 * Carries four float channels as an immutable value, so every operation returns a new colour.
 * Nothing limits channels to 0 to 1 on construction or in arithmetic; only the conversion to bytes
 * clamps them.
 */
using System.Numerics;

namespace Vornhal.Engine.Rendering;

/// <summary>A linear RGBA colour with components 0 to 1, as shaders and materials take it.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public Vector4 ToVector4() => new(r, g, b, a);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color x, Color y, float t)
    {
        // Clamping t stops the blend from running past either end: t = 1.5 gives y.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + ((y.r - x.r) * t), x.g + ((y.g - x.g) * t), x.b + ((y.b - x.b) * t), x.a + ((y.a - x.a) * t));
    }

    /// <summary>
    /// Alpha is scaled along with the colour, and results may exceed 1.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);

    /// <summary>The colour as 8-bit channels, rounded and clamped.</summary>
    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Clamps before narrowing to a byte: 0.5 gives 127.5, which rounds to the even 128, and 2
    /// gives 510, cut to 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
