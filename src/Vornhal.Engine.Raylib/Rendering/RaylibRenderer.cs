using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Rendering;
using Camera = Vornhal.Engine.Rendering.Camera;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// Draws the render world each frame: cameras with a target texture first (pixel mode, mirrors), then the
/// screen's cameras by depth, into a scene target at the render scale when it is below 1 (or pixel mode's
/// width, shown without smoothing), which is then stretched over the window so the interface drawn afterwards
/// stays at full size. Needs a window.
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    private readonly ProgramLibrary programs = new();
    private readonly GpuTextures textures = new();
    private readonly SceneDrawer drawer;
    private readonly ScreenPasses passes = new();
    private readonly List<Camera> sorted = [];
    private RenderTexture2D sceneTarget;
    private bool hasSceneTarget;
    private TextureFilter sceneFilter;

    public RaylibRenderer() => drawer = new SceneDrawer(programs, textures);

    public RenderStats LastStats { get; private set; }

    /// <summary>Size of the 3D view last frame: the window, or less at a render scale below 1.</summary>
    public (int Width, int Height) SceneSize { get; private set; }

    /// <summary>The GPU size of a render texture as the backend made it (tests check the pixel mode's target).</summary>
    public (int Width, int Height) TargetSize(RenderTexture texture)
    {
        var t = textures.Target(texture);
        return (t.Texture.Width, t.Texture.Height);
    }

    /// <summary>
    /// The GPU texture of a picture or render texture for the interface to draw flat (a live view in a
    /// window); a render texture holds what its camera drew earlier this frame.
    /// </summary>
    internal bool TryFlatTexture(Texture? texture, out Texture2D flat, out bool rowsFromBottom) =>
        textures.TryFlat(texture, out flat, out rowsFromBottom);

    /// <summary>Call between BeginDrawing and EndDrawing, before the interface.</summary>
    public void Render(RenderWorld world, int windowWidth, int windowHeight)
    {
        drawer.DrawCalls = 0;
        drawer.Triangles = 0;
        world.SortedCameras(sorted);
        foreach (var camera in sorted)
        {
            var rt = camera.targetTexture;
            if (rt == null || rt.IsReleased)
            {
                continue;
            }

            var target = textures.Target(rt);
            Raylib_cs.Raylib.BeginTextureMode(target);
            drawer.Draw(world, camera, rt.width, rt.height);
            Raylib_cs.Raylib.EndTextureMode();
        }

        var scale = GraphicsSettings.renderScale;
        var pixels = GraphicsSettings.pixelWidth;
        var sw = pixels > 0 ? Math.Min(pixels, windowWidth) : Math.Max(1, (int)MathF.Round(windowWidth * scale));
        var sh = pixels > 0 ? Math.Max(1, (int)MathF.Round(sw * (float)windowHeight / windowWidth)) : Math.Max(1, (int)MathF.Round(windowHeight * scale));
        var scaled = sw != windowWidth || sh != windowHeight;
        SceneSize = (sw, sh);
        if (scaled)
        {
            EnsureSceneTarget(sw, sh, pixels > 0 ? TextureFilter.Point : TextureFilter.Bilinear);
            Raylib_cs.Raylib.BeginTextureMode(sceneTarget);
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        var cameras = 0;
        foreach (var camera in sorted)
        {
            cameras++;
            if (camera.targetTexture != null)
            {
                continue;
            }

            if (world.PassOf(camera) is not { } pass)
            {
                drawer.Draw(world, camera, sw, sh);
                continue;
            }

            // Texture modes do not nest: leave the scaled target while the camera draws into the pass's picture.
            if (scaled)
            {
                Raylib_cs.Raylib.EndTextureMode();
            }

            passes.Begin(sw, sh);
            drawer.Draw(world, camera, sw, sh);
            ScreenPasses.End();
            if (scaled)
            {
                Raylib_cs.Raylib.BeginTextureMode(sceneTarget);
            }

            passes.Present(pass.passMaterial!, sw, sh);
        }

        if (scaled)
        {
            Raylib_cs.Raylib.EndTextureMode();
            var src = new Rectangle(0, 0, sw, -sh);
            var dst = new Rectangle(0, 0, windowWidth, windowHeight);
            Raylib_cs.Raylib.DrawTexturePro(sceneTarget.Texture, src, dst, Vector2.Zero, 0, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
        }

        LastStats = new RenderStats(drawer.DrawCalls, drawer.Triangles, cameras, drawer.LightCount, Raylib_cs.Raylib.GetFrameTime() * 1000f);
    }

    public void Dispose()
    {
        drawer.Release();
        passes.Dispose();
        textures.Dispose();
        programs.Dispose();
        if (hasSceneTarget)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(sceneTarget);
        }
    }

    private void EnsureSceneTarget(int w, int h, TextureFilter filter)
    {
        if (hasSceneTarget && sceneTarget.Texture.Width == w && sceneTarget.Texture.Height == h)
        {
            if (filter != sceneFilter)
            {
                Raylib_cs.Raylib.SetTextureFilter(sceneTarget.Texture, filter);
                sceneFilter = filter;
            }

            return;
        }

        if (hasSceneTarget)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(sceneTarget);
        }

        sceneTarget = Raylib_cs.Raylib.LoadRenderTexture(w, h);
        Raylib_cs.Raylib.SetTextureFilter(sceneTarget.Texture, filter);
        sceneFilter = filter;
        hasSceneTarget = true;
    }
}
