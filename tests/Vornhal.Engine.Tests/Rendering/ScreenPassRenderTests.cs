using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

/// <summary>
/// The passes the potions draw with: a screen pass over a camera, a camera drawn over the depth, and a glow
/// the fog leaves alone. Part of the window tests' class, so they share its run of the one test window: run
/// later, after the other classes, the window's run has been seen to end before its first frame.
/// </summary>
public partial class WindowRenderTests
{
    private static Camera PassCamera(float depth)
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.backgroundColor = Color.black;
        cam.depth = depth;
        return cam;
    }

    private static Material PassCube(Vector3 at, Color color, float size, int layer)
    {
        var o = new GameObject("cube") { layer = layer };
        o.transform.position = at;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(Vector3.One * size);
        var material = new Material("Unlit") { color = color };
        o.AddComponent<MeshRenderer>().sharedMaterial = material;
        return material;
    }

    // A big white wall filling the view: the vignette darkens the corner and spares the centre, the tint
    // turns white to the tint's hue, and a pass that is switched off changes nothing.
    [SkippableTheory]
    [InlineData("vignette", 1f)]
    [InlineData("vignette", 0.5f)]
    [InlineData("tint", 1f)]
    [InlineData("off", 1f)]
    public void A_screen_pass_changes_its_camera_s_picture(string look, float renderScale)
    {
        var window = TestWindow.Open();

        NoFog();
        GraphicsSettings.renderScale = renderScale;
        try
        {
            using var runtime = new Runtime(rethrowErrors: true);
            var cam = PassCamera(0);
            PassCube(new Vector3(0, 0, 15), Color.white, 20, 0);
            var material = new Material(ScreenPass.ShaderName);
            var pass = cam.gameObject.AddComponent<ScreenPass>();
            pass.passMaterial = material;
            pass.enabled = look != "off";
            material.SetFloat("_VignetteAmount", look == "vignette" ? 1f : 0f);
            material.SetFloat("_VignetteRadius", 0.3f);
            material.SetVector("_Tint", new Vector4(0.2f, 0.5f, 1f, look == "tint" ? 1f : 0f));

            var (centre, corner) = TestWindow.Render(window, runtime, x: 2, y: 2);

            switch (look)
            {
                case "vignette":
                    Assert.True(centre.R > 230, $"centre {centre}");
                    Assert.True(corner.R < 40, $"corner {corner}");
                    break;
                case "tint":
                    Assert.True(centre.B > centre.G && centre.G > centre.R, $"centre {centre}");
                    break;
                default:
                    Assert.Equal((255, 255, 255), centre);
                    Assert.Equal((255, 255, 255), corner);
                    break;
            }
        }
        finally
        {
            GraphicsSettings.renderScale = 1;
        }
    }

    [SkippableFact]
    public void A_camera_that_clears_only_the_depth_draws_its_layer_over_a_wall_and_keeps_the_picture()
    {
        var window = TestWindow.Open();

        NoFog();
        using var runtime = new Runtime(rethrowErrors: true);
        const int Glow = 13;
        var main = PassCamera(0);
        main.cullingMask = ~(1 << Glow);
        var over = PassCamera(depth: 5);
        over.clearFlags = CameraClearFlags.Depth;
        over.cullingMask = 1 << Glow;
        over.farClipPlane = 100;
        main.farClipPlane = 100;
        PassCube(new Vector3(0, 0, 15), Color.blue, 20, 0);
        PassCube(new Vector3(0, 0, 30), Color.green, 4, Glow);

        var (centre, corner) = TestWindow.Render(window, runtime, x: 2, y: 2);
        Assert.Equal((0, 255, 0), centre);
        Assert.Equal((0, 0, 255), corner);
    }

    [SkippableFact]
    public void A_glow_shows_through_fog_that_swallows_everything_else()
    {
        var window = TestWindow.Open();

        NoFog();
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 2f);
        using var runtime = new Runtime(rethrowErrors: true);
        PassCamera(0);
        var glow = PassCube(new Vector3(0, 0, 30), new Color(1f, 0.8f, 0.3f), 4, 0);
        glow.SetFloat("_Glow", 1f);

        var (centre, _) = TestWindow.Render(window, runtime);
        Assert.True(centre.R > 80 && centre.R > centre.B, $"centre {centre}");
    }
}
