/*
 * Keeps one GPU texture per sprite, stored with the sprite version it was last uploaded from. Get
 * uploads on first use, overwrites the same texture when the version differs, and otherwise
 * answers from the dictionary. Dispose unloads the textures, so one handed out earlier must not be
 * drawn after it.
 */
using Raylib_cs;
using Vornhal.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>Each sprite uploaded once as a texture, and again in place when its pixels change.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, (Texture2D Texture, int Version)> textures = [];

    public Texture2D Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var entry))
        {
            if (entry.Version != sprite.Version)
            {
                fixed (byte* p = sprite.Pixels)
                {
                    Rl.UpdateTexture(entry.Texture, p);
                }

                // The entry is a value tuple, so the new version has to be stored back; otherwise
                // the pixels would upload again on the next Get.
                textures[sprite] = (entry.Texture, sprite.Version);
            }

            return entry.Texture;
        }

        Texture2D texture;
        fixed (byte* p = sprite.Pixels)
        {
            // The image only borrows the pinned managed pixels, so it is not unloaded, and the
            // upload has to happen inside the fixed block.
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }

        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[sprite] = (texture, sprite.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values)
        {
            Rl.UnloadTexture(texture);
        }

        textures.Clear();
    }
}
