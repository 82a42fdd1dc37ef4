/*
 * Holds the rectangle arithmetic that layout, clipping and hit tests share.
 */
using System.Numerics;

namespace Vornhal.Engine.UI;

/// <summary>A rectangle in canvas units: origin at the top-left corner, +Y down.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// Large but finite, so Right and Bottom stay ordinary numbers and clipping a normal rectangle
    /// by it changes nothing.
    /// </summary>
    public static readonly UiRect Infinite = new(-1e9f, -1e9f, 2e9f, 2e9f);

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Right and bottom edges are outside, so touching neighbours never both match.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public UiRect Intersect(UiRect other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var r = Math.Min(Right, other.Right);
        var b = Math.Min(Bottom, other.Bottom);
        // Rectangles that do not overlap give zero size, which contains no point.
        return new UiRect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    public UiRect Scaled(float s) => new(X * s, Y * s, Width * s, Height * s);
}
