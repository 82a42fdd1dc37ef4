namespace Vornhal.Engine.UI;

/// <summary>
/// A picture an <see cref="Image"/> shows: RGBA8 pixels, rows from the top. The backend uploads it once
/// and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Sprite
{
    public Sprite(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} sprite needs {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Pixels = rgba;
    }

    /// <summary>A sprite showing a picture; the pixels are shared, not copied.</summary>
    public Sprite(Rendering.Picture picture)
        : this(picture.width, picture.height, picture.Pixels)
    {
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
