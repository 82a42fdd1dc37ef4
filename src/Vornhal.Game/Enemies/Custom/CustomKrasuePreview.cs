using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The face as the mask will show it: the picture sampled through the placement (offset and scale, wrapping
/// as the texture does) inside the oval of the Krasue's face, over her pale skin where no picture is set.
/// </summary>
public static class CustomKrasuePreview
{
    public const int Size = 256;

    private static readonly Color Skin = new(0.86f, 0.8f, 0.7f);
    private static readonly Color Around = new(0.05f, 0.045f, 0.045f, 0f);

    public static void Draw(Sprite sprite, Picture? picture, UVConfig placement)
    {
        var offset = placement.GetOffset();
        var scale = placement.GetScale();
        var pixels = sprite.Pixels;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // The oval of the face; outside it the panel shows through.
                var fx = ((x + 0.5f) / Size * 2f) - 1f;
                var fy = ((y + 0.5f) / Size * 2f) - 1f;
                var inside = (fx * fx / 0.72f) + (fy * fy) <= 1f;
                var c = !inside ? Around : picture is null ? Skin : Sample(picture, offset.X + (((x + 0.5f) / Size) * scale.X), offset.Y + ((1f - ((y + 0.5f) / Size)) * scale.Y));
                var i = ((y * Size) + x) * 4;
                pixels[i] = (byte)(c.r * 255);
                pixels[i + 1] = (byte)(c.g * 255);
                pixels[i + 2] = (byte)(c.b * 255);
                pixels[i + 3] = (byte)(c.a * 255);
            }
        }

        sprite.MarkChanged();
    }

    /// <summary>The picture at texture coordinates (u, v), v up from the bottom, wrapping outside 0..1.</summary>
    private static Color Sample(Picture picture, float u, float v)
    {
        u -= MathF.Floor(u);
        v -= MathF.Floor(v);
        var px = Math.Clamp((int)(u * picture.width), 0, picture.width - 1);
        var py = Math.Clamp((int)((1f - v) * picture.height), 0, picture.height - 1);
        return picture.GetPixel(px, py);
    }
}
