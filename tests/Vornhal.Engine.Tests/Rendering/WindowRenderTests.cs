/*
 * Draws small scenes in the shared hidden window and checks the pixels and renderer statistics
 * that come back. Each test opens the window first, since that call skips the test where there is
 * no display, then clears the fog, creates a Runtime and fills it with cameras and objects.
 * TestWindow.Render then runs two frames and returns the centre pixel and one chosen pixel of the
 * last. Shader globals and the render scale are static, so they carry over between tests unless
 * set again.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

public partial class WindowRenderTests
{
    /// <summary>
    /// Three clearly different channels, about 51, 153 and 230 as bytes, so a swapped channel would
    /// fail the test.
    /// </summary>
    private static readonly Color Fog = new(0.2f, 0.6f, 0.9f);

    /// <summary>
    /// The black background is what the (0, 0, 0) checks read wherever nothing is drawn.
    /// </summary>
    private static Camera MakeCamera(Vector3 at, float yawDegrees = 0)
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = at;
        cam.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180);
        cam.backgroundColor = Color.black;
        return cam;
    }

    /// <summary>
    /// Every call makes a new mesh and a new material, so cubes made here share neither. The
    /// default "Unlit" shader shows the plain colour, which lets tests compare exact bytes.
    /// </summary>
    private static GameObject Cube(Vector3 at, Color color, string shader = "Unlit", float size = 1)
    {
        var o = new GameObject("cube");
        o.transform.position = at;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(Vector3.One * size);
        o.AddComponent<MeshRenderer>().sharedMaterial = new Material(shader) { color = color };
        return o;
    }

    private static void NoFog()
    {
        // Reset must come first, because it would also undo the zero factor set after it. Tests
        // that want fog set their own factor after calling this.
        ShaderGlobals.Reset();
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 0);
    }

    [SkippableTheory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_red_unlit_cube_in_front_of_the_camera_is_red_at_the_centre(float renderScale)
    {
        var window = TestWindow.Open();

        NoFog();
        GraphicsSettings.renderScale = renderScale;
        try
        {
            using var runtime = new Runtime(rethrowErrors: true);
            MakeCamera(Vector3.Zero);
            Cube(new Vector3(0, 0, 3), Color.red);
            var (centre, corner) = TestWindow.Render(window, runtime, x: 2, y: 2);
            Assert.Equal((255, 0, 0), centre);
            Assert.Equal((0, 0, 0), corner);
            // The scene is drawn at the scaled size, 160 x 90 at a scale of 0.5, while pixels are
            // still read in window coordinates.
            Assert.Equal(((int)(TestWindow.Width * renderScale), (int)(TestWindow.Height * renderScale)), window.Renderer.SceneSize);
            Assert.Equal(1, window.Renderer.LastStats.DrawCalls);
            // A box has six faces of two triangles each.
            Assert.Equal(12, window.Renderer.LastStats.Triangles);
        }
        finally
        {
            // The scale is static, so it is put back even when an assertion fails; otherwise later
            // tests would draw at half size.
            GraphicsSettings.renderScale = 1;
        }
    }

    [SkippableFact]
    public void A_far_cube_in_strong_falloff_shows_the_fog_colour()
    {
        var window = TestWindow.Open();

        NoFog();
        Shader.SetGlobalFloat(ShaderProperties.FalloffFactor, 2f);
        Shader.SetGlobalColor(ShaderProperties.FalloffColor, Fog);
        using var runtime = new Runtime(rethrowErrors: true);
        MakeCamera(Vector3.Zero);
        Cube(new Vector3(0, 0, 60), Color.red, "Standard", 10);
        var (centre, _) = TestWindow.Render(window, runtime);
        var (r, g, b, _) = Fog.ToBytes();
        // Two levels either way leave room for rounding and a trace of the cube's red. An unfogged
        // red of 255 would be far outside the range around 51.
        Assert.InRange(centre.R, r - 2, r + 2);
        Assert.InRange(centre.G, g - 2, g + 2);
        Assert.InRange(centre.B, b - 2, b + 2);
    }

    [SkippableFact]
    public void An_object_on_the_cameras_right_is_drawn_on_the_right_of_the_screen()
    {
        var window = TestWindow.Open();

        NoFog();
        using var runtime = new Runtime(rethrowErrors: true);
        // Turned to face +X, so the camera's right is world -Z.
        var cam = MakeCamera(new Vector3(5, 0, 5), 90);
        // The local point (1.2, 0, 4) lands at (9, 0, 3.8) in the world. The cube's left edge
        // stays 0.7 to the right of the view axis, so the centre pixel remains black.
        Cube(cam.transform.TransformPoint(new Vector3(1.2f, 0, 4)), Color.green);
        // The sampled pixel is x = 320 * 5 / 8 + 10 = 210, at half height.
        var (centre, right) = TestWindow.Render(window, runtime, x: (TestWindow.Width * 5 / 8) + 10, y: TestWindow.Height / 2);
        Assert.Equal((0, 0, 0), centre);
        Assert.Equal((0, 255, 0), right);
    }

    [SkippableFact]
    public void Copies_of_one_mesh_in_one_material_draw_in_one_call_each_where_it_stands()
    {
        var window = TestWindow.Open();

        NoFog();
        using var runtime = new Runtime(rethrowErrors: true);
        MakeCamera(Vector3.Zero);
        // One mesh and one material instance are shared by all three objects, which is what allows
        // a single draw call. The Cube helper would give each its own.
        var mesh = Primitives.Box(Vector3.One);
        var material = new Material("Unlit") { color = Color.red };
        foreach (var x in new[] { -2.2f, 0f, 2.2f })
        {
            var o = new GameObject("copy");
            o.transform.position = new Vector3(x, 0, 6);
            o.AddComponent<MeshFilter>().sharedMesh = mesh;
            o.AddComponent<MeshRenderer>().sharedMaterial = material;
        }

        // With a 60° view at 16:9, the right-hand copy's centre falls 68% of the way across and the gap
        // between it and the middle one at about 59%.
        var (centre, right) = TestWindow.Render(window, runtime, x: TestWindow.Width * 68 / 100, y: TestWindow.Height / 2);
        // Render returns one chosen pixel besides the centre, so the same scene is run again to
        // read the gap.
        var (_, gap) = TestWindow.Render(window, runtime, x: TestWindow.Width * 59 / 100, y: TestWindow.Height / 2);
        Assert.Equal((255, 0, 0), centre);
        Assert.Equal((255, 0, 0), right);
        Assert.Equal((0, 0, 0), gap);
        Assert.Equal(1, window.Renderer.LastStats.DrawCalls);
        // Three boxes of 12 triangles. The statistics cover one frame, so running the scene twice
        // does not add to them.
        Assert.Equal(36, window.Renderer.LastStats.Triangles);
    }

    [SkippableFact]
    public void A_camera_with_a_pixel_texture_draws_into_it_and_a_plane_shows_it()
    {
        var window = TestWindow.Open();

        NoFog();
        using var runtime = new Runtime(rethrowErrors: true);
        var pixelTex = new RenderTexture(80, 45) { filterMode = FilterMode.Point };
        var scene = MakeCamera(new Vector3(100, 0, 0));
        scene.targetTexture = pixelTex;
        // Layer 0 only, so the plane on layer 8 never appears in the texture it displays.
        scene.cullingMask = 1 << 0;
        Cube(new Vector3(100, 0, 3), Color.red);

        var pixelCam = MakeCamera(Vector3.Zero);
        // The higher depth puts this camera after the one that fills the texture.
        pixelCam.depth = 1;
        pixelCam.cullingMask = 1 << 8;
        var plane = new GameObject("plane") { layer = 8 };
        plane.transform.position = new Vector3(0, 0, 1);
        plane.transform.localScale = new Vector3(4, 4, 1);
        plane.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad();
        plane.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit") { mainTexture = pixelTex };

        var (centre, _) = TestWindow.Render(window, runtime);
        Assert.Equal((80, 45), window.Renderer.TargetSize(pixelTex));
        // This camera sees layer 8 only and the red cube is on layer 0, so red can reach the
        // centre only through the texture.
        Assert.Equal((255, 0, 0), centre);
    }
}
