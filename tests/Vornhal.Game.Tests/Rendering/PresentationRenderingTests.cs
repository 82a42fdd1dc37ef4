/*
 * Checks the components and helpers that set the look of the picture without opening a window: two
 * theories call pure functions, and the other tests mostly attach a component under a HeadlessHost
 * and read back what it published. Those results land in static state such as GraphicsSettings,
 * Shader globals and keywords, or on the camera beside the component. Some components act as soon
 * as they are added or enabled, others only once the host steps, so the order of setup, steps and
 * assertions matters.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Rendering;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

public class PresentationRenderingTests
{
    /// <summary>
    /// The height is 80 * h / w rounded to a whole number, not cut off: 2560 x 1080 gives 33.75 and
    /// expects 34, while 1024 x 768 gives exactly 60.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 45)]
    [InlineData(1280, 720, 45)]
    [InlineData(1024, 768, 60)]
    [InlineData(2560, 1080, 34)]
    public void The_pixel_texture_is_80_wide_with_the_screens_shape(int w, int h, int expected) =>
        Assert.Equal(expected, PikselozaFixSettings.HeightFor(80, w, h));

    [Fact]
    public void Pixel_mode_draws_the_view_80_pixels_wide_while_the_level_lives()
    {
        using var host = new HeadlessHost();
        var pixelObject = new GameObject("pixel");
        pixelObject.AddComponent<PikselozaFixSettings>();
        // The question whether pixel mode is on is a static delegate, so it is answered here
        // before the first step and would outlive this host if left in place.
        PikselozaFixSettings.IsPixelMode = static () => true;
        try
        {
            host.Step(2);
            Assert.Equal(80, GraphicsSettings.pixelWidth);
            Assert.True(pixelObject.activeSelf);

            // Leaving the level (its objects go with its scene) gives the next scene its sharp view back.
            GameObject.Destroy(pixelObject);
            // The width is checked only after another step, which lets the destroyed object's
            // component put it back to 0.
            host.Step();
            Assert.Equal(0, GraphicsSettings.pixelWidth);
        }
        finally
        {
            // Both values are static, so they are restored even when an assertion fails; otherwise
            // later tests would start in pixel mode.
            PikselozaFixSettings.IsPixelMode = static () => false;
            GraphicsSettings.pixelWidth = 0;
        }
    }

    /// <summary>
    /// Relies on IsPixelMode answering false, the answer the test above restores. The component
    /// then deactivates its own object and leaves the width at 0.
    /// </summary>
    [Fact]
    public void Outside_pixel_mode_the_pixel_object_switches_off_and_the_view_stays_sharp()
    {
        using var host = new HeadlessHost();
        var pixelObject = new GameObject("pixel");
        pixelObject.AddComponent<PikselozaFixSettings>();
        host.Step(3);
        Assert.False(pixelObject.activeSelf);
        Assert.Equal(0, GraphicsSettings.pixelWidth);
    }

    /// <summary>
    /// Digits compare as whole numbers, so 2 comes before 10 although the character 1 sorts before
    /// 2. A name that is a prefix of another comes first. Math.Sign is applied because only the
    /// sign of the result is part of the contract.
    /// </summary>
    [Theory]
    [InlineData("Lightmap-2_comp_light", "Lightmap-10_comp_light", -1)]
    [InlineData("Lightmap-10_comp_light", "Lightmap-2_comp_light", 1)]
    [InlineData("map7", "map7", 0)]
    [InlineData("map7", "map7b", -1)]
    [InlineData("a", "b", -1)]
    public void Light_maps_sort_by_number_within_names(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(AlphanumLightmapComparatorFast.CompareText(a, b)));

    [Fact]
    public void The_comparator_treats_a_missing_picture_as_equal()
    {
        var c = new AlphanumLightmapComparatorFast();
        // One side alone lacks its lightmapColor, and that is enough for the result to be 0.
        Assert.Equal(0, c.Compare(new LightmapData(), new LightmapData { lightmapColor = new Picture(1, 1, "x") }));
    }

    [Fact]
    public void A_zero_light_value_never_overwrites_a_kept_one()
    {
        using var host = new HeadlessHost();
        // Real values are in place before the component exists, so its first steps have something
        // to keep.
        Shader.SetGlobalColor(PassCustomLightData.LightColor, Color.red);
        Shader.SetGlobalVector(PassCustomLightData.LightPosition, new Vector4(1, 2, 3, 1));
        new GameObject("light data").AddComponent<PassCustomLightData>();
        host.Step(2);
        // Zeros now replace the source globals. After two more steps the names ending in X must
        // still hold the red and the position from before.
        Shader.SetGlobalColor(PassCustomLightData.LightColor, Color.clear);
        Shader.SetGlobalVector(PassCustomLightData.LightPosition, Vector4.Zero);
        host.Step(2);
        Assert.Equal(Color.red, Shader.GetGlobalColor("_LightColor0X"));
        Assert.Equal(new Vector4(1, 2, 3, 1), Shader.GetGlobalVector("_WorldSpaceLightPos0X"));
        Assert.Equal(200, Shader.globalMaximumLOD);
    }

    [Fact]
    public void Falloff_settings_publish_fog_and_paint_the_main_camera_background()
    {
        using var host = new HeadlessHost();
        // The keyword is switched on first, so finding it off below proves that FalloffSettings
        // cleared it.
        Shader.EnableKeyword(ShaderProperties.TurnOffFalloff);
        // The camera is tagged and created before the fog because nothing steps the host here: the
        // values are published while the component is being added, and the main camera must be
        // findable by then.
        var cam = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        var fog = new GameObject("fog").AddComponent<FalloffSettings>();
        Assert.Equal(0.1f, Shader.GetGlobalFloat(ShaderProperties.FalloffFactor));
        Assert.Equal(0.3f, Shader.GetGlobalFloat(ShaderProperties.DesaturationLevel));
        Assert.Equal(Color.black, cam.backgroundColor);
        Assert.False(Shader.IsKeywordEnabled(ShaderProperties.TurnOffFalloff));
        Assert.NotNull(fog);
    }

    [Fact]
    public void The_fade_control_covers_its_camera_with_the_fade_colour()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        var fade = cam.gameObject.AddComponent<ScreenFadeControl>();
        fade.fadeMaterial = new Material("Unlit") { color = new Color(0, 0, 0, 0.4f) };
        Assert.Equal(-12f, fade.overlayDepth);
        // The fade's alpha is read from its material's colour, here the 0.4 given above.
        Assert.Equal(0.4f, fade.alpha);
        Assert.True(fade.IsLive);
    }

    [Fact]
    public void The_vision_camera_gets_brightness_and_its_replacement_shader_when_enabled()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("eye").AddComponent<Camera>();
        var rs = cam.gameObject.AddComponent<ReplacementShader>();
        // The component is disabled while its shader is assigned, so that enabling it again runs
        // its setup with the shader already there.
        rs.enabled = false;
        rs.replacementShader = Shader.Find("Hidden/MonsterVision");
        rs.enabled = true;
        Assert.Equal(2f, Shader.GetGlobalFloat(ShaderProperties.Brightness));
        Assert.Equal(1f, Shader.GetGlobalFloat(ShaderProperties.Bright));
        Assert.Same(rs.replacementShader, cam.replacementShader);
        Assert.Equal("RenderType", cam.replacementTag);
    }
}
