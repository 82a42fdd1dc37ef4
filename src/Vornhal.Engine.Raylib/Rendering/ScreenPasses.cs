using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.Rendering;
using Material = Vornhal.Engine.Rendering.Material;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// Draws a camera that carries a <see cref="ScreenPass"/>: into a picture of the view's size first, then that
/// picture over the current target through the pass program with the material's values. One picture,
/// kept between frames and remade only when the view's size changes; nothing here allocates per frame.
/// </summary>
internal sealed class ScreenPasses : IDisposable
{
    private static readonly int AspectId = ShaderGlobals.Id("_Aspect");

    private readonly GpuProgram program = new("screen.vs", "screenpass.fs");
    private RenderTexture2D target;
    private bool hasTarget;

    /// <summary>Starts drawing into the pass's picture; the caller draws the camera, then calls <see cref="Present"/>.</summary>
    public void Begin(int width, int height)
    {
        if (!hasTarget || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (hasTarget)
            {
                Raylib_cs.Raylib.UnloadRenderTexture(target);
            }

            target = Raylib_cs.Raylib.LoadRenderTexture(width, height);
            Raylib_cs.Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            hasTarget = true;
        }

        Raylib_cs.Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the picture; the caller returns to its own target, then this draws the picture there.</summary>
    public static void End() => Raylib_cs.Raylib.EndTextureMode();

    public void Present(Material material, int width, int height)
    {
        Raylib_cs.Raylib.BeginShaderMode(program.Shader);
        Rlgl.EnableShader(program.Shader.Id);
        for (var i = 0; i < material.FloatCount; i++)
        {
            var (id, v) = material.GetFloatAt(i);
            program.Set(program.PropertyLocation(id), v);
        }

        for (var i = 0; i < material.VectorCount; i++)
        {
            var (id, v) = material.GetVectorAt(i);
            program.Set(program.PropertyLocation(id), v);
        }

        program.Set(program.PropertyLocation(AspectId), (float)width / Math.Max(1, height));
        var src = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var dst = new Rectangle(0, 0, width, height);
        Raylib_cs.Raylib.DrawTexturePro(target.Texture, src, dst, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib_cs.Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        program.Dispose();
        if (hasTarget)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(target);
        }
    }
}
