using System.Numerics;

namespace Vornhal.Engine.UI;

/// <summary>Colours of the interface as RGBA 0..1 in a <see cref="Vector4"/>, with a few named ones.</summary>
public static class UiColors
{
    public static readonly Vector4 White = new(1, 1, 1, 1);
    public static readonly Vector4 Black = new(0, 0, 0, 1);
    public static readonly Vector4 Clear = new(0, 0, 0, 0);

    public static Vector4 Rgb(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Vector4 WithAlpha(Vector4 c, float alpha) => new(c.X, c.Y, c.Z, c.W * alpha);
}
