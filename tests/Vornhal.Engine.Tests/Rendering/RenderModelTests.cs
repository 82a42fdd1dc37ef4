/*
 * Checks the rendering model with no window: shader globals and keywords, material ownership,
 * camera tracking and projection, viewport rectangles and light sets. Tests that build objects
 * first open a HeadlessHost, which `using` disposes at the end. Shader globals and RenderSettings
 * are static and outlive a host, so a test that relies on them sets its own starting state.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

public class RenderModelTests
{
    [Fact]
    public void Globals_and_keywords_round_trip_and_keyword_changes_are_counted()
    {
        ShaderGlobals.Reset();
        Shader.SetGlobalFloat("_FalloffFactor", 0.25f);
        Shader.SetGlobalColor("_FalloffColor", Color.red);
        Assert.Equal(0.25f, Shader.GetGlobalFloat("_FalloffFactor"));
        Assert.Equal(Color.red, Shader.GetGlobalColor("_FalloffColor"));
        Assert.Equal(0.25f, RenderSettings.fogDensity);

        // The version counts changes of state, not calls: the second enable finds the keyword
        // already on, so the total is v + 1. Comparing with a saved value keeps the test free of
        // any starting number.
        var v = ShaderGlobals.KeywordVersion;
        Shader.EnableKeyword("TURN_OFF_FALLOFF");
        Shader.EnableKeyword("TURN_OFF_FALLOFF");
        Assert.Equal(v + 1, ShaderGlobals.KeywordVersion);
        // RenderSettings.fog is the inverse of this keyword, so switching the keyword on turns fog
        // off.
        Assert.False(RenderSettings.fog);
        Shader.DisableKeyword("TURN_OFF_FALLOFF");
        Assert.True(RenderSettings.fog);
        Assert.Same(Shader.Find("Custom/DiffuseHighlight"), Shader.Find("Custom/DiffuseHighlight"));
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_the_shared_one_never_sees()
    {
        using var host = new HeadlessHost();
        var shared = new Material("Standard") { color = Color.green };
        shared.SetFloat("_OutlineWidth", 0.007f);
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // Reading `material` gives this renderer its own copy, while b goes on reading the shared
        // one. Values set on the shared material beforehand, such as the 0.007 outline width, come
        // along with the copy.
        a.material!.color = Color.red;
        a.material.SetTextureOffset("_MainTex", new Vector2(0.5f, 0));

        Assert.Equal(Color.green, b.sharedMaterial.color);
        Assert.Equal(Vector2.Zero, shared.mainTextureOffset);
        Assert.Equal(0.007f, a.material.GetFloat("_OutlineWidth"));
        // No tag was set here, so the value comes with the "Standard" shader.
        Assert.Equal("Opaque", shared.GetTag("RenderType"));
    }

    [Fact]
    public void The_world_tracks_cameras_as_they_come_and_go_and_sorts_them_by_depth()
    {
        using var host = new HeadlessHost();
        var world = RenderWorld.Install(host.Runtime);
        var late = new GameObject("late").AddComponent<Camera>();
        // Created first but given the higher depth, so sorting by creation order would fail the
        // check below.
        late.depth = 5;
        var early = new GameObject("early") { tag = "MainCamera" }.AddComponent<Camera>();
        early.depth = -1;
        var off = new GameObject("off").AddComponent<Camera>();
        // A disabled camera must be left out of the sorted list.
        off.enabled = false;

        var sorted = new List<Camera>();
        world.SortedCameras(sorted);
        Assert.Equal([early, late], sorted);
        Assert.Same(early, Camera.main);

        GameObject.Destroy(late.gameObject);
        // Destroy takes effect as the frame runs, so a step is needed before the camera leaves the
        // world.
        host.Step();
        Assert.DoesNotContain(late, world.Cameras);
    }

    [Theory]
    [InlineData(2f, 0f, 5f, true)]
    [InlineData(-2f, 0f, 5f, false)]
    public void A_point_right_of_the_camera_lands_right_of_centre(float x, float y, float z, bool right)
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(1, 1, 1);
        cam.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The point is given in camera space, so the sign of x alone decides the side, whatever
        // the pose. Turned 90 degrees, (2, 0, 5) becomes an offset of (5, 0, -2), which is (6, 1,
        // -1) in the world.
        var world = cam.transform.TransformPoint(new Vector3(x, y, z));

        var vp = cam.WorldToViewportPoint(world);
        Assert.Equal(right, vp.X > 0.5f);
        // Viewport Z is the distance along the view direction in world units, not a 0 to 1 depth.
        Assert.Equal(5f, vp.Z, 3);
        cam.ViewportPointToRay(new Vector2(vp.X, vp.Y), out var origin, out var dir);
        Assert.True(Vector3.Dot(Vector3.Normalize(world - origin), dir) > 0.999f);
    }

    [Fact]
    public void Viewport_rectangles_clip_to_the_target()
    {
        Assert.Equal((0, 0, 1280, 720), ViewportRect.Full.ToPixels(1280, 720));
        // Half plus a full width would reach 1.5 times the target, so the width is cut from 1280
        // to 640 pixels.
        Assert.Equal((640, 0, 640, 720), new ViewportRect(0.5f, 0, 1, 1).ToPixels(1280, 720));
    }

    [Fact]
    public void Only_lights_of_the_showing_set_are_live()
    {
        using var host = new HeadlessHost();
        RenderSettings.activeLightSet = LightSet.Lit;
        var lit = new GameObject("lit").AddComponent<Light>();
        lit.set = LightSet.Lit;
        var dark = new GameObject("dark").AddComponent<Light>();
        dark.set = LightSet.Dark;
        var changes = new List<LightSet>();
        RenderSettings.lightSetChanged += changes.Add;
        try
        {
            Assert.True(lit.IsLive);
            Assert.False(dark.IsLive);
            RenderSettings.activeLightSet = LightSet.Dark;
            // Setting the same value again must raise no event, which is why `changes` ends with
            // one entry.
            RenderSettings.activeLightSet = LightSet.Dark;
            Assert.False(lit.IsLive);
            Assert.True(dark.IsLive);
            Assert.Equal([LightSet.Dark], changes);
        }
        finally
        {
            // `changes.Add` makes a new delegate here, but delegates with the same target and
            // method are equal, so this removes the handler added above.
            RenderSettings.lightSetChanged -= changes.Add;
            RenderSettings.activeLightSet = LightSet.Lit;
        }
    }
}
