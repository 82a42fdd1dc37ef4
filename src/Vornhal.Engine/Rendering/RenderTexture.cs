namespace Vornhal.Engine.Rendering;

/// <summary>A picture a camera renders into (pixel mode, mirrors); the backend keeps the matching GPU target.</summary>
public sealed class RenderTexture : Texture
{
    private int w;
    private int h;

    public RenderTexture(int width, int height, int depth = 16)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        w = width;
        h = height;
        this.depth = depth;
        name = $"RenderTexture {width}x{height}";
    }

    public override int width => w;

    public override int height => h;

    /// <summary>Bits of the depth buffer (16 or 24).</summary>
    public int depth { get; }

    public bool IsReleased { get; private set; }

    /// <summary>Changes the size; the backend makes a new target on its next frame.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (width != w || height != h)
        {
            w = width;
            h = height;
            Version++;
        }
    }

    /// <summary>Frees the GPU target; the texture draws as nothing from then on.</summary>
    public void Release()
    {
        IsReleased = true;
        Version++;
    }
}
