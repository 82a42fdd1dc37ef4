using Raylib_cs;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of pictures and render textures, made on first use and remade when the engine-side version
/// changes. A texture that fails to load logs once and draws as plain white.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<Picture, (int Version, Texture2D Texture)> pictures = [];
    private readonly Dictionary<RenderTexture, (int Version, RenderTexture2D Target)> targets = [];

    public int PictureCount => pictures.Count;

    /// <summary>The GPU texture for <paramref name="texture"/>; <paramref name="flipY"/> tells the shader a picture's rows run from the top.</summary>
    public uint TextureId(Texture? texture, out bool flipY)
    {
        flipY = false;
        switch (texture)
        {
            case Picture p:
                flipY = true;
                return PictureTexture(p).Id;
            case RenderTexture rt when !rt.IsReleased:
                return Target(rt).Texture.Id;
            default:
                return Rlgl.GetTextureIdDefault();
        }
    }

    /// <summary>The GPU texture to draw <paramref name="texture"/> with flat on the screen; false for a released or unknown one.</summary>
    public bool TryFlat(Texture? texture, out Texture2D flat, out bool rowsFromBottom)
    {
        (flat, rowsFromBottom) = (default, false);
        switch (texture)
        {
            case Picture p:
                flat = PictureTexture(p);
                return true;
            case RenderTexture rt when !rt.IsReleased:
                // GL render targets keep their rows from the bottom up.
                (flat, rowsFromBottom) = (Target(rt).Texture, true);
                return true;
            default:
                return false;
        }
    }

    public RenderTexture2D Target(RenderTexture rt)
    {
        if (targets.TryGetValue(rt, out var e) && e.Version == rt.Version)
        {
            return e.Target;
        }

        if (e.Target.Id != 0)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(e.Target);
        }

        var target = Raylib_cs.Raylib.LoadRenderTexture(rt.width, rt.height);
        Raylib_cs.Raylib.SetTextureFilter(target.Texture, rt.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        targets[rt] = (rt.Version, target);
        return target;
    }

    public void Dispose()
    {
        foreach (var (_, t) in pictures.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(t);
        }

        foreach (var (_, t) in targets.Values)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(t);
        }

        pictures.Clear();
        targets.Clear();
    }

    private Texture2D PictureTexture(Picture p)
    {
        if (pictures.TryGetValue(p, out var e) && e.Version == p.Version)
        {
            return e.Texture;
        }

        if (e.Texture.Id != 0)
        {
            Raylib_cs.Raylib.UnloadTexture(e.Texture);
        }

        Texture2D tex;
        fixed (byte* data = p.Pixels)
        {
            var image = new Image { Data = data, Width = p.width, Height = p.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }

        if (tex.Id == 0)
        {
            Log.Once(LogLevel.Warning, "texture:" + p.name, "Render", $"The picture '{p.name}' could not be uploaded; it draws as white.");
            tex.Id = Rlgl.GetTextureIdDefault();
        }
        else
        {
            Raylib_cs.Raylib.SetTextureFilter(tex, p.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        }

        pictures[p] = (p.Version, tex);
        return tex;
    }
}
