namespace Vornhal.Engine.Rendering;

/// <summary>Part of the screen as fractions 0 to 1, from the bottom-left corner (where a camera draws).</summary>
public readonly record struct ViewportRect(float x, float y, float width, float height)
{
    public static readonly ViewportRect Full = new(0, 0, 1, 1);

    /// <summary>The rectangle in whole pixels of a target, clipped to it, with y still counted from the bottom.</summary>
    public (int X, int Y, int Width, int Height) ToPixels(int targetWidth, int targetHeight)
    {
        var x0 = Math.Clamp(x, 0f, 1f);
        var y0 = Math.Clamp(y, 0f, 1f);
        var x1 = Math.Clamp(x + width, 0f, 1f);
        var y1 = Math.Clamp(y + height, 0f, 1f);
        var px = (int)MathF.Round(x0 * targetWidth);
        var py = (int)MathF.Round(y0 * targetHeight);
        return (px, py, Math.Max(0, (int)MathF.Round(x1 * targetWidth) - px), Math.Max(0, (int)MathF.Round(y1 * targetHeight) - py));
    }
}
